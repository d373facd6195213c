namespace GrillRush.Game.Data;

/// <summary>
/// Keys of the modes beside the campaign: the daily challenge, the endless rush, achievements and decorations. Every one of
/// them is progress (a reset clears it); none is a setting.
/// </summary>
public static class ModeKeys
{
    /// <summary>Best score of a day's counted play.</summary>
    public const string DailyBest = "DailyBest";
    /// <summary>Score of the last counted play, and its day (day number, days since 0001-01-01), 0 before any.</summary>
    public const string DailyLastScore = "DailyLastScore", DailyLastDay = "DailyLastDay";
    /// <summary>Consecutive days played up to the last counted play, and the longest such run.</summary>
    public const string DailyStreak = "DailyStreak", DailyBestStreak = "DailyBestStreak";
    /// <summary>The last day whose reward was paid: a day pays only when it is later than this one.</summary>
    public const string DailyPaidDay = "DailyPaidDay";

    /// <summary>Best endless rush of a kitchen: its score, customers served and seconds lasted (all of the same run).</summary>
    public static string EndlessBestScore(string kitchen) => "EndlessBestScore" + kitchen;
    public static string EndlessBestServed(string kitchen) => "EndlessBestServed" + kitchen;
    public static string EndlessBestSeconds(string kitchen) => "EndlessBestSeconds" + kitchen;

    /// <summary>Kitchen suffixes of the endless keys (the fast food's balance keys end in "FF" too).</summary>
    public const string FastFood = "FF", SteakHouse = "Steak";

    /// <summary>Customers served and paid in every kitchen and mode together.</summary>
    public const string CustomersServed = "CustomersServed";
    /// <summary>Levels of either kitchen completed with no bin throw.</summary>
    public const string CleanLevels = "CleanLevels";

    /// <summary>An achievement's key is its id and this suffix: 1 once earned.</summary>
    public const string AchievedSuffix = " Achieved";
    /// <summary>1 once the earned achievement's banner was shown.</summary>
    public const string AnnouncedSuffix = " Announced";
    /// <summary>A decoration's key is its name and this suffix: 1 once bought.</summary>
    public const string DecorSuffix = " Decor Owned";

    public static string Achieved(string id) => id + AchievedSuffix;
    public static string Announced(string id) => id + AnnouncedSuffix;
    public static string DecorOwned(string name) => name + DecorSuffix;

    /// <summary>Day numbers the daily keys hold: 0 (none yet) up to 9999-12-31.</summary>
    public static readonly int LastDayNumber = DateOnly.MaxValue.DayNumber;

    /// <summary>Every fixed key, for the key table and for a reset of progress.</summary>
    public static IEnumerable<string> Fixed()
    {
        yield return DailyBest;
        yield return DailyLastScore;
        yield return DailyLastDay;
        yield return DailyStreak;
        yield return DailyBestStreak;
        yield return DailyPaidDay;
        foreach (var k in new[] { FastFood, SteakHouse })
        {
            yield return EndlessBestScore(k);
            yield return EndlessBestServed(k);
            yield return EndlessBestSeconds(k);
        }
        yield return CustomersServed;
        yield return CleanLevels;
    }

    /// <summary>Adds the modes' keys to the key table: counts and scores 0 or more, days 0 to the last day, flags.</summary>
    public static Engine.PrefsKeyTable AddTo(Engine.PrefsKeyTable table)
    {
        var count = Engine.PrefsKeyRule.Int(0, 0, int.MaxValue);
        var day = Engine.PrefsKeyRule.Int(0, 0, LastDayNumber);
        foreach (var key in Fixed()) table.Add(key, key is DailyLastDay or DailyPaidDay ? day : count);
        table.AddNamed(AchievedSuffix, Engine.PrefsKeyRule.Flag());
        table.AddNamed(AnnouncedSuffix, Engine.PrefsKeyRule.Flag());
        table.AddNamed(DecorSuffix, Engine.PrefsKeyRule.Flag());
        return table;
    }
}
