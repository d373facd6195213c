using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>The steak house's own colours: darker wood and warm lamplight instead of the fast-food counter's pastels.</summary>
public static class SteakHouseLook
{
    public static readonly Color Background = Color.Hex("#2b1a12");
    /// <summary>Cream text on the dark wood.</summary>
    public static readonly Color Cream = Color.Hex("#fbe9c8");
    /// <summary>A pale grey over things that are not open yet.</summary>
    public static readonly Color Locked = new(0.45f, 0.45f, 0.5f, 1f);
    public static readonly Color HeatGlow = new(1f, 0.55f, 0.2f, 0.75f);
    public static readonly Color CookSmoke = new(1f, 1f, 1f, 0.7f);
    public static readonly Color BurnSmoke = new(0.22f, 0.2f, 0.18f, 0.9f);
}
