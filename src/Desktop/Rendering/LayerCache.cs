using GrillRush.Engine;

namespace GrillRush.Desktop;

/// <summary>
/// Decides which draw commands can come from a cached picture. Each frame's list is matched against the last one (in
/// order, skipping what was inserted or removed); a command unchanged for <see cref="StableFrames"/> frames is still. A
/// still command goes into the cache when no command drawn live before it overlaps it: the cache is then drawn first and
/// the live commands over it in their order, which gives the same pixels as drawing the list through. The cache holds
/// while every cached command is there unchanged and nothing live before one of them has moved over it; otherwise the
/// frame is drawn through and the cache is built again once things are still.
/// </summary>
internal sealed class LayerCache
{
    /// <summary>
    /// Frames a command must stay the same before it is cached: two seconds, so what changes once a second (a clock, a
    /// countdown) is never cached and never breaks the cache.
    /// </summary>
    public const int StableFrames = 120;

    /// <summary>Frames between two builds while the cache holds (a build draws the cached commands once more).</summary>
    public const int RebuildInterval = 60;

    // Fewest commands worth a cache, and how many more still ones there must be before a holding cache is built again.
    private const int MinCommands = 8, MoreToRebuild = 4;

    // Filtering and outlines reach a little beyond a command's box.
    private const float Margin = 2f;

    // When the cache is chosen, a live command that moves keeps this far from every cached one after it, so that what
    // drifts a little (smoke, a pulsing button) does not break the cache at once.
    private const float LiveMargin = 24f;

    private DrawCommand[] _prev = new DrawCommand[256];
    private Box[] _prevBoxes = new Box[256];
    private int[] _prevAge = new int[256];
    private bool[] _prevCached = new bool[256];
    private int _prevCount;

    private int[] _age = new int[256];
    private bool[] _cached = new bool[256];
    private Box[] _boxes = new Box[256];
    private bool[] _counting = new bool[256];
    private bool[] _moving = new bool[256];
    private int _cacheCount;
    private bool _intact;
    private int _framesSinceBuild;

    /// <summary>A command's reach on the canvas.</summary>
    public struct Box
    {
        public float X0, Y0, X1, Y1;

        public readonly bool Overlaps(in Box o, float margin = 0f) =>
            X0 - margin < o.X1 && o.X0 < X1 + margin && Y0 - margin < o.Y1 && o.Y0 < Y1 + margin;
    }

    /// <summary>Commands the cache holds (0: none).</summary>
    public int CachedCount => _cacheCount;

    /// <summary>True for a command drawn from the cache this frame.</summary>
    public bool IsCached(int i) => _cached[i];

    /// <summary>Boxes of this frame, to be filled by the caller before <see cref="Decide"/>.</summary>
    public Span<Box> Begin(int count)
    {
        if (_age.Length < count)
        {
            var size = _age.Length;
            while (size < count) size *= 2;
            _age = new int[size];
            _cached = new bool[size];
            _counting = new bool[size];
            _moving = new bool[size];
            _boxes = new Box[size];
        }
        return _boxes.AsSpan(0, count);
    }

    /// <summary>The box of a command spanning <paramref name="d"/>, turned by <paramref name="rotation"/> degrees, widened by the margin.</summary>
    public static Box BoxOf(RectF d, float rotation, float extraWidth = 0f)
    {
        float x0 = MathF.Min(d.X, d.X + d.Width), y0 = MathF.Min(d.Y, d.Y + d.Height);
        float w = MathF.Abs(d.Width) + extraWidth, h = MathF.Abs(d.Height);
        x0 -= extraWidth / 2f;
        if (MathF.Abs(rotation) > 0.01f)
        {
            // Turned about its centre: the circle through its corners holds it.
            var r = MathF.Sqrt(w * w + h * h) / 2f;
            float cx = x0 + w / 2f, cy = y0 + h / 2f;
            return new Box { X0 = cx - r - Margin, Y0 = cy - r - Margin, X1 = cx + r + Margin, Y1 = cy + r + Margin };
        }
        return new Box { X0 = x0 - Margin, Y0 = y0 - Margin, X1 = x0 + w + Margin, Y1 = y0 + h + Margin };
    }

