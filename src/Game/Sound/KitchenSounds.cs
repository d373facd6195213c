/*
 * Synthesises the short item-handling sounds, each on its own ClipBuilder with a fixed length and
 * seed. The methods add layers at start times in seconds and return what Build makes of them; Lid
 * reaches its layers through Clank, which it calls twice.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for handling items: putting down, rejecting, serving and the trash bin.</summary>
internal static class KitchenSounds
{
    public static PcmClip Drop(string name)
    {
        var b = new ClipBuilder(0.2, 31);
        SfxParts.Thud(b, 0, 170, 70, 0.12, 1, 1200);
        return b.Build(name);
    }

    /// <summary>
    /// Two buzzes falling from D4 to A3. The first lasts 0.1 s and the second starts at 0.13, so a
    /// small gap keeps them apart.
    /// </summary>
    public static PcmClip Wrong(string name)
    {
        var b = new ClipBuilder(0.38, 32);
        var buzz = new Instrument
        {
            Wave = Waveform.Square, Duty = 0.3, Envelope = new Envelope(0.003, 0.05, 0.6, 0.04), LowPassHz = 2200, DetuneCents = 25,
        };
        b.Note(buzz, 0, "D4", 0.1);
        b.Note(buzz, 0.13, "A3", 0.18);
        return b.Build(name);
    }

    public static PcmClip Serve(string name)
    {
        var b = new ClipBuilder(0.5, 33);
        var chime = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.25, 0.002) };
        string[] notes = ["C5", "E5", "G5", "C6"];
        // The notes start at 0, 0.06, 0.12 and 0.18 s and last 0.25 s each, so they overlap into a
        // chord; the last ends at 0.43, inside the 0.5 s clip.
        for (int i = 0; i < notes.Length; i++)
            b.Note(chime, i * 0.06, notes[i], 0.25, 0.7);
        var sparkle = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.2, 0.002) };
        b.Note(sparkle, 0.2, "C7", 0.2, 0.25);
        return b.Build(name);
    }

    public static PcmClip Trash(string name)
    {
        var b = new ClipBuilder(0.45, 34);
        SfxParts.Thud(b, 0, 110, 45, 0.3, 1, 900);
        var rattle = new Instrument { Wave = Waveform.Square, Duty = 0.1, Envelope = Envelope.Pluck(0.06, 0.001), LowPassHz = 1500 };
        b.Tone(rattle, 0.02, 300, 0.06, 0.15);
        b.Tone(rattle, 0.07, 260, 0.05, 0.1);
        return b.Build(name);
    }

    public static PcmClip Lid(string name)
    {
        var b = new ClipBuilder(0.32, 35);
        Clank(b, 0, 1);
        // The lid settles with a second, softer clank.
        Clank(b, 0.09, 0.4);
        return b.Build(name);
    }

    /// <summary>
    /// The partials are not whole multiples of 620 Hz (1450 is about 2.34 times it), which makes
    /// the ring metallic instead of a clear note. Higher ones are quieter and die sooner, and as
    /// the decay sits in the envelope, each needs its own instrument.
    /// </summary>
    private static void Clank(ClipBuilder b, double start, double gain)
    {
        (double Hz, double Level, double Decay)[] partials = [(620, 0.5, 0.18), (1450, 0.35, 0.14), (2380, 0.25, 0.1), (3310, 0.15, 0.07)];
        foreach (var (hz, level, decay) in partials)
        {
            var metal = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(decay, 0.0005) };
            b.Tone(metal, start, hz, decay, gain * level);
        }
        SfxParts.Click(b, start, gain * 0.35);
    }
}
