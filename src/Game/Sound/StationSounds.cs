using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for the fryer and the drink machine.</summary>
internal static class StationSounds
{
    public static PcmClip Fryer(string name)
    {
        var b = new ClipBuilder(1.5, 41);
        var oil = new Instrument
        {
            Wave = Waveform.Noise, Envelope = new Envelope(0.08, 0.2, 0.7, 0.3), LowPassHz = 2500, HighPassHz = 400,
        };
        b.Tone(oil, 0, 44100, 1.15, 0.35);
        SfxParts.Bubbles(b, 80, 0.02, 1.3, 250, 700, 0.5);
        SfxParts.Crackle(b, 40, 0.02, 1.3, 0.5, 2500, 0.6);
        return b.Build(name);
    }

    // The oil while a batch fries: a low bubbling simmer, looped for as long as the fryer runs.
    public static PcmClip FryerBed(string name) => SfxParts.Bed(name, 2.0, 45, (b, seconds) =>
    {
        SfxParts.SteadyNoise(b, seconds, 350, 2200, 0.3);
        SfxParts.Bubbles(b, 120, 0, seconds, 220, 650, 0.5);
        SfxParts.Crackle(b, 50, 0, seconds, 0.45, 2500);
    });

    public static PcmClip FriesReady(string name)
    {
        var b = new ClipBuilder(0.75, 42);
        SfxParts.Bell(b, 0, Pitch.NameToHz("C6"), 0.4);
        SfxParts.Bell(b, 0.15, Pitch.NameToHz("G6"), 0.55);
        return b.Build(name);
    }

    // Played once as a glass starts to fill: the stream comes in quickly and trails off, so it starts and ends at silence.
    public static PcmClip Pour(string name)
    {
        const double pour = 1.0, trail = 0.2;
        var b = new ClipBuilder(pour + trail + 0.05, 43);
        var stream = new Instrument { Wave = Waveform.Noise, Envelope = new Envelope(0.015, 0, 1, trail), LowPassHz = 1300, HighPassHz = 250 };
        b.Tone(stream, 0, 44100, pour, 0.5);
        var splash = new Instrument { Wave = Waveform.Noise, Envelope = new Envelope(0.015, 0, 1, trail), HighPassHz = 4000 };
        b.Tone(splash, 0, 44100, pour, 0.06);
        SfxParts.Bubbles(b, 45, 0.02, pour, 450, 1200, 0.35);
        return b.Build(name);
    }

    public static PcmClip GlassFull(string name)
    {
        var b = new ClipBuilder(0.55, 44);
        var bloop = new Instrument { Wave = Waveform.Sine, Envelope = new Envelope(0.002, 0.1, 0, 0.01) };
        b.Tone(bloop, 0, new PitchSweep(400, 900, 0.08), 0.1);
        SfxParts.Bell(b, 0.08, Pitch.NameToHz("A6"), 0.4, 0.6);
        return b.Build(name);
    }
}
