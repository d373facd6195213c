/*
 * Checks that the mini game obeys the stored sound and music settings independently: the first
 * silences the catch and miss effects, the second the background loop.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Tests.MiniGame;

public class MiniGameSoundTests
{
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 0, true, false)]
    public void Effects_and_music_follow_the_settings(int sound, int music, bool effects, bool loop)
    {
        var m = new MiniGameFixture(seedPrefs: p => { p.SetInt("SoundSource", sound); p.SetInt("MusicSource", music); });
        Assert.Equal(loop, ((RecordingAudio)m.Game.Audio).PlayingLoops.Contains("music-minigame"));

        // The catch has to come first, because a miss ends the run.
        m.CatchNext();
        Assert.Equal(effects, m.Driver.TakeSoundSince("catch"));
        m.MissNext();
        Assert.Equal(effects, m.Driver.TakeSoundSince("miss"));
    }
}
