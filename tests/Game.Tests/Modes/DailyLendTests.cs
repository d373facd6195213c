/*
 * Starts the daily from the main menu with the clock pinned to a fast-food or a steak-house day,
 * and checks what the kitchen lends. The tables that turn an order range into needed things are
 * tested first, without a game. The kitchen tests then note the saved unlock keys, start the
 * daily, look for lent tags and working things, play a few seconds and compare the keys again.
 * Loading the same kitchen directly afterwards must show the loan gone.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Modes;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Modes;

/// <summary>
/// The daily opens after the first fast-food level; the kitchen lends what the day's orders need and the player has not
/// opened, for that run only, while what the player bought stays theirs.
/// </summary>
public class DailyLendTests
{
    // 14 March 2026 is a fast-food day, the 15th a steak-house day (DailyPlanTests pins both)
    private static readonly DateTime FastFoodDay = new(2026, 3, 14, 10, 0, 0), SteakDay = new(2026, 3, 15, 10, 0, 0);

    /// <summary>
    /// The order matters, because the range test takes a prefix of it: 2 things are Steak 1 and
    /// Potato, 4 add Glass 1 and Corn, and 10 are the whole list.
    /// </summary>
    private static readonly string[] SteakFreeThings =
        { "Steak 1", "Potato", "Glass 1", "Corn", "BBQ", "Rice Bowl", "Brocoly", "Steak 2", "Capsicum", "Glass 2" };

    /// <summary>
    /// Needs add up as the range grows: 5 asks for nothing, 9 for the second drink station, and 13
    /// for the second and the third.
    /// </summary>
    public static TheoryData<int, string[]> FastFoodNeeds => new()
    {
        { 5, Array.Empty<string>() },
        { 9, new[] { "Drink Station 2" } },
        { 13, new[] { "Drink Station 2", "Drink Station 3" } },
    };

    [Theory]
    [MemberData(nameof(FastFoodNeeds))]
    public void An_order_range_needs_the_fast_food_unlocks_up_to_the_one_that_widens_it(int range, string[] things) =>
        Assert.Equal(things, UnlockTable.NeededFor(range).Select(t => t.Name));

    [Theory]
    [InlineData(2, 2)]
    [InlineData(7, 4)]
    [InlineData(22, 10)]
    public void An_order_range_needs_the_steak_things_of_the_first_level_asking_it(int range, int things) =>
        Assert.Equal(SteakFreeThings.Take(things), SteakLevelTable.NeededFor(range));

    /// <summary>
    /// With no level completed the tap brings up the notice and the menu stays the active scene;
    /// with one, the kitchen loads and no notice shows.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_daily_opens_with_the_first_fast_food_level_completed(int levels, bool open)
    {
        var menu = Menu(FastFoodDay, p => p.SetInt(Constants.FastFoodCurrentLevel, levels));
        menu.Driver.Tap("Daily Button");
        menu.Driver.Step(3);
        Assert.Equal(!open, menu.IsActive("Mode Notice"));
        Assert.Equal(open ? SceneIndex.Game : SceneIndex.MainMenu, menu.Game.Scenes.Active!.BuildIndex);
    }

    [Fact]
    public void A_fast_food_day_lends_the_drink_stations_not_bought_and_saves_nothing_of_them()
    {
        // the orange juice station bought, the lemonade one not: only the lemonade is lent
        var menu = Menu(FastFoodDay, p =>
        {
            p.SetInt(Constants.FastFoodCurrentLevel, 1);
            p.SetInt(PrefKeys.PurchasedUnlocked("Drink Station 2"), 1);
            p.SetInt(PrefKeys.PurchasedUnlockedAnimationPlayed("Drink Station 2"), 1);
        });
        // Taken once the menu stands and before the daily starts, so a difference later can only
        // come from the daily.
        var before = UnlockKeys(menu.Prefs);
        StartDaily(menu);

        Assert.False(LentTagShows(menu, "Drink Station 2"));
        Assert.True(LentTagShows(menu, "Drink Station 3"));
        // The tag alone is not enough: the lent station's glass must be usable and its lock
        // hidden.
        Assert.True(GlassWorks(menu, 3));
        Assert.False(menu.IsActive("Drink Station 3/Lock"));
        // what the day's orders do not need stays as the player has it
        Assert.False(LentTagShows(menu, "Grill 3"));
        Assert.False(LentTagShows(menu, "Plate Place 3"));

        menu.Driver.Tap("Target Play");
        // Some seconds of play give the kitchen the chance to save, which is when a lent thing
        // could slip into the save.
        menu.Driver.Wait(3);
        Assert.Equal(before, UnlockKeys(menu.Prefs));

        // the campaign's kitchen has the lemonade station locked again
        menu.Driver.LoadScene(SceneIndex.Game);
        menu.Driver.Step(2);
        Assert.False(GlassWorks(menu, 3));
        Assert.False(LentTagShows(menu, "Drink Station 3"));
        // The bought station still works outside the daily, so taking back the loan has not
        // touched what the player owns.
        Assert.True(GlassWorks(menu, 2));
    }

    [Fact]
    public void A_lent_drink_stations_tag_stands_clear_of_its_refill_ring_and_of_the_glass()
    {
        // Neither station is bought and this day's order range is 13, which needs both, so both
        // tags are up to be measured.
        var menu = Menu(FastFoodDay, p => p.SetInt(Constants.FastFoodCurrentLevel, 1));
        StartDaily(menu);
        foreach (var station in new[] { 2, 3 })
        {
            // World rectangles are compared because the tag, the ring and the glass hang from
            // different parents.
            RectF At(string path) => menu.Driver.Find(path, includeInactive: true).Transform.WorldRect;
            var tag = At($"Drink Station {station}/Lent Tag");
            // the refill ring hangs from the dispenser beside the station, below the glass
            var ring = At($"Dispenser {station}/Ring");
            Assert.False(tag.Overlaps(ring), $"station {station}: the tag {tag} is under the refill ring {ring}");
            Assert.False(tag.Overlaps(At($"Drink Station {station}/Glass {station}")), $"station {station}: the tag covers the glass");
        }
    }

    [Fact]
    public void A_steak_day_lends_every_free_thing_to_a_player_who_never_entered_the_steak_house()
    {
        // No steak-house key is seeded, so whatever works there in the daily is lent.
        var menu = Menu(SteakDay, p => p.SetInt(Constants.FastFoodCurrentLevel, 1));
        var before = UnlockKeys(menu.Prefs);
        StartDaily(menu);
        Assert.Equal(SceneIndex.SteakHouse, menu.Game.Scenes.Active!.BuildIndex);

        menu.Driver.Tap("Target Play");
        menu.Driver.Wait(3);
        Assert.All(SteakFreeThings, name =>
        {
            Assert.True(menu.Driver.Find(name + " Holder/Lent Tag", includeInactive: true).ActiveInHierarchy, name);
            Assert.True(SteakThingWorks(menu, name), name);
        });
        Assert.Equal(before, UnlockKeys(menu.Prefs));

        menu.Driver.LoadScene(SceneIndex.SteakHouse);
        menu.Driver.Step(2);
        // Loaded without the daily, the same things must all be unusable again, which also shows
        // that the check above can fail.
        Assert.All(SteakFreeThings, name => Assert.False(SteakThingWorks(menu, name), name));
    }

    /// <summary>
    /// Builds a menu whose clock stands at the given day. The seed runs after the common keys, so a
    /// test can overwrite them.
    /// </summary>
    private static MenuFixture Menu(DateTime day, Action<Prefs> seed)
    {
        var clock = new WallClock();
        clock.Pin(day);
        return new MenuFixture(p =>
        {
            MenuFixture.NoOverlays(p);
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(PrefKeys.TComplete, 1);
            seed(p);
        }, clock: clock);
    }

    private static void StartDaily(MenuFixture menu)
    {
        menu.Driver.Tap("Daily Button");
        // Steps until the target screen's button is active, for at most 600 steps; if it never
        // comes, the checks that follow fail instead of the test hanging.
        for (var i = 0; i < 600 && !menu.IsActive("Target Play"); i++) menu.Driver.Step();
        menu.Driver.Wait(0.5);
    }

    /// <summary>
    /// A thing that has no tag at all counts as not showing one, so this can be asked of anything
    /// in the kitchen.
    /// </summary>
    private static bool LentTagShows(MenuFixture menu, string thing) =>
        menu.Driver.TryFind(thing + "/Lent Tag", includeInactive: true) is { ActiveInHierarchy: true };

    // a glass the player can drag, drawn in its own colours
    private static bool GlassWorks(MenuFixture menu, int station)
    {
        var glass = menu.Driver.Find($"Drink Station {station}/Glass {station}", includeInactive: true);
        return glass.GetComponent<GrillRush.Game.FastFood.ItemDrag>()!.Enabled && glass.GetComponent<Image>()!.Color == Color.White;
    }

    private static bool SteakThingWorks(MenuFixture menu, string name)
    {
        var thing = menu.Driver.Find(name + " Holder/" + name, includeInactive: true);
        // A thing without a drag component passes the first half, since null is not false, and is
        // then judged by its colour alone.
        return thing.GetComponent<GrillRush.Game.SteakHouse.ItemDrag>()?.Enabled != false &&
            thing.GetComponent<Image>()!.Color == Color.White;
    }

    // every saved key of what the kitchens open, offer or announce
    private static string UnlockKeys(Prefs prefs) => string.Join("\n", prefs.Keys
        .Where(k => k.Contains("Unlocked", StringComparison.Ordinal) || k.Contains("Available", StringComparison.Ordinal) ||
            k.Contains("Animation Played", StringComparison.Ordinal))
        .OrderBy(k => k, StringComparer.Ordinal).Select(k => k + "=" + prefs.GetInt(k)));
}