    /// <summary>
    /// Matches the list against the last frame's and says what to do: <see cref="Use.Hold"/> (draw the cache and the live
    /// commands), <see cref="Use.Build"/> (the still commands were chosen: build the cache from them, then as Hold) or
    /// <see cref="Use.None"/> (draw the list through). <paramref name="allowed"/> false (a capture, a scaled window) drops the cache.
    /// </summary>
    public Use Decide(RenderList list, bool allowed)
    {
        var n = list.Count;
        Match(list, n);
        _framesSinceBuild++;
        var holds = allowed && _cacheCount > 0 && Holds(n);
        if (!holds)
        {
            Array.Clear(_cached, 0, n);
            _cacheCount = 0;
        }
        var use = holds ? Use.Hold : Use.None;
        if (allowed && (!holds || _framesSinceBuild >= RebuildInterval))
        {
            var still = CountStill(n, choose: false);
            if (still >= MinCommands && (!holds || still >= _cacheCount + MoreToRebuild))
            {
                _cacheCount = CountStill(n, choose: true);
                _framesSinceBuild = 0;
                use = Use.Build;
            }
        }
        Remember(list, n);
        return use;
    }

    /// <summary>What to draw this frame.</summary>
    public enum Use { None, Hold, Build }

    // Ages this frame's commands from the last frame's: a greedy walk in order, looking a few commands ahead for inserts and
    // removals; a cached command stays cached only where it is found unchanged.
    private void Match(RenderList list, int n)
    {
        const int lookAhead = 8;
        var j = 0;
        var found = 0;
        for (var i = 0; i < n; i++)
        {
            ref var cmd = ref list[i];
            var match = -1;
            for (var k = j; k < _prevCount && k < j + lookAhead; k++)
                if (Same(ref cmd, ref _prev[k])) { match = k; break; }
            if (match < 0)
            {
                _age[i] = 0;
                _cached[i] = false;
                // A changed command in place of the old one: the walk moves past it. What is new, or has moved, may
                // move on.
                var inPlace = j < _prevCount && i + 1 < n && j + 1 < _prevCount && Same(ref list[i + 1], ref _prev[j + 1]);
                _moving[i] = !inPlace || cmd.Dest != _prev[j].Dest || cmd.Rotation != _prev[j].Rotation;
                if (inPlace) j++;
                continue;
            }
            _moving[i] = false;
            _age[i] = _prevAge[match] + 1;
            _cached[i] = _prevCached[match];
            if (_cached[i]) found++;
            j = match + 1;
        }
        // A cached command that went missing or changed breaks the cache.
        _intact = found == _cacheCount;
    }

    // Every cached command was found, and nothing drawn live before a cached command overlaps it.
    private bool Holds(int n)
    {
        if (!_intact) return false;
        for (var i = 0; i < n; i++)
        {
            if (!_cached[i]) continue;
            for (var k = 0; k < i; k++)
                if (!_cached[k] && _boxes[k].Overlaps(_boxes[i])) return false;
        }
        return true;
    }

    // The still commands that no earlier live command overlaps, in order (marked as cached when choosing).
    private int CountStill(int n, bool choose)
    {
        var count = 0;
        for (var i = 0; i < n; i++)
        {
            var take = _age[i] >= StableFrames;
            for (var k = 0; take && k < i; k++)
                if (!Taken(k, choose) && _boxes[k].Overlaps(_boxes[i], _moving[k] ? LiveMargin : 0f)) take = false;
            // While only counting, the choice goes to scratch marks: the cache's own stay as they are.
            if (choose) _cached[i] = take;
            else _counting[i] = take;
            if (take) count++;
        }
        return count;
    }

    private bool Taken(int k, bool choose) => choose ? _cached[k] : _counting[k];

    private void Remember(RenderList list, int n)
    {
        if (_prev.Length < n)
        {
            var size = _prev.Length;
            while (size < n) size *= 2;
            _prev = new DrawCommand[size];
            _prevBoxes = new Box[size];
            _prevAge = new int[size];
            _prevCached = new bool[size];
        }
        for (var i = 0; i < n; i++)
        {
            _prev[i] = list[i];
            _prevBoxes[i] = _boxes[i];
            _prevAge[i] = _age[i];
            _prevCached[i] = _cached[i];
        }
        _prevCount = n;
    }

