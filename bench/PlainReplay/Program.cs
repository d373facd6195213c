/*
 * Turns the rows of a tab-separated list into a flat list of Op records, then draws that same list
 * every frame and times it. Parsing and loading come after InitWindow, since textures and fonts
 * need its graphics context, and before the loop, so no file access falls into the timings. Ops
 * are drawn in row order, so later rows cover earlier ones. Standard output gets the median frame
 * time, the op and cache counts, and peak memory.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

// Replays one recorded frame the plain way: every picture its own texture loaded up front, one DrawTexturePro per sprite,
// DrawTextEx per text (an outline as eight shifted copies under the text), straight into a 1280×720 window.
// Usage: PlainReplay LIST.tsv [FRAMES]; prints "plain-frame-ms M" (median).
if (args.Length < 1) { Console.Error.WriteLine("usage: PlainReplay LIST.tsv [FRAMES]"); return 2; }
var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 300;
var lines = File.ReadAllLines(args[0]);

SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.VSyncHint);
InitWindow(1280, 720, "plain replay");
SetTargetFPS(0);

var textures = new Dictionary<string, Texture2D>();
var fonts = new Dictionary<string, Font>();
var ops = new List<Op>();
var clear = Color.Black;
// Only these 205 glyphs (95 + 96 + 14) are rasterised per font; a character to be drawn from the
// list must be added here.
var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
    .Concat(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2606, 0x2713 }).ToArray();
foreach (var line in lines)
{
    var f = line.Split('\t');
    // Rows of any other kind are skipped; if several "clear" rows occur, the last wins.
    switch (f[0])
    {
        case "clear": clear = ParseColor(f, 1); break;
        case "sprite":
            if (!textures.TryGetValue(f[1], out var tex)) textures[f[1]] = tex = LoadTexture(f[1]);
            SetTextureFilter(tex, TextureFilter.Bilinear);
            ops.Add(new Op { Kind = 0, Texture = tex, Src = Rect(f, 2), Dst = Rect(f, 6), Origin = new Vector2(F(f[10]), F(f[11])), Rotation = F(f[12]), Color = ParseColor(f, 13) });
            break;
        case "rect":
            ops.Add(new Op { Kind = 1, Dst = Rect(f, 1), Origin = new Vector2(F(f[5]), F(f[6])), Rotation = F(f[7]), Color = ParseColor(f, 8) });
            break;
        case "text":
            // A font atlas is rasterised at one pixel size, so the same file at two sizes needs
            // two entries.
            var key = f[1] + "@" + f[2];
            if (!fonts.TryGetValue(key, out var font))
            {
                fonts[key] = font = LoadFontEx(f[1], int.Parse(f[2], CultureInfo.InvariantCulture), codepoints, codepoints.Length);
                SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            }
            ops.Add(new Op { Kind = 2, Font = font, Text = f[7], Origin = new Vector2(F(f[3]), F(f[4])), Rotation = F(f[5]), Size = F(f[6]), Color = ParseColor(f, 8) });
            break;
    }
}

var times = new List<double>();
var watch = new Stopwatch();
// The first 60 frames are drawn but not timed: 300 requested frames mean 360 drawn.
for (var frame = 0; frame < frames + 60 && !WindowShouldClose(); frame++)
{
    watch.Restart();
    BeginDrawing();
    ClearBackground(clear);
    foreach (var op in ops)
    {
        switch (op.Kind)
        {
            case 0: DrawTexturePro(op.Texture, op.Src, op.Dst, op.Origin, op.Rotation, op.Color); break;
            case 1: DrawRectanglePro(op.Dst, op.Origin, op.Rotation, op.Color); break;
            default: DrawTextEx(op.Font, op.Text!, op.Origin, op.Size, 0f, op.Color); break;
        }
    }
    EndDrawing();
    if (frame >= 60) times.Add(watch.Elapsed.TotalMilliseconds);
}
CloseWindow();
times.Sort();
// With 300 samples this takes index 150, the upper of the two middle values.
Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "plain-frame-ms {0:F3}", times[times.Count / 2]));
Console.WriteLine($"plain-ops {ops.Count} textures {textures.Count} fonts {fonts.Count}");
var hwm = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
// The kernel gives this peak in kB, so "VmHWM: 204800 kB" prints 200.0.
if (hwm != null) Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "plain-peak-rss-mib {0:F1}", long.Parse(hwm[6..].Trim().Split(' ')[0]) / 1024.0));
return 0;

static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
static Rectangle Rect(string[] f, int i) => new(F(f[i]), F(f[i + 1]), F(f[i + 2]), F(f[i + 3]));
// Alpha is optional: a row ending after blue is opaque.
static Color ParseColor(string[] f, int i) => new(byte.Parse(f[i]), byte.Parse(f[i + 1]), byte.Parse(f[i + 2]), f.Length > i + 3 ? byte.Parse(f[i + 3]) : (byte)255);

internal struct Op
{
    /// <summary>
    /// 0 sprite, 1 rectangle, 2 text; the parser and the draw switch must agree.
    /// </summary>
    public int Kind;
    public Texture2D Texture;
    public Font Font;
    public string? Text;
    public Rectangle Src, Dst;
    /// <summary>
    /// Pivot within Dst for sprites and rectangles, but the drawing position for text.
    /// </summary>
    public Vector2 Origin;
    public float Rotation, Size;
    public Color Color;
}
