/*
 * Builds the three customer clips in code. Each method opens a ClipBuilder with a clip length and
 * a seed, layers bells, tones or notes on it at start times in seconds, and ends with Build, which
 * returns the named clip. Nothing is shared between the recipes, so one can be retuned alone as
 * long as its last note still ends inside the length given to its builder.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for customers: the door chime, a grumble and a happy cheer.</summary>
internal static class CustomerSounds
{
    public static PcmClip CustomerIn(string name)
    {
        var b = new ClipBuilder(1.3, 71);
        SfxParts.Bell(b, 0, Pitch.NameToHz("E6"), 0.8);
        SfxParts.Bell(b, 0.28, Pitch.NameToHz("C6"), 1.0);
        return b.Build(name);
    }

    /// <summary>
    /// Two falling growls, the second lower and longer. Tremolo is handed only the builder, so it
    /// has to come after both tones.
    /// </summary>
    public static PcmClip CustomerAngry(string name)
    {
        var b = new ClipBuilder(0.75, 72);
        var voice = new Instrument
        {
            Wave = Waveform.Saw, Envelope = new Envelope(0.03, 0.1, 0.8, 0.1), LowPassHz = 700, VibratoHz = 9, VibratoCents = 60,
        };
        b.Tone(voice, 0, new PitchSweep(130, 105, 0.25), 0.22);
        b.Tone(voice, 0.3, new PitchSweep(120, 88, 0.3), 0.3);
        // A fast flutter makes it sound gravelly rather than like a synth.
        SfxParts.Tremolo(b, 18, 0.5);
        return b.Build(name);
    }

    public static PcmClip CustomerHappy(string name)
    {
        var b = new ClipBuilder(0.6, 73);
        var voice = new Instrument
        {
            Wave = Waveform.Square, Duty = 0.25, Envelope = new Envelope(0.01, 0.05, 0.8, 0.06), LowPassHz = 3000,
            VibratoHz = 7, VibratoCents = 25, VibratoDelay = 0.05,
        };
        b.Tone(voice, 0, new PitchSweep(520, 780, 0.12), 0.12, 0.7);
        // Both sweeps rise by the same ratio, 1.5, but this note outlasts its 0.12 s sweep and
        // holds the top pitch for about 0.1 s.
        b.Tone(voice, 0.16, new PitchSweep(700, 1050, 0.12), 0.22, 0.7);
        var sparkle = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.2, 0.002) };
        b.Note(sparkle, 0.3, "C7", 0.2, 0.3);
        return b.Build(name);
    }
}
