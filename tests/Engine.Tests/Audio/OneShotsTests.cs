/*
 * Checks how OneShots picks, merges and varies short sounds before they reach the audio output.
 * NewGame puts a game on a RecordingAudio; a test then plays clips, steps the game with Frames,
 * and reads the clip, volume and pitch of each start from Events. Time is counted in game frames,
 * 60 to the second, so gaps are exact and nothing waits on a clock. The variation follows the
 * game's seed, which the seeded tests use to compare whole runs.
 */
namespace GrillRush.Engine.Tests.Audio;

public class OneShotsTests
{
    private static readonly string[] Line = ["hm-1", "hm-2", "hm-3", "hm-4"];

    /// <summary>
    /// The fixed default seed makes a test that gives none draw the same variation on each run.
    /// </summary>
    private static (Game Game, RecordingAudio Audio) NewGame(int seed = 7)
    {
        var audio = new RecordingAudio();
        var game = new Game(new GameOptions { Seed = seed, Audio = audio });
        return (game, audio);
    }

    /// <summary>
    /// A count of 0 steps nothing, so the plays before and after it fall in the same frame.
    /// </summary>
    private static void Frames(Game game, int frames)
    {
        for (var i = 0; i < frames; i++) game.Step();
    }

    // asks for the same line every `every` frames and returns which variant started when (in frames)
    private static List<(string Clip, int Frame)> AskRepeatedly(string asked, int every, int times, int variants = 4)
    {
        var (game, audio) = NewGame();
        game.OneShots.Rotate(Line[..variants], 5);
        var heard = new List<(string, int)>();
        for (var i = 0; i < times; i++)
        {
            game.OneShots.Play(asked, 1f);
            // Takes the newest event as the answer to this ask, which holds only while each ask
            // starts a sound of its own. The shortest spacing used, 20 frames or 333 ms, is well
            // clear of the 40 ms in which plays merge.
            heard.Add((audio.Events[^1].Clip, i * every));
            Frames(game, every);
        }
        return heard;
    }

    [Theory]
    [InlineData(90, 4)]   // every 1.5 s: four variants cover the 5 s
    [InlineData(60, 4)]   // every second: more asks than variants within 5 s
    [InlineData(240, 4)]  // every 4 s
    [InlineData(20, 2)]   // several a second, two variants
    public void A_line_is_not_heard_again_within_five_seconds_while_another_variant_is_free(int everyFrames, int variants)
    {
        var heard = AskRepeatedly("hm-1", everyFrames, 40, variants);
        for (var i = 0; i < heard.Count; i++)
        {
            var (clip, frame) = heard[i];
            // 300 frames are the 5 s given to Rotate, and a start exactly 300 frames ago no longer
            // counts. Asking every 90 frames leaves at most three earlier starts inside (90, 180
            // and 270 ago), so one of four variants is free; every 60 frames leaves four, and the
            // case with none free is reached.
            var earlier = heard.Take(i).Where(h => frame - h.Frame < 300).ToList();
            bool anyFree = Line[..variants].Any(v => earlier.All(h => h.Clip != v));
            if (anyFree) Assert.DoesNotContain(earlier, h => h.Clip == clip);
            else
            {
                // all were heard lately: the one heard longest ago plays
                var lastOf = Line[..variants].ToDictionary(v => v, v => earlier.Where(h => h.Clip == v).Max(h => h.Frame));
                Assert.Equal(lastOf.MinBy(p => p.Value).Key, clip);
            }
        }
    }

    [Fact]
    public void A_line_not_heard_lately_plays_as_asked_and_a_clip_of_no_family_is_never_swapped()
    {
        // 301 frames is just over the 5 s, so the line is free again at each ask and no other
        // variant may replace it.
        var heard = AskRepeatedly("hm-3", 301, 5);
        Assert.All(heard, h => Assert.Equal("hm-3", h.Clip));
        var (game, audio) = NewGame();
        game.OneShots.Rotate(Line, 5);
        for (var i = 0; i < 5; i++)
        {
            game.OneShots.Play("serve", 1f);
            Frames(game, 10);
        }
        Assert.All(audio.Events, e => Assert.Equal("serve", e.Clip));
    }

