using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>Recipes for the grill: meat landing on the hot plate, its quiet sizzle while it cooks, done, and burnt.</summary>
internal static class GrillSounds
{
    public static PcmClip Sizzle(string name)
    {
        var b = new ClipBuilder(1.1, 21);
        // Hiss that is strongest at first contact and settles down; kept under 6 kHz so it reads as fat, not as static.
        var hiss = new Instrument
        {
            Wave = Waveform.Noise, Envelope = new Envelope(0.02, 0.3, 0.55, 0.35), HighPassHz = 2000, LowPassHz = 6000,
            LowPassEndHz = 3500,
        };
        b.Tone(hiss, 0, 44100, 0.7, 0.5);
        SfxParts.Crackle(b, 70, 0.01, 1.0, 0.9, 1500, 1.2);
        return b.Build(name);
    }

    public static PcmClip Cooked(string name)
    {
        var b = new ClipBuilder(1.0, 22);
        SfxParts.Bell(b, 0, Pitch.NameToHz("E6"), 0.9);
        SfxParts.Bell(b, 0, Pitch.NameToHz("E7"), 0.4, 0.15);
        return b.Build(name);
    }

    public static PcmClip Burnt(string name)
    {
        var b = new ClipBuilder(0.75, 23);
        var buzz = new Instrument
        {
            Wave = Waveform.Saw, Envelope = new Envelope(0.01, 0.1, 0.8, 0.15), LowPassHz = 900, DetuneCents = 18,
        };
        b.Tone(buzz, 0, new PitchSweep(112, 85, 0.6), 0.5);
        var growl = new Instrument { Wave = Waveform.Square, Duty = 0.3, Envelope = new Envelope(0.01, 0.1, 0.8, 0.15), LowPassHz = 400 };
        b.Tone(growl, 0, new PitchSweep(56, 43, 0.6), 0.5, 0.4);
        SfxParts.Tremolo(b, 11, 0.45);
        return b.Build(name);
    }

    // What a burner sounds like while meat lies on it: a soft steady hiss with scattered fat crackles. Played quietly and
    // looped, so the grill never falls silent while it works.
    public static PcmClip SizzleBed(string name) => SfxParts.Bed(name, 2.4, 24, (b, seconds) =>
    {
        SfxParts.SteadyNoise(b, seconds, 2200, 5500, 0.22);
        SfxParts.Crackle(b, 90, 0, seconds, 0.7, 1800);
    });

    // Meat left to burn: less hiss, sharper and denser pops, and a low roughness under them.
    public static PcmClip BurnBed(string name) => SfxParts.Bed(name, 2.0, 25, (b, seconds) =>
    {
        SfxParts.SteadyNoise(b, seconds, 1500, 4500, 0.12);
        SfxParts.SteadyNoise(b, seconds, 80, 350, 0.25);
        SfxParts.Crackle(b, 160, 0, seconds, 1.0, 2500);
    });
}
