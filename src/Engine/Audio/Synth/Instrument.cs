namespace GrillRush.Engine;

/// <summary>How a note sounds: oscillator, envelope and optional colouring. Immutable, shared by many notes.</summary>
public sealed class Instrument
{
    /// <summary>Oscillator shape.</summary>
    public Waveform Wave { get; init; } = Waveform.Square;

    /// <summary>High part of a square wave's cycle, 0..1.</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>Loudness over the note.</summary>
    public Envelope Envelope { get; init; } = new(0.005, 0.1, 0.7, 0.08);

    /// <summary>Linear volume of the instrument.</summary>
    public double Gain { get; init; } = 1;

    /// <summary>Low-pass cutoff at note-on in Hz; 0 leaves the tone unfiltered.</summary>
    public double LowPassHz { get; init; }

    /// <summary>Low-pass cutoff reached at note end (exponential glide); 0 keeps <see cref="LowPassHz"/>.</summary>
    public double LowPassEndHz { get; init; }

    /// <summary>High-pass cutoff in Hz; 0 disables it.</summary>
    public double HighPassHz { get; init; }

    /// <summary>Rate of the pitch wobble.</summary>
    public double VibratoHz { get; init; }

    /// <summary>Depth of the pitch wobble in cents.</summary>
    public double VibratoCents { get; init; }

    /// <summary>Seconds before the vibrato sets in, so short notes stay clean.</summary>
    public double VibratoDelay { get; init; }

    /// <summary>Semitones above the note where the pitch starts before dropping onto it (drums, zaps); 0 for none.</summary>
    public double DropSemitones { get; init; }

    /// <summary>Seconds the pitch drop takes.</summary>
    public double DropSeconds { get; init; } = 0.05;

    /// <summary>Adds a second oscillator this many cents sharp, mixed equally, for a fuller chorus-like tone; 0 for none.</summary>
    public double DetuneCents { get; init; }
}
