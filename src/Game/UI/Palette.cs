using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>The game's colours, kept together so screens stay in one style.</summary>
public static class Palette
{
    /// <summary>Text on coloured buttons.</summary>
    public static readonly Color ButtonText = Color.White;
    /// <summary>Dark outline around light text.</summary>
    public static readonly Color TextOutline = Color.Hex("#3b2a20");
    /// <summary>Dark brown body text on cream panels.</summary>
    public static readonly Color Ink = Color.Hex("#4a3222");
    /// <summary>Warm title yellow.</summary>
    public static readonly Color Title = Color.Hex("#ffd23f");
    /// <summary>Background behind menus.</summary>
    public static readonly Color MenuBackground = Color.Hex("#f7b267");
    /// <summary>Background of the kitchen.</summary>
    public static readonly Color KitchenBackground = Color.Hex("#ffe8c2");
    /// <summary>Red used for costs and warnings.</summary>
    public static readonly Color Warning = Color.Hex("#e23b3b");
    /// <summary>Red for plain text on cream, dark enough to read there.</summary>
    public static readonly Color WarningInk = Color.Hex("#c62828");
    /// <summary>Red for a title ringed by the dark outline, light enough to stand out from the ring.</summary>
    public static readonly Color WarningTitle = Color.Hex("#ff6b5e");
}
