/*
 * Builds the end-of-shift signal and three short jingles. LevelEnd places its sounds in seconds on
 * a ClipBuilder, while the jingles queue phrases in beats on a Sequencer and hand it to Finish,
 * which renders it into a clip. The instruments are shared static fields, so changing one alters
 * each jingle that plays it, and Cymbal is also the crash in LevelEnd.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for the level result jingles and the mini-game win.</summary>
internal static class FanfareSounds
{
    private static readonly Instrument Brass = new()
    {
        Wave = Waveform.Square, Duty = 0.25, Envelope = new Envelope(0.005, 0.1, 0.7, 0.12), LowPassHz = 5000,
        VibratoHz = 5.5, VibratoCents = 15, VibratoDelay = 0.15, Gain = 0.55,
    };

    private static readonly Instrument Horns = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.01, 0.2, 0.7, 0.2), DetuneCents = 8, Gain = 0.3,
    };

    private static readonly Instrument Tuba = new() { Wave = Waveform.Triangle, Envelope = new Envelope(0.005, 0.1, 0.8, 0.1), Gain = 0.7 };

    private static readonly Instrument Cymbal = new()
    {
        Wave = Waveform.Noise, Envelope = Envelope.Pluck(1.0, 0.002), HighPassHz = 5000, Gain = 0.15,
    };

    private static readonly Instrument Trombone = new()
    {
        Wave = Waveform.Saw, Envelope = new Envelope(0.03, 0.1, 0.8, 0.12), LowPassHz = 500, LowPassEndHz = 1600, DetuneCents = 10,
        Gain = 0.8,
    };

    private static readonly Instrument TromboneWail = new()
    {
        Wave = Waveform.Saw, Envelope = new Envelope(0.03, 0.1, 0.8, 0.25), LowPassHz = 500, LowPassEndHz = 1400, DetuneCents = 10,
        VibratoHz = 6, VibratoCents = 45, VibratoDelay = 0.15, Gain = 0.8,
    };

    // The shift is over: the counter bell struck twice over a snare roll that lands on a crash, with no key of its own, so it
    // sits over either kitchen's music; the result's fanfare follows two seconds later.
    public static PcmClip LevelEnd(string name)
    {
        var b = new ClipBuilder(1.6, 64);
        SfxParts.Bell(b, 0, Pitch.NameToHz("E6"), 0.5, 0.8);
        SfxParts.Bell(b, 0.16, Pitch.NameToHz("E6"), 0.9, 0.9);
        // Ten strokes fit before the limit: the gap starts at 0.06 s and shrinks by a tenth each
        // time, giving 0.05, 0.11, 0.164 and so on to about 0.418, just ahead of the crash at
        // 0.45.
        var snare = new Instrument { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.05, 0.001), HighPassHz = 1200, LowPassHz = 8000 };
        // the roll quickens and swells towards the crash
        for (double t = 0.05, gap = 0.06; t < 0.42; t += gap, gap *= 0.9)
            b.Tone(snare, t, 44100, 0.05, 0.15 + 0.5 * t);
        SfxParts.Thud(b, 0.45, 120, 55, 0.25, 0.7);
        // The gain of 4 lifts the shared Cymbal, whose own Gain of 0.15 is set low for the
        // jingles.
        b.Tone(Cymbal, 0.45, 44100, 1.1, 4);
        return b.Build(name, fadeSeconds: 0.02);
    }

    /// <summary>
    /// All parts start at beat 0 and are lined up by rests. The crash and the long G5 fall on beat
    /// 3, over a G chord that resolves to C at 3.5. Six beats at 160 a minute last 2.25 s.
    /// </summary>
    public static PcmClip LevelComplete(string name)
    {
        var seq = new Sequencer(160, 61);
        seq.AddPhrase(Brass, 0, "G4:.5 C5:.5 E5:.5 G5:1 E5:.5 G5:2.5");
        seq.AddPhrase(Horns, 0, "r:1.5 C4+E4+G4:1.5 B3+D4+G4:.5 C4+E4+G4:2.5");
        seq.AddPhrase(Tuba, 0, "r:1.5 C3:1.5 G2:.5 C3:2.5");
        seq.Add(Cymbal, 60, 3, 2.5);
        return Finish(name, seq, 6.0);
    }

    public static PcmClip LevelFail(string name)
    {
        var seq = new Sequencer(200, 62);
        seq.AddPhrase(Trombone, 0, "G3:1 F#3:1 F3:1", gate: 0.85);
        // The start beat 3 is the sum of the three one-beat notes above, so a change to their
        // lengths must be carried over here.
        seq.AddPhrase(TromboneWail, 3, "E3:2.5");
        return Finish(name, seq, 5.5);
    }

    public static PcmClip Win(string name)
    {
        var seq = new Sequencer(180, 63);
        seq.AddPhrase(Brass, 0, "C5:.5 E5:.5 G5:.5 C6:2.5");
        seq.AddPhrase(Horns, 0, "r:1.5 C4+E4+G4+C5:2.5");
        seq.AddPhrase(Tuba, 0, "r:1.5 C3:2.5");
        seq.Add(Cymbal, 60, 1.5, 2);
        return Finish(name, seq, 4.0);
    }

    /// <summary>
    /// The beats must reach the end of the longest part, as in Win, where 1.5 + 2.5 gives 4. The
    /// cast keeps the fraction when samples become seconds, so the builder is as long as what is
    /// mixed into it.
    /// </summary>
    private static PcmClip Finish(string name, Sequencer seq, double beats)
    {
        var samples = seq.Render(beats);
        var b = new ClipBuilder(samples.Length / (double)seq.SampleRate);
        b.Mix(samples);
        return b.Build(name, fadeSeconds: 0.02);
    }
}
