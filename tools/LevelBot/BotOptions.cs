/*
 * Turns the command line into one settings object that starts with defaults and is changed only by
 * Parse. Parse reads the arguments left to right, stops at the first one it can't accept and hands
 * the reason back through its out parameter. After the loop it fills in the profiles and kitchens
 * that were not named. It returns an object even beside an error, and that object then holds only
 * what was read up to there, so the error has to be checked first.
 */
namespace GrillRush.LevelBot;

/// <summary>What the command line asks for: levels, seeds, profiles, kitchens, campaign rules, where the tables go and how many players at once.</summary>
internal sealed class BotOptions
{
    /// <summary>
    /// The defaults are written out here as plain text (20 seeds, 10 tries, 4 workers), so a
    /// changed default needs its line changed too.
    /// </summary>
    public const string Usage =
        "usage: LevelBot [--levels A-B] [--seeds N] [--profile new|casual|skilled|expert] [--kitchen fastfood|steakhouse]\n" +
        "                [--tries N] [--no-shop] [--report-only] [--out PATH] [--tries-out FILE] [--workers N] [--trace]\n" +
        "  --levels   levels to report, 1-based: \"5\", \"1-50\" (default: every level); each campaign plays from level 1 to B\n" +
        "  --seeds    campaigns 1..N per kitchen and profile (default 20)\n" +
        "  --profile  new, casual, skilled or expert; give it again for more (default: all four)\n" +
        "  --kitchen  fastfood or steakhouse (default: both; a kitchen without the levels asked for is left out)\n" +
        "  --tries    most tries at a level before the player gives up (default 10)\n" +
        "  --no-shop  buy nothing from the upgrade shop (kitchen unlocks are still bought)\n" +
        "  --report-only  print and write the targets, but exit 1 only for a try that did not play through\n" +
        "  --out      PATH.md and PATH.png get the tables and the chart (default: none written)\n" +
        "  --tries-out  FILE gets every try, one tab-separated line each, with a header (coins, purchases, medal...)\n" +
        "  --workers  campaigns running at once, each in its own process (default 4)\n" +
        "  --trace    play the campaign of the first kitchen and profile under seed N of --seeds up to level B, printing every\n" +
        "             arrival and action of the tries at level B";

    public const int DefaultWorkers = 4;

    /// <summary>
    /// Null, like LastLevel, when --levels was not given; the two are set together.
    /// </summary>
    public int? FirstLevel { get; private set; }
    public int? LastLevel { get; private set; }
    public int Seeds { get; private set; } = 20;
    public List<Profile> Profiles { get; } = new();
    /// <summary>
    /// The property hides the static class of the same name inside this type, which is why Parse
    /// writes LevelBot.Kitchens for the class.
    /// </summary>
    public List<string> Kitchens { get; } = new();

    /// <summary>The kitchens were named on the command line (rather than both by default).</summary>
    public bool KitchensNamed { get; private set; }
    public string? Out { get; private set; }
    public string? TriesOut { get; private set; }
    public int Workers { get; private set; } = DefaultWorkers;
    /// <summary>
    /// Set by --worker, the argument Batch adds when it starts this program again as a worker
    /// process.
    /// </summary>
    public bool Worker { get; private set; }
    public int MostTries { get; private set; } = Campaign.MostTries;
    public bool Upgrades { get; private set; } = true;
    public bool Trace { get; private set; }

    /// <summary>Broken targets are reported but do not fail the run (a try that did not play through still does).</summary>
    public bool ReportOnly { get; private set; }

    /// <summary>
    /// Trials keeps its default of 0, so these rules ask for no payback trials: "--tries 3
    /// --no-shop" gives 3 tries, no upgrades, 0 trials.
    /// </summary>
    public CampaignRules Rules => new(MostTries, Upgrades);

