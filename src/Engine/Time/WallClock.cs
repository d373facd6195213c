using System.Globalization;

namespace GrillRush.Engine;

/// <summary>
/// The machine's local date and time, as the game reads it (the calendar, not the frame clock). A script or a test pins it
/// to a fixed moment so a session that depends on the day replays the same anywhere.
/// </summary>
public sealed class WallClock
{
    private DateTime? _pinned;

    /// <summary>Local now, or the pinned moment.</summary>
    public DateTime Now => _pinned ?? DateTime.Now;

    /// <summary>The local calendar day.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>True while <see cref="Pin"/> holds the clock.</summary>
    public bool IsPinned => _pinned.HasValue;

    /// <summary>From now on the clock reads <paramref name="moment"/> (it does not move on by itself).</summary>
    public void Pin(DateTime moment) => _pinned = moment;

    /// <summary>Back to the machine's clock.</summary>
    public void Unpin() => _pinned = null;

    /// <summary>A date as scripts write it, "yyyy-MM-dd", optionally with "THH:mm".</summary>
    public static bool TryParse(string text, out DateTime moment) =>
        DateTime.TryParseExact(text, new[] { "yyyy-MM-dd", "yyyy-MM-dd'T'HH:mm" }, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out moment);
}
