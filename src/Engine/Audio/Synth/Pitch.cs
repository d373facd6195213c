using System.Globalization;

namespace GrillRush.Engine;

/// <summary>Converts between note names, semitone numbers (C4 = 60, A4 = 69) and frequencies (A4 = 440 Hz).</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>Frequency of a semitone number; fractions give pitches in between.</summary>
    public static double ToHz(double semitone) => 440.0 * Math.Pow(2, (semitone - 69) / 12.0);

    /// <summary>Semitone number of a name such as "C4", "F#3", "Bb5" or "c-1"; throws <see cref="FormatException"/> on anything else.</summary>
    public static int FromName(string name)
    {
        if (!TryFromName(name, out int semitone))
            throw new FormatException($"Not a note name: \"{name}\"");
        return semitone;
    }

    /// <summary>Like <see cref="FromName"/> without throwing.</summary>
    public static bool TryFromName(string? name, out int semitone)
    {
        semitone = 0;
        if (string.IsNullOrEmpty(name))
            return false;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G')
            return false;
        int value = LetterSemitones[letter - 'A'];
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            value += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            return false;
        semitone = (octave + 1) * 12 + value;
        return true;
    }

    /// <summary>Frequency of a note name.</summary>
    public static double NameToHz(string name) => ToHz(FromName(name));
}
