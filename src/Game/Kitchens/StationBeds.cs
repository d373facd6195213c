using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>What a station's working sound should be now.</summary>
public enum BedSound
{
    /// <summary>Idle: nothing to hear.</summary>
    Quiet,
    /// <summary>Cooking: the station's own loop.</summary>
    Working,
    /// <summary>Done and waiting: the same loop a little louder.</summary>
    Done,
    /// <summary>Burning: the sharper loop.</summary>
    Burning,
}

/// <summary>
/// The kitchen's working sounds: a quiet loop for each busy station (a sizzle for each burner with food on it, the fryer's
/// simmer) so the kitchen sounds busy while it is. The loops share the mix: the more stations work, the softer each plays,
/// and no more than <see cref="Cap"/> sound at once, so six burners do not pile up. Silent while the level is paused (time
/// stands still) and when sound is switched off.
/// </summary>
public sealed class StationBeds : Component, IUpdatable
{
    /// <summary>Loops that may sound at once.</summary>
    public const int Cap = 4;

    /// <summary>How much louder a station plays once its food is done (+2 dB).</summary>
    public const float DoneLift = 1.26f;

    private readonly List<Bed> _beds = new();
    private bool _soundOn;

    private sealed class Bed(AudioSource source, Func<BedSound> read, string working, string burning, float volume)
    {
        public readonly AudioSource Source = source;
        public readonly Func<BedSound> Read = read;
        public readonly string Working = working, Burning = burning;
        public readonly float Volume = volume;
        public BedSound Wanted, Playing;
    }

    /// <summary>The kitchen's beds, made on first use.</summary>
    public static StationBeds Of(GameObject kitchen) => kitchen.GetComponent<StationBeds>() ?? kitchen.AddComponent<StationBeds>();

    /// <summary>What a cooking place sounds like: quiet when empty, then cooking, done, burnt.</summary>
    public static BedSound Cooking(bool filled, bool cooked, bool burned) =>
        !filled ? BedSound.Quiet : burned ? BedSound.Burning : cooked ? BedSound.Done : BedSound.Working;

    /// <summary>Adds a station: <paramref name="read"/> tells each frame what it should sound like.</summary>
    public void Add(GameObject station, Func<BedSound> read, string working, string? burning, float volume)
    {
        var source = station.AddComponent<AudioSource>();
        source.Loop = true;
        _beds.Add(new Bed(source, read, working, burning ?? working, volume));
    }

    /// <inheritdoc />
    protected override void Awake() => _soundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <inheritdoc />
    public void Update()
    {
        bool still = Game.Time.TimeScale == 0f || !_soundOn;
        int busy = 0;
        foreach (var bed in _beds)
        {
            bed.Wanted = still || !bed.Source.GameObject.ActiveInHierarchy ? BedSound.Quiet : bed.Read();
            if (bed.Wanted != BedSound.Quiet) busy++;
        }
        // each loop softer as more play: together they grow only a little louder than one
        float share = busy <= 1 ? 1f : MathF.Pow(busy, -0.35f);
        int sounding = 0;
        foreach (var bed in _beds)
        {
            var want = bed.Wanted;
            if (want != BedSound.Quiet && sounding == Cap) want = BedSound.Quiet;
            if (want == BedSound.Quiet)
            {
                if (bed.Playing != BedSound.Quiet) bed.Source.Stop();
                bed.Playing = BedSound.Quiet;
                continue;
            }
            sounding++;
            var clip = want == BedSound.Burning ? bed.Burning : bed.Working;
            float volume = bed.Volume * share * (want == BedSound.Done ? DoneLift : 1f);
            if (bed.Playing == BedSound.Quiet || !ReferenceEquals(clip, bed.Source.Clip))
            {
                bed.Source.Clip = clip;
                bed.Source.Volume = volume;
                bed.Source.Play();
            }
            else if (volume != bed.Source.Volume) bed.Source.ChangeVolume(volume);
            bed.Playing = want;
        }
    }
}
