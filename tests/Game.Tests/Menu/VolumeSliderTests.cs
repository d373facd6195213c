/*
 * Tests the volume sliders from two sides: through the settings popup, where a press must reach
 * the stored value, the label and the audio bus, and directly on SoundSettings.Gain, which turns a
 * slider position into a bus volume. The prefs hold whole percentages (50), the slider a share
 * (0.5) and the bus the gain from the curve, so one position appears as three different numbers.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Sound;

namespace GrillRush.Game.Tests.Menu;

public sealed class VolumeSliderTests
{
    // Presses the slider at a share of its length and lets go (both start at full volume, so the knob marks the right end).
    private static void SetSlider(MenuFixture f, string slider, float share)
    {
        var centre = f.Driver.CanvasCenterOf(f.Driver.Find(slider));
        var right = f.Driver.CanvasCenterOf(f.Driver.Find(slider + "/Knob"));
        // Away from full the knob no longer marks the right end, and the press would land at the
        // wrong share without any error.
        if (f.Driver.Find(slider).GetComponent<Slider>()!.Value != 1f) throw new InvalidOperationException("slider not at full");
        // Share 0.5 gives a factor of 0 and lands on the centre; share 0 gives -1 and lands as far
        // left as the knob is right. With the centre at 400 and the knob at 500, share 0.25
        // presses at 350.
        f.Driver.PressAt(new Vector2(centre.X + (right.X - centre.X) * (2 * share - 1), centre.Y));
        f.Driver.Release();
    }

    [Theory]
    [InlineData("Music Volume", AudioBus.Music, SoundSettings.MusicVolume)]
    [InlineData("Effects Volume", AudioBus.Effects, SoundSettings.EffectsVolume)]
    public void A_slider_stores_its_volume_and_the_mix_follows_at_once(string slider, AudioBus bus, string key)
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        SetSlider(f, slider, 0.5f);

        Assert.Equal(50, f.Prefs.GetInt(key, -1));
        // The bus carries the curve's gain, not the raw 0.5, and is compared to three decimals.
        Assert.Equal(SoundSettings.Gain(0.5f), f.Game.Audio.GetBusVolume(bus), 3);
        Assert.Equal("50%", f.TextOf(slider + " Percent"));
        var other = bus == AudioBus.Music ? AudioBus.Effects : AudioBus.Music;
        Assert.Equal(1f, f.Game.Audio.GetBusVolume(other));
        // the on/off switches keep their own meaning
        Assert.Equal(1, f.Prefs.GetInt(Constants.SoundSource, 1));
        Assert.Equal(1, f.Prefs.GetInt(Constants.MusicSource, 1));
        Assert.Equal(1f, f.Game.Audio.MasterVolume);
    }

    [Fact]
    public void Effects_at_zero_silence_the_clicks_while_the_music_plays_on()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        SetSlider(f, "Effects Volume", 0f);
        Assert.Equal(0, f.Prefs.GetInt(SoundSettings.EffectsVolume, -1));

        f.Driver.MarkSounds();
        f.Driver.Tap("Settings Close");
        f.Driver.LoadScene(SceneIndex.MainMenu);
        var played = f.Driver.Sounds;
        // The sound is still in the list with Audible false: zero volume mutes it but does not
        // stop it from being played.
        Assert.Contains(played, s => s.Clip == "whoosh" && !s.Audible);
        Assert.Contains(played, s => s.Clip == "music-menu" && s.Audible);
    }

    [Fact]
    public void Stored_volumes_apply_from_the_start_and_the_sliders_show_them()
    {
        var f = new MenuFixture(p =>
        {
            p.SetInt(SoundSettings.MusicVolume, 30);
            p.SetInt(SoundSettings.EffectsVolume, 85);
        });
        // Read before the settings popup is opened, so the stored values must have been applied
        // while the menu started.
        Assert.Equal(SoundSettings.Gain(0.3f), f.Game.Audio.GetBusVolume(AudioBus.Music), 3);
        Assert.Equal(SoundSettings.Gain(0.85f), f.Game.Audio.GetBusVolume(AudioBus.Effects), 3);

        f.Driver.Tap("Settings Button");
        Assert.Equal(0.3f, f.Driver.Find("Music Volume").GetComponent<Slider>()!.Value, 3);
        Assert.Equal("85%", f.TextOf("Effects Volume Percent"));

        // a volume stored elsewhere (a script, the other scene's panel) is applied at the next scene and shown on opening
        f.Driver.Tap("Settings Close");
        f.Prefs.SetInt(SoundSettings.MusicVolume, 0);
        f.Driver.LoadScene(SceneIndex.MainMenu);
        Assert.Equal(0f, f.Game.Audio.GetBusVolume(AudioBus.Music));
        f.Driver.Tap("Settings Button");
        Assert.Equal("0%", f.TextOf("Music Volume Percent"));
    }

    // The slider's curve as written down: silent at 0, about -12 dB at half way, full at the top, rising all the way.
    [Theory]
    [InlineData(0f, double.NegativeInfinity)]
    [InlineData(0.1f, -40.0)]
    [InlineData(0.25f, -24.1)]
    [InlineData(0.5f, -12.0)]
    [InlineData(0.75f, -5.0)]
    [InlineData(1f, 0.0)]
    public void The_slider_plays_on_a_loudness_curve(float position, double db)
    {
        var gain = SoundSettings.Gain(position);
        // Turns the gain into decibels and compares to one decimal. The rows fit a squared
        // position: 0.5 gives 0.25, and 20 * log10(0.25) is -12.04. Zero is compared directly
        // because its logarithm is not finite.
        if (double.IsNegativeInfinity(db)) Assert.Equal(0f, gain);
        else Assert.Equal(db, 20 * Math.Log10(gain), 1);
    }

    [Fact]
    public void The_curve_rises_over_the_whole_travel_and_holds_stray_positions_to_the_range()
    {
        // Strictly greater at each of the 100 steps, so a flat stretch fails too.
        for (int i = 1; i <= 100; i++) Assert.True(SoundSettings.Gain(i / 100f) > SoundSettings.Gain((i - 1) / 100f));
        // NaN needs its own check, because a plain Math.Clamp would hand it back unchanged.
        Assert.Equal(0f, SoundSettings.Gain(float.NaN));
        Assert.Equal(0f, SoundSettings.Gain(-1f));
        Assert.Equal(1f, SoundSettings.Gain(2f));
    }
}
