namespace GrillRush.Engine;

/// <summary>Named object layers (0..31) and culling-mask helpers.</summary>
public static class Layers
{
    /// <summary>Layer of ordinary objects.</summary>
    public const int Default = 0;
    /// <summary>Layer of particle-like effects.</summary>
    public const int Effects = 1;
    /// <summary>Layer that holds the whole user interface.</summary>
    public const int UI = 5;
    /// <summary>Mask that includes every layer.</summary>
    public const int Everything = -1;

    private static readonly string[] Names = BuildNames();

    private static string[] BuildNames()
    {
        var n = new string[32];
        for (var i = 0; i < 32; i++) n[i] = "Layer" + i;
        n[Default] = "Default";
        n[Effects] = "Effects";
        n[UI] = "UI";
        return n;
    }

    /// <summary>Layer index for a name, or -1 when unknown.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>Name of a layer index.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : "";

    /// <summary>Mask bit of a layer.</summary>
    public static int Mask(int layer) => 1 << layer;

    /// <summary>Mask of the named layers.</summary>
    public static int GetMask(params string[] names)
    {
        var m = 0;
        foreach (var n in names) { var l = NameToLayer(n); if (l >= 0) m |= 1 << l; }
        return m;
    }

    /// <summary>True when the mask includes the layer.</summary>
    public static bool InMask(int mask, int layer) => (mask & (1 << layer)) != 0;
}