    // frames between two asks of one clip -> how many starts are heard
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]   // 33 ms
    [InlineData(3, 2)]   // 50 ms
    [InlineData(30, 2)]
    public void The_same_clip_twice_within_40_ms_starts_once_and_louder(int gapFrames, int starts)
    {
        var (game, audio) = NewGame();
        game.OneShots.Play("unlock", 0.5f);
        Frames(game, gapFrames);
        game.OneShots.Play("unlock", 0.5f);
        // A merged play adds no event but raises the volume of the one already recorded: two plays
        // at 0.5 give about 0.707.
        Assert.Equal(starts, audio.Events.Count);
        if (starts == 1)
            // two plays that do not line up add their power: +3 dB, not the +6 dB of a doubled waveform
            Assert.Equal(0.5f * MathF.Sqrt(2), audio.Events[0].Volume, 4);
        else Assert.All(audio.Events, e => Assert.Equal(0.5f, e.Volume));
    }

    [Fact]
    public void A_merged_start_is_held_under_its_ceiling_and_two_clips_at_once_both_start()
    {
        var (game, audio) = NewGame();
        // Six plays in one frame would add up to the square root of 6, about 2.45, without the
        // ceiling.
        for (var i = 0; i < 6; i++) game.OneShots.Play("unlock", 1f);
        game.OneShots.Play("star", 1f);
        Assert.Equal(new[] { "unlock", "star" }, audio.Events.Select(e => e.Clip));
        Assert.Equal(OneShots.MergeCeiling, audio.Events[0].Volume, 4);
    }

    [Fact]
    public void A_varied_clip_spreads_over_its_range_of_pitch_and_gain()
    {
        var (game, audio) = NewGame();
        game.OneShots.Vary("serve", 0.04f, 1.5f);
        for (var i = 0; i < 300; i++)
        {
            game.OneShots.Play("serve", 0.5f);
            // Three frames are 50 ms, enough to keep the plays from merging, so all 300 are
            // separate draws.
            Frames(game, 3);
        }
        game.OneShots.Play("click", 0.5f);
        var serves = audio.Events.Where(e => e.Clip == "serve").ToList();
        // Turns each volume into decibels relative to the 0.5 asked for, the unit of the 1.5 given
        // to Vary.
        var gains = serves.Select(e => 20 * Math.Log10(e.Volume / 0.5)).ToList();
        // Each range has two sides: no draw may pass the limit, and among 300 the extremes must
        // come close to it.
        Assert.InRange(serves.Min(e => e.Pitch), 0.96f, 0.965f);
        Assert.InRange(serves.Max(e => e.Pitch), 1.035f, 1.04f);
        Assert.InRange(gains.Min(), -1.5, -1.3);
        Assert.InRange(gains.Max(), 1.3, 1.5);
        // a clip with no rule plays as asked
        Assert.Equal((1f, 0.5f), (audio.Events[^1].Pitch, audio.Events[^1].Volume));
    }

    private static List<AudioEvent> Session(int seed, bool playSounds, out uint[] gameplayDraws)
    {
        var (game, audio) = NewGame(seed);
        game.OneShots.Vary("coin", 0.04f, 1.5f);
        game.OneShots.Rotate(Line, 5);
        foreach (var v in Line) game.OneShots.Vary(v, 0.04f, 1.5f);
        var draws = new List<uint>();
        for (var i = 0; i < 50; i++)
        {
            if (playSounds)
            {
                game.OneShots.Play("coin", 1f);
                game.OneShots.Play("hm-1", 1f);
            }
            // Drawn in both kinds of session, after any sounds of that round, so a sound that took
            // a number from the gameplay generator would shift the values that follow.
            draws.Add(game.Random.NextUInt());
            Frames(game, 20);
        }
        gameplayDraws = draws.ToArray();
        return audio.Events.ToList();
    }

    [Fact]
    public void The_variation_repeats_under_a_seed_and_leaves_the_gameplay_draws_as_they_were()
    {
        var first = Session(11, true, out var drawsWithSound);
        var again = Session(11, true, out _);
        // Only the draws matter here, as a session without sounds records no events.
        Session(11, false, out var drawsWithout);
        var other = Session(12, true, out _);

        Assert.Equal(first, again);
        Assert.NotEqual(first.Select(e => e.Pitch), other.Select(e => e.Pitch));
        Assert.Equal(drawsWithout, drawsWithSound);
    }

    [Fact]
    public void Reseeding_the_game_restarts_the_variation_too()
    {
        var (game, audio) = NewGame(3);
        game.OneShots.Vary("coin", 0.04f, 1.5f);
        for (var i = 0; i < 5; i++) { game.OneShots.Play("coin", 1f); Frames(game, 10); }
        var first = audio.Events.Select(e => e.Pitch).ToArray();
        // Reseeding through the gameplay generator must also restart the separate sequence the
        // sounds draw from, or the next five pitches would simply continue it.
        game.Random.Reseed(3);
        for (var i = 0; i < 5; i++) { game.OneShots.Play("coin", 1f); Frames(game, 10); }
        // The recording keeps the events from before the reseed, so the first five are skipped.
        Assert.Equal(first, audio.Events.Skip(5).Select(e => e.Pitch));
    }
}
