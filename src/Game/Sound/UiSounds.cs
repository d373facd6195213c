/*
 * Synthesises short interface sound effects in code instead of loading recordings. Each method
 * creates its own ClipBuilder, layers instruments onto it at chosen start times and returns the
 * clip from Build, which is the only call that receives the name. The longer recipes also hand the
 * builder to helpers in SfxParts and RewardSounds, which add their layers to the same clip. The
 * methods share no state, so they can be called in any order.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for buttons, dialogs, power-ups and the shop.</summary>
internal static class UiSounds
{
    public static PcmClip Click(string name)
    {
        var b = new ClipBuilder(0.07, 11);
        var blip = new Instrument { Wave = Waveform.Square, Duty = 0.5, Envelope = Envelope.Pluck(0.035, 0.0008), LowPassHz = 4500 };
        b.Tone(blip, 0, new PitchSweep(1500, 1000, 0.02), 0.04);
        var tip = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.012, 0.0005) };
        b.Tone(tip, 0, 3000, 0.02, 0.3);
        return b.Build(name);
    }

    public static PcmClip Pop(string name)
    {
        var b = new ClipBuilder(0.14, 12);
        var body = new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.001, 0.08, 0, 0.01) };
        b.Tone(body, 0, new PitchSweep(260, 1000, 0.05), 0.09);
        var overtone = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.05, 0.001) };
        // The overtone sweeps 520 to 2000, twice the body's 260 to 1000 over the same 0.05, so it
        // stays an octave above; change both sweeps together.
        b.Tone(overtone, 0.005, new PitchSweep(520, 2000, 0.05), 0.06, 0.25);
        return b.Build(name);
    }

    public static PcmClip TapSource(string name)
    {
        var b = new ClipBuilder(0.12, 13);
        var tap = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.07, 0.001) };
        b.Tone(tap, 0, new PitchSweep(880, 1320, 0.03), 0.08);
        var shine = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.05, 0.001) };
        // 1760 is an octave above the 880 where the tap's sweep starts.
        b.Tone(shine, 0.015, 1760, 0.06, 0.4);
        return b.Build(name);
    }

    public static PcmClip Whoosh(string name)
    {
        var b = new ClipBuilder(0.5, 14);
        var air = new Instrument
        {
            Wave = Waveform.Noise, Envelope = new Envelope(0.18, 0, 1, 0.25), LowPassHz = 500, LowPassEndHz = 3500, HighPassHz = 150,
        };
        b.Tone(air, 0, 44100, 0.2);
        return b.Build(name);
    }

    public static PcmClip Curtain(string name)
    {
        var b = new ClipBuilder(1.0, 15);
        var cloth = new Instrument
        {
            Wave = Waveform.Noise, Envelope = new Envelope(0.3, 0, 1, 0.55), LowPassHz = 250, LowPassEndHz = 1800, HighPassHz = 60,
        };
        b.Tone(cloth, 0, 44100, 0.3);
        // The rustle's filters sit at 3000 and 7000, above the cloth's highest low-pass of 1800,
        // so the two noise layers stay distinct.
        var rustle = new Instrument { Wave = Waveform.Noise, Envelope = new Envelope(0.25, 0, 1, 0.4), HighPassHz = 3000, LowPassHz = 7000 };
        b.Tone(rustle, 0.05, 44100, 0.3, 0.12);
        var rumble = new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.3, 0, 1, 0.5) };
        b.Tone(rumble, 0, new PitchSweep(60, 80, 0.6), 0.3, 0.25);
        return b.Build(name);
    }

    public static PcmClip Powerup(string name)
    {
        var b = new ClipBuilder(0.75, 16);
        var rise = new Instrument
        {
            Wave = Waveform.Square, Duty = 0.25, Envelope = new Envelope(0.01, 0, 1, 0.18), LowPassHz = 5000,
            VibratoHz = 14, VibratoCents = 60,
        };
        // 220 to 1760 is a factor of eight, a rise of three octaves under the arpeggio.
        b.Tone(rise, 0, new PitchSweep(220, 1760, 0.5), 0.5, 0.6);
        var sparkle = new Instrument { Wave = Waveform.Triangle, Envelope = Envelope.Pluck(0.12, 0.002) };
        string[] notes = ["C5", "E5", "G5", "C6", "E6", "G6", "C7"];
        // Notes start 0.07 apart, the seventh at 6 * 0.07 = 0.42, which leaves it room inside the
        // 0.75 clip.
        for (int i = 0; i < notes.Length; i++)
            b.Note(sparkle, i * 0.07, notes[i], 0.12, 0.5);
        return b.Build(name);
    }

    public static PcmClip Unlock(string name)
    {
        var b = new ClipBuilder(1.1, 17);
        var glint = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.3, 0.002) };
        string[] scale = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7"];
        // Integer division holds each scale step for two passes: i = 13 gives 6, plus a random 0
        // or 1, so at most index 7, the last note.
        for (int i = 0; i < 14; i++)
        {
            // Mostly climbing, with a little randomness so it glitters instead of marching.
            int step = Math.Min(scale.Length - 1, i / 2 + (int)(b.Random.NextUnit() * 2));
            // Volume falls from 0.6 to 0.275 at i = 13 and would reach zero at i = 24, which
            // limits how far the loop can grow.
            b.Note(glint, i * 0.045 + b.Random.Range(0, 0.015), scale[step], 0.3, 0.6 - i * 0.025);
        }
        // The last glint starts by 13 * 0.045 + 0.015 = 0.6, so the bell at 0.62 lands after the
        // run.
        SfxParts.Bell(b, 0.62, Pitch.NameToHz("C7"), 0.45, 0.5);
        var shimmer = new Instrument { Wave = Waveform.Noise, Envelope = new Envelope(0.2, 0.5, 0, 0.05), HighPassHz = 7000 };
        b.Tone(shimmer, 0, 44100, 0.7, 0.08);
        return b.Build(name);
    }

    public static PcmClip Purchase(string name)
    {
        var b = new ClipBuilder(0.85, 18);
        RewardSounds.CoinBlip(b, 0, 0.8);
        // All three bells start at 0.12 and sound as one G major chord, just after the coin blip.
        foreach (string note in new[] { "G6", "B6", "D7" })
            SfxParts.Bell(b, 0.12, Pitch.NameToHz(note), 0.6, 0.45);
        SfxParts.Click(b, 0.12, 0.3);
        return b.Build(name);
    }
}
