/*
 * Each check takes a parsed command and the driver, reads one thing from the running game, and
 * either returns or ends the script through Fail, which throws with exit code 1. Argument counts,
 * number formats and words such as "true" or "active" were already checked by ScriptParser, so
 * arguments are indexed directly and the results of the TryParse calls for fills and seconds are
 * ignored. Until is the one check that steps the game; the others judge the state as it stands.
 */
namespace GrillRush.Engine;

/// <summary>The script's expect-… commands: each compares one observable value and fails with "expected …, got …".</summary>
internal static class ScriptChecks
{
    /// <summary>Shown for an image without a sprite; also what expect-sprite compares against.</summary>
    public const string NoSprite = "(none)";

    public static void Pref(ScriptCommand c, GameDriver driver)
    {
        var key = c.Arg(0);
        // Kept as a token, not just text, because the quotes decide the type: a stored number 5
        // matches 5 but not "5", and a stored text "5" matches only the quoted form.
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
        // The label may sit on a child, even an inactive one, though the named object itself is
        // looked up without includeInactive.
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
        // Used only to word the failure, and read before TakeSoundSince runs.
        var since = driver.Sounds;
        if (driver.TakeSoundSince(clip)) return;
        var heard = new List<string>();
        foreach (var e in since)
        {
            if (e.Kind == AudioEventKind.Stop) continue;
            // Duplicates are compared on this finished text, so a clip heard both audibly and
            // muted is listed twice.
            var name = ScriptText.Quote(e.Clip) + (e.Audible ? "" : " (muted)");
            if (!heard.Contains(name)) heard.Add(name);
        }
        Fail(c, $"expected sound {ScriptText.Quote(clip)}, got {(heard.Count == 0 ? "none" : string.Join(", ", heard))}");
    }

    public static void LogLine(ScriptCommand c, GameDriver driver)
    {
        var want = c.Arg(0);
        var since = driver.LogLines;
        if (driver.TakeLogSince(want)) return;
        // Keeps the last three lines: of five, two are skipped and "…, " marks the cut.
        var last = since.Skip(Math.Max(0, since.Count - 3)).Select(ScriptText.Quote).ToList();
        Fail(c, $"expected log {ScriptText.Quote(want)}, got {(last.Count == 0 ? "no lines" : (since.Count > 3 ? "…, " : "") + string.Join(", ", last))}");
    }

    public static void Fill(ScriptCommand c, GameDriver driver)
    {
        var obj = driver.Find(c.Arg(0), includeInactive: true);
        ScriptParser.TryParseNumber(c.Arg(1), out var want);
        var tolerance = ScriptParser.DefaultFillTolerance;
        if (c.Args.Count == 3) ScriptParser.TryParseNumber(c.Arg(2), out tolerance);
        var image = FillImage(obj);
        var expected = $"expected {ScriptText.Quote(c.Arg(0))} fill {c.Arg(1)} (±{tolerance.ToString(System.Globalization.CultureInfo.InvariantCulture)})";
        if (image == null)
        {
            Fail(c, expected + ", got no image");
            return;
        }
        // The extra 1e-6 absorbs rounding, so a fill on the edge, such as 0.51 against 0.5 ± 0.01,
        // still passes.
        if (Math.Abs(image.FillAmount - want) > tolerance + 1e-6)
            Fail(c, $"{expected}, got {Math.Round(image.FillAmount, 4).ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }

    // The object's own image, else the first filled image under it (a bar's fill is often a child of its frame).
    private static Image? FillImage(GameObject obj)
    {
        var own = obj.GetComponent<Image>();
        if (own != null && own.FillMethod != FillMethod.None) return own;
        // An own image without a fill method is the last resort, so its fill amount is compared
        // rather than reported as no image.
        return FirstFilled(obj) ?? own;
    }

    /// <summary>
    /// Depth first: a child's own image is tried, then its whole subtree, before the next sibling.
    /// </summary>
    private static Image? FirstFilled(GameObject parent)
    {
        foreach (var child in parent.Children)
        {
            var image = child.GetComponent<Image>();
            if (image != null && image.FillMethod != FillMethod.None) return image;
            if (FirstFilled(child) is { } deeper) return deeper;
        }
        return null;
    }

    /// <summary>Steps until the object is active (found and active in the hierarchy) or inactive (missing or inactive).</summary>
    public static void Until(ScriptCommand c, GameDriver driver)
    {
        var wantActive = c.Arg(1) == "active";
        var seconds = ScriptParser.DefaultUntilSeconds;
        if (c.Args.Count == 3) ScriptParser.TryParseSeconds(c.Arg(2), out seconds);
        var frames = GameDriver.FramesFor(seconds);
        // Checks before stepping, so a state already reached costs no frame. With frames = 2 it
        // checks, steps, checks, steps and checks once more before failing. The loop has no
        // condition of its own: it ends by the return or by the exception from Fail.
        for (var i = 0; ; i++)
        {
            var obj = driver.TryFind(c.Arg(0), includeInactive: true);
            var active = obj is { ActiveInHierarchy: true };
            if (active == wantActive) return;
            if (i >= frames)
            {
                var got = obj == null ? "not found" : "inactive";
                if (obj != null && active) got = "active";
                Fail(c, $"expected {ScriptText.Quote(c.Arg(0))} {c.Arg(1)} within {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} s, got {got}");
            }
            driver.Step();
        }
    }

    /// <summary>
    /// Passes Failed explicitly because ScriptException defaults to Invalid, which would report a
    /// broken script instead of an unmet expectation.
    /// </summary>
    private static void Fail(ScriptCommand c, string reason) => throw new ScriptException(c.Line, reason, ScriptException.Failed);
}
