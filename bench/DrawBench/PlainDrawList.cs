/*
 * Writes a game's current draw list to a text file, one tab-separated record per line: the clear
 * colour first, then the commands in list order. Write builds the list and hands each command to
 * the method for its kind, which works out final coordinates and appends to one shared
 * StringBuilder. Text can append several records for one command, while sprites and text that
 * would show nothing append none. Fonts are loaded only to measure text and are shared through a
 * dictionary until Write unloads them.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using GrillRush.Desktop;
using GrillRush.Engine;
using static Raylib_cs.Raylib;

namespace GrillRush.Bench;

/// <summary>
/// The frame's draw list as the plain program draws it: one DrawTexturePro per sprite with the texture's own source
/// rectangle, one DrawTextEx per line of text and eight more under it for an outline, a radial fill as the textured
/// triangles of its fan.
/// </summary>
internal static class PlainDrawList
{
    public static void Write(string path, Engine.Game game)
    {
        var list = new RenderList();
        SceneRenderer.Build(game, list);
        var fonts = new Dictionary<string, Raylib_cs.Font>();
        var sb = new StringBuilder();
        var clear = list.ClearColor.ToOpaqueRaylib();
        sb.Append(Inv($"clear\t{clear.R}\t{clear.G}\t{clear.B}\t255\n"));
        for (var i = 0; i < list.Count; i++)
        {
            ref var cmd = ref list[i];
            switch (cmd.Kind)
            {
                case DrawKind.Sprite when cmd.Sprite?.Path != null: Sprite(sb, ref cmd); break;
                case DrawKind.Rect: Rect(sb, ref cmd); break;
                case DrawKind.Text: Text(sb, ref cmd, fonts, game.Resources.FontDirectory!); break;
            }
        }
        foreach (var f in fonts.Values) UnloadFont(f);
        File.WriteAllText(path, sb.ToString());
    }

    private static void Sprite(StringBuilder sb, ref DrawCommand cmd)
    {
        // A negative size means mirrored, so the rectangle is first made positive with the same
        // edges: X 100 and width -40 become X 60 and width 40. The flip is then carried by the
        // source rectangle alone.
        var s = cmd.Sprite!;
        var d = cmd.Dest;
        bool flipX = d.Width < 0, flipY = d.Height < 0;
        if (flipX) d = d with { X = d.X + d.Width, Width = -d.Width };
        if (flipY) d = d with { Y = d.Y + d.Height, Height = -d.Height };
        float x0 = 0, x1 = 1, y0 = 0, y1 = 1;
        var f = cmd.FillAmount;
        if (cmd.Fill != FillMethod.None && f < 1f)
        {
            if (f <= 0f) return;
            if (cmd.Fill == FillMethod.Radial360) { Fan(sb, ref cmd, d, flipX, flipY); return; }
            // x0 to x1 is the part of the width that stays visible. At a fill of 0.25, origin 1
            // keeps 0.75 to 1, the right quarter, and any other origin keeps 0 to 0.25.
            if (cmd.Fill == FillMethod.Horizontal) { if (cmd.FillOrigin == 1) x0 = 1 - f; else x1 = f; }
            if (cmd.Fill == FillMethod.Vertical) { if (cmd.FillOrigin == 1) y1 = f; else y0 = 1 - f; }
        }
        float tw = s.Width, th = s.Height;
        // A flipped axis reads the mirrored span with a negative size. For a texture 100 wide
        // showing 0.75 to 1, the source is X 75, width 25 unflipped, and X 0, width -25 flipped.
        var src = (tw * (flipX ? 1f - x1 : x0), th * (flipY ? 1f - y1 : y0), tw * (x1 - x0) * (flipX ? -1f : 1f), th * (y1 - y0) * (flipY ? -1f : 1f));
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        var px = d.X + d.Width * x0;
        var py = d.Y + d.Height * y0;
        var c = cmd.Color.ToRaylib();
        // The position is the whole sprite's centre and the origin is measured from the visible
        // part's corner, so a partly filled sprite still turns about its full centre.
        sb.Append(Inv($"sprite\t{s.Path}\t{src.Item1}\t{src.Item2}\t{src.Item3}\t{src.Item4}\t{cx}\t{cy}\t{d.Width * (x1 - x0)}\t{d.Height * (y1 - y0)}\t{cx - px}\t{cy - py}\t{-cmd.Rotation}\t{c.R}\t{c.G}\t{c.B}\t{c.A}\n"));
    }

    // The same fan the renderer draws: each triangle as a quad with its last corner doubled.
    private static void Fan(StringBuilder sb, ref DrawCommand cmd, RectF d, bool flipX, bool flipY)
    {
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Build(cmd.FillAmount, cmd.FillOrigin, cmd.FillClockwise, fan);
        // Fewer than two rim points make no triangle. Otherwise n points give n - 1 triangles of
        // four corners each, the count written in the record's head.
        if (n < 2) return;
        var (sin, cos) = MathF.SinCos(cmd.Rotation * MathF.PI / 180f);
        var c = cmd.Color.ToRaylib();
        sb.Append(Inv($"fan\t{cmd.Sprite!.Path}\t{c.R}\t{c.G}\t{c.B}\t{c.A}\t{4 * (n - 1)}"));
        for (var i = 0; i + 1 < n; i++)
        {
            // Swapping the pair for a clockwise fill keeps the corners' winding the same in both
            // directions.
            var a = cmd.FillClockwise ? fan[i + 1] : fan[i];
            var b = cmd.FillClockwise ? fan[i] : fan[i + 1];
            foreach (var unit in new[] { RadialFill.Center, a, b, b })
            {
                var ox = (unit.X - 0.5f) * d.Width;
                var oy = (unit.Y - 0.5f) * d.Height;
                // Turns the corner about the sprite's centre in the same direction as the negated
                // rotation in the sprite and rect records.
                var x = d.X + d.Width / 2f + ox * cos + oy * sin;
                var y = d.Y + d.Height / 2f - ox * sin + oy * cos;
                sb.Append(Inv($"\t{x}\t{y}\t{(flipX ? 1f - unit.X : unit.X)}\t{(flipY ? 1f - unit.Y : unit.Y)}"));
            }
        }
        sb.Append('\n');
    }

    private static void Rect(StringBuilder sb, ref DrawCommand cmd)
    {
        var d = cmd.Dest;
        float w = MathF.Abs(d.Width), h = MathF.Abs(d.Height);
        var c = cmd.Color.ToRaylib();
        sb.Append(Inv($"rect\t{d.X + d.Width / 2f}\t{d.Y + d.Height / 2f}\t{w}\t{h}\t{w / 2f}\t{h / 2f}\t{-cmd.Rotation}\t{c.R}\t{c.G}\t{c.B}\t{c.A}\n"));
    }

    private static void Text(StringBuilder sb, ref DrawCommand cmd, Dictionary<string, Raylib_cs.Font> fonts, string fontDir)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0.5f) return;
        var size = cmd.FontSize;
        var baseSize = FontSet.Describe(FontSet.IndexFor(cmd.Bold, size)).Size;
        var file = Path.Combine(fontDir, cmd.Bold ? FontSet.BoldFile : FontSet.RegularFile);
        // The key joins file and base size, so each pair is loaded once per dump.
        if (!fonts.TryGetValue(file + baseSize, out var font))
            fonts[file + baseSize] = font = LoadFontEx(file, baseSize, FontSet.Codepoints, FontSet.Codepoints.Length);
        var lines = cmd.Text.Split('\n');
        var d = cmd.Dest;
        var advance = size * 1.1f;
        // Centres the block of lines vertically: two lines of size 20 take 20 + 22 = 42, so in a
        // box 100 high the first starts 29 down.
        var top = d.Y + (d.Height - (size + advance * (lines.Length - 1))) / 2f;
        var o = MathF.Max(1f, size * 0.06f);
        var fill = cmd.Color.ToRaylib();
        var outline = cmd.Outline.ToRaylib();
        for (var l = 0; l < lines.Length; l++)
        {
            var text = lines[l].TrimEnd('\r');
            // Measured at the font's loaded size, then scaled to the drawn size.
            var width = MeasureTextEx(font, text, font.BaseSize, 0f).X * size / font.BaseSize;
            var x = cmd.Align switch
            {
                TextAlign.Left => d.X,
                TextAlign.Right => d.X + d.Width - width,
                _ => d.X + (d.Width - width) / 2f,
            };
            var pos = new Vector2(MathF.Round(x), MathF.Round(top + advance * l));
            // The eight outline copies, 45 degrees apart, come before the fill so that the fill
            // lands on top.
            if (cmd.Outline.A > 0.001f)
                for (var k = 0; k < 8; k++)
                {
                    var (sy, sx) = MathF.SinCos(k * MathF.PI / 4f);
                    Line(sb, file, baseSize, pos + new Vector2(sx * o, sy * o), size, outline, text);
                }
            Line(sb, file, baseSize, pos, size, fill, text);
        }
    }

    private static void Line(StringBuilder sb, string file, int baseSize, Vector2 pos, float size, Raylib_cs.Color c, string text) =>
        sb.Append(Inv($"text\t{file}\t{baseSize}\t{pos.X}\t{pos.Y}\t0\t{size}\t{text}\t{c.R}\t{c.G}\t{c.B}\t{c.A}\n"));

    /// <summary>
    /// Taking a FormattableString delays the formatting, so numbers get a decimal point whatever
    /// the machine's culture.
    /// </summary>
    private static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
