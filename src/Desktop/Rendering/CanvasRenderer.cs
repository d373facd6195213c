using System.Numerics;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace GrillRush.Desktop;

/// <summary>
/// Draws the engine's render list into the 1280×720 canvas texture: sprites (whole, cropped or radially filled), solid
/// rectangles and Fredoka text. The window shows the canvas letterboxed; screenshots read it back.
/// </summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    private readonly RenderList _list = new();
    private readonly TextureCache _textures;
    private readonly FontSet _fonts;
    private readonly TextCache _texts = new();
    private readonly RenderTexture2D _canvas;
    private readonly Vector2[] _fan = new Vector2[RadialFill.MaxPoints];

    /// <summary>Needs an open window; loads the fonts from the game's font folder.</summary>
    public CanvasRenderer(Engine.Game game)
    {
        _textures = new TextureCache(game.Log);
        _fonts = new FontSet(game.Resources.FontDirectory, game.Log);
        _canvas = LoadRenderTexture(Screen.Width, Screen.Height);
        SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
    }

    /// <summary>The canvas texture (upside down, as render textures are).</summary>
    public Texture2D Canvas => _canvas.Texture;

    /// <summary>Commands drawn in the last frame.</summary>
    public int LastCommandCount => _list.Count;

    /// <summary>Builds this frame's commands and draws them into the canvas.</summary>
    public void Render(Engine.Game game)
    {
        SceneRenderer.Build(game, _list);
        BeginTextureMode(_canvas);
        ClearBackground(_list.ClearColor.ToOpaqueRaylib());
        // Colour blends as usual but alpha accumulates towards 1: a canvas with holes in its alpha would show the bars
        // through translucent sprites when presented, and screenshots would come out half transparent.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = 0; i < _list.Count; i++)
        {
            ref var cmd = ref _list[i];
            switch (cmd.Kind)
            {
                case DrawKind.Sprite: DrawSprite(ref cmd); break;
                case DrawKind.Rect: DrawRect(cmd.Dest, cmd.Rotation, cmd.Color.ToRaylib()); break;
                case DrawKind.Text: DrawLabel(ref cmd); break;
            }
        }
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Writes the canvas as a 1280×720 PNG; false when the file could not be written.</summary>
    public bool SaveCanvas(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var image = LoadImageFromTexture(_canvas.Texture);
        ImageFlipVertical(ref image);
        var ok = ExportImage(image, path);
        UnloadImage(image);
        return ok;
    }

    private void DrawSprite(ref DrawCommand cmd)
    {
        if (cmd.Sprite == null || !_textures.TryGet(cmd.Sprite, out var tex))
        {
            DrawRect(cmd.Dest, cmd.Rotation, new Color(255, 0, 255, 255));
            return;
        }
        var d = cmd.Dest;
        bool flipX = d.Width < 0, flipY = d.Height < 0;
        if (flipX) d = d with { X = d.X + d.Width, Width = -d.Width };
        if (flipY) d = d with { Y = d.Y + d.Height, Height = -d.Height };
        var tint = cmd.Color.ToRaylib();
        var f = cmd.FillAmount;
        if (cmd.Fill == FillMethod.None || f >= 1f)
        {
            DrawPart(tex, d, 0f, 1f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
            return;
        }
        if (f <= 0f) return;
        switch (cmd.Fill)
        {
            case FillMethod.Horizontal:
                if (cmd.FillOrigin == 1) DrawPart(tex, d, 1f - f, 1f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
                else DrawPart(tex, d, 0f, f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
                break;
            case FillMethod.Vertical:
                // Origin 0 is the bottom edge; canvas y runs down.
                if (cmd.FillOrigin == 1) DrawPart(tex, d, 0f, 1f, 0f, f, flipX, flipY, cmd.Rotation, tint);
                else DrawPart(tex, d, 0f, 1f, 1f - f, 1f, flipX, flipY, cmd.Rotation, tint);
                break;
            case FillMethod.Radial360:
                DrawRadial(tex, d, ref cmd, flipX, flipY, tint);
                break;
        }
    }

    // Draws the part [x0,x1]×[y0,y1] (fractions of the destination, y down), rotating about the whole destination's centre.
    private static void DrawPart(Texture2D tex, RectF d, float x0, float x1, float y0, float y1, bool flipX, bool flipY, float rotation, Color tint)
    {
        float tw = tex.Width, th = tex.Height;
        var src = new Rectangle(
            tw * (flipX ? 1f - x1 : x0), th * (flipY ? 1f - y1 : y0),
            tw * (x1 - x0) * (flipX ? -1f : 1f), th * (y1 - y0) * (flipY ? -1f : 1f));
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        var px = d.X + d.Width * x0;
        var py = d.Y + d.Height * y0;
        var dst = new Rectangle(cx, cy, d.Width * (x1 - x0), d.Height * (y1 - y0));
        DrawTexturePro(tex, src, dst, new Vector2(cx - px, cy - py), -rotation, tint);
    }

    private void DrawRadial(Texture2D tex, RectF d, ref DrawCommand cmd, bool flipX, bool flipY, Color tint)
    {
        var n = RadialFill.Build(cmd.FillAmount, cmd.FillOrigin, cmd.FillClockwise, _fan);
        if (n < 2) return;
        var (sin, cos) = MathF.SinCos(cmd.Rotation * MathF.PI / 180f);
        // Each fan triangle goes in as a quad with its last corner doubled, as Raylib's own shapes do: the batch stays
        // in quad mode, and switching modes would drop the texture of the draw call.
        Rlgl.CheckRenderBatchLimit(4 * (n - 1));
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (var i = 0; i + 1 < n; i++)
        {
            // Raylib culls triangles that run clockwise on screen, so a clockwise sweep is emitted backwards.
            var a = cmd.FillClockwise ? _fan[i + 1] : _fan[i];
            var b = cmd.FillClockwise ? _fan[i] : _fan[i + 1];
            FanVertex(RadialFill.Center, d, sin, cos, flipX, flipY);
            FanVertex(a, d, sin, cos, flipX, flipY);
            FanVertex(b, d, sin, cos, flipX, flipY);
            FanVertex(b, d, sin, cos, flipX, flipY);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void FanVertex(Vector2 unit, RectF d, float sin, float cos, bool flipX, bool flipY)
    {
        Rlgl.TexCoord2f(flipX ? 1f - unit.X : unit.X, flipY ? 1f - unit.Y : unit.Y);
        // Offset from the centre, turned counter-clockwise on screen (y down).
        var ox = (unit.X - 0.5f) * d.Width;
        var oy = (unit.Y - 0.5f) * d.Height;
        Rlgl.Vertex2f(d.X + d.Width / 2f + ox * cos + oy * sin, d.Y + d.Height / 2f - ox * sin + oy * cos);
    }

    private static void DrawRect(RectF d, float rotation, Color color)
    {
        var w = MathF.Abs(d.Width);
        var h = MathF.Abs(d.Height);
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        DrawRectanglePro(new Rectangle(cx, cy, w, h), new Vector2(w / 2f, h / 2f), -rotation, color);
    }

    private void DrawLabel(ref DrawCommand cmd)
    {
        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0.5f) return;
        var layout = _texts.Get(cmd.Text);
        var size = cmd.FontSize;
        var font = _fonts.Pick(cmd.Bold, size, out var fontIndex);
        var d = cmd.Dest;
        var lines = layout.Lines;
        var advance = size * 1.1f;
        var top = d.Y + (d.Height - (size + advance * (lines.Length - 1))) / 2f;
        var outline = cmd.Outline.A > 0.001f;
        var color = cmd.Color.ToRaylib();
        var outlineColor = cmd.Outline.ToRaylib();
        var centre = new Vector2(d.X + d.Width / 2f, d.Y + d.Height / 2f);
        var rotated = MathF.Abs(cmd.Rotation) > 0.01f;
        var o = MathF.Max(1f, size * 0.06f);
        for (var l = 0; l < lines.Length; l++)
        {
            var width = Measure(layout, l, fontIndex, font) * size / font.BaseSize;
            var x = cmd.Align switch
            {
                TextAlign.Left => d.X,
                TextAlign.Right => d.X + d.Width - width,
                _ => d.X + (d.Width - width) / 2f,
            };
            var pos = new Vector2(x, top + advance * l);
            if (!rotated) pos = new Vector2(MathF.Round(pos.X), MathF.Round(pos.Y));
            fixed (byte* p = lines[l])
            {
                if (outline)
                {
                    for (var k = 0; k < 8; k++)
                    {
                        var (sy, sx) = MathF.SinCos(k * MathF.PI / 4f);
                        DrawLine(font, (sbyte*)p, pos + new Vector2(sx * o, sy * o), size, outlineColor, rotated, centre, cmd.Rotation);
                    }
                }
                DrawLine(font, (sbyte*)p, pos, size, color, rotated, centre, cmd.Rotation);
            }
        }
    }

    private static void DrawLine(Font font, sbyte* text, Vector2 pos, float size, Color color, bool rotated, Vector2 centre, float rotation)
    {
        if (rotated) DrawTextPro(font, text, centre, centre - pos, -rotation, size, 0f, color);
        else DrawTextEx(font, text, pos, size, 0f, color);
    }

    private float Measure(TextLayout layout, int line, int fontIndex, Font font)
    {
        ref var w = ref layout.Widths[line * FontSet.Count + fontIndex];
        if (float.IsNaN(w))
            fixed (byte* p = layout.Lines[line])
                w = MeasureTextEx(font, (sbyte*)p, font.BaseSize, 0f).X;
        return w;
    }

    /// <summary>Frees the canvas, the textures and the fonts.</summary>
    public void Dispose()
    {
        _textures.Dispose();
        _fonts.Dispose();
        UnloadRenderTexture(_canvas);
    }
}
