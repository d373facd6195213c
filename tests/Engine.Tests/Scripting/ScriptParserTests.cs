/*
 * Covers the reading of scripts, from splitting one line into words to checking whole commands
 * before any of them runs. ScriptTokenizer turns a line into tokens that remember whether they
 * were quoted, and ScriptParser builds commands with line numbers from them or throws a
 * ScriptException. Given a PrefsKeyTable, the parser also checks the values that set-pref would
 * write. The message tests compare the full text, so a change of wording in the parser has to be
 * made here too.
 */
namespace GrillRush.Engine.Tests.Scripting;

public class ScriptParserTests
{
    /// <summary>
    /// Each row holds a line and the words expected from it, written as a token's ToString gives
    /// them: quoted words keep their quotes and escapes. So "5" and 5 stay distinct, and a # inside
    /// quotes starts no comment.
    /// </summary>
    public static TheoryData<string, string[]> Lines => new()
    {
        { "tap \"Grill 1\"", new[] { "tap", "\"Grill 1\"" } },
        { "\ttap\t Chip  ", new[] { "tap", "Chip" } },
        { "tap Chip # the one on the left", new[] { "tap", "Chip" } },
        { "expect-text Note \"a # b\"", new[] { "expect-text", "Note", "\"a # b\"" } },
        { "expect-text Note \"say \\\"hi\\\" \\\\ ok\"", new[] { "expect-text", "Note", "\"say \\\"hi\\\" \\\\ ok\"" } },
        { "set-pref Name \"\"", new[] { "set-pref", "Name", "\"\"" } },
        { "set-pref Level \"5\"", new[] { "set-pref", "Level", "\"5\"" } },
        { "   ", Array.Empty<string>() },
        { "# just a note \"with a quote", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_split_into_words_with_quotes_and_comments(string line, string[] words)
    {
        Assert.Equal(words, ScriptTokenizer.Tokenize(line, 1).Select(t => t.ToString()));
    }

    [Fact]
    public void Quoted_words_keep_their_text_without_escapes()
    {
        var t = ScriptTokenizer.Tokenize("expect-text Note \"say \\\"hi\\\" \\\\ ok\" plain", 1);

        // Text is the content with quotes removed and escapes resolved, unlike ToString in the
        // test above.
        Assert.Equal("say \"hi\" \\ ok", t[2].Text);
        // The flag lets a command tell a quoted text from a bare word, as set-pref does with "5"
        // and 5.
        Assert.True(t[2].Quoted);
        Assert.False(t[3].Quoted);
    }

    [Fact]
    public void Commands_keep_their_line_numbers_across_blanks_comments_and_crlf()
    {
        var commands = ScriptParser.Parse("# start\r\n\r\nseed 3\r\n  # note\r\ndrag Chip \"Plate\"\r\nback\r\n");

        Assert.Equal(new[] { (3, "seed"), (5, "drag"), (6, "back") }, commands.Select(c => (c.Line, c.Name)));
        // Quoted or not, an argument gives its plain name.
        Assert.Equal(new[] { "Chip", "Plate" }, commands[1].Args.Select(a => a.Text));
    }

    /// <summary>
    /// The rows go from unknown names through argument counts to single values. The count is
    /// checked before the values: input with eight arguments, a repeated back among them, is
    /// refused for its count. Limits are probed from just outside, such as 86400.5 for wait and
    /// 2561 for X. Words that are no number at all, such as ten, get another message than numbers
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData("tapp Chip", "line 1: unknown command \"tapp\"")]
    [InlineData("\n# note\ntap", "line 3: tap takes 1 argument")]
    [InlineData("drag Chip", "line 1: drag takes 2 arguments")]
    [InlineData("back now", "line 1: back takes no arguments")]
    [InlineData("tap \"Grill 1", "line 1: unterminated quote")]
    [InlineData("wait soon", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"soon\"")]
    [InlineData("wait -1", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"-1\"")]
    [InlineData("wait NaN", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"NaN\"")]
    [InlineData("wait 1e308", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"1e308\"")]
    [InlineData("wait 86400.5", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"86400.5\"")]
    [InlineData("move-to Chip 0", "line 1: move-to takes a number of frames of 1 or more, got \"0\"")]
    [InlineData("move-to", "line 1: move-to takes 1 or 2 arguments")]
    [InlineData("wait-until Popup shown", "line 1: wait-until takes active or inactive, got \"shown\"")]
    [InlineData("wait-until Popup active 90000", "line 1: wait-until takes at most seconds from 0 to 86400, got \"90000\"")]
    [InlineData("expect-fill Meter 1.5", "line 1: expect-fill takes a fill amount from 0 to 1, got \"1.5\"")]
    [InlineData("expect-fill Meter 0.5 -0.1", "line 1: expect-fill takes a tolerance of 0 or more, got \"-0.1\"")]
    [InlineData("input 10 20 pressed", "line 1: input takes up or down for the pointer, got \"pressed\"")]
    [InlineData("input ten 20 up", "line 1: input takes a canvas point X Y, got \"ten\"")]
    [InlineData("input 10 20 up jump", "line 1: input ends with the keys held, each once: back, pause, right (the right button); or nothing, got \"jump\"")]
    [InlineData("input 10 20 up pause back pause", "line 1: input ends with the keys held, each once: back, pause, right (the right button); or nothing, got \"pause\"")]
    [InlineData("input 10 20 up back pause right away back", "line 1: input takes 3 to 7 arguments")]
    [InlineData("try fly Chip", "line 1: unknown command \"try fly\" (try goes with tap or drag)")]
    [InlineData("try", "line 1: try goes with tap or drag")]
    [InlineData("try drag Chip", "line 1: try drag takes 2 arguments")]
    [InlineData("seed 1.5", "line 1: seed takes a whole number, got \"1.5\"")]
    [InlineData("set-date 2026-02-30", "line 1: set-date takes a local date yyyy-MM-dd (or yyyy-MM-ddTHH:mm), got \"2026-02-30\"")]
    [InlineData("set-date 14.03.2026", "line 1: set-date takes a local date yyyy-MM-dd (or yyyy-MM-ddTHH:mm), got \"14.03.2026\"")]
    [InlineData("set-pref Coins lots", "line 1: set-pref takes a whole number or a \"quoted text\", got \"lots\"")]
    [InlineData("expect-pref Coins 9999999999", "line 1: expect-pref takes a whole number or a \"quoted text\", got \"9999999999\"")]
    [InlineData("expect-active Popup yes", "line 1: expect-active takes true or false, got \"yes\"")]
    [InlineData("input 1e308 5 down", "line 1: input takes an X from -1280 to 2560 (the canvas and one width either side), got \"1e308\"")]
    [InlineData("input -1280.5 5 down", "line 1: input takes an X from -1280 to 2560 (the canvas and one width either side), got \"-1280.5\"")]
    [InlineData("input 2561 5 up", "line 1: input takes an X from -1280 to 2560 (the canvas and one width either side), got \"2561\"")]
    [InlineData("input 5 -721 up", "line 1: input takes a Y from -720 to 1440 (the canvas and one height above and below), got \"-721\"")]
    [InlineData("input 5 1e39 up back", "line 1: input takes a Y from -720 to 1440 (the canvas and one height above and below), got \"1e39\"")]
    [InlineData("tap\u0000 A", "line 1: unknown command \"tap\\u0000\"")]
    [InlineData("wait \"1\u001b[2J\"", "line 1: wait takes seconds from 0 to 86400 (a simulated day), got \"1\\u001B[2J\"")]
    [InlineData("expect-active A \"tr\rue\"", "line 1: expect-active takes true or false, got \"tr\\rue\"")]
    [InlineData("seed \"1\u2028\"", "line 1: seed takes a whole number, got \"1\\u2028\"")]
    public void Bad_lines_fail_with_exit_2_and_their_line(string script, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse(script));

        // The exact comparison also covers the U+2028 row: that line separator is no control
        // character for char.IsControl, so the last check alone would let it through.
        Assert.Equal(message, e.Message);
        Assert.Equal(ScriptException.Invalid, e.ExitCode);
        // what a script held is echoed escaped: the message stays one printable line
        Assert.DoesNotContain(e.Message, char.IsControl);
    }

