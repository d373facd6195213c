namespace GrillRush.Game.Kitchens;

/// <summary>The texts a steak-house clock shows, made once so the clock allocates nothing while it runs.</summary>
public static class LevelClockText
{
    /// <summary>"00" to "59".</summary>
    public static readonly string[] TwoDigits = Enumerable.Range(0, 60).Select(n => n.ToString("00")).ToArray();

    private static readonly string[] MinuteTexts = Enumerable.Range(0, 100).Select(n => n + ":").ToArray();

    /// <summary>The minutes label: the minutes still to come and a colon.</summary>
    public static string Minutes(int minutes) => minutes >= 0 && minutes < MinuteTexts.Length ? MinuteTexts[minutes] : minutes + ":";
}
