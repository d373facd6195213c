/*
 * Taps the sound and music switches in the settings popup and follows their effect on the stored
 * key, the switch's sprite and what can be heard. The two work differently: music off turns the
 * music bus down at once, while sound off leaves the master and effects volumes at full and
 * reaches the menu's other buttons only when a menu is created anew. Sounds are judged from the
 * driver's list since the last MarkSounds, so the mark has to come before the action under test.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_store_0_then_1_show_their_sprites_and_music_off_mutes_only_the_music()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        Assert.True(f.IsActive("Settings Popup"));

        (string toggle, string key, string off, string on)[] switches =
        {
            ("Sound Toggle", Constants.SoundSource, "sound-off", "sound-on"),
            ("Music Toggle", Constants.MusicSource, "music-off", "music-on"),
        };
        foreach (var (toggle, key, off, on) in switches)
        {
            f.Driver.Tap(toggle);
            // The default of -1 tells a missing key from a stored 0.
            Assert.Equal(0, f.Prefs.GetInt(key, -1));
            Assert.Equal(off, f.SpriteOf(toggle));
            if (key == Constants.MusicSource) Assert.Equal(0f, f.Game.Audio.GetBusVolume(AudioBus.Music));
            // Checked for both switches, because neither may turn down the master volume or the
            // effects.
            Assert.Equal(1f, f.Game.Audio.MasterVolume);
            Assert.Equal(1f, f.Game.Audio.GetBusVolume(AudioBus.Effects));
            f.Driver.Tap(toggle);
            Assert.Equal(1, f.Prefs.GetInt(key, -1));
            Assert.Equal(on, f.SpriteOf(toggle));
            Assert.Equal(1f, f.Game.Audio.MasterVolume);
            Assert.Equal(1f, f.Game.Audio.GetBusVolume(AudioBus.Music));
        }
    }

    [Fact]
    public void Music_off_silences_the_music_the_same_way_in_the_session_and_after_a_restart_and_leaves_the_clicks()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        f.Driver.Tap("Music Toggle");
        f.Driver.MarkSounds();
        f.Driver.Tap("Settings Close");
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(f.Driver.Sounds);
        Assert.All(f.Driver.Sounds, s => Assert.True(s.Audible));
        Assert.Equal(0f, f.Game.Audio.GetBusVolume(AudioBus.Music));

        // a scene loaded with the saved key (as after a restart) mutes the same group and nothing else
        f.Driver.LoadScene(0);
        f.Driver.Step(1);
        Assert.Equal(0f, f.Game.Audio.GetBusVolume(AudioBus.Music));
        Assert.Equal(1f, f.Game.Audio.GetBusVolume(AudioBus.Effects));
        Assert.Equal(1f, f.Game.Audio.MasterVolume);
    }

    [Fact]
    public void Turning_sound_on_clicks_at_once_and_turning_it_off_is_silent()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        f.Driver.MarkSounds();
        f.Driver.Tap("Sound Toggle");
        // A click that was played but muted would pass here; only an audible one counts.
        Assert.DoesNotContain(f.Driver.Sounds, s => s.Clip == "click" && s.Audible);
        f.Driver.MarkSounds();
        f.Driver.Tap("Sound Toggle");
        Assert.Contains(f.Driver.Sounds, s => s.Clip == "click" && s.Audible);
    }

    [Fact]
    public void Settings_reach_the_menus_created_afterwards_while_the_running_one_keeps_what_it_read()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Settings Button");
        f.Driver.Tap("Sound Toggle");
        f.Driver.Tap("Music Toggle");
        f.Driver.Tap("Music Toggle"); // music back on, so what is heard depends on the sound setting alone
        f.Driver.Tap("Settings Close");

        f.Driver.MarkSounds();
        f.Driver.Tap("How To Play");
        Assert.True(f.Driver.TakeSoundSince("click")); // this menu read "sound on" when it was created

        // Written straight to the prefs without a tap, so the next menu has to pick it up from
        // there.
        f.Prefs.SetInt(Constants.MusicSource, 0);
        f.Driver.LoadScene(SceneIndex.MainMenu);
        f.Driver.Step(1);
        f.Driver.MarkSounds();
        f.Driver.Tap("How To Play");
        Assert.True(f.IsActive("How To Play Popup"));
        // Stricter than asking for a muted click: the new menu must not play one at all.
        Assert.DoesNotContain(f.Driver.Sounds, s => s.Clip == "click");
        Assert.DoesNotContain("music-menu", f.Audio.PlayingLoops);
        // The popup is closed here. SpriteOf also finds inactive objects, so the switch can be
        // read without opening it.
        Assert.Equal("sound-off", f.SpriteOf("Settings Popup/Settings Panel/Sound Toggle"));
    }
}
