namespace GrillRush.Desktop;

/// <summary>
/// Fill is what a software renderer pays for, so pixels that a later opaque picture paints over are not drawn at all: each
/// flat, unrotated command loses the rows hidden behind the fully opaque bands (full-width runs of opaque rows) of later
/// commands that span its width. When such bands and opaque pictures leave no canvas row uncovered, the clear is skipped too.
/// </summary>
internal sealed class OcclusionPlan
{
    /// <summary>Most visible parts a command is cut into.</summary>
    public const int MaxParts = 3;

    // Hidden rows are cut only this far inside a band, so filtering at the band's edge never shows through a seam.
    private const float Margin = 1f;

    /// <summary>A command's place on the canvas and its opaque band, as fractions of its height (empty when Bottom ≤ Top).</summary>
    public struct Box
    {
        public float X, Y, Width, Height;
        public float CoreTop, CoreBottom;
        /// <summary>Flat and unrotated: it may lose hidden rows.</summary>
        public bool Trimmable;
    }

    private Box[] _boxes = new Box[256];
    private (float Y0, float Y1)[] _parts = new (float, float)[256 * MaxParts];
    private int[] _partCount = new int[256];
    private int[] _occluders = new int[256];
    private bool[] _rows = Array.Empty<bool>();
    private int _count;

    /// <summary>Boxes of the current frame, filled by the caller before <see cref="Plan"/>.</summary>
    public Span<Box> Begin(int count)
    {
        if (_boxes.Length < count)
        {
            var size = _boxes.Length;
            while (size < count) size *= 2;
            _boxes = new Box[size];
            _parts = new (float, float)[size * MaxParts];
            _partCount = new int[size];
            _occluders = new int[size];
        }
        _count = count;
        return _boxes.AsSpan(0, count);
    }

    /// <summary>True when every canvas row is painted opaque by something: the clear would never show.</summary>
    public bool CanvasCovered { get; private set; }

    /// <summary>Visible parts of a command: 0 when it is hidden, 1 for the whole of an untouched one.</summary>
    public int PartCount(int i) => _partCount[i];

    /// <summary>A visible part as fractions of the command's height (0 top, 1 bottom).</summary>
    public (float Y0, float Y1) Part(int i, int k) => _parts[i * MaxParts + k];

    /// <summary>Works out what of each box is left to draw on a canvas of the given size.</summary>
    public void Plan(int canvasWidth, int canvasHeight)
    {
        var occluders = 0;
        for (var i = 0; i < _count; i++)
        {
            _partCount[i] = 1;
            _parts[i * MaxParts] = (0f, 1f);
            if (_boxes[i].CoreBottom > _boxes[i].CoreTop && _boxes[i].Height > 0f) _occluders[occluders++] = i;
        }
        for (var o = 0; o < occluders; o++)
        {
            var i = _occluders[o];
            ref var occ = ref _boxes[i];
            var bandTop = occ.Y + occ.Height * occ.CoreTop;
            var bandBottom = occ.Y + occ.Height * occ.CoreBottom;
            if (bandBottom - bandTop <= 2f * Margin) continue;
            for (var j = 0; j < i; j++)
            {
                ref var b = ref _boxes[j];
                if (!b.Trimmable || _partCount[j] == 0 || b.Height <= 0f) continue;
                if (occ.X > b.X || occ.X + occ.Width < b.X + b.Width) continue;
                // Where the band reaches past the box's own edge there is no seam to guard.
                var top = bandTop <= b.Y ? float.NegativeInfinity : bandTop + Margin;
                var bottom = bandBottom >= b.Y + b.Height ? float.PositiveInfinity : bandBottom - Margin;
                Subtract(j, (top - b.Y) / b.Height, (bottom - b.Y) / b.Height);
            }
        }
        CanvasCovered = Covered(canvasWidth, canvasHeight, occluders);
    }

    // Takes [y0, y1] (fractions) out of a box's visible parts, unless that would need more parts than there is room for.
    private void Subtract(int j, float y0, float y1)
    {
        if (y1 <= 0f || y0 >= 1f) return;
        Span<(float, float)> next = stackalloc (float, float)[MaxParts * 2];
        var n = 0;
        for (var k = 0; k < _partCount[j]; k++)
        {
            var (a, b) = _parts[j * MaxParts + k];
            if (y1 <= a || y0 >= b) { next[n++] = (a, b); continue; }
            if (y0 > a) next[n++] = (a, y0);
            if (y1 < b) next[n++] = (y1, b);
        }
        if (n > MaxParts) return;
        for (var k = 0; k < n; k++) _parts[j * MaxParts + k] = next[k];
        _partCount[j] = n;
    }

    // A row counts as covered when an opaque band of a canvas-wide box spans all of it, in a part that is drawn.
    private bool Covered(int width, int height, int occluders)
    {
        if (_rows.Length != height) _rows = new bool[height];
        Array.Clear(_rows);
        for (var o = 0; o < occluders; o++)
        {
            ref var box = ref _boxes[_occluders[o]];
            if (box.X > 0f || box.X + box.Width < width) continue;
            var i = _occluders[o];
            for (var k = 0; k < _partCount[i]; k++)
            {
                var (a, b) = _parts[i * MaxParts + k];
                var top = box.Y + box.Height * MathF.Max(a, box.CoreTop);
                var bottom = box.Y + box.Height * MathF.Min(b, box.CoreBottom);
                for (var r = Math.Max(0, (int)MathF.Ceiling(top)); r < height && r + 1 <= bottom; r++) _rows[r] = true;
            }
        }
        foreach (var row in _rows)
            if (!row) return false;
        return true;
    }
}
