namespace GrillRush.Desktop;

/// <summary>
/// A picture stored with its long runs of identical rows and columns squeezed to three texels each: panels, boards and
/// curtains are mostly a flat body between a few detailed bands, so their textures shrink to a few hundredths of their
/// size. It is drawn back as a grid of patches: each run's middle texel stretched over the run, everything else one to
/// one. The run's first and last texels stay, so filtering at any scale reads the same neighbours as in the whole
/// picture.
/// </summary>
internal sealed class CollapsedPicture
{
    /// <summary>Runs shorter than this stay as they are (they would cost patches and save little).</summary>
    public const int MinRun = 16;

    /// <summary>More patches than this cost more to draw than the memory is worth.</summary>
    public const int MaxPatches = 64;

    /// <summary>
    /// What a patch is weighed at against texture bytes when choosing how to squeeze: a few MiB saved are worth a few
    /// more quads, tens of KiB are not.
    /// </summary>
    public const int PatchCost = 8 * 1024;

    /// <summary>
    /// A span of the whole picture [From, To) in pixels and where it lies in the squeezed texture [SourceFrom, SourceTo);
    /// a stretched span has one texel of source.
    /// </summary>
    public readonly record struct Segment(int From, int To, int SourceFrom, int SourceTo);

    private CollapsedPicture(int width, int height, Segment[] columns, Segment[] rows, int[] keptColumns, int[] keptRows)
    {
        Width = width;
        Height = height;
        Columns = columns;
        Rows = rows;
        KeptColumns = keptColumns;
        KeptRows = keptRows;
    }

    /// <summary>Size of the whole picture.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The spans across and down, in order, covering the whole picture.</summary>
    public Segment[] Columns { get; }

    public Segment[] Rows { get; }

    /// <summary>Columns and rows of the whole picture the squeezed texture keeps, in order.</summary>
    public int[] KeptColumns { get; }

    public int[] KeptRows { get; }

    /// <summary>Squeezed width and height.</summary>
    public int SourceWidth => KeptColumns.Length;

    public int SourceHeight => KeptRows.Length;

    /// <summary>
    /// The squeeze of a picture (RGBA pixels, row by row), or null when it would not pay. Both directions are squeezed, or
    /// only one when both would take more than <see cref="MaxPatches"/> patches (a wall with detail everywhere across but
    /// plain bands down); the cheapest of those counting a patch as <see cref="PatchCost"/> bytes, and only when it saves
    /// at least a quarter of the picture.
    /// </summary>
    public static unsafe CollapsedPicture? Of(uint* pixels, int width, int height)
    {
        if (width <= 0 || height <= 0) return null;
        var sameColumn = new bool[width];   // column x equals column x-1
        for (var x = 1; x < width; x++) sameColumn[x] = true;
        for (var y = 0; y < height; y++)
        {
            var row = pixels + (long)y * width;
            for (var x = 1; x < width; x++)
                if (sameColumn[x] && row[x] != row[x - 1]) sameColumn[x] = false;
        }
        var sameRow = new bool[height];
        for (var y = 1; y < height; y++)
            sameRow[y] = new ReadOnlySpan<uint>(pixels + (long)y * width, width).SequenceEqual(new ReadOnlySpan<uint>(pixels + (long)(y - 1) * width, width));
        var across = new[] { Squeeze(sameColumn), Whole(width) };
        var down = new[] { Squeeze(sameRow), Whole(height) };
        var (columns, rows) = (across[1], down[1]);
        var bestCost = long.MaxValue;
        foreach (var c in across)
            foreach (var r in down)
            {
                var patches = c.Segments.Length * r.Segments.Length;
                var cost = (long)c.Kept.Length * r.Kept.Length * 4 + patches * PatchCost;
                if (patches > MaxPatches || cost >= bestCost) continue;
                (columns, rows, bestCost) = (c, r, cost);
            }
        if ((long)columns.Kept.Length * rows.Kept.Length * 4 > 3L * width * height) return null;
        return new CollapsedPicture(width, height, columns.Segments, rows.Segments, columns.Kept, rows.Kept);
    }

    /// <summary>Copies the kept texels into <paramref name="into"/> (SourceWidth × SourceHeight, row by row).</summary>
    public unsafe void CopyTo(uint* pixels, uint* into)
    {
        for (var j = 0; j < KeptRows.Length; j++)
        {
            var row = pixels + (long)KeptRows[j] * Width;
            var dst = into + (long)j * KeptColumns.Length;
            for (var i = 0; i < KeptColumns.Length; i++) dst[i] = row[KeptColumns[i]];
        }
    }

    // One axis kept as it is.
    private static (Segment[] Segments, int[] Kept) Whole(int n) => (new[] { new Segment(0, n, 0, n) }, Enumerable.Range(0, n).ToArray());

    // One axis: same[i] says line i repeats line i-1. A run [a, a+n) of n ≥ MinRun equal lines keeps a, one middle line
    // and a+n-1; the middle one is drawn over [a+1, a+n-1).
    private static (Segment[] Segments, int[] Kept) Squeeze(bool[] same)
    {
        var n = same.Length;
        var kept = new List<int>(n);
        var segments = new List<Segment>();
        var from = 0;          // start of the one-to-one span being built
        var sourceFrom = 0;
        for (var a = 0; a < n;)
        {
            var end = a + 1;
            while (end < n && same[end]) end++;
            if (end - a >= MinRun)
            {
                kept.Add(a);
                segments.Add(new Segment(from, a + 1, sourceFrom, kept.Count));
                kept.Add(a + 1);
                segments.Add(new Segment(a + 1, end - 1, kept.Count - 1, kept.Count));
                from = end - 1;
                sourceFrom = kept.Count;
                kept.Add(end - 1);
            }
            else
                for (var i = a; i < end; i++) kept.Add(i);
            a = end;
        }
        segments.Add(new Segment(from, n, sourceFrom, kept.Count));
        return (segments.ToArray(), kept.ToArray());
    }
}
