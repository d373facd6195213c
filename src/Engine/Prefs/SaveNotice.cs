using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// A small strip along the bottom of the canvas, above every scene, that tells the player progress is not reaching the
/// disk. It takes no touches, so play goes on under it; it goes away once a save succeeds again.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Name of the notice object (scripts look for it).</summary>
    public const string ObjectName = "Save Notice";

    /// <summary>The text in front of the reason.</summary>
    public const string Lead = "Progress can't be saved: ";

    private const float Width = 1000f, Height = 40f, Margin = 12f;
    private const int MostReasonChars = 110;

    private Text label = null!;

    /// <summary>What the notice says now ("" while hidden).</summary>
    public string Message => GameObject.ActiveSelf ? label.Content : "";

    /// <summary>Builds the hidden notice in the game's persistent scene.</summary>
    public static SaveNotice Create(Game game)
    {
        var scene = game.PersistentScene;
        var root = scene.Create(ObjectName);
        root.Layer = Layers.UI;
        root.Transform.LocalPosition = new Vector2(0, -Screen.Height / 2f + Margin + Height / 2f);
        root.Transform.Size = new Vector2(Width, Height);
        var strip = root.AddComponent<Image>();
        strip.Color = new Color(0.12f, 0.05f, 0.04f, 0.85f);
        strip.RaycastTarget = false;
        var text = scene.Create("Text", root);
        text.Transform.Size = new Vector2(Width - 24f, Height);
        var notice = root.AddComponent<SaveNotice>();
        notice.label = text.AddComponent<Text>();
        notice.label.FontSize = 22f;
        notice.label.Color = new Color(1f, 0.86f, 0.5f, 1f);
        root.SetActive(false);
        return notice;
    }

    /// <summary>Shows the reason, or hides the notice for null.</summary>
    public void Show(string? reason)
    {
        if (reason == null)
        {
            GameObject.SetActive(false);
            return;
        }
        // Paths can be long; the log has the whole line.
        if (reason.Length > MostReasonChars) reason = reason[..(MostReasonChars - 1)] + "…";
        label.Content = Lead + reason;
        GameObject.SetActive(true);
    }
}
