using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// The steak-house customers' voices: wordless syllables, a low voice and a higher one, each with happy (rising, bright), angry
/// (falling, gruff) and waiting ("hm-hm?") lines in several variants, so a line asked for again soon can be answered by
/// another. The clip name picks the voice, the mood and the variant: "voice-male-happy-3".
/// </summary>
public static class SteakHouseVoices
{
    private const double MaleHz = 125, FemaleHz = 215;

    private static readonly (string Voice, string Mood, int Count)[] Counts =
    [
        ("male", "happy", 10), ("male", "angry", 4), ("male", "wait", 4),
        ("female", "happy", 5), ("female", "angry", 3), ("female", "wait", 4),
    ];

    /// <summary>Every line of one voice and mood: "voice-female-wait-1" …</summary>
    public static string[] Line(string voice, string mood)
    {
        foreach (var (v, m, count) in Counts)
            if (v == voice && m == mood) return Enumerable.Range(1, count).Select(i => $"voice-{voice}-{mood}-{i}").ToArray();
        throw new ArgumentException($"no {voice} {mood} line");
    }

    /// <summary>Each voice and mood's variants, one list apiece.</summary>
    public static IEnumerable<string[]> Lines => Counts.Select(c => Line(c.Voice, c.Mood));

    /// <summary>Every voice clip the steak house asks for, with its recipe.</summary>
    internal static readonly (string Name, Func<string, PcmClip> Recipe)[] Recipes =
        Lines.SelectMany(line => line).Select(name => (name, (Func<string, PcmClip>)Speak)).ToArray();

    /// <summary>Renders the line its name describes.</summary>
    internal static PcmClip Speak(string name)
    {
        var parts = name.Split('-');
        var female = parts[1] == "female";
        var mood = parts[2];
        var variant = int.Parse(parts[3]);
        var baseHz = (female ? FemaleHz : MaleHz) * (1 + 0.04 * (variant % 3));
        var b = new ClipBuilder(1.0, (uint)(200 + variant + (female ? 50 : 0) + mood.Length * 7));
        var voice = new Instrument
        {
            Wave = Waveform.Saw,
            Envelope = new Envelope(0.02, 0.06, 0.75, 0.07),
            LowPassHz = female ? 2600 : 1500,
            VibratoHz = mood == "angry" ? 10 : 6,
            VibratoCents = mood == "angry" ? 55 : 25,
        };
        // the contour: each mood has a few, taken in turn by the variants
        var shape = (variant - 1) % 3;
        switch (mood)
        {
            case "happy":
                // Two or three syllables climbing, the last one held.
                var syllables = 2 + variant % 2;
                for (var i = 0; i < syllables; i++)
                {
                    var from = baseHz * (1 + 0.12 * i + 0.02 * variant);
                    b.Tone(voice, 0.04 + i * 0.16, new PitchSweep(from, from * 1.18, 0.12), i == syllables - 1 ? 0.22 : 0.12, 0.8);
                }
                break;
            case "angry":
                if (shape == 0)
                {
                    // "hrmph-hrm": two grumbles falling
                    Syllable(b, voice, 0.02, baseHz * 1.1, baseHz * 0.82, 0.24, 0.9);
                    Syllable(b, voice, 0.3, baseHz, baseHz * 0.7, 0.32, 0.9);
                }
                else if (shape == 1)
                {
                    // "ugh": one long grumble that rises a little before it sinks
                    Syllable(b, voice, 0.02, baseHz * 0.95, baseHz * 1.12, 0.14, 0.9);
                    Syllable(b, voice, 0.16, baseHz * 1.12, baseHz * 0.72, 0.42, 0.9);
                }
                else
                {
                    // "tch-tch-tch": three short falling bursts, the last the lowest
                    for (var i = 0; i < 3; i++)
                        Syllable(b, voice, 0.03 + i * 0.17, baseHz * (1.15 - 0.1 * i), baseHz * (0.95 - 0.1 * i), 0.1, 0.85);
                }
                SfxParts.Tremolo(b, 16, 0.45);
                break;
            default:
                if (shape == 0)
                {
                    // "hm-hm?": two short hums, the second asking
                    Syllable(b, voice, 0.04, baseHz, baseHz * 0.96, 0.12, 0.7);
                    Syllable(b, voice, 0.24, baseHz * 0.98, baseHz * (1.3 + 0.05 * variant), 0.22, 0.7);
                }
                else if (shape == 1)
                {
                    // "hmmm?": one hum held, turning up at its end
                    Syllable(b, voice, 0.04, baseHz, baseHz * 0.98, 0.3, 0.65);
                    Syllable(b, voice, 0.34, baseHz * 0.98, baseHz * (1.25 + 0.04 * variant), 0.16, 0.65);
                }
                else
                {
                    // "a-hem": a clearing of the throat, high then low
                    Syllable(b, voice, 0.04, baseHz * 1.2, baseHz * 1.25, 0.08, 0.7);
                    Syllable(b, voice, 0.18, baseHz * 1.05, baseHz * 0.85, 0.2, 0.75);
                }
                break;
        }
        return b.Build(name);
    }

    private static void Syllable(ClipBuilder b, Instrument voice, double start, double fromHz, double toHz, double seconds, double gain) =>
        b.Tone(voice, start, new PitchSweep(fromHz, toHz, seconds), seconds, gain);
}
