using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// The steak-house customers' voices: wordless syllables, a low voice and a higher one, each with happy (rising, bright), angry
/// (falling, gruff) and waiting ("hm-hm?") lines. The clip name picks the voice, the mood and the variant:
/// "voice-male-happy-3".
/// </summary>
internal static class SteakHouseVoices
{
    private const double MaleHz = 125, FemaleHz = 215;

    /// <summary>Every voice clip the steak house asks for, with its recipe.</summary>
    public static readonly (string Name, Func<string, PcmClip> Recipe)[] Recipes =
    [
        .. Lines("male", "happy", 10), .. Lines("male", "angry", 2), .. Lines("male", "wait", 4),
        .. Lines("female", "happy", 3), .. Lines("female", "angry", 1), .. Lines("female", "wait", 1),
    ];

    private static IEnumerable<(string, Func<string, PcmClip>)> Lines(string voice, string mood, int count) =>
        Enumerable.Range(1, count).Select(i => ($"voice-{voice}-{mood}-{i}", (Func<string, PcmClip>)Speak));

    /// <summary>Renders the line its name describes.</summary>
    public static PcmClip Speak(string name)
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
                b.Tone(voice, 0.02, new PitchSweep(baseHz * 1.1, baseHz * 0.82, 0.22), 0.24, 0.9);
                b.Tone(voice, 0.3, new PitchSweep(baseHz, baseHz * 0.7, 0.3), 0.32, 0.9);
                SfxParts.Tremolo(b, 16, 0.45);
                break;
            default:
                // "Hm-hm?": two short hums, the second asking.
                b.Tone(voice, 0.04, new PitchSweep(baseHz, baseHz * 0.96, 0.12), 0.12, 0.7);
                b.Tone(voice, 0.24, new PitchSweep(baseHz * 0.98, baseHz * (1.3 + 0.05 * variant), 0.2), 0.22, 0.7);
                break;
        }
        return b.Build(name);
    }
}
