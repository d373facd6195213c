namespace GrillRush.Engine.Tests.Scripting;

public class ScriptParserTests
{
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

        Assert.Equal("say \"hi\" \\ ok", t[2].Text);
        Assert.True(t[2].Quoted);
        Assert.False(t[3].Quoted);
    }

    [Fact]
    public void Commands_keep_their_line_numbers_across_blanks_comments_and_crlf()
    {
        var commands = ScriptParser.Parse("# start\r\n\r\nseed 3\r\n  # note\r\ndrag Chip \"Plate\"\r\nback\r\n");

        Assert.Equal(new[] { (3, "seed"), (5, "drag"), (6, "back") }, commands.Select(c => (c.Line, c.Name)));
        Assert.Equal(new[] { "Chip", "Plate" }, commands[1].Args.Select(a => a.Text));
    }

    [Theory]
    [InlineData("tapp Chip", "line 1: unknown command \"tapp\"")]
    [InlineData("\n# note\ntap", "line 3: tap takes 1 argument")]
    [InlineData("drag Chip", "line 1: drag takes 2 arguments")]
    [InlineData("back now", "line 1: back takes no arguments")]
    [InlineData("tap \"Grill 1", "line 1: unterminated quote")]
    [InlineData("wait soon", "line 1: wait takes seconds (0 or more), got \"soon\"")]
    [InlineData("wait -1", "line 1: wait takes seconds (0 or more), got \"-1\"")]
    [InlineData("wait NaN", "line 1: wait takes seconds (0 or more), got \"NaN\"")]
    [InlineData("seed 1.5", "line 1: seed takes a whole number, got \"1.5\"")]
    [InlineData("set-pref Coins lots", "line 1: set-pref takes a whole number or a \"quoted text\", got \"lots\"")]
    [InlineData("expect-pref Coins 9999999999", "line 1: expect-pref takes a whole number or a \"quoted text\", got \"9999999999\"")]
    [InlineData("expect-active Popup yes", "line 1: expect-active takes true or false, got \"yes\"")]
    public void Bad_lines_fail_with_exit_2_and_their_line(string script, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse(script));

        Assert.Equal(message, e.Message);
        Assert.Equal(ScriptException.Invalid, e.ExitCode);
    }

    [Fact]
    public void Every_command_of_the_format_is_known()
    {
        var all = "seed 1\nload-scene 0\nwait 0.5\ntap A\ndrag A B\nback\nset-pref K 1\nexpect-pref K \"t\"\n" +
                  "expect-active A true\nexpect-text A \"x\"\nexpect-sprite A s\nexpect-sound c\ndump f.json\nscreenshot f.png";

        Assert.Equal(14, ScriptParser.Parse(all).Count);
    }
}
