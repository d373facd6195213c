using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Sound;

/// <summary>
/// The music and effects volumes of the settings' sliders, stored as 0..100 and applied to the mix's two groups. They sit
/// beside the on/off switches ("SoundSource", "MusicSource"), which keep their meaning: a volume only scales what plays.
/// </summary>
public static class SoundSettings
{
    /// <summary>Preference keys, 0..100, default 100.</summary>
    public const string MusicVolume = PrefKeys.MusicVolume, EffectsVolume = PrefKeys.EffectsVolume;

    /// <summary>The stored value of a full volume.</summary>
    public const int Full = PrefKeys.FullVolume;

    /// <summary>The key that stores a group's volume.</summary>
    public static string KeyOf(AudioBus bus) => bus == AudioBus.Music ? MusicVolume : EffectsVolume;

    /// <summary>A group's stored volume as 0..1 (a stray stored value is held to the range).</summary>
    public static float Read(Prefs prefs, AudioBus bus) => Math.Clamp(prefs.GetInt(KeyOf(bus), Full), 0, Full) / (float)Full;

    /// <summary>Stores a group's volume (rounded to whole percent) and applies it to what plays at once.</summary>
    public static void Store(Engine.Game game, AudioBus bus, float volume)
    {
        var percent = (int)MathF.Round(Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f) * Full);
        game.Prefs.SetInt(KeyOf(bus), percent);
        game.Audio.SetBusVolume(bus, percent / (float)Full);
    }

    /// <summary>Applies both stored volumes to the mix.</summary>
    public static void Apply(Engine.Game game)
    {
        game.Audio.SetBusVolume(AudioBus.Music, Read(game.Prefs, AudioBus.Music));
        game.Audio.SetBusVolume(AudioBus.Effects, Read(game.Prefs, AudioBus.Effects));
    }
}
