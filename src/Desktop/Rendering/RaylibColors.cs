namespace GrillRush.Desktop;

/// <summary>Converts the engine's float colours to Raylib's bytes.</summary>
internal static class RaylibColors
{
    /// <summary>The colour as 0..255 components.</summary>
    public static Raylib_cs.Color ToRaylib(this GrillRush.Engine.Color c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The same colour made opaque (canvas clears must leave alpha 1).</summary>
    public static Raylib_cs.Color ToOpaqueRaylib(this GrillRush.Engine.Color c) =>
        new(Byte(c.R), Byte(c.G), Byte(c.B), (byte)255);

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
