using GrillRush.Engine;
using GrillRush.Game.Sound;

namespace GrillRush.Game.Front;

/// <summary>The music and effects volume sliders of the settings panel: applied to the mix while they move, stored at once.</summary>
public sealed partial class Settings
{
    /// <summary>"Music Volume" and "Effects Volume".</summary>
    public Slider MusicSlider = null!;
    public Slider EffectsSlider = null!;
    /// <summary>The percentages shown beside the sliders.</summary>
    public Text MusicPercent = null!;
    public Text EffectsPercent = null!;

    private void WireVolumeSliders()
    {
        MusicSlider.AddListener(OnMusicVolume);
        EffectsSlider.AddListener(OnEffectsVolume);
        ShowStoredVolumes();
    }

    // The sliders always show what is stored, so a volume set elsewhere (another scene's panel, a script) shows too.
    private void ShowStoredVolumes()
    {
        MusicSlider.Value = SoundSettings.Read(Game.Prefs, AudioBus.Music);
        EffectsSlider.Value = SoundSettings.Read(Game.Prefs, AudioBus.Effects);
        ShowPercent(MusicPercent, MusicSlider.Value);
        ShowPercent(EffectsPercent, EffectsSlider.Value);
    }

    /// <summary>The music slider moved: the music follows at once.</summary>
    public void OnMusicVolume(float volume)
    {
        SoundSettings.Store(Game, AudioBus.Music, volume);
        ShowPercent(MusicPercent, volume);
    }

    /// <summary>The effects slider moved: effects follow at once, and a click lets the player hear the new level.</summary>
    public void OnEffectsVolume(float volume)
    {
        SoundSettings.Store(Game, AudioBus.Effects, volume);
        ShowPercent(EffectsPercent, volume);
        Play(ButtonSound);
    }

    private static void ShowPercent(Text label, float volume) => label.Content = $"{(int)MathF.Round(volume * SoundSettings.Full)}%";
}
