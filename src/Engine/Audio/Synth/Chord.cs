namespace GrillRush.Engine;

/// <summary>A chord from a symbol such as "C", "Am", "G7", "Fmaj7", "Dm7", "Esus4", "Bdim", "C6" or "Cadd9".</summary>
public sealed class Chord
{
    private static readonly (string Suffix, int[] Intervals)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("add9", [0, 4, 7, 14]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("m", [0, 3, 7]),
        ("7", [0, 4, 7, 10]),
        ("6", [0, 4, 7, 9]),
        ("", [0, 4, 7]),
    ];

    private readonly int[] _intervals;

    private Chord(string symbol, int root, int[] intervals)
    {
        Symbol = symbol;
        Root = root;
        _intervals = intervals;
    }

    /// <summary>The symbol it was parsed from.</summary>
    public string Symbol { get; }

    /// <summary>Pitch class of the root, 0 (C) to 11 (B).</summary>
    public int Root { get; }

    /// <summary>Semitones of the chord tones above the root, root first.</summary>
    public IReadOnlyList<int> Intervals => _intervals;

    /// <summary>Parses a symbol; throws <see cref="FormatException"/> for an unknown root or quality.</summary>
    public static Chord Parse(string symbol)
    {
        ArgumentNullException.ThrowIfNull(symbol);
        int length = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        if (symbol.Length == 0 || !Pitch.TryFromName(symbol[..length] + "4", out int c4Based))
            throw new FormatException($"Not a chord symbol: \"{symbol}\"");
        string suffix = symbol[length..];
        foreach (var (name, intervals) in Qualities)
        {
            if (suffix == name)
                return new Chord(symbol, ((c4Based % 12) + 12) % 12, intervals);
        }
        throw new FormatException($"Unknown chord quality in \"{symbol}\"");
    }

    /// <summary>Semitone of the root in <paramref name="octave"/> (C4 = 60).</summary>
    public int RootIn(int octave) => (octave + 1) * 12 + Root;

    /// <summary>Semitone of chord tone <paramref name="index"/> above the root in <paramref name="octave"/>; indices past the top repeat an octave higher.</summary>
    public int Tone(int index, int octave)
    {
        int n = _intervals.Length;
        int wrapped = ((index % n) + n) % n;
        int octaves = (index - wrapped) / n;
        return RootIn(octave) + _intervals[wrapped] + 12 * octaves;
    }
}
