using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// The levels every clip of the bank is brought to, whatever its recipe made: effects peak at -6 dBFS, none comes across
/// louder than the serve chime or hisses above the hiss limit, and music sits about 10 dB under the effects. Several
/// sounds at once still fit under full scale with the limiter on the mix.
/// </summary>
public static class SoundLevels
{
    /// <summary>Peak of an effect.</summary>
    public const double EffectPeakDb = -6;

    /// <summary>Loudest 400 ms of an effect (<see cref="Loudness.MaxShortTermDb"/>): the serve chime's own level.</summary>
    public const double EffectLoudnessDb = -17;

    /// <summary>Where a hiss starts, and the most of it an effect may carry in any 400 ms (<see cref="Loudness.MaxShortTermAboveDb"/>).</summary>
    public const double HissHz = 4000, HissDb = -31;

    /// <summary>Every clip is rolled off above this: the soft art wants no fizz at the top of the hearing range.</summary>
    public const double AirHz = 12000;

    /// <summary>
    /// Loudness of a music loop over its whole length. The scenes play music at 0.6-0.7 volume (-3 to -4.4 dB), which
    /// puts it about 10 dB under <see cref="EffectLoudnessDb"/>.
    /// </summary>
    public const double MusicLoudnessDb = -23;

    /// <summary>
    /// How much louder than <see cref="MusicLoudnessDb"/> a loop is made that plays with few effects over it (the menu, the
    /// map, the mini-game), so a player who sets the volume in one scene is not startled in the next: each scene's mix comes
    /// across within 2 LU of a kitchen's.
    /// </summary>
    public static double MusicLift(string clip) => clip switch
    {
        "music-menu" => 5.5,
        "music-map" => 3.5,
        "music-minigame" => 3.5,
        _ => 0,
    };

    /// <summary>
    /// How far under the effects' limits an effect is kept that plays over the result's fanfare or just before it (the
    /// level-end sting, an achievement earned as the level completes): the fanfare stays the high point and the result
    /// comes across as loud as the kitchen.
    /// </summary>
    public static double EffectTrim(string clip) => clip switch
    {
        "level-end" => -3,
        "achievement" => -4,
        _ => 0,
    };

    /// <summary>The loudness a music loop is brought to over its whole length.</summary>
    public static double MusicLoudnessOf(string clip) => MusicLoudnessDb + MusicLift(clip);

    /// <summary>
    /// The clip rolled off above <see cref="AirHz"/>, scaled to its bus's level (effects as loud as the limits allow,
    /// music to its loudness) and marked with it.
    /// </summary>
    public static PcmClip Fit(PcmClip clip, AudioBus bus)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = (float[])clip.Samples.Clone();
        Biquad.LowPass(AirHz, clip.SampleRate).Apply(samples, clip.Loop);
        double peak = SampleMath.Peak(samples);
        if (peak <= 0)
            return new PcmClip(clip.Name, samples, clip.Loop, clip.SampleRate) { Bus = bus };
        double gainDb = bus == AudioBus.Music
            ? MusicLoudnessOf(clip.Name) - Loudness.IntegratedDb(samples, clip.SampleRate)
            : Math.Min(EffectPeakDb - Loudness.AmplitudeToDb(peak),
                Math.Min(EffectLoudnessDb - Loudness.MaxShortTermDb(samples, clip.SampleRate),
                    HissDb - Loudness.MaxShortTermAboveDb(samples, HissHz, clip.SampleRate))) + EffectTrim(clip.Name);
        SampleMath.Scale(samples, Loudness.DbToAmplitude(gainDb));
        return new PcmClip(clip.Name, samples, clip.Loop, clip.SampleRate) { Bus = bus };
    }
}
