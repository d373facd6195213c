namespace GrillRush.Game.Kitchens;

/// <summary>Names made of a prefix and a number ("c0", "c1" …), built once so that showing one allocates nothing in play.</summary>
public sealed class NumberedNames
{
    private readonly string _prefix;
    private readonly string[] _names;

    /// <summary>The names for 0 to count - 1.</summary>
    public NumberedNames(string prefix, int count)
    {
        _prefix = prefix;
        _names = new string[count];
        for (var i = 0; i < count; i++) _names[i] = prefix + i;
    }

    /// <summary>The name for the number (made on the spot outside the range built).</summary>
    public string this[int number] => number >= 0 && number < _names.Length ? _names[number] : _prefix + number;
}
