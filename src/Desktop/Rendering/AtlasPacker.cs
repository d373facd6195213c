namespace GrillRush.Desktop;

/// <summary>
/// Packs rectangles onto as few pages as it can, tallest first, each at the lowest spot of a page's skyline. Pages are a
/// fixed width; each is only as tall as it needs (rounded up to a multiple of 64), so a half-empty atlas costs half the memory.
/// </summary>
internal static class AtlasPacker
{
    /// <summary>Where one rectangle went.</summary>
    public readonly record struct Placement(int Page, int X, int Y);

    /// <summary>
    /// Places every size (all must fit a page) and returns, for each input in order, its page and top-left corner, plus the
    /// height each page needs.
    /// </summary>
    public static Placement[] Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageWidth, int maxPageHeight, out int[] pageHeights)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i).ToArray();
        var result = new Placement[sizes.Count];
        var pages = new List<Skyline>();
        foreach (var i in order)
        {
            var (w, h) = sizes[i];
            if (w > pageWidth || h > maxPageHeight)
                throw new ArgumentException($"a {w}×{h} rectangle does not fit a {pageWidth}×{maxPageHeight} page");
            var placed = false;
            for (var p = 0; p < pages.Count && !placed; p++)
                if (pages[p].TryPlace(w, h, out var x, out var y)) { result[i] = new Placement(p, x, y); placed = true; }
            if (placed) continue;
            var page = new Skyline(pageWidth, maxPageHeight);
            pages.Add(page);
            page.TryPlace(w, h, out var nx, out var ny);
            result[i] = new Placement(pages.Count - 1, nx, ny);
        }
        pageHeights = pages.Select(p => RoundUp(p.Used)).ToArray();
        return result;
    }

    private static int RoundUp(int used) => Math.Max(64, (used + 63) / 64 * 64);

    // The top edge of what was placed so far, as segments from left to right.
    private sealed class Skyline
    {
        private readonly int _width, _height;
        private readonly List<(int X, int Y, int Width)> _segments = new();

        public Skyline(int width, int height)
        {
            _width = width;
            _height = height;
            _segments.Add((0, 0, width));
        }

        public int Used { get; private set; }

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            var best = -1;
            x = y = int.MaxValue;
            for (var s = 0; s < _segments.Count; s++)
            {
                var left = _segments[s].X;
                if (left + w > _width) break;
                var top = 0;
                for (int k = s, covered = 0; covered < w; k++)
                {
                    top = Math.Max(top, _segments[k].Y);
                    covered = _segments[k].X + _segments[k].Width - left;
                }
                if (top + h > _height) continue;
                if (top < y || (top == y && left < x)) { best = s; x = left; y = top; }
            }
            if (best < 0) return false;
            Raise(best, x, w, y + h);
            Used = Math.Max(Used, y + h);
            return true;
        }

        // Replaces the skyline under [x, x + w) by one segment at the new height.
        private void Raise(int first, int x, int w, int newY)
        {
            var right = x + w;
            var k = first;
            while (k < _segments.Count && _segments[k].X + _segments[k].Width <= right) _segments.RemoveAt(k);
            if (k < _segments.Count && _segments[k].X < right)
            {
                var seg = _segments[k];
                _segments[k] = (right, seg.Y, seg.X + seg.Width - right);
            }
            _segments.Insert(first, (x, newY, w));
            for (var i = _segments.Count - 1; i > 0; i--)
                if (_segments[i - 1].Y == _segments[i].Y)
                {
                    _segments[i - 1] = (_segments[i - 1].X, _segments[i - 1].Y, _segments[i - 1].Width + _segments[i].Width);
                    _segments.RemoveAt(i);
                }
        }
    }
}
