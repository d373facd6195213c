namespace GrillRush.LevelBot;

/// <summary>One level played once: what the result dialog and the level's display showed at its end.</summary>
internal sealed record PlayResult(
    string Kitchen,
    string Profile,
    int Level,
    int Seed,
    bool Won,
    int Stars,
    int ClockLeftSeconds,
    int Coins,
    int Served,
    int Customers,
    int Actions,
    double GameSeconds,
    string? Trouble = null)
{
    /// <summary>One line of text for passing results between processes.</summary>
    public string ToLine() => string.Join('\t', Kitchen, Profile, Level, Seed, Won ? 1 : 0, Stars, ClockLeftSeconds, Coins, Served,
        Customers, Actions, GameSeconds.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        (Trouble ?? "").Replace('\t', ' ').Replace('\n', ' '));

    public static PlayResult FromLine(string line)
    {
        var f = line.Split('\t');
        if (f.Length != 13) throw new FormatException("not a result line: " + line);
        int I(int i) => int.Parse(f[i], System.Globalization.CultureInfo.InvariantCulture);
        return new PlayResult(f[0], f[1], I(2), I(3), f[4] == "1", I(5), I(6), I(7), I(8), I(9), I(10),
            double.Parse(f[11], System.Globalization.CultureInfo.InvariantCulture), f[12].Length == 0 ? null : f[12]);
    }
}
