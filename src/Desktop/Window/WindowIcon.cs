using GrillRush.Engine;
using GrillRush.Game;
using Raylib_cs;
using Image = Raylib_cs.Image;
using static Raylib_cs.Raylib;

namespace GrillRush.Desktop;

/// <summary>The game's icon on the window and the taskbar: each size drawn for itself, so no size is a scaled copy of another.</summary>
internal static unsafe class WindowIcon
{
    /// <summary>The sizes shipped in assets/icon ("grill-rush-16.png" …).</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The folder of the icon pictures next to the program.</summary>
    public static string Folder => Path.Combine(GrillRushSetup.AssetRoot, "icon");

    /// <summary>The picture of one size.</summary>
    public static string FileOf(int size) => Path.Combine(Folder, $"grill-rush-{size}.png");

    /// <summary>Gives the open window every size there is; a missing picture costs the icon alone, with a warning.</summary>
    public static void Apply(Log? log)
    {
        var images = new Image[Sizes.Length];
        var count = 0;
        foreach (var size in Sizes)
        {
            var file = FileOf(size);
            if (!File.Exists(file)) continue;
            var image = LoadImage(file);
            if (image.Width != size || image.Height != size) { UnloadImage(image); continue; }
            ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images[count++] = image;
        }
        if (count < Sizes.Length) log?.Warning($"window icon: {Sizes.Length - count} of {Sizes.Length} pictures missing in {Folder}");
        if (count > 0)
            fixed (Image* first = images) SetWindowIcons(first, count);
        for (var i = 0; i < count; i++) UnloadImage(images[i]);
    }
}
