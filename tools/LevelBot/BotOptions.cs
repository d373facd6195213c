/*
 * Turns the command line into one options object. Parse walks the arguments once, stops at the
 * first one it cannot accept, and then fills in the profiles and kitchens that were not named. The
 * object is returned even with an error, so a caller has to look at the error before using it. The
 * setters are private, so apart from the two lists the options stay as parsed.
 */
namespace GrillRush.LevelBot;

/// <summary>What the command line asks for: levels, seeds, profiles, kitchens, where the tables go and how many players at once.</summary>
internal sealed class BotOptions
{
    public const string Usage =
        "usage: LevelBot [--levels A-B] [--seeds N] [--profile expert|new] [--kitchen fastfood|steakhouse] [--out PATH] [--workers N]\n" +
        "  --levels   levels to play, 1-based: \"5\", \"1-50\" (default: every level of the kitchen)\n" +
        "  --seeds    seeds 1..N per level (default 5)\n" +
        "  --profile  expert or new; give it twice for both (default: both)\n" +
        "  --kitchen  fastfood or steakhouse (default: both; a kitchen without the levels asked for is left out)\n" +
        "  --out      PATH.md and PATH.png get the tables and the chart (default: none written)\n" +
        "  --workers  players running at once (default: the machine's cores)\n" +
        "  --trace    play the first level of the first kitchen once, under seed N of --seeds, printing every arrival and action\n" +
        "  --plan     print what a player has bought on reaching each level of both kitchens, and its coins";

    /// <summary>
    /// Null when --levels was not given; both ends are set together or not at all.
    /// </summary>
    public int? FirstLevel { get; private set; }
    public int? LastLevel { get; private set; }
    public int Seeds { get; private set; } = 5;
    public List<Profile> Profiles { get; } = new();
    public List<string> Kitchens { get; } = new();

    /// <summary>The kitchens were named on the command line (rather than both by default).</summary>
    public bool KitchensNamed { get; private set; }
    public string? Out { get; private set; }
    public int Workers { get; private set; } = Environment.ProcessorCount;
    public bool Worker { get; private set; }

    /// <summary>Plays the first level once under seed N (--seeds) with the first profile, writing every action.</summary>
    public bool Trace { get; private set; }

    /// <summary>Prints the purchases a player has made by each level instead of playing.</summary>
    public bool Plan { get; private set; }

    /// <summary>Parses the arguments; a message for the user when they make no sense.</summary>
    public static BotOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new BotOptions();
        error = null;
        for (var i = 0; i < args.Count && error == null; i++)
        {
            // Takes the next argument and moves i past it, so the loop does not read a value as an
            // option. At the end of the list it gives null, which each option that needs a value
            // turns into its error.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--levels":
                    if (!TryRange(Value(), out var a, out var b)) error = "--levels wants N or A-B with 1 <= A <= B";
                    else (o.FirstLevel, o.LastLevel) = (a, b);
                    break;
                case "--seeds":
                    if (!int.TryParse(Value(), out var seeds) || seeds < 1) error = "--seeds wants a whole number of at least 1";
                    else o.Seeds = seeds;
                    break;
                case "--profile":
                    var p = Value();
                    var profile = p == null ? null : Profile.ByKey(p);
                    // Idle can be found by key but is refused here, since it plays nothing. A
                    // profile given twice is kept once, in the order of first mention.
                    if (profile == null || profile == Profile.Idle) error = "--profile wants expert or new";
                    else if (!o.Profiles.Contains(profile)) o.Profiles.Add(profile);
                    break;
                case "--kitchen":
                    var k = Value();
                    // The class name is written in full because the Kitchens property of this
                    // class hides it.
                    if (k == null || !LevelBot.Kitchens.Known.Contains(k)) error = "--kitchen wants fastfood or steakhouse";
                    else if (!o.Kitchens.Contains(k)) o.Kitchens.Add(k);
                    break;
                case "--out":
                    o.Out = Value();
                    if (string.IsNullOrWhiteSpace(o.Out)) error = "--out wants a path";
                    break;
                case "--workers":
                    if (!int.TryParse(Value(), out var w) || w < 1) error = "--workers wants a whole number of at least 1";
                    else o.Workers = w;
                    break;
                case "--trace":
                    o.Trace = true;
                    break;
                case "--plan":
                    o.Plan = true;
                    break;
                // Batch adds this argument when it starts the program again as a worker process;
                // the usage text does not list it.
                case "--worker":
                    o.Worker = true;
                    break;
                case "-h" or "--help":
                    // A request for help ends the parse the same way as a mistake, since a set
                    // error is what stops the loop.
                    error = "";
                    break;
                default:
                    error = "unknown argument " + args[i];
                    break;
            }
        }
        // The defaults come after the loop, so that naming one profile replaces both instead of
        // adding to them.
        if (o.Profiles.Count == 0) o.Profiles.AddRange(Profile.Playing);
        // Must be read before the next line fills the list, or it would be true on every run.
        o.KitchensNamed = o.Kitchens.Count > 0;
        if (o.Kitchens.Count == 0) o.Kitchens.AddRange(LevelBot.Kitchens.Known);
        return o;
    }

    /// <summary>
    /// Reads "5" as 5 to 5 and "1-50" as 1 to 50. False for no text, for anything that is not a
    /// number, for more than two parts, for a start below 1 and for an end before the start. "-3"
    /// fails too, as it splits into an empty part and "3".
    /// </summary>
    private static bool TryRange(string? text, out int first, out int last)
    {
        first = last = 0;
        if (text == null) return false;
        var parts = text.Split('-');
        if (parts.Length == 1 && int.TryParse(parts[0], out first)) last = first;
        else if (parts.Length != 2 || !int.TryParse(parts[0], out first) || !int.TryParse(parts[1], out last)) return false;
        return first >= 1 && last >= first;
    }
}
