/*
 * Renders notes through a Sequencer into sample buffers and checks where sound starts, how long it
 * lasts and how a loop treats notes near its end. Beats become seconds through the tempo and then
 * samples at 44100 per second, so the expected positions are plain arithmetic. The tests build
 * their own sequencer, add notes singly or as a text phrase, and then render. The two shared
 * instruments are only read: a tone with a very short fade, and a noise hit that makes the seed
 * audible.
 */
namespace GrillRush.Engine.Tests.Synth;

public class SequencerTests
{
    private static readonly Instrument Beep = new() { Wave = Waveform.Square, Envelope = new Envelope(0.001, 0, 1, 0.01) };
    private static readonly Instrument Hat = new() { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.03) };

    /// <summary>
    /// Gives -1 for a silent buffer, which can't equal any expected position here.
    /// </summary>
    private static int FirstSound(float[] s) => Array.FindIndex(s, x => x != 0);

    /// <summary>
    /// The sample is beat * 60 / bpm * 44100: at 120 bpm, beat 1.5 falls at 0.75 s, which is sample
    /// 33075.
    /// </summary>
    [Theory]
    [InlineData(120.0, 1.5, 33075)]  // 0.75 s
    [InlineData(120.0, 0.0, 0)]
    [InlineData(90.0, 3.0, 88200)]   // 2 s
    [InlineData(150.0, 2.25, 39690)] // 0.9 s
    public void NoteStartsAtItsBeatsSample(double bpm, double beat, int sample)
    {
        var seq = new Sequencer(bpm);
        seq.Add(Beep, "A4", beat, 0.5);
        Assert.Equal(sample, seq.SampleAt(beat));
        var s = seq.Render(beat + 2);
        // The envelope opens from silence, so the note's first sample is 0 and the next one sounds.
        Assert.Equal(sample + 1, FirstSound(s));
    }

    [Fact]
    public void Note_lasts_its_length_in_beats_plus_release()
    {
        var seq = new Sequencer(120);
        seq.Add(Beep, 69, 0, 1); // 0.5 s held, 0.01 s release
        var s = seq.Render(2);
        int last = Array.FindLastIndex(s, x => x != 0);
        // The hold ends at sample 22050 and the 0.01 s release adds 441; the lower bound leaves 41
        // samples for the almost silent end of the fade.
        Assert.InRange(last, 22050 + 400, 22050 + 441);
    }

    [Fact]
    public void Phrase_steps_rests_and_stacks_follow_the_text()
    {
        var seq = new Sequencer(100);
        // The cursor starts at beat 4 and moves by each step's full length: C5 at 4, the rest at
        // 5, the chord at 5.5, A4 at 7.5, end at 7.75. The gate halves only the sounding lengths,
        // and the transposition raises C5 from 72 to 74.
        double end = seq.AddPhrase(Beep, 4, "C5:1 r:.5 E5+G5:2 A4:.25", gate: 0.5, transpose: 2);
        Assert.Equal(7.75, end);
        var notes = seq.Notes.Select(n => (n.Semitone, n.StartBeat, n.LengthBeats)).ToArray();
        Assert.Equal([(74, 4.0, 0.5), (78, 5.5, 1.0), (81, 5.5, 1.0), (71, 7.5, 0.125)], notes);
    }

    /// <summary>
    /// The cases are a missing length, a zero length, a length that isn't a number, a missing note
    /// name and an unknown note letter.
    /// </summary>
    [Theory]
    [InlineData("C5")]
    [InlineData("C5:0")]
    [InlineData("C5:x")]
    [InlineData(":1")]
    [InlineData("Q5:1")]
    public void Bad_phrase_steps_are_rejected(string phrase)
        => Assert.Throws<FormatException>(() => new Sequencer(120).AddPhrase(Beep, 0, phrase));

    [Fact]
    public void Same_notes_and_seed_render_the_same_samples()
    {
        float[] Render(uint seed)
        {
            // A fresh sequencer for each call, so equal output can come only from equal notes and
            // seed, not from leftover state.
            var seq = new Sequencer(130, seed);
            seq.AddPhrase(Beep, 0, "C5:1 E5:1 G5:2");
            for (int i = 0; i < 8; i++)
                seq.Add(Hat, 120, i * 0.5, 0.5);
            return seq.Render(4, loop: true);
        }
        Assert.Equal(Render(5), Render(5));
        Assert.NotEqual(Render(5), Render(6)); // the seed reaches the noise
    }

    [Fact]
    public void Loop_cuts_a_ringing_note_short_so_the_end_meets_silence()
    {
        var seq = new Sequencer(120);
        // At 120 bpm the loop is 2 s long, while this note runs from 1.5 s to 3.5 s.
        seq.Add(Beep, 69, 3, 4); // held far past the end of a 4-beat loop
        var loop = seq.Render(4, loop: true);
        var open = seq.Render(4, loop: false);
        Assert.Equal(0f, loop[0]);
        Assert.InRange(Math.Abs(loop[^1]), 0f, 0.01f);
        Assert.InRange(Math.Abs(open[^1]), 0.9f, 1.1f); // without the loop it is simply cut, still loud
    }

    [Fact]
    public void Loop_wraps_a_tail_that_is_too_late_to_fade()
    {
        var longRelease = new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.001, 0, 1, 0.5) };
        var seq = new Sequencer(120);
        // The hold ends right at the loop's end, so the whole release lies beyond it. No other
        // note exists, so sound in the first 4410 samples (0.1 s) must be that wrapped release.
        seq.Add(longRelease, 69, 3.9, 0.1); // 0.05 s before the end, 0.5 s release
        var s = seq.Render(4, loop: true);
        Assert.True(SampleMath.Peak(s.AsSpan(0, 4410)) > 0.1f);
    }
}
