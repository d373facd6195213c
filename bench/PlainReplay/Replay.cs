using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace PlainReplay;

/// <summary>
/// The plain loop: a window of the canvas's size, the sound device open with a looping stream fed every frame (as a game
/// feeds its music), and the recorded list drawn call by call each frame, unpaced. Warmed up as the game's benchmark is.
/// </summary>
internal static unsafe class Replay
{
    /// <summary>Seconds of frames drawn before timing starts, and frames timed: the game's benchmark uses the same.</summary>
    public const double WarmSeconds = 2;
    public const int Frames = 300;

    public static int Run(string listFile, bool atlas, int frames, double warmSeconds, string? shot)
    {
        var lines = File.ReadAllLines(listFile);
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.VSyncHint);
        InitWindow(1280, 720, "plain replay");
        SetTargetFPS(0);
        var music = OpenSound();
        var (pictures, fonts) = DrawList.Needs(lines);
        Textures textures = atlas ? new AtlasTextures(pictures, fonts) : new SeparateTextures(pictures, fonts);
        var ops = DrawList.Read(lines, textures).ToArray();
        var clear = DrawList.ReadClear(lines);

        // The start's yardstick: from process start to this first frame, as the game's start is timed.
        Frame(ops, clear, music);
        var firstShown = (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var watch = Stopwatch.StartNew();
        for (var n = 1; warmSeconds > 0 && (n < 60 || watch.Elapsed.TotalSeconds < warmSeconds); n++) Frame(ops, clear, music);
        var times = new List<double>(frames);
        for (var frame = 0; frame < frames && !WindowShouldClose(); frame++)
        {
            watch.Restart();
            Frame(ops, clear, music);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        if (shot != null) Save(ops, clear, shot);
        times.Sort();
        var prefix = atlas ? "atlas" : "plain";
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}-frame-ms {1:F3}", prefix, times[times.Count / 2]));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}-first-frame-unix {1:F6}", prefix, firstShown));
        Console.WriteLine($"{prefix}-texture-changes {TextureChanges(ops, textures.ShapesTexture)}");
        Console.WriteLine($"{prefix}-ops {ops.Length} textures {textures.Count}");
        Console.WriteLine($"audio-device {(music is null ? "none" : "open")}");
        var hwm = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        if (hwm != null) Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}-peak-rss-mib {1:F1}", prefix, long.Parse(hwm[6..].Trim().Split(' ')[0]) / 1024.0));
        if (music is { } m) { UnloadMusicStream(m); CloseAudioDevice(); }
        CloseWindow();
        return 0;
    }

    private static void Frame(DrawOp[] ops, Color clear, Music? music)
    {
        if (music is { } m) UpdateMusicStream(m);
        BeginDrawing();
        Draw(ops, clear);
        EndDrawing();
    }

    private static void Draw(DrawOp[] ops, Color clear)
    {
        ClearBackground(clear);
        for (var i = 0; i < ops.Length; i++)
        {
            ref var op = ref ops[i];
            switch (op.Kind)
            {
                case OpKind.Sprite: DrawTexturePro(op.Texture, op.Src, op.Dst, op.Origin, op.Rotation, op.Color); break;
                case OpKind.Rect: DrawRectanglePro(op.Dst, op.Origin, op.Rotation, op.Color); break;
                case OpKind.Text: DrawTextEx(op.Font, op.Text, op.Origin, op.Size, 0f, op.Color); break;
                case OpKind.Fan: DrawFan(ref op); break;
            }
        }
    }

    // A radial fill: textured triangles sent as quads with a doubled corner, as Raylib's own shapes are.
    private static void DrawFan(ref DrawOp op)
    {
        var c = op.Corners!;
        Rlgl.CheckRenderBatchLimit(c.Length / 4);
        Rlgl.SetTexture(op.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(op.Color.R, op.Color.G, op.Color.B, op.Color.A);
        for (var i = 0; i < c.Length; i += 4)
        {
            Rlgl.TexCoord2f(c[i + 2], c[i + 3]);
            Rlgl.Vertex2f(c[i], c[i + 1]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static int TextureChanges(DrawOp[] ops, uint shapes)
    {
        uint last = 0;
        var changes = 0;
        foreach (var op in ops)
        {
            var id = op.Kind switch { OpKind.Rect => shapes, OpKind.Text => op.Font.Texture.Id, _ => op.Texture.Id };
            if (id != last) changes++;
            last = id;
        }
        return changes;
    }

    // The last frame again, into an off-screen canvas written as PNG (for the check that every program draws the same picture).
    private static void Save(DrawOp[] ops, Color clear, string path)
    {
        var canvas = LoadRenderTexture(1280, 720);
        BeginTextureMode(canvas);
        Draw(ops, clear);
        EndTextureMode();
        var image = LoadImageFromTexture(canvas.Texture);
        ImageFlipVertical(ref image);
        ExportImage(image, path);
        UnloadImage(image);
        UnloadRenderTexture(canvas);
    }

    // The device, and a quiet looping tone streamed from memory; null when there is no device.
    private static Music? OpenSound()
    {
        InitAudioDevice();
        if (!IsAudioDeviceReady()) return null;
        const int rate = 44100, seconds = 2;
        var samples = new short[rate * seconds];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)(3000 * MathF.Sin(2 * MathF.PI * 220 * i / rate));
        using var wav = new MemoryStream();
        using (var w = new BinaryWriter(wav, System.Text.Encoding.ASCII, true))
        {
            w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVEfmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
            w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16); w.Write("data"u8); w.Write(samples.Length * 2);
            foreach (var s in samples) w.Write(s);
        }
        var bytes = wav.ToArray();
        // Raylib reads the stream from this memory for as long as it plays: keep it for the process's life.
        var copy = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(copy, bytes.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8) music = LoadMusicStreamFromMemory((sbyte*)type, copy, bytes.Length);
        music.Looping = true;
        SetMusicVolume(music, 0.3f);
        PlayMusicStream(music);
        return music;
    }
}
