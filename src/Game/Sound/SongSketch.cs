using GrillRush.Engine;

namespace GrillRush.Game.Sound;

/// <summary>
/// A music loop written down compactly: chords, a melody and one-bar step patterns that the arranger spreads over the song.
/// Patterns: bass and comp in eighths, arpeggio and drums in sixteenths; "." rests, "-" holds the previous note.
/// </summary>
internal sealed class SongSketch
{
    /// <summary>Tempo in beats per minute; bars have four beats.</summary>
    public required double Bpm { get; init; }

    /// <summary>Chords with their length in beats, e.g. "C:4 Am:4 F:2 G:2".</summary>
    public required string Progression { get; init; }

    /// <summary>Melody phrases (one per bar reads best) in the sequencer's "pitch:beats" notation; together they fill the song.</summary>
    public required string[] Melody { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>Share of each melody step the note is held.</summary>
    public double LeadGate { get; init; } = 0.9;

    /// <summary>Bass per eighth: R root, 3 third, 5 fifth, 7 seventh (octave when the chord has none), 8 octave.</summary>
    public required string Bass { get; init; }

    /// <summary>Chord stabs per eighth: x full, o soft.</summary>
    public required string Comp { get; init; }

    /// <summary>Arpeggio per sixteenth: digits pick chord tones upwards; empty for none.</summary>
    public string Arp { get; init; } = "";

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    /// <summary>Snare on the last bar of every four, leading into the next phrase.</summary>
    public string? SnareFill { get; init; }

    /// <summary>Hi-hat per sixteenth: x closed, o soft, O open.</summary>
    public required string Hat { get; init; }

    /// <summary>Semitone the chord voicings gather around.</summary>
    public int CompCenter { get; init; } = 64;

    public int ArpOctave { get; init; } = 5;

    public uint Seed { get; init; } = 1;
}
