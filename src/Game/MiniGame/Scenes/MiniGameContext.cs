using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.MiniGame;

/// <summary>What the mini-game's builders share: the scene, the field and interface roots, and the pieces they wire together.</summary>
internal sealed class MiniGameContext
{
    public MiniGameContext(Scene scene, GameObject field, GameObject canvas, GameManager manager)
    {
        Scene = scene;
        Field = field;
        Canvas = canvas;
        Manager = manager;
    }

    public Scene Scene { get; }
    /// <summary>Root of the playing field (layer Default, field units).</summary>
    public GameObject Field { get; }
    /// <summary>Root of the interface (layer "UI", canvas pixels), drawn over the field.</summary>
    public GameObject Canvas { get; }
    /// <summary>Serves the panel buttons.</summary>
    public GameManager Manager { get; }

    public Image Bar { get; set; } = null!;
    public UiTransition BarPulse { get; set; } = null!;
    public Text Coins { get; set; } = null!;
    public Text Progress { get; set; } = null!;
    public GameObject WinPanel { get; set; } = null!;
    public GameObject LosePanel { get; set; } = null!;

    /// <summary>A sprite by name (null and logged once when missing).</summary>
    public Sprite? Sprite(string name) => Scene.Game.Resources.GetSprite(name);

    /// <summary>A plain rectangle in a colour, from the "white" sprite.</summary>
    public Image Rect(GameObject parent, string name, float x, float y, float w, float h, Color color)
    {
        var img = SceneKit.Image(Scene, parent, name, "white", x, y, w, h);
        img.Color = color;
        img.RaycastTarget = false;
        return img;
    }
}
