using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Sound;

/// <summary>
/// The music and effects volumes of the settings' sliders, stored as 0..100 and applied to the mix's two groups. They sit
/// beside the on/off switches ("SoundSource", "MusicSource"), which keep their meaning: a volume only scales what plays.
/// The slider is a loudness control, not an amplitude one: its position p plays at gain p² (<see cref="Gain"/>), so the
/// ear hears even steps along the whole travel: 0 is silent, 10 % is -40 dB, 25 % -24 dB, 50 % -12 dB, 75 % -5 dB and
/// 100 % full (0 dB). A straight amplitude slider put most of its travel into the last few decibels.
/// </summary>
public static class SoundSettings
{
    /// <summary>Preference keys, 0..100, default 100.</summary>
    public const string MusicVolume = PrefKeys.MusicVolume, EffectsVolume = PrefKeys.EffectsVolume;

    /// <summary>The stored value of a full volume.</summary>
    public const int Full = PrefKeys.FullVolume;

    /// <summary>The key that stores a group's volume.</summary>
    public static string KeyOf(AudioBus bus) => bus == AudioBus.Music ? MusicVolume : EffectsVolume;

    /// <summary>The gain a slider position 0..1 plays at: its square (50 % is -12 dB).</summary>
    public static float Gain(float position)
    {
        var p = float.IsNaN(position) ? 0f : Math.Clamp(position, 0f, 1f);
        return p * p;
    }

    /// <summary>
    /// What a group plays at: its slider's gain, and for music nothing while "MusicSource" is off, so music switched off is
    /// off the same way in the running scene and after a restart (effects keep playing either way).
    /// </summary>
    public static float BusGain(Prefs prefs, AudioBus bus) =>
        bus == AudioBus.Music && prefs.GetInt(Constants.MusicSource, 1) != 1 ? 0f : Gain(Read(prefs, bus));

    /// <summary>A group's stored volume as 0..1 (a stray stored value is held to the range).</summary>
    public static float Read(Prefs prefs, AudioBus bus) => Math.Clamp(prefs.GetInt(KeyOf(bus), Full), 0, Full) / (float)Full;

    /// <summary>Stores a group's volume (rounded to whole percent) and applies it to what plays at once.</summary>
    public static void Store(Engine.Game game, AudioBus bus, float volume)
    {
        var percent = (int)MathF.Round(Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f) * Full);
        game.Prefs.SetInt(KeyOf(bus), percent);
        game.Audio.SetBusVolume(bus, BusGain(game.Prefs, bus));
    }

    /// <summary>Applies both stored volumes to the mix.</summary>
    public static void Apply(Engine.Game game)
    {
        game.Audio.SetBusVolume(AudioBus.Music, BusGain(game.Prefs, AudioBus.Music));
        game.Audio.SetBusVolume(AudioBus.Effects, BusGain(game.Prefs, AudioBus.Effects));
    }
}