    // a key table as a game has one: fixed keys, keys by level index and by object name
    private static readonly PrefsKeyTable Keys = new PrefsKeyTable()
        .Add("Level", PrefsKeyRule.Int(0, 0, 50))
        .Add("Coins", PrefsKeyRule.Int(0, int.MinValue, int.MaxValue))
        .Add("Restart", PrefsKeyRule.Text("", t => t is "0" or "7", "a level index 0..49 in decimal"))
        .AddIndexed("level", 0, 49, "Stars", PrefsKeyRule.Int(0, 0, 3))
        .AddNamed(" Unlocked", PrefsKeyRule.Flag());

    /// <summary>
    /// The table finds a rule by exact key, by index or by ending: level3Stars falls under the
    /// indexed rule with its limit of 3, and "Grill 2 Unlocked" under the flag rule, which allows 0
    /// and 1. For Restart the predicate decides, and the description only supplies wording for the
    /// message. An empty key is refused for both set-pref and expect-pref.
    /// </summary>
    [Theory]
    [InlineData("set-pref \"\" 1", "line 1: set-pref takes a key that is not empty")]
    [InlineData("expect-pref \"\" \"x\"", "line 1: expect-pref takes a key that is not empty")]
    [InlineData("set-pref Level 51", "line 1: set-pref \"Level\" takes a whole number 0..50, got 51")]
    [InlineData("set-pref Level -1", "line 1: set-pref \"Level\" takes a whole number 0..50, got -1")]
    [InlineData("set-pref Level \"5\"", "line 1: set-pref \"Level\" takes a whole number 0..50, got \"5\"")]
    [InlineData("set-pref level3Stars 4", "line 1: set-pref \"level3Stars\" takes a whole number 0..3, got 4")]
    [InlineData("set-pref \"Grill 2 Unlocked\" 2", "line 1: set-pref \"Grill 2 Unlocked\" takes a whole number 0..1, got 2")]
    [InlineData("set-pref Restart 7", "line 1: set-pref \"Restart\" takes a \"quoted text\": a level index 0..49 in decimal, got 7")]
    [InlineData("set-pref Restart \"77\"", "line 1: set-pref \"Restart\" takes a \"quoted text\": a level index 0..49 in decimal, got \"77\"")]
    public void A_pref_the_key_table_would_throw_away_fails_before_anything_runs(string script, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("wait 1\n" + script.Replace("line 1", "line 2"), Keys));

