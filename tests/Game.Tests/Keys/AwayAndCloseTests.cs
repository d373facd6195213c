using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Menu;
using GrillRush.Game.Tests.Result;
using GrillRush.Game.Tests.SteakHouse;

namespace GrillRush.Game.Tests.Keys;

/// <summary>
/// The window going away (another window focused, or minimised) and its close button: a level pauses and asks before it is
/// thrown away; everywhere else the clocks only stand still while away, and closing quits at once.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class AwayAndCloseTests
{
    /// <summary>A level of either kitchen, eight game seconds in.</summary>
    private static GameDriver Playing(string kitchen)
    {
        if (kitchen == "fast food")
        {
            var k = new DialogKitchen();
            k.StartLevel(levelIndex: 2, customers: 3);
            k.StepToGameTime(8);
            return k.Driver;
        }
        var s = new SteakFixture();
        s.Play(0, 3);
        s.Driver.Wait(8);
        return s.Driver;
    }

    private static void Away(GameDriver d, bool away, double seconds)
    {
        d.Game.Input.SetAway(away);
        d.Wait(seconds);
    }

    private static bool Shown(GameDriver d, string name) => d.TryFind(name, includeInactive: true) is { ActiveInHierarchy: true };

    [Theory]
    [InlineData("fast food")]
    [InlineData("steak house")]
    public void Going_away_in_a_level_pauses_it_and_coming_back_leaves_it_paused(string kitchen)
    {
        var d = Playing(kitchen);
        var clock = d.Game.Time.Time;
        Away(d, true, 20);
        Assert.True(Shown(d, "Pause Dialogue"));
        Assert.Equal(1f, d.Find("Pause Dialogue").Transform.LocalScale.X, 3); // its pop-up finished, for a player who glances back
        Assert.Equal(0f, d.Game.Time.TimeScale);
        Assert.InRange(d.Game.Time.Time - clock, 0, 0.3); // no more ran down than the pause's own quarter second

        Away(d, false, 2);
        Assert.True(Shown(d, "Pause Dialogue"));
        Assert.Equal(0f, d.Game.Time.TimeScale); // frozen as a pause freezes; only Resume goes on
    }

    [Fact]
    public void Going_away_on_the_map_or_the_main_menu_only_stops_the_clock_until_the_player_is_back()
    {
        var k = new DialogKitchen();
        var clock = k.Game.Time.Time;
        Away(k.Driver, true, 5);
        Assert.Equal(clock, k.Game.Time.Time);
        Assert.False(k.Shown("Pause Backdrop"));
        Away(k.Driver, false, 1);
        Assert.Equal(clock + 1, k.Game.Time.Time, 3);

        var menu = new MenuFixture();
        Away(menu.Driver, true, 5);
        Assert.False(menu.IsActive("Quit Popup"));
        Assert.Equal(SceneIndex.MainMenu, menu.Scene.BuildIndex);
    }

    [Fact]
    public void The_mini_games_countdown_waits_while_the_player_is_away()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Mini Game Button");
        f.Driver.Wait(0.5);
        var countdown = f.Scene.FindObjectOfType<GrillRush.Game.MiniGame.CatchCountdown>()!;
        var shown = countdown.Label.Content;
        Away(f.Driver, true, 10);
        Assert.Equal(shown, countdown.Label.Content);
        Away(f.Driver, false, 1.1);
        Assert.NotEqual(shown, countdown.Label.Content);
    }

    [Theory]
    [InlineData("fast food")]
    [InlineData("steak house")]
    public void Closing_the_window_in_a_level_asks_first_no_goes_back_to_the_paused_level_and_yes_quits(string kitchen)
    {
        var d = Playing(kitchen);
        d.CloseWindow();
        d.Step(1);
        Assert.False(d.Game.QuitRequested);
        Assert.True(Shown(d, "Quit Question"));
        Assert.Equal("Quit? Your progress in this level will be lost.",
            d.Find("Quit Question Title").GetComponent<Text>()!.Content + " " + d.Find("Quit Question Text").GetComponent<Text>()!.Content);
        Assert.True(Shown(d, "Pause Dialogue")); // the level paused under the question

        d.Tap("Quit No");
        Assert.False(Shown(d, "Quit Question"));
        Assert.True(Shown(d, "Pause Dialogue"));
        d.Wait(1);
        Assert.False(d.Game.QuitRequested);
        Assert.Equal(0f, d.Game.Time.TimeScale);

        // Escape answers no, as on every question
        d.CloseWindow();
        d.Step(1);
        d.Back();
        Assert.False(Shown(d, "Quit Question"));
        Assert.False(d.Game.QuitRequested);

        d.CloseWindow();
        d.Step(1);
        d.Tap("Quit Yes");
        Assert.True(d.Game.QuitRequested);
    }

    [Fact]
    public void Closing_the_window_outside_a_level_quits_at_once()
    {
        var map = new DialogKitchen();
        map.Driver.CloseWindow();
        map.Driver.Step(1);
        Assert.True(map.Game.QuitRequested);

        var menu = new MenuFixture();
        menu.Driver.CloseWindow();
        menu.Driver.Step(1);
        Assert.True(menu.Game.QuitRequested);

        // a finished level's result is saved: nothing to lose
        var result = new DialogKitchen();
        result.StartLevel(levelIndex: 0, customers: 1);
        result.Hub.LevelCompleted();
        result.Driver.Step(1);
        result.Driver.CloseWindow();
        result.Driver.Step(1);
        Assert.True(result.Game.QuitRequested);
    }
}
