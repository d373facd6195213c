using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Building blocks several effect recipes share: bells, crackles, bubbles, thuds, tremolo and the stations' loops.</summary>
internal static class SfxParts
{
    // Partials of a small bell: ratio to the strike tone, level, and how much faster it dies than the fundamental.
    private static readonly (double Ratio, double Level, double Shorter)[] BellPartials =
    [
        (1.0, 1.0, 1.0),
        (2.0, 0.45, 1.6),
        (3.01, 0.22, 2.5),
        (4.17, 0.12, 3.5),
    ];

    private static readonly Instrument WhiteNoise = new() { Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.01) };

    /// <summary>A struck bell at <paramref name="hz"/> ringing out over <paramref name="decay"/> seconds.</summary>
    public static void Bell(ClipBuilder b, double start, double hz, double decay, double gain = 1)
    {
        foreach (var (ratio, level, shorter) in BellPartials)
        {
            var partial = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(decay / shorter, 0.001) };
            b.Tone(partial, start, hz * ratio, decay, gain * level);
        }
    }

    /// <summary>Short noise ticks scattered over [from, to) seconds, like fat crackling; density falls off with <paramref name="fade"/>.</summary>
    public static void Crackle(ClipBuilder b, int count, double from, double to, double gain, double highPassHz = 1500, double fade = 0)
    {
        for (int i = 0; i < count; i++)
        {
            double u = b.Random.NextUnit();
            // Skew towards the start when fading, so the crackling calms down.
            double x = fade > 0 ? Math.Pow(u, 1 + fade) : u;
            var tick = new Instrument
            {
                Wave = Waveform.Noise,
                Envelope = Envelope.Pluck(b.Random.Range(0.003, 0.012), 0.0005),
                HighPassHz = highPassHz,
            };
            b.Tone(tick, from + (to - from) * x, 44100, 0.02, gain * b.Random.Range(0.3, 1));
        }
    }

    /// <summary>Small rising sine blips over [from, to): bubbles in oil or a drink.</summary>
    public static void Bubbles(ClipBuilder b, int count, double from, double to, double lowHz, double highHz, double gain)
    {
        for (int i = 0; i < count; i++)
        {
            double hz = b.Random.Range(lowHz, highHz);
            double length = b.Random.Range(0.015, 0.04);
            var bubble = new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.002, length, 0, 0.005) };
            b.Tone(bubble, b.Random.Range(from, to), new PitchSweep(hz, hz * 1.7, length), length, gain * b.Random.Range(0.35, 1));
        }
    }

    /// <summary>A dull low hit with a puff of filtered noise: something landing.</summary>
    public static void Thud(ClipBuilder b, double start, double fromHz, double toHz, double decay, double gain = 1, double noiseLowPassHz = 1000)
    {
        var body = new Instrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(decay, 0.001) };
        b.Tone(body, start, new PitchSweep(fromHz, toHz, decay * 0.7), decay, gain);
        var puff = new Instrument { Wave = Waveform.Noise, Envelope = Envelope.Pluck(decay * 0.3, 0.001), LowPassHz = noiseLowPassHz };
        b.Tone(puff, start, 44100, decay, gain * 0.6);
    }

    /// <summary>A tiny click of white noise, the transient at the front of a hit.</summary>
    public static void Click(ClipBuilder b, double start, double gain) => b.Tone(WhiteNoise, start, 44100, 0.01, gain);

    /// <summary>Where a station's loop is rolled off, on top of every clip's roll-off: it sounds for as long as the station
    /// works, and a steady fizz in the top octaves tires the ear where a short burst does not.</summary>
    public const double BedTopHz = 8000;

    /// <summary>
    /// A station's working sound, seamless: <paramref name="layers"/> fill <paramref name="loop"/> seconds and a little more,
    /// rolled off above <see cref="BedTopHz"/>, whose end is blended into the start so the loop goes round without a seam.
    /// </summary>
    public static PcmClip Bed(string name, double loop, uint seed, Action<ClipBuilder, double> layers)
    {
        const double crossfade = 0.3;
        var b = new ClipBuilder(loop + crossfade, seed);
        layers(b, loop + crossfade);
        Biquad.LowPass(BedTopHz, b.SampleRate).Apply(b.Samples);
        return b.BuildLoop(name, crossfade);
    }

    /// <summary>A steady band of noise over the whole of <paramref name="seconds"/> (already sounding at the start).</summary>
    public static void SteadyNoise(ClipBuilder b, double seconds, double highPassHz, double lowPassHz, double gain)
    {
        var noise = new Instrument
        {
            Wave = Waveform.Noise, Envelope = new Envelope(0.01, 0, 1, 0.01), HighPassHz = highPassHz, LowPassHz = lowPassHz,
        };
        b.Tone(noise, -0.05, 44100, seconds + 0.1, gain);
    }

    /// <summary>Wobbles the loudness of the whole clip at <paramref name="hz"/>; <paramref name="depth"/> 0..1.</summary>
    public static void Tremolo(ClipBuilder b, double hz, double depth)
    {
        Span<float> s = b.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            double t = (double)i / b.SampleRate;
            s[i] *= (float)(1 - depth * 0.5 * (1 - Math.Cos(2 * Math.PI * hz * t)));
        }
    }
}
