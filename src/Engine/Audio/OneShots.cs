namespace GrillRush.Engine;

/// <summary>
/// Single plays as a player should hear them. A clip played again and again (<see cref="Vary"/>) comes a little higher or
/// lower and softer or louder each time; a line that has variants (<see cref="Rotate"/>) is not heard twice within its
/// spacing while another variant is free; and the same clip asked for twice within <see cref="MergeSeconds"/> starts once,
/// louder, rather than doubling into a flanged smear. The variation draws from a stream of the game's seeded generator of its
/// own: it repeats under a seed and leaves the gameplay's draws as they were. Times are the game's unscaled clock.
/// </summary>
public sealed class OneShots
{
    /// <summary>Two starts of one clip closer than this are one start.</summary>
    public const double MergeSeconds = 0.04;

    /// <summary>The most a merged start is raised above the louder of its plays (+3.5 dB).</summary>
    public const float MergeCeiling = 1.5f;

    private readonly IAudioBackend _audio;
    private readonly GameTime _time;
    private readonly GameRandom _random;
    private readonly Dictionary<string, Spread> _spreads = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Family> _families = new(StringComparer.Ordinal);
    // sized for every clip the game has, so a clip heard for the first time mid-level allocates nothing
    private readonly Dictionary<string, Start> _starts = new(256, StringComparer.Ordinal);

    private readonly record struct Spread(float Pitch, float GainDb);

    private sealed class Family(string[] variants, double spacing)
    {
        public readonly string[] Variants = variants;
        public readonly double Spacing = spacing;
    }

    private struct Start
    {
        public double Time;
        public int Shot;
        public float Volume, Loudest;
    }

    /// <summary>Plays through <paramref name="audio"/>, timed by <paramref name="time"/>, varied by draws from <paramref name="random"/>.</summary>
    public OneShots(IAudioBackend audio, GameTime time, GameRandom random)
    {
        _audio = audio;
        _time = time;
        _random = random;
    }

    /// <summary>
    /// Each play of <paramref name="clip"/> lands at a pitch within ±<paramref name="pitch"/> (0.04: ±4 %) and a gain within
    /// ±<paramref name="gainDb"/> decibels, evenly spread.
    /// </summary>
    public void Vary(string clip, float pitch, float gainDb) =>
        _spreads[clip] = new Spread(Math.Clamp(pitch, 0f, 0.5f), Math.Clamp(gainDb, 0f, 12f));

    /// <summary>
    /// Any of <paramref name="variants"/> asked for within <paramref name="spacing"/> seconds of its own last start plays as
    /// another of them that has not started within that time (the one asked for when it has not); when every one has, the
    /// one heard longest ago.
    /// </summary>
    public void Rotate(IReadOnlyList<string> variants, double spacing)
    {
        var family = new Family(variants.ToArray(), spacing);
        foreach (var v in family.Variants) _families[v] = family;
    }

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volume"/>, by the rules above.</summary>
    public void Play(string clip, float volume)
    {
        double now = _time.UnscaledTime;
        if (_families.TryGetValue(clip, out var family)) clip = Turn(family, clip, now);
        if (_starts.TryGetValue(clip, out var last) && now - last.Time < MergeSeconds)
        {
            // the earlier start carries both: about as loud as two plays that do not line up
            last.Loudest = Math.Max(last.Loudest, volume);
            last.Volume = Math.Min(MathF.Sqrt(last.Volume * last.Volume + volume * volume), last.Loudest * MergeCeiling);
            _starts[clip] = last;
            _audio.SetShotVolume(last.Shot, last.Volume);
            return;
        }
        float pitch = 1f;
        if (_spreads.TryGetValue(clip, out var spread))
        {
            pitch = 1f + _random.Range(-spread.Pitch, spread.Pitch);
            volume *= MathF.Pow(10f, _random.Range(-spread.GainDb, spread.GainDb) / 20f);
        }
        int shot = _audio.PlayShot(clip, volume, pitch);
        _starts[clip] = new Start { Time = now, Shot = shot, Volume = volume, Loudest = volume };
    }

    // the variant to play for the one asked for
    private string Turn(Family family, string asked, double now)
    {
        if (!Recent(asked, family.Spacing, now)) return asked;
        int free = 0;
        foreach (var v in family.Variants)
            if (!Recent(v, family.Spacing, now)) free++;
        if (free > 0)
        {
            int pick = _random.Range(0, free);
            foreach (var v in family.Variants)
                if (!Recent(v, family.Spacing, now) && pick-- == 0) return v;
        }
        string oldest = asked;
        double oldestTime = double.MaxValue;
        foreach (var v in family.Variants)
        {
            double t = _starts.TryGetValue(v, out var s) ? s.Time : double.MinValue;
            if (t < oldestTime) { oldestTime = t; oldest = v; }
        }
        return oldest;
    }

    private bool Recent(string clip, double spacing, double now) =>
        _starts.TryGetValue(clip, out var s) && now - s.Time < spacing;
}
