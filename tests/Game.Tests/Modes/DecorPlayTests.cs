using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Modes;

/// <summary>
/// Decorations change nothing in play: each kitchen's first level, played by its script through the pointer (a piece over
/// a station would take its taps), ends with the same save whether every decoration is owned or none is.
/// </summary>
public sealed class DecorPlayTests
{
    [Theory]
    [InlineData("level1")]
    [InlineData("steakhouse-level1")]
    public void A_level_plays_the_same_with_every_decoration_as_with_none(string script)
    {
        var bare = Play(script, decorated: false);
        var decorated = Play(script, decorated: true);
        Assert.Equal(bare, decorated);
    }

    // the save at the end, without the decorations' own keys and the achievements they earn
    private static string Play(string name, bool decorated)
    {
        var prefs = new Prefs();
        if (decorated)
            foreach (var d in DecorTable.All) prefs.SetInt(ModeKeys.DecorOwned(d.Name), 1);
        var game = RepoScript.Play(name, prefs);
        if (decorated)
            Assert.True(new GameDriver(game).TryFind("Kitchen/Decor", includeInactive: true)?.Children.Any(c => c.ActiveSelf) == true,
                $"{name}: no decoration shows");
        return string.Join("\n", prefs.Keys
            .Where(k => !k.EndsWith(ModeKeys.DecorSuffix, StringComparison.Ordinal) && !k.StartsWith("Decorator ", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).Select(k => k + "=" + (prefs.TryGetInt(k, out var n) ? n.ToString() : prefs.GetString(k))));
    }
}
