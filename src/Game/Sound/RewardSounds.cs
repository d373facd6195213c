/*
 * Builds the short clips for coins, clock ticks, result counting, stars and achievements by
 * layering notes, noise bursts and bells into a seeded ClipBuilder, then building it under the
 * name passed in. SoundBank calls each clip recipe on the first request, has SoundLevels.Fit scale
 * the result and caches it. Gains here therefore set only the balance between layers, not the
 * final loudness. CoinBlip instead writes into its caller's builder, so a larger sound can include
 * it.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for coins, the clock, result counting and stars.</summary>
internal static class RewardSounds
{
    /// <summary>The two-note coin pickup, shared with the shop's purchase sound.</summary>
    public static void CoinBlip(ClipBuilder b, double start, double gain)
    {
        var first = new Instrument { Wave = Waveform.Square, Duty = 0.5, Envelope = new Envelope(0.001, 0, 1, 0.005), LowPassHz = 7000 };
        b.Note(first, start, "B5", 0.07, gain * 0.8);
        // Unlike the first note, which holds full level, this one decays to nothing over its 0.35
        // s and so rings out.
        var second = new Instrument { Wave = Waveform.Square, Duty = 0.5, Envelope = new Envelope(0.001, 0.35, 0, 0.01), LowPassHz = 7000 };
        b.Note(second, start + 0.075, "E6", 0.35, gain * 0.8);
    }

    public static PcmClip Coin(string name)
    {
        // The second note ends at 0.075 + 0.35 = 0.425 s, so 0.45 s leaves room for its 0.01 s
        // release.
        var b = new ClipBuilder(0.45, 51);
        CoinBlip(b, 0, 1);
        return b.Build(name);
    }

    public static PcmClip Coins(string name)
    {
        var b = new ClipBuilder(0.95, 52);
        // The drawer springs open, then coins clink and the register rings.
        var drawer = new Instrument { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.06, 0.001), HighPassHz = 1800 };
        b.Tone(drawer, 0, 44100, 0.06, 0.5);
        SfxParts.Thud(b, 0, 140, 60, 0.1, 0.5);
        string[] clinks = ["E6", "G6", "B6", "E7", "G#6"];
        var clink = new Instrument { Wave = Waveform.Square, Duty = 0.25, Envelope = Envelope.Pluck(0.12, 0.001), LowPassHz = 6000 };
        // Start times and pitches come from the seeded generator, so another draw or a new order
        // changes the clip. A draw of 0.5 gives (int)2.5 = 2, "B6". The latest clink ends near
        // 0.05 + 0.45 + 0.12 = 0.62 s.
        for (int i = 0; i < 9; i++)
            b.Note(clink, 0.05 + b.Random.Range(0, 0.45), clinks[(int)(b.Random.NextUnit() * clinks.Length)], 0.12, 0.3);
        SfxParts.Bell(b, 0.15, Pitch.NameToHz("C7"), 0.7, 0.5);
        SfxParts.Bell(b, 0.15, Pitch.NameToHz("E7"), 0.6, 0.35);
        return b.Build(name);
    }

    public static PcmClip Tick(string name)
    {
        var b = new ClipBuilder(0.06, 53);
        var tick = new Instrument { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.008, 0.0005), HighPassHz = 2500 };
        b.Tone(tick, 0, 44100, 0.01);
        var tone = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.025, 0.0005) };
        b.Tone(tone, 0, 1800, 0.03, 0.6);
        return b.Build(name);
    }

    public static PcmClip CountTick(string name)
    {
        var b = new ClipBuilder(0.05, 54);
        var blip = new Instrument { Wave = Waveform.Square, Duty = 0.125, Envelope = Envelope.Pluck(0.025, 0.0008), LowPassHz = 7000 };
        b.Note(blip, 0, "C7", 0.03);
        return b.Build(name);
    }

    public static PcmClip Star(string name)
    {
        var b = new ClipBuilder(0.8, 55);
        var glint = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.35, 0.002) };
        string[] notes = ["G5", "B5", "D6", "G6"];
        for (int i = 0; i < notes.Length; i++)
            b.Note(glint, i * 0.05, notes[i], 0.35, 0.6);
        // Enters at 4 * 0.05 s, where a fifth note would fall, an octave above the last one.
        SfxParts.Bell(b, 0.2, Pitch.NameToHz("G7"), 0.5, 0.3);
        var air = new Instrument { Wave = Waveform.Noise, Envelope = new Envelope(0.05, 0.3, 0, 0.02), HighPassHz = 6000 };
        b.Tone(air, 0, 44100, 0.35, 0.12);
        return b.Build(name);
    }

    /// <summary>An achievement earned: a rising arpeggio like the star's, answered by two bells a fifth apart.</summary>
    public static PcmClip Achievement(string name)
    {
        var b = new ClipBuilder(1.1, 56);
        var glint = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.4, 0.002) };
        string[] notes = ["C5", "E5", "G5", "C6", "E6"];
        for (int i = 0; i < notes.Length; i++)
            b.Note(glint, i * 0.06, notes[i], 0.4, 0.55);
        // The last glint starts at 4 * 0.06 = 0.24 s, so the bells follow it; the longer ends at
        // 1.02 s, inside the 1.1 s clip.
        SfxParts.Bell(b, 0.32, Pitch.NameToHz("C7"), 0.7, 0.4);
        SfxParts.Bell(b, 0.32, Pitch.NameToHz("G7"), 0.6, 0.25);
        return b.Build(name);
    }
}