        Assert.Equal(message.Replace("line 1", "line 2"), e.Message);
        Assert.Equal(ScriptException.Invalid, e.ExitCode);
    }

    /// <summary>
    /// The limits themselves are allowed: 0 and 50 for Level, index 49 with 3 stars, and the lowest
    /// int for Coins. Restart also takes the empty text, the first argument of its rule, although
    /// the predicate accepts only "0" and "7". Keys without a rule may hold either kind of value.
    /// </summary>
    [Theory]
    [InlineData("set-pref Level 50")]
    [InlineData("set-pref Level 0")]
    [InlineData("set-pref Coins -2147483648")]
    [InlineData("set-pref Restart \"7\"")]
    [InlineData("set-pref Restart \"\"")]
    [InlineData("set-pref level49Stars 3")]
    [InlineData("set-pref level50Stars 9")]   // outside the indexed keys: a key the table does not know
    [InlineData("set-pref Unknown 99999")]
    [InlineData("set-pref Unknown \"any\"")]
    [InlineData("expect-pref Level 99")]      // can only fail, but is no bad script
    public void A_pref_the_key_table_allows_or_does_not_know_is_accepted(string script)
    {
        // One command must come back, so the line was neither refused nor dropped.
        Assert.Single(ScriptParser.Parse(script, Keys));
    }

    /// <summary>
    /// The ends of the range are included. The canvas is 1280 by 720, so X runs from 0 - 1280 to
    /// 1280 + 1280 = 2560, and Y from -720 to 720 + 720 = 1440.
    /// </summary>
    [Theory]
    [InlineData("input -1280 -720 up")]
    [InlineData("input 2560 1440 down")]
    [InlineData("input 640 360 up")]
    public void An_input_point_up_to_one_canvas_size_off_is_accepted(string script)
    {
        Assert.Single(ScriptParser.Parse(script));
    }

    [Fact]
    public void Every_command_of_the_format_is_known()
    {
        // Holds each command name once, with try tap and try drag counting as names of their own.
        // Several lines also use optional arguments, such as the frames of move-to, the time limit
        // of wait-until and the tolerance of expect-fill.
        var all = "seed 1\nload-scene 0\nwait 0.5\ntap A\ndrag A B\nback\nset-pref K 1\nexpect-pref K \"t\"\n" +
                  "expect-active A true\nexpect-text A \"x\"\nexpect-sprite A s\nexpect-sound c\ndump f.json\nscreenshot f.png\n" +
                  "press A\nmove-to B 4\nrelease\ntry tap A\ntry drag A B\nwait-until A inactive 2\nexpect-log \"x\"\n" +
                  "expect-fill A 0.5 0.1\ninput 1.5 -2 down back away\nclose-window\nset-date 2026-03-14";

        // Both lists are sorted and compared whole, so a command added to the parser fails here
        // until the text above has a line for it, and a name used twice fails as well.
        Assert.Equal(ScriptParser.CommandNames.Order(), ScriptParser.Parse(all).Select(c => c.Name).Order());
    }

    [Fact]
    public void An_oversized_line_fails_with_its_length_not_its_text()
    {
        // The bad line has 5 characters before the run of x, then 2,000,000 and a closing quote,
        // which makes 2,000,006.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("wait 1\ntap \"" + new string('x', 2_000_000) + "\""));

        // Echoing the line would put two million characters into the message, so only its length
        // and the limit are given.
        Assert.Equal("line 2: the line is 2000006 characters long; a line may have at most 4096", e.Message);
        Assert.Equal(ScriptException.Invalid, e.ExitCode);
    }
}
