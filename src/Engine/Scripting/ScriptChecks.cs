namespace GrillRush.Engine;

/// <summary>The script's expect-… commands: each compares one observable value and fails with "expected …, got …".</summary>
internal static class ScriptChecks
{
    /// <summary>Shown for an image without a sprite; also what expect-sprite compares against.</summary>
    public const string NoSprite = "(none)";

    public static void Pref(ScriptCommand c, GameDriver driver)
    {
        var key = c.Arg(0);
        var want = c.Args[1];
        var prefs = driver.Prefs;
        string got;
        bool held;
        if (prefs.TryGetInt(key, out var number))
        {
            got = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            held = !want.Quoted && ScriptParser.TryParseInt(want.Text, out var n) && n == number;
        }
        else if (prefs.TryGetString(key, out var text))
        {
            got = ScriptText.Quote(text);
            held = want.Quoted && want.Text == text;
        }
        else
        {
            got = "(not set)";
            held = false;
        }
        if (!held) Fail(c, $"expected pref {ScriptText.Quote(key)} = {want}, got {got}");
    }

    public static void Active(ScriptCommand c, GameDriver driver)
    {
        // An object switched off must still be findable, or "false" could never be expected.
        var obj = driver.Find(c.Arg(0), includeInactive: true);
        var want = c.Arg(1) == "true";
        if (obj.ActiveInHierarchy != want)
            Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} active {c.Arg(1)}, got {(obj.ActiveInHierarchy ? "true" : "false")}");
    }

    public static void Text(ScriptCommand c, GameDriver driver)
    {
        var obj = driver.Find(c.Arg(0));
        var label = obj.GetComponentInChildren<Text>(includeInactive: true);
        var want = c.Arg(1);
        if (label == null) Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} text {ScriptText.Quote(want)}, got no text");
        else if (label.Content != want)
            Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} text {ScriptText.Quote(want)}, got {ScriptText.Quote(label.Content)}");
    }

    public static void Sprite(ScriptCommand c, GameDriver driver)
    {
        var obj = driver.Find(c.Arg(0));
        var image = obj.GetComponent<Image>();
        var want = c.Arg(1);
        if (image == null)
        {
            Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} sprite {ScriptText.Quote(want)}, got no image");
            return;
        }
        var got = image.Sprite?.Name ?? NoSprite;
        if (got != want) Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} sprite {ScriptText.Quote(want)}, got {ScriptText.Quote(got)}");
    }

    public static void Sound(ScriptCommand c, GameDriver driver)
    {
        var clip = c.Arg(0);
        var since = driver.Sounds;
        if (driver.TakeSoundSince(clip)) return;
        var heard = new List<string>();
        foreach (var e in since)
        {
            if (e.Kind == AudioEventKind.Stop) continue;
            var name = ScriptText.Quote(e.Clip) + (e.Audible ? "" : " (muted)");
            if (!heard.Contains(name)) heard.Add(name);
        }
        Fail(c, $"expected sound {ScriptText.Quote(clip)}, got {(heard.Count == 0 ? "none" : string.Join(", ", heard))}");
    }

    private static void Fail(ScriptCommand c, string reason) => throw new ScriptException(c.Line, reason, ScriptException.Failed);
}
