using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The music and effects volume sliders of the settings panel: applied to the mix while they move, stored at once.</summary>
public sealed partial class SettingsGame
{
    /// <summary>"Music Volume" and "Effects Volume".</summary>
    public Slider musicSlider = null!;
    public Slider effectsSlider = null!;
    /// <summary>The percentages shown beside the sliders.</summary>
    public Text musicPercent = null!;
    public Text effectsPercent = null!;

    private void WireVolumeSliders()
    {
        musicSlider.AddListener(onMusicVolume);
        effectsSlider.AddListener(onEffectsVolume);
        ShowStoredVolumes();
    }

    // The sliders always show what is stored, so a volume set elsewhere (another scene's panel, a script) shows too.
    private void ShowStoredVolumes()
    {
        musicSlider.Value = SoundSettings.Read(Game.Prefs, AudioBus.Music);
        effectsSlider.Value = SoundSettings.Read(Game.Prefs, AudioBus.Effects);
        ShowPercent(musicPercent, musicSlider.Value);
        ShowPercent(effectsPercent, effectsSlider.Value);
    }

    /// <summary>The music slider moved: the music follows at once.</summary>
    public void onMusicVolume(float volume)
    {
        SoundSettings.Store(Game, AudioBus.Music, volume);
        ShowPercent(musicPercent, volume);
    }

    /// <summary>The effects slider moved: effects follow at once, and a click lets the player hear the new level.</summary>
    public void onEffectsVolume(float volume)
    {
        SoundSettings.Store(Game, AudioBus.Effects, volume);
        ShowPercent(effectsPercent, volume);
        Play(buttonSound);
    }

    private static void ShowPercent(Text label, float volume) => label.Content = $"{(int)MathF.Round(volume * SoundSettings.Full)}%";
}
