using System.Globalization;

namespace GrillRush.LevelBot;

/// <summary>
/// One try at a level: what the result dialog and the display showed at its end, what the balance gained (orders, less the
/// bin, plus the result's payout), and how the hand did: actions, aims and the aims that landed off their target, items
/// forgotten on a grill and dialogs closed that a stray tap had opened; and what the player bought before it
/// (<see cref="Spent"/> coins on <see cref="Bought"/>, titles joined by "; "), and whether the try earned the level's
/// mastery medal now (<see cref="Medal"/>: the result showed "Mastery medal!"). <see cref="Seed"/> is the campaign's seed
/// and <see cref="Try"/> counts the tries at this level in it. A payback trial's play (<see cref="Trial"/>: "with" or
/// "without" and the shop level, see <see cref="Campaign"/>) is no part of the campaign: it was played on a copy of the save.
/// </summary>
public sealed record PlayResult(
    string Kitchen,
    string Profile,
    int Level,
    int Seed,
    int Try,
    bool Won,
    int Stars,
    int ClockLeftSeconds,
    int ClockSeconds,
    int Coins,
    int Served,
    int Customers,
    int Actions,
    int Aims,
    int Misses,
    int Forgotten,
    int DialogsClosed,
    double GameSeconds,
    string? Trouble = null,
    int Spent = 0,
    string Bought = "",
    bool Medal = false,
    string Trial = "")
{
    private const int Fields = 23;

    public bool IsTrial => Trial.Length > 0;

    /// <summary>The share of the level's clock still showing at the end; a lost try has none to spare.</summary>
    public double ClockLeftShare => !Won || ClockSeconds <= 0 ? 0 : Math.Min(1.0, ClockLeftSeconds / (double)ClockSeconds);

    /// <summary>The names of <see cref="ToLine"/>'s fields, tab-separated.</summary>
    public const string Header = "kitchen\tprofile\tlevel\tseed\ttry\twon\tstars\tclockLeft\tclock\tcoins\tserved\tcustomers\tactions\t" +
        "aims\tmisses\tforgotten\tdialogsClosed\tgameSeconds\ttrouble\tspent\tbought\tmedal\ttrial";

    /// <summary>One line of text for passing results between processes.</summary>
    public string ToLine() => string.Join('\t', Kitchen, Profile, Level, Seed, Try, Won ? 1 : 0, Stars, ClockLeftSeconds, ClockSeconds,
        Coins, Served, Customers, Actions, Aims, Misses, Forgotten, DialogsClosed, GameSeconds.ToString("R", CultureInfo.InvariantCulture),
        Clean(Trouble ?? ""), Spent, Clean(Bought), Medal ? 1 : 0, Clean(Trial));

    private static string Clean(string s) => s.Replace('\t', ' ').Replace('\n', ' ');

    public static PlayResult FromLine(string line)
    {
        var f = line.Split('\t');
        if (f.Length != Fields) throw new FormatException("not a result line: " + line);
        int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
        return new PlayResult(f[0], f[1], I(2), I(3), I(4), f[5] == "1", I(6), I(7), I(8), I(9), I(10), I(11), I(12), I(13), I(14),
            I(15), I(16), double.Parse(f[17], CultureInfo.InvariantCulture), f[18].Length == 0 ? null : f[18], I(19), f[20], f[21] == "1", f[22]);
    }
}
