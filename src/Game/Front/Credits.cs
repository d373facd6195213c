namespace GrillRush.Game.Front;

/// <summary>
/// The credits page's list: every source of the game's art, fonts and sounds with its licence, as CREDITS.md gives them (a
/// test holds the two together: each entry's words are in its section there, and each section has an entry).
/// </summary>
public static class Credits
{
    /// <summary>One source: its CREDITS.md section, what it gave the game, who holds it, its licence and where to read it.</summary>
    public sealed record Entry(string Section, string Gave, string Holder, string Licence, string Where);

    /// <summary>The sources, in CREDITS.md's order.</summary>
    public static readonly IReadOnlyList<Entry> Entries = new[]
    {
        new Entry("Twemoji", "emoji artwork", "(c) Twitter/X and other contributors", "CC-BY 4.0",
            "https://creativecommons.org/licenses/by/4.0/"),
        new Entry("Fredoka", "the Fredoka SemiBold and Bold fonts", "Copyright 2016 The Fredoka Project Authors", "SIL Open Font License 1.1",
            "assets/fonts/OFL.txt"),
        new Entry("Our own work", "all other sprites, the icon and the synthesized sounds", "made by this project's own code", "", ""),
    };

    /// <summary>The page's text: an entry a paragraph.</summary>
    public static string PageText() => string.Join("\n\n", Entries.Select(e =>
        $"{e.Section}: {e.Gave}\n{e.Holder}" + (e.Licence.Length > 0 ? $", {e.Licence}" : "") + (e.Where.Length > 0 ? $"\n{e.Where}" : "")));
}
