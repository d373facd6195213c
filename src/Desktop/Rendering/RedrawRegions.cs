namespace GrillRush.Desktop;

/// <summary>
/// Where a frame differs from the one drawn before it: the boxes of the commands that changed (where each was and where it
/// is), merged where they overlap into a few rectangles of whole target pixels. Past <see cref="MostRegions"/> they become
/// the one rectangle around them all.
/// </summary>
internal sealed class RedrawRegions
{
    /// <summary>Rectangles drawn one by one; each costs a pass over the commands that reach into it.</summary>
    public const int MostRegions = 6;

    private readonly LayerCache.Box[] _boxes = new LayerCache.Box[MostRegions + 1];

    /// <summary>Rectangles so far.</summary>
    public int Count { get; private set; }

    /// <summary>Rectangle <paramref name="i"/>, on whole pixels.</summary>
    public ref readonly LayerCache.Box this[int i] => ref _boxes[i];

    /// <summary>Target pixels the rectangles cover.</summary>
    public float Area
    {
        get
        {
            var area = 0f;
            for (var i = 0; i < Count; i++) area += AreaOf(_boxes[i]);
            return area;
        }
    }

    public void Clear() => Count = 0;

    /// <summary>Adds a box, clipped to the target and widened to whole pixels; merged with every rectangle it meets.</summary>
    public void Add(LayerCache.Box box, int width, int height)
    {
        var b = new LayerCache.Box
        {
            X0 = MathF.Max(0f, MathF.Floor(box.X0)), Y0 = MathF.Max(0f, MathF.Floor(box.Y0)),
            X1 = MathF.Min(width, MathF.Ceiling(box.X1)), Y1 = MathF.Min(height, MathF.Ceiling(box.Y1)),
        };
        if (b.X1 <= b.X0 || b.Y1 <= b.Y0) return;
        Merge(b);
        while (Count > MostRegions)
        {
            // Too many: the two whose union adds the least area become one.
            int a = 0, c = 1;
            var least = float.PositiveInfinity;
            for (var i = 0; i < Count; i++)
                for (var j = i + 1; j < Count; j++)
                {
                    var added = AreaOf(Union(_boxes[i], _boxes[j])) - AreaOf(_boxes[i]) - AreaOf(_boxes[j]);
                    if (added < least) (least, a, c) = (added, i, j);
                }
            var joined = Union(_boxes[a], _boxes[c]);
            _boxes[c] = _boxes[--Count];
            _boxes[a] = _boxes[--Count];
            Merge(joined);
        }
    }

    // A union may reach rectangles the box alone did not: look again until it meets none.
    private void Merge(LayerCache.Box b)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!_boxes[i].Overlaps(b)) continue;
            b = Union(b, _boxes[i]);
            _boxes[i] = _boxes[--Count];
            i = -1;
        }
        _boxes[Count++] = b;
    }

    private static float AreaOf(in LayerCache.Box b) => (b.X1 - b.X0) * (b.Y1 - b.Y0);

    public static LayerCache.Box Union(in LayerCache.Box a, in LayerCache.Box b) => new()
    {
        X0 = MathF.Min(a.X0, b.X0), Y0 = MathF.Min(a.Y0, b.Y0), X1 = MathF.Max(a.X1, b.X1), Y1 = MathF.Max(a.Y1, b.Y1),
    };
}
