using System.Globalization;

namespace GrillRush.Game.Services;

/// <summary>Where a large banner sits, in density-independent units: screen W x H, banner bw x bh, top-left (x, y).</summary>
public readonly record struct BigBannerGeometry(int W, int H, int bw, int bh, int x, int y)
{
    /// <summary>Geometry for a screen in pixels at a density; position 0 left, 1 right, anything else at the origin.</summary>
    public static BigBannerGeometry Compute(int widthPixels, int heightPixels, float dpi, int position)
    {
        var density = dpi / 160f;
        var H = (int)(heightPixels / density);
        var W = (int)(widthPixels / density);
        var bh = (int)(H / 2.2f);
        var bw = (int)(W / 3f);
        int x = 0, y = 0;
        if (position == 0 || position == 1)
        {
            y = H / 2 - bh / 2 + 15;
            x = position == 1 ? W + W / -20 - bw : W / 20;
        }
        return new BigBannerGeometry(W, H, bw, bh, x, y);
    }

    /// <summary>The log line the bridge writes for it.</summary>
    public string Describe() => string.Create(CultureInfo.InvariantCulture,
        $"Call Sent to Show BigBanner with :{W} Height Is: {H}  {bw}X{bh}:::{x}::{y}");
}
