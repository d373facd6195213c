using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The level buttons of both kitchens' level lists: a locked badge with its number, the stars it can win and its mastery medal.</summary>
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

    /// <summary>"Medal": the mastery medal on the button's top right corner, hidden until earned.</summary>
    public static GameObject Medal(Scene s, GameObject button)
    {
        var medal = SceneKit.Image(s, button, "Medal", "trophy", 38, 38, 36, 36).GameObject;
        medal.SetActive(false);
        return medal;
    }

    /// <summary>"Mastery Count": a pill with the medal and "Mastery N/M", the medals earned over the kitchen's levels.</summary>
    public static Text MasteryPill(Scene s, GameObject parent, float x, float y)
    {
        var pill = SceneKit.Image(s, parent, "Mastery Count", "coin-box", x, y, 230, 56);
        pill.RaycastTarget = false;
        SceneKit.Image(s, pill.GameObject, "Icon", "trophy", -88, 0, 42, 42).RaycastTarget = false;
        return SceneKit.Label(s, pill.GameObject, "Label", "Mastery 0/0", 20, 1, 176, 50, 28, Color.White, bold: true);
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
