using System.Globalization;

namespace GrillRush.Engine;

/// <summary>What one stored key may hold: an integer in a range, or a text a check accepts; and the default readers assume.</summary>
public sealed class PrefsKeyRule
{
    private readonly Func<string, bool>? textCheck;

    private PrefsKeyRule(bool isText, int min, int max, int defaultNumber, string defaultText, Func<string, bool>? textCheck, string range)
    {
        IsText = isText;
        Min = min;
        Max = max;
        DefaultNumber = defaultNumber;
        DefaultText = defaultText;
        this.textCheck = textCheck;
        Range = range;
    }

    /// <summary>True for a text key, false for an integer key.</summary>
    public bool IsText { get; }

    /// <summary>Smallest valid integer.</summary>
    public int Min { get; }

    /// <summary>Largest valid integer.</summary>
    public int Max { get; }

    /// <summary>Integer every reader assumes when the key is absent.</summary>
    public int DefaultNumber { get; }

    /// <summary>Text every reader assumes when the key is absent.</summary>
    public string DefaultText { get; }

    /// <summary>The valid values in words ("0..50", "a level index 0..49 in decimal").</summary>
    public string Range { get; }

    /// <summary>The default as a script or the file would write it.</summary>
    public string DefaultShown => IsText ? "\"" + DefaultText + "\"" : DefaultNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>An integer key valid from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static PrefsKeyRule Int(int defaultValue, int min, int max)
    {
        if (min > max || defaultValue < min || defaultValue > max)
            throw new ArgumentException($"default {defaultValue} must lie in {min}..{max}");
        return new PrefsKeyRule(false, min, max, defaultValue, "", null, RangeText(min, max));
    }

    /// <summary>A flag: 1 set, 0 not set.</summary>
    public static PrefsKeyRule Flag() => Int(0, 0, 1);

    /// <summary>A text key whose valid values <paramref name="check"/> accepts (described by <paramref name="range"/>).</summary>
    public static PrefsKeyRule Text(string defaultValue, Func<string, bool> check, string range)
    {
        ArgumentNullException.ThrowIfNull(check);
        return new PrefsKeyRule(true, 0, 0, 0, defaultValue, check, range);
    }

    /// <summary>True when the integer is valid for this key.</summary>
    public bool Accepts(int value) => !IsText && value >= Min && value <= Max;

    /// <summary>True when the text is valid for this key (the default always is).</summary>
    public bool Accepts(string value) => IsText && (value == DefaultText || textCheck!(value));

    private static string RangeText(int min, int max) =>
        min == int.MinValue && max == int.MaxValue ? "any 32-bit integer"
        : max == int.MaxValue ? $"{min} or more"
        : $"{min}..{max}";
}
