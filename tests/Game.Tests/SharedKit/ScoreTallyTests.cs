/*
 * Checks the shared score arithmetic against a one-object scene. Add must return the new total and
 * have stored it by then, Show must write it as text, and Pulse must name the clip that Add then
 * plays. Each test builds its own BareScene, whose callback creates the Score, so no total or
 * sound carries over.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.Tests.SharedKit;

public class ScoreTallyTests
{
    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(990, 10, 1000)]
    [InlineData(5, 0, 5)]
    public void An_order_adds_its_points_and_the_total_is_stored_at_once(int before, int points, int after)
    {
        Score? label = null;
        var bare = new BareScene((s, _) => label = new Score(s));
        var total = ScoreTally.Add(bare.Game.Prefs, "HighScoreTest", before, points, null, "coin", null, "");
        Assert.Equal(after, total);
        Assert.Equal(after, bare.Game.Prefs.GetInt("HighScoreTest"));
        ScoreTally.Show(label!.Text, total);
        Assert.Equal(after.ToString(), label.Text.Content);
    }

    [Fact]
    public void It_chimes_only_on_a_source_given_and_pulses_the_display()
    {
        Score? score = null;
        var bare = new BareScene((s, _) => score = new Score(s));
        bare.Driver.Step();
        var clip = ScoreTally.Pulse(score!.Anims);
        Assert.Equal("Coin Bar", clip);

        // The mark comes before Add, so a chime from this call would be found below; the null
        // source must keep it silent while the clip still plays.
        bare.Driver.MarkSounds();
        ScoreTally.Add(bare.Game.Prefs, "HighScoreTest", 0, 10, null, "coin", score.Anims, clip);
        bare.Driver.Step();
        Assert.False(bare.Driver.TakeSoundSince("coin"));
        Assert.True(score.Anims.IsPlaying("Coin Bar"));

        // Now the reverse: a source but no animation, so the chime cannot depend on the display.
        ScoreTally.Add(bare.Game.Prefs, "HighScoreTest", 10, 10, score.Source, "coin", null, clip);
        bare.Driver.Step();
        Assert.True(bare.Driver.TakeSoundSince("coin"));
    }

    [Fact]
    public void A_display_without_a_pulse_clip_pulses_nothing() => Assert.Equal("", ScoreTally.Pulse(null));

    private sealed class Score
    {
        public Score(Scene s)
        {
            var go = s.Create("Score");
            Text = BareScene.Label(s, "Score Label", go);
            Anims = go.AddComponent<Animation>();
            // Off, so that a clip starting by itself cannot satisfy the IsPlaying check.
            Anims.PlayAutomatically = false;
            Anims.AddClip(new AnimationClip("Coin Bar", 0.5f).Curve("", ClipProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.5f, 1.2f)));
            Source = go.AddComponent<AudioSource>();
        }

        public Text Text { get; }
        public Animation Anims { get; }
        public AudioSource Source { get; }
    }
}
