using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The level buttons of both kitchens' level lists: a locked badge with its number, and the stars it can win.</summary>
public static class LevelButtons
{
    /// <summary>"Level N" (N = index + 1), tagged with its index and locked until the list opens it; child 0 is its number.</summary>
    public static Button Locked(Scene s, GameObject parent, int index, float x, float y)
    {
        var button = SceneKit.Button(s, parent, "Level " + (index + 1), "level-button-locked", x, y, (index + 1).ToString(), null,
            96, 96, 38);
        button.Interactable = false;
        button.GameObject.Tag = index.ToString();
        return button;
    }

    /// <summary>Its three stars in a row at <paramref name="y"/>, hidden until won.</summary>
    public static GameObject[] Stars(Scene s, GameObject button, float y)
    {
        var stars = new GameObject[3];
        for (var st = 0; st < 3; st++)
        {
            var star = stars[st] = SceneKit.Image(s, button, "Star " + (st + 1), "star", (st - 1) * 32, y, 30, 30).GameObject;
            star.SetActive(false);
        }
        return stars;
    }
}
