using System.Numerics;
using GrillRush.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace GrillRush.Desktop;

/// <summary>
/// Draws the engine's render list in canvas pixels (1280×720): sprites (whole, cropped or radially filled), solid
/// rectangles and Fredoka text, all from the atlas pages so that Raylib batches runs of them into single draw calls.
/// Still layers come from a cached picture of them. A window of the canvas's size shows a picture of the frame in which
/// each frame redraws only what changed; any other size draws the list onto the window through a scaling camera; a
/// screenshot renders it into an off-screen canvas, so captures keep the exact 1280×720 picture.
/// </summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    private readonly RenderList _list = new();
    private readonly TextureAtlas _atlas;
    private readonly SpriteTextures _sprites;
    private readonly Vector2[] _fan = new Vector2[RadialFill.MaxPoints];
    private readonly OcclusionPlan _plan = new();
    private readonly LayerCache _layers = new();
    private RenderTexture2D _layerPicture;
    private bool _capturing, _whole, _drawnOnce;
    private readonly HashSet<string> _sceneBig = new(StringComparer.Ordinal);
    private readonly Engine.Game _game;
    private RenderTexture2D _capture;
    private uint _lastTexture;
    private bool[] _pointFiltered = new bool[64];   // by texture id; textures start bilinear
    private bool _pixelExact;
    private float _pixelsPerCanvasPixel = 1f;

    /// <summary>
    /// Needs an open window. Takes what was prepared while the window opened, or prepares the game's sprites and fonts now.
    /// </summary>
    public CanvasRenderer(Engine.Game game, RenderAssets? prepared = null)
    {
        prepared ??= RenderAssets.Start(RenderAssets.FilesOf(game.Resources), game.Resources.FontDirectory);
        _atlas = prepared.Upload(game.Log);
        _sprites = new SpriteTextures(_atlas, game.Log);
        // Sprites from anywhere but the packed folder load now, at start-up, rather than in the frame that first shows them.
        foreach (var sprite in game.Resources.Sprites)
            if (sprite.Path != null && !_atlas.Big.Knows(sprite.Path)) _sprites.TryGet(sprite, out _);
        _game = game;
        game.Scenes.Loaded += OnSceneLoaded;
        if (game.Scenes.Active != null) OnSceneLoaded(game.Scenes.Active);
        // Solid rectangles come from the white pixels of the first page, so they do not break a batch either.
        SetShapesTexture(_atlas.White.Texture, _atlas.White.Source);
    }

    /// <summary>Commands in the current list.</summary>
    public int LastCommandCount => _list.Count;

    /// <summary>Times the last drawing switched texture (each switch ends a batch: roughly its draw calls).</summary>
    public int LastTextureChanges { get; private set; }

    /// <summary>Times the last drawing switched a texture between smooth and pixel-exact sampling.</summary>
    public int LastFilterSwitches { get; private set; }

    /// <summary>The last drawing skipped the clear because opaque pictures covered the whole canvas.</summary>
    public bool LastClearSkipped { get; private set; }

    /// <summary>Commands the last drawing took from the cached picture of still layers (0: drawn through).</summary>
    public int LastCachedCommands { get; private set; }

    /// <summary>Times the cached picture was drawn anew.</summary>
    public int LayerBuilds { get; private set; }

    /// <summary>Still layers are cached into a picture of their own (on by default; off draws every command every frame).</summary>
    public bool CacheLayers { get; set; } = true;

    /// <summary>Atlas pages the sprites and glyphs were packed onto.</summary>
    public int AtlasPages => _atlas.PageCount;

    /// <summary>Sprites whose file was not packed and that were loaded one by one.</summary>
    public int LooseTextures => _sprites.LooseCount;

    /// <summary>Full-size pictures loaded while a scene played rather than with it.</summary>
    public int LateLoads => _atlas.Big.LateLoads;

    // Behind the curtain of a scene load: the full-size pictures its tree (and the kept objects) show are loaded, the rest freed.
    private void OnSceneLoaded(Scene _)
    {
        _sceneBig.Clear();
        BigTextures.CollectShown(_game, _sceneBig);
        _atlas.Big.KeepOnly(_sceneBig);
        _atlas.Big.Load(_sceneBig);
    }

    /// <summary>Builds this frame's commands from the scenes.</summary>
    public void Render(Engine.Game game)
    {
        var clear = _list.ClearColor;
        SceneRenderer.Build(game, _list);
        _rendersSinceDrawn++;
        // In pixels of the target: in a window larger than the canvas a canvas pixel is more than one.
        var drift = _drawnOnce && _list.ClearColor == clear
            ? _layers.DriftFromDrawn(_list) * MathF.Max(1f, _pixelsPerCanvasPixel)
            : float.PositiveInfinity;
        Unchanged = drift < SameLook || (drift < SlowDrift && _rendersSinceDrawn < SlowFrames);
    }

    /// <summary>
    /// The picture need not be drawn again: the list just built is the one drawn last, command for command, and nothing in
    /// it has moved half a pixel (or faded four steps of 255) since, or what moved drifts slowly (less than
    /// <see cref="SlowDrift"/> pixels) and was drawn less than <see cref="SlowFrames"/> frames ago. Slow ambient motion
    /// (smoke, clouds, a pulse) is so drawn at 20 frames a second or when it has moved a pixel and a half; anything faster,
    /// and every change of what is drawn, at once.
    /// </summary>
    public bool Unchanged { get; private set; }

    /// <summary>Movement below which the picture looks the same, in target pixels.</summary>
    public const float SameLook = 0.5f;

    /// <summary>Movement below which a drift is slow enough to wait <see cref="SlowFrames"/> frames, in target pixels.</summary>
    public const float SlowDrift = 1.5f;

    /// <summary>Frames a slow drift waits between drawings: 20 a second.</summary>
    public const int SlowFrames = 3;

    private int _rendersSinceDrawn;

    /// <summary>
    /// Draws the current list in canvas pixels into whatever is being drawn (clearing first, inside any scissor, unless
    /// opaque pictures cover it all). <paramref name="pixelExact"/>: one canvas pixel is one target pixel, so sprites
    /// drawn at their own size on whole pixels are sampled without filtering, which looks the same and costs less.
    /// <paramref name="pixelsPerCanvasPixel"/>: how large a canvas pixel comes out on the screen (a scaled window, a high-DPI
    /// screen), so labels take glyphs rasterized at the size they are seen at.
    /// </summary>
    public void Draw(bool pixelExact = true, float pixelsPerCanvasPixel = 1f) => Draw(pixelExact, pixelsPerCanvasPixel, null);

    /// <summary>
    /// Draws the current list into a window the letterbox scales it into, called inside the window's scissor and the
    /// letterbox's camera (which it leaves as it found them): the still layers come from a picture of the window's own
    /// pixels, so what is drawn is what drawing the list through would give.
    /// </summary>
    public void DrawScaled(Letterbox box, float pixelsPerCanvasPixel) => Draw(false, pixelsPerCanvasPixel, box);

    private void Draw(bool pixelExact, float pixelsPerCanvasPixel, Letterbox? scaled)
    {
        _pixelExact = pixelExact;
        _pixelsPerCanvasPixel = pixelsPerCanvasPixel;
        _drawnOnce = true;
        _rendersSinceDrawn = 0;
        PlanOcclusion();
        // Where the cached picture lands on whole target pixels: the window at the canvas's size, or scaled by a letterbox;
        // never inside a capture.
        var target = scaled is { } b ? b.ScissorRect() : (0, 0, Screen.Width, Screen.Height);
        var allowed = CacheLayers && !_capturing && (scaled != null || (pixelExact && IsCanvasSized()));
        if (allowed && (target != _layerTarget || scaled != _layerBox))
        {
            // Another size or place: the picture is drawn anew.
            _layers.Drop();
            _layerTarget = target;
            _layerBox = scaled;
        }
        // In a window of the canvas's size the frame may be drawn into a picture of its own, which the window shows: where
        // little changed since the picture was drawn, only that is drawn anew.
        var picture = allowed && scaled == null;
        var small = picture && _layers.Changes(_list, _regions, target.Item3, target.Item4)
            && _regions.Area <= RedrawShare * target.Item3 * target.Item4;
        var use = _layers.Decide(_list, allowed);
        if (use == LayerCache.Use.Build) BuildLayers(scaled);
        var cached = use != LayerCache.Use.None;
        LastCachedCommands = cached ? _layers.CachedCount : 0;
        LastRedrawnShare = 1f;
        _lastTexture = 0;
        LastTextureChanges = 0;
        LastFilterSwitches = 0;
        if (small && _pictureValid)
        {
            LastRedrawnShare = _regions.Area / (target.Item3 * target.Item4);
            LastClearSkipped = true;
            RedrawRegionsInPicture();
            ShowPicture();
            PartRedraws++;
            return;
        }
        if (small)
        {
            // The picture is drawn whole once; the next frames redraw what changes in it.
            OpenPicture(target.Item3, target.Item4);
            BeginTextureMode(_framePicture);
            DrawList(cached, target, scaled, _framePicture.Id, _framePicture.Texture.Height);
            EndTextureMode();
            ShowPicture();
            _pictureValid = true;
            return;
        }
        _pictureValid = false;
        DrawList(cached, target, scaled, 0, GetRenderHeight());
    }

    /// <summary>Largest share of the target redrawn in the frame's picture; more changed, the frame is drawn whole.</summary>
    public const float RedrawShare = 0.3f;

    /// <summary>Drawings that drew only what changed, into the frame's picture.</summary>
    public int PartRedraws { get; private set; }

    /// <summary>Share of the target the last drawing drew anew (1: all of it; less: only what changed, in the frame's picture).</summary>
    public float LastRedrawnShare { get; private set; } = 1f;

    private readonly RedrawRegions _regions = new();
    private RenderTexture2D _framePicture;
    private bool _pictureValid;

    // Into the window (framebuffer 0) or a picture, whose height in pixels is given.
    private void DrawList(bool cached, (int X, int Y, int Width, int Height) target, Letterbox? scaled, uint into, int intoHeight)
    {
        LastClearSkipped = cached || _plan.CanvasCovered;
        if (!LastClearSkipped) ClearBackground(_list.ClearColor.ToOpaqueRaylib());
        BeginCanvasBlend();
        if (cached)
        {
            // The still layers, opaque, pixel for pixel, in target pixels.
            if (scaled != null) EndMode2D();
            Copy(_layerPicture, into, intoHeight, target.X, target.Y);
            if (scaled is { } box) BeginMode2D(box.Camera());
        }
        for (var i = 0; i < _list.Count; i++)
        {
            if (cached && _layers.IsCached(i)) continue;
            DrawCommandAt(i, _plan.PartCount(i));
        }
        EndBlendMode();
    }

    private void OpenPicture(int width, int height)
    {
        if (_framePicture.Id != 0 && (_framePicture.Texture.Width != width || _framePicture.Texture.Height != height))
        {
            UnloadRenderTexture(_framePicture);
            _framePicture = default;
        }
        if (_framePicture.Id == 0) _framePicture = ColourOnlyCanvas(width, height);
    }

    // Inside each changed rectangle the picture is cleared and every command that reaches into it drawn again, in order:
    // the pixels drawing the whole list would give there. Outside them nothing changed.
    private void RedrawRegionsInPicture()
    {
        BeginTextureMode(_framePicture);
        BeginCanvasBlend();
        for (var r = 0; r < _regions.Count; r++)
        {
            ref readonly var region = ref _regions[r];
            BeginScissorMode((int)region.X0, (int)region.Y0, (int)(region.X1 - region.X0), (int)(region.Y1 - region.Y0));
            if (!_plan.CanvasCovered) ClearBackground(_list.ClearColor.ToOpaqueRaylib());
            for (var i = 0; i < _list.Count; i++)
                if (_layers.BoxAt(i).Overlaps(region)) DrawCommandAt(i, _plan.PartCount(i));
            EndScissorMode();
        }
        EndBlendMode();
        EndTextureMode();
    }

    // The frame's picture onto the window.
    private void ShowPicture() => Copy(_framePicture, 0, GetRenderHeight(), 0, 0);

    // A picture copied pixel for pixel into a framebuffer (0: the window's) of the given height, its top left corner at
    // (x, y) target pixels: a copy between framebuffers of one format, which the driver does without drawing (drawn as a
    // textured quad, a full-screen picture cost llvmpipe about 20 ms of CPU a frame).
    private void Copy(RenderTexture2D picture, uint into, int intoHeight, int x, int y)
    {
        if (into == 0 && (GetRenderWidth() != GetScreenWidth() || GetRenderHeight() != GetScreenHeight()))
        {
            // A window whose framebuffer has other units than its own (a Retina screen): drawn in window units.
            Use(picture.Texture, true);
            DrawTextureRec(picture.Texture, new Rectangle(0, 0, picture.Texture.Width, -picture.Texture.Height), new Vector2(x, y), Color.White);
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, picture.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, into);
        int w = picture.Texture.Width, h = picture.Texture.Height;
        // Framebuffer rows count from the bottom.
        var bottom = intoHeight - (y + h);
        BlitFramebuffer(0, 0, w, h, x, bottom, x + w, bottom + h, ColourBufferBit);
        if (into == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(into);
    }

    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColourBufferBit = 0x4000;

    // rlgl's own, with the arguments Raylib-cs leaves out (corners of the source and target rectangles, the buffers).
    [System.Runtime.InteropServices.DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    private (int X, int Y, int Width, int Height) _layerTarget;
    private Letterbox? _layerBox;

    private void DrawCommandAt(int i, int parts)
    {
        if (parts == 0) return;
        ref var cmd = ref _list[i];
        switch (cmd.Kind)
        {
            case DrawKind.Sprite: DrawSprite(ref cmd, i, parts); break;
            case DrawKind.Rect:
                for (var k = 0; k < parts; k++) DrawRect(Rows(cmd.Dest, PartOf(i, k)), cmd.Rotation, cmd.Color.ToRaylib());
                break;
            case DrawKind.Text: DrawLabel(ref cmd); break;
        }
    }

    // A cached command is drawn whole: what hides part of it now may move away while the cache holds.
    private (float Y0, float Y1) PartOf(int i, int k) => _whole ? (0f, 1f) : _plan.Part(i, k);

    private static bool IsCanvasSized() => GetRenderWidth() == Screen.Width && GetRenderHeight() == Screen.Height;

    // Colour blends as usual but alpha accumulates towards 1: a capture with holes in its alpha would come out half
    // transparent, and the cached layers' picture stays opaque.
    private static void BeginCanvasBlend()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
    }

    // A render target without the depth buffer LoadRenderTexture adds: 2D drawing never reads it, and it would hold 3.5 MiB.
    private static RenderTexture2D ColourOnlyCanvas(int width, int height)
    {
        var fbo = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(fbo);
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(fbo, texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadFramebuffer(fbo);
            Rlgl.UnloadTexture(texture.Id);
            var fallback = LoadRenderTexture(width, height);
            SetTextureFilter(fallback.Texture, TextureFilter.Point);
            return fallback;
        }
        SetTextureFilter(texture, TextureFilter.Point);
        return new RenderTexture2D { Id = fbo, Texture = texture };
    }

    // Draws the cached commands, in order and whole, over the clear colour into the layers' picture.
    private void BuildLayers(Letterbox? scaled)
    {
        var (x, y, w, h) = _layerTarget;
        if (_layerPicture.Id != 0 && (_layerPicture.Texture.Width != w || _layerPicture.Texture.Height != h))
        {
            UnloadRenderTexture(_layerPicture);
            _layerPicture = default;
        }
        if (_layerPicture.Id == 0) _layerPicture = ColourOnlyCanvas(w, h);
        LayerBuilds++;
        // Out of the window's scissor and camera: the picture has its own pixels, the canvas placed as on the window.
        if (scaled != null)
        {
            EndMode2D();
            EndScissorMode();
        }
        BeginTextureMode(_layerPicture);
        ClearBackground(_list.ClearColor.ToOpaqueRaylib());
        if (scaled is { } fit) BeginMode2D(new Camera2D(new Vector2(fit.OffsetX - x, fit.OffsetY - y), Vector2.Zero, 0f, fit.Scale));
        BeginCanvasBlend();
        _lastTexture = 0;
        _whole = true;
        for (var i = 0; i < _list.Count; i++)
            if (_layers.IsCached(i)) DrawCommandAt(i, 1);
        _whole = false;
        EndBlendMode();
        if (scaled != null) EndMode2D();
        EndTextureMode();
        if (scaled is { } box)
        {
            BeginScissorMode(x, y, w, h);
            BeginMode2D(box.Camera());
        }
    }

    private void PlanOcclusion()
    {
        var boxes = _plan.Begin(_list.Count);
        var reach = _layers.Begin(_list.Count);
        for (var i = 0; i < _list.Count; i++)
        {
            ref var cmd = ref _list[i];
            var d = cmd.Dest;
            reach[i] = cmd.Kind == DrawKind.Text ? TextReach(ref cmd) : LayerCache.BoxOf(d, cmd.Rotation);
            var flat = MathF.Abs(cmd.Rotation) < 0.01f;
            ref var box = ref boxes[i];
            box = new OcclusionPlan.Box
            {
                X = MathF.Min(d.X, d.X + d.Width), Y = MathF.Min(d.Y, d.Y + d.Height),
                Width = MathF.Abs(d.Width), Height = MathF.Abs(d.Height),
            };
            var opaqueTint = cmd.Color.ToRaylib().A == 255;
            if (cmd.Kind == DrawKind.Rect)
            {
                box.Trimmable = flat;
                if (flat && opaqueTint) (box.CoreTop, box.CoreBottom) = (0f, 1f);
            }
            else if (cmd.Kind == DrawKind.Sprite && flat && (cmd.Fill == FillMethod.None || cmd.FillAmount >= 1f)
                     && cmd.Sprite != null && _sprites.TryGet(cmd.Sprite, out var region))
            {
                box.Trimmable = true;
                // One texel in from an end of the band inside the picture: filtering there still reads the rows beyond it.
                var h = region.Height;
                var top = (region.OpaqueTop + (region.OpaqueTop > 0 ? 1 : 0)) / h;
                var bottom = (region.OpaqueBottom - (region.OpaqueBottom < h ? 1 : 0)) / h;
                if (opaqueTint && bottom > top) (box.CoreTop, box.CoreBottom) = d.Height < 0 ? (1f - bottom, 1f - top) : (top, bottom);
            }
        }
        _plan.Plan(Screen.Width, Screen.Height);
    }

    // A label's glyphs and outline may reach past its box: as wide as its longest line, as tall as its lines, and the outline.
    private LayerCache.Box TextReach(ref DrawCommand cmd)
    {
        var d = cmd.Dest;
        if (string.IsNullOrEmpty(cmd.Text) || cmd.FontSize <= 0.5f) return LayerCache.BoxOf(d, cmd.Rotation);
        var size = cmd.FontSize;
        var font = _atlas.Fonts.Pick(cmd.Bold, size, out _);
        var text = cmd.Text;
        float widest = 0f;
        var lines = 0;
        for (var start = 0; start <= text.Length; lines++)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            widest = MathF.Max(widest, font.Measure(text, start, end) * size / font.BaseSize);
            start = end + 1;
        }
        var outline = MathF.Max(1f, size * 0.06f) + size * 0.25f;
        var w = MathF.Max(MathF.Abs(d.Width), widest) + 2f * outline;
        var h = MathF.Max(MathF.Abs(d.Height), size * 1.1f * lines) + 2f * outline;
        var c = d.Center;
        return LayerCache.BoxOf(new RectF(c.X - w / 2f, c.Y - h / 2f, w, h), cmd.Rotation);
    }

    private static RectF Rows(RectF d, (float Y0, float Y1) part)
    {
        if (part.Y0 <= 0f && part.Y1 >= 1f) return d;
        var y = MathF.Min(d.Y, d.Y + d.Height);
        var h = MathF.Abs(d.Height);
        return new RectF(d.X, y + h * part.Y0, d.Width, h * (part.Y1 - part.Y0));
    }

    /// <summary>Draws the current list into the 1280×720 capture canvas and writes it as PNG; false when it could not be written.</summary>
    public bool SaveCanvas(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        if (_capture.Id == 0)
        {
            _capture = LoadRenderTexture(Screen.Width, Screen.Height);
            SetTextureFilter(_capture.Texture, TextureFilter.Bilinear);
        }
        BeginTextureMode(_capture);
        _capturing = true;
        Draw();
        _capturing = false;
        EndTextureMode();
        var image = LoadImageFromTexture(_capture.Texture);
        ImageFlipVertical(ref image);
        var ok = ExportImage(image, path);
        UnloadImage(image);
        return ok;
    }

    // Pending quads are drawn with the filter in force at the flush, so switching one flushes first.
    private void Use(Texture2D texture, bool point = false)
    {
        if (texture.Id != _lastTexture)
        {
            _lastTexture = texture.Id;
            LastTextureChanges++;
        }
        if (texture.Id >= _pointFiltered.Length) Array.Resize(ref _pointFiltered, (int)texture.Id * 2);
        ref var current = ref _pointFiltered[texture.Id];
        if (current == point) return;
        Rlgl.DrawRenderBatchActive();
        SetTextureFilter(texture, point ? TextureFilter.Point : TextureFilter.Bilinear);
        current = point;
        LastFilterSwitches++;
    }

    // At its own size, unrotated, on whole pixels, every target pixel lands on a texel centre: nearest sampling gives the
    // same colour as filtering. Only for pictures with a texture of their own: on a shared page every switch flushes the
    // batch, which costs more than the cheaper sampling saves.
    private bool OnTexelCentres(in TextureAtlas.Region region, RectF d, float rotation) =>
        _pixelExact && MathF.Abs(rotation) < 0.01f
        && MathF.Abs(MathF.Abs(d.Width) - region.Width) < 1e-3f && MathF.Abs(MathF.Abs(d.Height) - region.Height) < 1e-3f
        && IsWhole(d.X) && IsWhole(d.Y);

    private static bool IsWhole(float v) => MathF.Abs(v - MathF.Round(v)) < 1e-3f;

    private void DrawSprite(ref DrawCommand cmd, int index, int parts)
    {
        if (cmd.Sprite == null || !_sprites.TryGet(cmd.Sprite, out var region))
        {
            DrawRect(cmd.Dest, cmd.Rotation, new Color(255, 0, 255, 255));
            return;
        }
        Use(region.Texture, cmd.Fill != FillMethod.Radial360 && !_atlas.IsPage(region.Texture) && OnTexelCentres(region, cmd.Dest, cmd.Rotation));
        var d = cmd.Dest;
        bool flipX = d.Width < 0, flipY = d.Height < 0;
        if (flipX) d = d with { X = d.X + d.Width, Width = -d.Width };
        if (flipY) d = d with { Y = d.Y + d.Height, Height = -d.Height };
        var tint = cmd.Color.ToRaylib();
        var f = cmd.FillAmount;
        if (cmd.Fill == FillMethod.None || f >= 1f)
        {
            for (var k = 0; k < parts; k++)
            {
                var (y0, y1) = PartOf(index, k);
                DrawPart(region, d, 0f, 1f, y0, y1, flipX, flipY, cmd.Rotation, tint);
            }
            return;
        }
        if (f <= 0f) return;
        switch (cmd.Fill)
        {
            case FillMethod.Horizontal:
                if (cmd.FillOrigin == 1) DrawPart(region, d, 1f - f, 1f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
                else DrawPart(region, d, 0f, f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
                break;
            case FillMethod.Vertical:
                // Origin 0 is the bottom edge; canvas y runs down.
                if (cmd.FillOrigin == 1) DrawPart(region, d, 0f, 1f, 0f, f, flipX, flipY, cmd.Rotation, tint);
                else DrawPart(region, d, 0f, 1f, 1f - f, 1f, flipX, flipY, cmd.Rotation, tint);
                break;
            case FillMethod.Radial360:
                // Rings are small pictures; a squeezed full-size one would be drawn whole.
                if (region.Collapsed == null) DrawRadial(region, d, ref cmd, flipX, flipY, tint);
                else DrawPart(region, d, 0f, 1f, 0f, 1f, flipX, flipY, cmd.Rotation, tint);
                break;
        }
    }

    // Draws the part [x0,x1]×[y0,y1] (fractions of the destination, y down), rotating about the whole destination's centre.
    private static void DrawPart(in TextureAtlas.Region region, RectF d, float x0, float x1, float y0, float y1, bool flipX, bool flipY, float rotation, Color tint)
    {
        if (region.Collapsed is { } squeezed)
        {
            DrawCollapsed(region, squeezed, d, x0, x1, y0, y1, flipX, flipY, rotation, tint);
            return;
        }
        var s = region.Source;
        float tw = s.Width, th = s.Height;
        var src = new Rectangle(
            s.X + tw * (flipX ? 1f - x1 : x0), s.Y + th * (flipY ? 1f - y1 : y0),
            tw * (x1 - x0) * (flipX ? -1f : 1f), th * (y1 - y0) * (flipY ? -1f : 1f));
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        var px = d.X + d.Width * x0;
        var py = d.Y + d.Height * y0;
        var dst = new Rectangle(cx, cy, d.Width * (x1 - x0), d.Height * (y1 - y0));
        DrawTexturePro(region.Texture, src, dst, new Vector2(cx - px, cy - py), -rotation, tint);
    }

    // A squeezed picture patch by patch: the part's span of the whole picture cut at the squeezed runs, each piece mapped
    // linearly onto its texels (a stretched run's middle texel covers the run).
    private static void DrawCollapsed(in TextureAtlas.Region region, CollapsedPicture p, RectF d, float x0, float x1, float y0, float y1,
        bool flipX, bool flipY, float rotation, Color tint)
    {
        // The part in picture pixels (a flipped destination shows the picture mirrored).
        float ax = p.Width * (flipX ? 1f - x1 : x0), bx = p.Width * (flipX ? 1f - x0 : x1);
        float ay = p.Height * (flipY ? 1f - y1 : y0), by = p.Height * (flipY ? 1f - y0 : y1);
        var origin = new Vector2(region.Source.X, region.Source.Y);
        foreach (var row in p.Rows)
        {
            if (!Overlap(row, ay, by, out var py0, out var py1, out var sy0, out var sy1)) continue;
            foreach (var column in p.Columns)
            {
                if (!Overlap(column, ax, bx, out var px0, out var px1, out var sx0, out var sx1)) continue;
                var src = new Rectangle(origin.X + sx0, origin.Y + sy0, (sx1 - sx0) * (flipX ? -1f : 1f), (sy1 - sy0) * (flipY ? -1f : 1f));
                float fx0 = px0 / p.Width, fx1 = px1 / p.Width, fy0 = py0 / p.Height, fy1 = py1 / p.Height;
                if (flipX) (fx0, fx1) = (1f - fx1, 1f - fx0);
                if (flipY) (fy0, fy1) = (1f - fy1, 1f - fy0);
                DrawPiece(region.Texture, src, d, fx0, fx1, fy0, fy1, rotation, tint);
            }
        }
    }

    // The piece of a segment inside [a, b) (picture pixels) and the texels it maps onto; false when they do not meet.
    private static bool Overlap(in CollapsedPicture.Segment s, float a, float b, out float p0, out float p1, out float s0, out float s1)
    {
        p0 = MathF.Max(a, s.From);
        p1 = MathF.Min(b, s.To);
        var k = (float)(s.SourceTo - s.SourceFrom) / (s.To - s.From);
        s0 = s.SourceFrom + (p0 - s.From) * k;
        s1 = s.SourceFrom + (p1 - s.From) * k;
        return p1 > p0;
    }

    // Draws the texels src onto [x0,x1]×[y0,y1] of the destination (fractions, y down), rotating about its centre.
    private static void DrawPiece(Texture2D texture, Rectangle src, RectF d, float x0, float x1, float y0, float y1, float rotation, Color tint)
    {
        var px = d.X + d.Width * x0;
        var py = d.Y + d.Height * y0;
        if (MathF.Abs(rotation) < 0.01f)
        {
            // Neighbouring pieces share their edges exactly: no seam, no pixel drawn twice.
            DrawTexturePro(texture, src, new Rectangle(px, py, d.X + d.Width * x1 - px, d.Y + d.Height * y1 - py), Vector2.Zero, 0f, tint);
            return;
        }
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        DrawTexturePro(texture, src, new Rectangle(cx, cy, d.Width * (x1 - x0), d.Height * (y1 - y0)), new Vector2(cx - px, cy - py), -rotation, tint);
    }

    private void DrawRadial(in TextureAtlas.Region region, RectF d, ref DrawCommand cmd, bool flipX, bool flipY, Color tint)
    {
        var n = RadialFill.Build(cmd.FillAmount, cmd.FillOrigin, cmd.FillClockwise, _fan);
        if (n < 2) return;
        var (sin, cos) = MathF.SinCos(cmd.Rotation * MathF.PI / 180f);
        var tex = region.Texture;
        var uv = new Vector4(region.Source.X / tex.Width, region.Source.Y / tex.Height, region.Source.Width / tex.Width, region.Source.Height / tex.Height);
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
            FanVertex(RadialFill.Center, d, uv, sin, cos, flipX, flipY);
            FanVertex(a, d, uv, sin, cos, flipX, flipY);
            FanVertex(b, d, uv, sin, cos, flipX, flipY);
            FanVertex(b, d, uv, sin, cos, flipX, flipY);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void FanVertex(Vector2 unit, RectF d, Vector4 uv, float sin, float cos, bool flipX, bool flipY)
    {
        Rlgl.TexCoord2f(uv.X + uv.Z * (flipX ? 1f - unit.X : unit.X), uv.Y + uv.W * (flipY ? 1f - unit.Y : unit.Y));
        // Offset from the centre, turned counter-clockwise on screen (y down).
        var ox = (unit.X - 0.5f) * d.Width;
        var oy = (unit.Y - 0.5f) * d.Height;
        Rlgl.Vertex2f(d.X + d.Width / 2f + ox * cos + oy * sin, d.Y + d.Height / 2f - ox * sin + oy * cos);
    }

    private void DrawRect(RectF d, float rotation, Color color)
    {
        Use(_atlas.White.Texture, false);
        var w = MathF.Abs(d.Width);
        var h = MathF.Abs(d.Height);
        var cx = d.X + d.Width / 2f;
        var cy = d.Y + d.Height / 2f;
        DrawRectanglePro(new Rectangle(cx, cy, w, h), new Vector2(w / 2f, h / 2f), -rotation, color);
    }

    private void DrawLabel(ref DrawCommand cmd)
    {
        var text = cmd.Text;
        if (string.IsNullOrEmpty(text) || cmd.FontSize <= 0.5f) return;
        var size = cmd.FontSize;
        var font = _atlas.Fonts.Pick(cmd.Bold, size * _pixelsPerCanvasPixel, out _);
        var d = cmd.Dest;
        var lines = 1;
        foreach (var c in text)
            if (c == '\n') lines++;
        var advance = size * 1.1f;
        var top = d.Y + (d.Height - (size + advance * (lines - 1))) / 2f;
        var outline = cmd.Outline.A > 0.001f;
        var color = cmd.Color.ToRaylib();
        var outlineColor = cmd.Outline.ToRaylib();
        var centre = new Vector2(d.X + d.Width / 2f, d.Y + d.Height / 2f);
        var rotated = MathF.Abs(cmd.Rotation) > 0.01f;
        var o = MathF.Max(1f, size * 0.06f);
        var start = 0;
        for (var l = 0; l < lines; l++)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var width = font.Measure(text, start, end) * size / font.BaseSize;
            var x = cmd.Align switch
            {
                TextAlign.Left => d.X,
                TextAlign.Right => d.X + d.Width - width,
                _ => d.X + (d.Width - width) / 2f,
            };
            var pos = new Vector2(x, top + advance * l);
            if (!rotated) pos = new Vector2(MathF.Round(pos.X), MathF.Round(pos.Y));
            if (outline)
            {
                // Eight shifted copies under the text; they come from the same page, so they cost quads, not draw calls.
                for (var k = 0; k < 8; k++)
                {
                    var (sy, sx) = MathF.SinCos(k * MathF.PI / 4f);
                    DrawLine(font, text, start, end, pos + new Vector2(sx * o, sy * o), size, outlineColor, rotated, centre, cmd.Rotation);
                }
            }
            DrawLine(font, text, start, end, pos, size, color, rotated, centre, cmd.Rotation);
            start = end + 1;
        }
    }

    // One line the way Raylib's DrawTextEx lays it out (DrawTextPro when rotated), read straight from the string.
    private void DrawLine(GlyphFont font, string text, int start, int end, Vector2 pos, float size, Color color, bool rotated, Vector2 centre, float rotation)
    {
        if (rotated)
        {
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0f);
            Rlgl.Rotatef(-rotation, 0f, 0f, 1f);
            Rlgl.Translatef(pos.X - centre.X, pos.Y - centre.Y, 0f);
            pos = Vector2.Zero;
        }
        var scale = size / font.BaseSize;
        var pad = font.GlyphPadding;
        var x = 0f;
        for (var i = start; i < end;)
        {
            var cp = GlyphFont.NextCodepoint(text, ref i);
            if (cp == '\r') continue;
            ref readonly var g = ref font.For(cp);
            if (cp != ' ' && cp != '\t')
            {
                var r = g.Rect;
                var dst = new Rectangle(pos.X + x + g.OffsetX * scale - pad * scale, pos.Y + g.OffsetY * scale - pad * scale,
                    (r.Width + 2f * pad) * scale, (r.Height + 2f * pad) * scale);
                var src = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2f * pad, r.Height + 2f * pad);
                Use(g.Texture, false);
                DrawTexturePro(g.Texture, src, dst, Vector2.Zero, 0f, color);
            }
            x += g.AdvanceX == 0 ? g.Rect.Width * scale : g.AdvanceX * scale;
        }
        if (rotated) Rlgl.PopMatrix();
    }

    /// <summary>Frees the capture canvas and every texture.</summary>
    public void Dispose()
    {
        _game.Scenes.Loaded -= OnSceneLoaded;
        if (_capture.Id != 0) UnloadRenderTexture(_capture);
        _capture = default;
        if (_layerPicture.Id != 0) UnloadRenderTexture(_layerPicture);
        _layerPicture = default;
        if (_framePicture.Id != 0) UnloadRenderTexture(_framePicture);
        _framePicture = default;
        _sprites.Dispose();
        SetShapesTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            new Rectangle(0, 0, 1, 1));
        _atlas.Dispose();
    }
}