    /// <summary>Parses the arguments; a message for the user when they make no sense.</summary>
    public static BotOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new BotOptions();
        error = null;
        // Ending on the first error keeps its message from being overwritten by a later one.
        for (var i = 0; i < args.Count && error == null; i++)
        {
            // Moves i onto the value, so the loop's own step then goes past it. At the end of the
            // arguments it gives null, which the options that call it turn into their error.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (args[i])
            {
                case "--levels":
                    // Only 1 <= A <= B is checked here; Campaign.Run itself stops at the kitchen's
                    // last level.
                    if (!TryRange(Value(), out var a, out var b)) error = "--levels wants N or A-B with 1 <= A <= B";
                    else (o.FirstLevel, o.LastLevel) = (a, b);
                    break;
                case "--seeds":
                    // TryParse is false for null, so a missing value gets the same message as a
                    // bad one.
                    if (!int.TryParse(Value(), out var seeds) || seeds < 1) error = "--seeds wants a whole number of at least 1";
                    else o.Seeds = seeds;
                    break;
                case "--profile":
                    var p = Value();
                    var profile = p == null ? null : Profile.ByKey(p);
                    // A profile that ByKey finds but Playing does not list is refused too. A
                    // repeated one is skipped, so it stands in the list once.
                    if (profile == null || !Profile.Playing.Contains(profile)) error = "--profile wants new, casual, skilled or expert";
                    else if (!o.Profiles.Contains(profile)) o.Profiles.Add(profile);
                    break;
                case "--kitchen":
                    var k = Value();
                    // The name has to match exactly, capitals included.
                    if (k == null || !LevelBot.Kitchens.Known.Contains(k)) error = "--kitchen wants fastfood or steakhouse";
                    else if (!o.Kitchens.Contains(k)) o.Kitchens.Add(k);
                    break;
                case "--tries":
                    if (!int.TryParse(Value(), out var tries) || tries < 1) error = "--tries wants a whole number of at least 1";
                    else o.MostTries = tries;
                    break;
                case "--no-shop":
                    o.Upgrades = false;
                    break;
                case "--report-only":
                    o.ReportOnly = true;
                    break;
                case "--out":
                    o.Out = Value();
                    if (string.IsNullOrWhiteSpace(o.Out)) error = "--out wants a path";
                    break;
                case "--tries-out":
                    o.TriesOut = Value();
                    if (string.IsNullOrWhiteSpace(o.TriesOut)) error = "--tries-out wants a path";
                    break;
                case "--workers":
                    if (!int.TryParse(Value(), out var w) || w < 1) error = "--workers wants a whole number of at least 1";
                    else o.Workers = w;
                    break;
                case "--trace":
                    o.Trace = true;
                    break;
                case "--worker":
                    o.Worker = true;
                    break;
                // Any non-null error ends the loop, so arguments after the help switch are not
                // read.
                case "-h" or "--help":
                    error = "";
                    break;
                default:
                    error = "unknown argument " + args[i];
                    break;
            }
        }
        if (o.Profiles.Count == 0) o.Profiles.AddRange(Profile.Playing);
        // the tables show the profiles in their own order, whatever the command line's
        o.Profiles.Sort((x, y) => Profile.Playing.ToList().IndexOf(x).CompareTo(Profile.Playing.ToList().IndexOf(y)));
        // Has to come before the default is filled in, after which the list would no longer show
        // whether a kitchen was named.
        o.KitchensNamed = o.Kitchens.Count > 0;
        if (o.Kitchens.Count == 0) o.Kitchens.AddRange(LevelBot.Kitchens.Known);
        return o;
    }

    /// <summary>
    /// Reads "5" as 5 to 5 and "1-50" as 1 to 50. On false the out values may be half read and are
    /// not to be used.
    /// </summary>
    private static bool TryRange(string? text, out int first, out int last)
    {
        first = last = 0;
        if (text == null) return false;
        var parts = text.Split('-');
        // A single part that is no number falls through to the next test, where a count other than
        // 2 refuses it. "-5" splits into an empty part and "5" and fails to parse; "1-2-3" has
        // three parts.
        if (parts.Length == 1 && int.TryParse(parts[0], out first)) last = first;
        else if (parts.Length != 2 || !int.TryParse(parts[0], out first) || !int.TryParse(parts[1], out last)) return false;
        // Turns down "0" by its first half and "5-3" by its second.
        return first >= 1 && last >= first;
    }
}
