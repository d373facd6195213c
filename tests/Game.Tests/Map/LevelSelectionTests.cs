/*
 * Drives the level map from a level button to the target screen, and from a finished level back to
 * the map, checking what is shown and stored. Each test hands starting preferences to
 * KitchenFixture, then reads the hub, the preferences and the scene objects. CurrentLevelFF counts
 * completed levels and so equals the zero-based index of the next one, while button names count
 * from one: index 2 in LevelTable belongs to "Level 3".
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Map;

[Collection(CatalogueStorageCollection.Name)]
public class LevelSelectionTests
{
    /// <summary>Left edge of the right curtain half: 0 when closed, the screen's right edge when open.</summary>
    private static float CurtainGap(KitchenFixture k) => k.Driver.Find("Curtain Right").Transform.WorldRect.X;

    [Fact]
    public void A_level_button_closes_the_curtain_and_hands_the_level_to_the_hub_2_seconds_later()
    {
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", 2));
        k.Driver.Wait(1f);
        Assert.Equal(640f, CurtainGap(k), 1); // the scene opened behind it
        var info = LevelTable.Info(2);
        k.Driver.MarkSounds();
        k.Driver.Tap("Level 3");
        // The hub's Target is filled at the tap itself; the customer count, time and current level
        // follow only once the curtain has closed.
        Assert.Equal(info.MinimumEarning, k.Hub.Target);
        Assert.True(k.Driver.TakeSoundSince("curtain"));

        // The 119 steps and the single one after them straddle the handover. At 119 the curtain is
        // shut but the hub still has no customers and the list is visible; step 120, 2 seconds at
        // 60 steps a second, delivers the level.
        k.Driver.Step(119);
        Assert.Equal(0f, CurtainGap(k), 1);
        Assert.Equal(0, k.Hub.TotalCustomers);
        Assert.True(k.Driver.Find("Level List").ActiveInHierarchy);
        k.Driver.Step(1);
        Assert.Equal((info.Customers, info.Minutes, info.MinimumEarning, 2), (k.Hub.TotalCustomers, k.Hub.TimeOfLevel, k.Hub.MiniEarn, k.Hub.CurrentLevel));
        Assert.False(k.Driver.Find("Level List", includeInactive: true).ActiveInHierarchy);
        Assert.Equal(info.Customers.ToString(), Text(k, "Target Customers"));
        Assert.Equal(info.MinimumEarning + " Coins ", Text(k, "Target Earning/Earning"));
        // "Restart" keeps the zero-based index as a string, whereas "Level Number" keeps the
        // one-based number as an integer, so the same level is stored as "2" and 3.
        Assert.Equal("2", k.Prefs.GetString("Restart"));
        Assert.Equal(3, k.Prefs.GetInt("Level Number"));
        Assert.Equal(info.MinimumEarning, k.Prefs.GetInt("Level Earning"));

        k.Driver.Wait(1f);
        Assert.Equal(640f, CurtainGap(k), 1); // open again, on the target screen
        k.Driver.Tap("Target Play");
        // The minutes part reads one less than the level's length as soon as play begins: a
        // 2-minute level would show "1:".
        Assert.Equal((info.Minutes - 1) + ":", Text(k, "Timer/Minutes"));
        k.Driver.Wait(0.5f);
        Assert.False(k.Driver.Find("Target", includeInactive: true).ActiveInHierarchy);
    }

    /// <summary>
    /// Progress n opens n + 1 buttons up to the limit of 50, so 49 and 50 both open all of them. At
    /// 51 no button is enabled.
    /// </summary>
    public static TheoryData<int, int> Openings => new()
    {
        // "CurrentLevelFF", buttons enabled (the last of them not yet completed, unless all 50 are)
        { 0, 1 },
        { 4, 5 },
        { 49, 50 },
        { 50, 50 },
        { 51, 0 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_levels_reached_open_and_all_before_the_next_one_count_as_completed(int progress, int open)
    {
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", progress));
        var levels = Enumerable.Range(1, 50).Select(i => k.Driver.Find("Level " + i, includeInactive: true)).ToArray();
        var enabled = levels.Select(l => l.GetComponent<Button>()!.Interactable).ToArray();
        Assert.Equal(Enumerable.Range(0, 50).Select(i => i < open), enabled);
        var played = levels.Select(l => l.GetComponent<GrillRush.Game.FastFood.Level>()!.LevelIsPlayed).ToArray();
        // Completed buttons are those below the progress, capped by how many are open. Progress 4
        // opens 5 and marks 4 as played; progress 51 opens none, and the cap makes the expected
        // count 0 instead of 51.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => i < Math.Min(progress, open)), played);
        Assert.Equal(Enumerable.Range(0, 50).Select(i => i < open ? "level-button" : "level-button-locked"),
            levels.Select(l => l.GetComponent<Image>()!.Sprite!.Name));
    }

    [Fact]
    public void Each_opened_level_shows_the_stars_of_its_last_attempt()
    {
        // Values 0 to 3 light that many stars, while 7 lies outside the range and lights none.
        // Progress 6 opens levels 1 to 7, so levels 6 and 7 are open with nothing stored, and the
        // 3 saved at index 8 belongs to the locked Level 9.
        int[] stored = { 0, 1, 2, 3, 7 };
        var k = new KitchenFixture(p =>
        {
            p.SetInt("CurrentLevelFF", 6);
            for (var i = 0; i < stored.Length; i++) p.SetInt(PrefKeys.FastFoodLevelStars(i), stored[i]);
            p.SetInt(PrefKeys.FastFoodLevelStars(8), 3); // not reached: stays without stars
        });
        int Shown(int level) => Enumerable.Range(1, 3).Count(s => k.Driver.Find($"Level {level}/Star {s}", includeInactive: true).ActiveSelf);
        Assert.Equal(new[] { 0, 1, 2, 3, 0, 0, 0, 0, 0 }, Enumerable.Range(1, 9).Select(Shown));
    }

    [Fact]
    public void After_a_level_its_stars_are_saved_and_next_level_opens_the_map_on_the_zone_of_the_next_level()
    {
        // Level 15 is the last one before the second zone: completing it raises the progress from
        // 14 to 15, the value at which zone 2 opens, so the map has to change zone.
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", 14));
        k.Driver.Tap("Level 15");
        k.Driver.Wait(GrillRush.Game.FastFood.Level.CurtainSeconds + 1f);
        k.Driver.Tap("Target Play");
        for (var served = 0; served < LevelTable.Info(14).Customers; served++)
        {
            k.Driver.Wait(served == 0 ? 6f : 3f);
            // the level's arrival pace may keep the next customer waiting for its turn
            while (k.Occupied().Length == 0) k.Driver.Wait(1f);
            k.Serve(k.Occupied()[0]);
        }
        k.Driver.Wait(2.1f);
        Assert.True(k.Showing("Level Complete"));
        Assert.Equal(15, k.Prefs.GetInt("CurrentLevelFF"));
        Assert.Equal(3, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(14)));

        k.Driver.Wait(3f); // the dialog counts up before its buttons are any use
        k.Driver.Tap("Next Level");
        k.Driver.Step(1);
        // Back at zero, the flag has been used up by this opening of the map.
        Assert.Equal(0, k.Prefs.GetInt("CameFromLevelComplete"));
        Assert.True(k.Driver.Find("Zone Panel 2").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Level 16").GetComponent<Button>()!.Interactable);
        Assert.Equal("zone-2", k.Driver.Find("Zone 2", includeInactive: true).GetComponent<Image>()!.Sprite!.Name);
    }

    private static string Text(KitchenFixture k, string path) => k.Driver.Find(path).GetComponent<Text>()!.Content;
}