    /// <summary>
    /// Where this frame's list (its boxes filled by <see cref="Begin"/>'s caller) differs from the last one matched: for
    /// each command that changed, where it was and where it is. False when the lists do not line up command for command
    /// (another count): then everything may have changed.
    /// </summary>
    public bool Changes(RenderList list, RedrawRegions into, int width, int height)
    {
        into.Clear();
        if (list.Count != _prevCount) return false;
        for (var i = 0; i < _prevCount; i++)
            if (!Same(ref list[i], ref _prev[i])) into.Add(RedrawRegions.Union(_boxes[i], _prevBoxes[i]), width, height);
        return true;
    }

    /// <summary>The reach of command <paramref name="i"/> this frame.</summary>
    public ref readonly Box BoxAt(int i) => ref _boxes[i];

    /// <summary>
    /// How far the list has drifted from the one drawn last, in canvas pixels: the most any command has moved, been resized,
    /// turned or filled (at its far edge), a step of 255 in colour counting an eighth of a pixel; infinite when the commands
    /// themselves differ (another count, picture, text or fill).
    /// </summary>
    public float DriftFromDrawn(RenderList list)
    {
        if (list.Count != _prevCount) return float.PositiveInfinity;
        var most = 0f;
        for (var i = 0; i < _prevCount; i++)
        {
            most = MathF.Max(most, Drift(ref list[i], ref _prev[i]));
            if (float.IsPositiveInfinity(most)) break;
        }
        return most;
    }

    private static float Drift(ref DrawCommand a, ref DrawCommand b)
    {
        if (a.Kind != b.Kind || !ReferenceEquals(a.Sprite, b.Sprite) || a.Fill != b.Fill || a.FillOrigin != b.FillOrigin
            || a.FillClockwise != b.FillClockwise || !string.Equals(a.Text, b.Text, StringComparison.Ordinal)
            || a.FontSize != b.FontSize || a.Align != b.Align || a.Bold != b.Bold)
            return float.PositiveInfinity;
        RectF p = a.Dest, q = b.Dest;
        var moved = MathF.Max(MathF.Max(MathF.Abs(p.X - q.X), MathF.Abs(p.Y - q.Y)),
            MathF.Max(MathF.Abs(p.Width - q.Width), MathF.Abs(p.Height - q.Height)));
        // A turn or a fill moves the far edge most: half the diagonal times the angle.
        var reach = MathF.Sqrt(p.Width * p.Width + p.Height * p.Height) / 2f;
        moved = MathF.Max(moved, MathF.Abs(a.Rotation - b.Rotation) * MathF.PI / 180f * reach);
        moved = MathF.Max(moved, MathF.Abs(a.FillAmount - b.FillAmount) * 2f * MathF.PI * reach);
        return MathF.Max(moved, MathF.Max(Steps(a.Color, b.Color), Steps(a.Outline, b.Outline)) * PixelsPerStep);
    }

    // A colour step counts as an eighth of a pixel of movement: a fade of up to ten steps a frame is slow.
    private const float PixelsPerStep = 0.125f;

    private static int Steps(Color a, Color b) =>
        Math.Max(Math.Max(Math.Abs(Step(a.R) - Step(b.R)), Math.Abs(Step(a.G) - Step(b.G))),
            Math.Max(Math.Abs(Step(a.B) - Step(b.B)), Math.Abs(Step(a.A) - Step(b.A))));

    private static int Step(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    /// <summary>Forgets the cache (its picture is gone: the target changed size, or the textures were freed).</summary>
    public void Drop()
    {
        Array.Clear(_prevCached);
        Array.Clear(_cached);
        _cacheCount = 0;
    }

    private static bool Same(ref DrawCommand a, ref DrawCommand b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Sprite, b.Sprite) && a.Dest == b.Dest && a.Color == b.Color && a.Rotation == b.Rotation
        && a.Fill == b.Fill && a.FillAmount == b.FillAmount && a.FillOrigin == b.FillOrigin && a.FillClockwise == b.FillClockwise
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal) && a.FontSize == b.FontSize && a.Align == b.Align && a.Bold == b.Bold
        && a.Outline == b.Outline;
}
