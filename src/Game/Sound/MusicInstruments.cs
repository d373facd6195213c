/*
 * Defines the instruments of the music loops as shared static objects. Each song sketch picks one
 * of the three leads, while MusicArranger plays bass, chords, arpeggio and drums on the same
 * remaining instruments for all songs, so an edit to one of those is heard in each loop that uses
 * its part.
 */
using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>The chiptune band the music loops are played on.</summary>
internal static class MusicInstruments
{
    public static readonly Instrument Lead = new()
    {
        Wave = Waveform.Square, Duty = 0.25, Envelope = new Envelope(0.006, 0.15, 0.6, 0.08), LowPassHz = 5500,
        VibratoHz = 5.5, VibratoCents = 12, VibratoDelay = 0.18, Gain = 0.42,
    };

    /// <summary>
    /// With no vibrato and a quicker fall to a lower sustain than Lead, it suits the short gated
    /// notes of the steak house and mini-game tunes.
    /// </summary>
    public static readonly Instrument BrightLead = new()
    {
        Wave = Waveform.Square, Duty = 0.125, Envelope = new Envelope(0.004, 0.1, 0.45, 0.05), LowPassHz = 6000, Gain = 0.45,
    };

    public static readonly Instrument SoftLead = new()
    {
        Wave = Waveform.Triangle, Envelope = new Envelope(0.01, 0.2, 0.7, 0.1), DetuneCents = 6,
        VibratoHz = 5, VibratoCents = 10, VibratoDelay = 0.2, Gain = 0.65,
    };

    public static readonly Instrument Bass = new()
    {
        Wave = Waveform.Square, Duty = 0.5, Envelope = new Envelope(0.004, 0.1, 0.75, 0.04), LowPassHz = 700, Gain = 0.5,
    };

    /// <summary>
    /// The gain is kept low because three or more of these notes sound at once.
    /// </summary>
    public static readonly Instrument Comp = new()
    {
        Wave = Waveform.Square, Duty = 0.5, Envelope = new Envelope(0.008, 0.18, 0.35, 0.06), LowPassHz = 1600, DetuneCents = 7,
        Gain = 0.12,
    };

    public static readonly Instrument Arp = new()
    {
        Wave = Waveform.Square, Duty = 0.125, Envelope = Envelope.Pluck(0.12, 0.002), LowPassHz = 4500, Gain = 0.13,
    };

    /// <summary>
    /// The arranger holds a drum for a full beat, 0.4 s at the fastest tempo of 150, so this 0.16 s
    /// decay always runs out by itself.
    /// </summary>
    public static readonly Instrument Kick = new()
    {
        Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.16, 0.001), DropSemitones = 24, DropSeconds = 0.05, Gain = 0.9,
    };

    public static readonly Instrument Snare = new()
    {
        Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.11, 0.001), HighPassHz = 1000, LowPassHz = 9000, Gain = 0.32,
    };

    public static readonly Instrument Hat = new()
    {
        Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.03, 0.001), HighPassHz = 7000, LowPassHz = 11000, Gain = 0.14,
    };

    /// <summary>
    /// Differs from Hat mainly in its decay, 0.14 s against 0.03.
    /// </summary>
    public static readonly Instrument OpenHat = new()
    {
        Wave = Waveform.Noise, Envelope = Envelope.Pluck(0.14, 0.001), HighPassHz = 6500, LowPassHz = 11000, Gain = 0.1,
    };
}
