/*
 * Checks how a level's best score, best time and mastery medal are earned, stored and shown in
 * both kitchens. Two tests call LevelRecords directly, with plain numbers or a bare Prefs; the
 * others choose a level through the hub, play it and read the stored keys and the labels on
 * screen. Keys and LevelSelected count levels from 0 while the buttons count from 1, so "levelFF0"
 * belongs to "Level 1". Fast food keys start with "levelFF", steak house keys with "level".
 * Reloading the scene shows that the medal is read back from what was stored.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.SteakHouse;
using GrillRush.Game.SteakHouse;

namespace GrillRush.Game.Tests.Progress;

/// <summary>
/// A level's records: best score and time kept from completed tries, and the mastery medal for everyone served with at
/// least the level's share of the clock left; they show on the result, the target screen, the level button and the map.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class LevelRecordsTests
{
    /// <summary>
    /// The rows sit on both sides of the limit. Half of 120 s is 60, so 60 earns and 59 does not; 1
    /// % of 480 s is 4.8, so 5 earns and 1 does not. Zero customers earn nothing, although served
    /// then equals customers.
    /// </summary>
    public static TheoryData<int, int, int, int, int, bool> MedalEdges => new()
    {
        // served, customers, seconds left, clock seconds, share, earns
        { 5, 5, 60, 120, 50, true },     // exactly the share
        { 5, 5, 59, 120, 50, false },    // a second short of it
        { 5, 5, 120, 120, 100, true },   // the whole clock left, a share of all of it
        { 4, 5, 120, 120, 50, false },   // one customer not served
        { 5, 5, 120, 120, 0, false },    // a level without a share gives none
        { 0, 0, 120, 120, 50, false },
        { 30, 30, 1, 480, 1, false },    // 1 s of 480 is under 1 %
        { 30, 30, 5, 480, 1, true },
    };

    [Theory]
    [MemberData(nameof(MedalEdges))]
    public void The_medal_asks_every_customer_served_and_the_share_of_the_clock(int served, int customers, int left, int clock,
        int percent, bool earns)
    {
        Assert.Equal(earns, LevelRecords.EarnsMastery(served, customers, left, clock, percent));
    }

    [Fact]
    public void Bests_are_kept_each_on_its_own_and_the_medal_stays()
    {
        // One Prefs carries through the whole test, so each Finish is judged against the bests
        // left by the calls before it and their order matters.
        var prefs = new Prefs();
        var k = KitchenKind.FastFood;

        var first = LevelRecords.Finish(prefs, k, 4, score: 100, seconds: 90, mastered: false);
        Assert.Equal(new LevelRecord(100, 90, false, false, false, false), first); // the first sets the bests, beats nothing

        var slower = LevelRecords.Finish(prefs, k, 4, score: 120, seconds: 95, mastered: true);
        // Score and time are judged apart: 120 beats 100 and is a new best, while 95 s is slower
        // than 90 s, so 90 stays. The last two flags say that the medal is held and that it was
        // won just now.
        Assert.Equal(new LevelRecord(120, 90, true, false, true, true), slower);

        var faster = LevelRecords.Finish(prefs, k, 4, score: 110, seconds: 80, mastered: false);
        // This try did not earn mastery, yet the medal is still held from the one before; only the
        // flag for a newly won medal is off.
        Assert.Equal(new LevelRecord(120, 80, false, true, true, false), faster);

        // Equalling both bests at 120 and 80 is no new best, and earning the medal a second time
        // is not reported as new.
        var neither = LevelRecords.Finish(prefs, k, 4, score: 120, seconds: 80, mastered: true);
        Assert.False(neither.NewBest);
        Assert.False(neither.NewMastery);

        Assert.Equal(120, prefs.GetInt("levelFF4BestScore"));
        Assert.Equal(80, prefs.GetInt("levelFF4BestTime"));
        Assert.Equal(1, prefs.GetInt("levelFF4Mastery"));
        // The stored 80 seconds are shown as minutes and seconds, 1:20.
        Assert.Equal("Best: 120 points in 1:20", LevelRecords.BestLine(prefs, k, 4));
        Assert.Equal("Mastery 1/50", LevelRecords.MedalLine(prefs, k));
        // A level without a record gives an empty line, which the target screen shows as it is.
        Assert.Equal("", LevelRecords.BestLine(prefs, k, 5));
        // the steak house keeps its own, under its own prefix
        LevelRecords.Finish(prefs, KitchenKind.SteakHouse, 4, 30, 200, true);
        Assert.Equal(200, prefs.GetInt("level4BestTime"));
        Assert.Equal("Mastery 1/20", LevelRecords.MedalLine(prefs, KitchenKind.SteakHouse));
    }

    [Fact]
    public void A_level_served_quickly_shows_new_best_and_its_medal_and_the_button_and_map_show_the_medal()
    {
        var k = new KitchenFixture(p =>
        {
            // Bests that are easy to beat: a served level scores more than 5 and takes far less
            // than 500 s. 500 s reads 8:20 on the target screen.
            p.SetInt("levelFF0BestScore", 5);
            p.SetInt("levelFF0BestTime", 500);
        });
        k.Hub.LevelSelected(0, new LevelInfo(2, 3, MinimumEarning: 20, MasteryPercent: 60));
        Assert.Equal("Best: 5 points in 8:20", k.Driver.Find("Target Best").GetComponent<Text>()!.Content);
        ServeBothToTheResult(k);

        Assert.True(k.Showing("Level Complete"));
        Assert.True(k.Driver.Find("Level Complete/New Best").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Level Complete/New Medal").ActiveInHierarchy);
        Assert.Equal(1, k.Prefs.GetInt("levelFF0Mastery"));
        Assert.True(k.Prefs.GetInt("levelFF0BestTime") < 20);
        Assert.True(k.Prefs.GetInt("levelFF0BestScore") > 5);

        // a fresh scene: the button carries the medal and the map counts it
        k.Driver.LoadScene(SceneIndex.Game);
        // Two frames let the reloaded scene set up its level buttons and medal count before they
        // are read.
        k.Driver.Step(2);
        Assert.True(k.Driver.Find("Level 1/Medal", includeInactive: true).ActiveSelf);
        Assert.False(k.Driver.Find("Level 2/Medal", includeInactive: true).ActiveSelf);
        Assert.Equal("Mastery 1/50", k.Driver.Find("Mastery Count/Label", includeInactive: true).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_first_completed_try_sets_the_bests_without_greeting_them()
    {
        var k = new KitchenFixture();
        // A share of 100 asks for the whole clock to be left, which a level that takes time to
        // play cannot meet. The bests are therefore stored without a medal.
        k.Hub.LevelSelected(0, new LevelInfo(2, 3, MinimumEarning: 20, MasteryPercent: 100));
        Assert.Equal("", k.Driver.Find("Target Best").GetComponent<Text>()!.Content);
        ServeBothToTheResult(k);

        Assert.True(k.Showing("Level Complete"));
        Assert.False(k.Driver.Find("Level Complete/New Best", includeInactive: true).ActiveSelf);
        Assert.False(k.Driver.Find("Level Complete/New Medal", includeInactive: true).ActiveSelf); // 100 % of the clock: none
        Assert.True(k.Prefs.HasKey("levelFF0BestScore"));
        Assert.True(k.Prefs.HasKey("levelFF0BestTime"));
        // HasKey shows that nothing was written for the medal, which reading a 0 would not tell
        // apart from a stored 0.
        Assert.False(k.Prefs.HasKey("levelFF0Mastery"));
    }

    [Fact]
    public void A_failed_level_keeps_no_record()
    {
        var k = new KitchenFixture();
        // With PatiencePercent at 5 and nobody being served, the 30 seconds below are enough for
        // the level to end as failed.
        k.Hub.LevelSelected(0, new LevelInfo(2, 3, MinimumEarning: 20, PatiencePercent: 5, MasteryPercent: 10));
        k.Driver.Tap("Target Play");
        k.Driver.Wait(30f);

        Assert.True(k.Showing("Level Fail"));
        Assert.False(k.Prefs.HasKey("levelFF0BestScore"));
        Assert.False(k.Prefs.HasKey("levelFF0Mastery"));
    }

    [Fact]
    public void The_steak_house_keeps_its_records_and_shows_them_on_its_result_target_screen_and_list()
    {
        var k = new SteakFixture(p =>
        {
            p.SetInt("CurrentLevel", 3);
            // A stored score of 0 still counts as a record, so the target screen shows it with 999
            // s as 16:39. The time is slow enough for the coming try to beat.
            p.SetInt("level1BestScore", 0);
            p.SetInt("level1BestTime", 999);
        });
        k.Hub.LevelSelected(1, new LevelInfo(1, 3, OrderRange: 1, MasteryPercent: 50));
        Assert.Equal("Best: 0 points in 16:39", k.Driver.Find("Target Best").GetComponent<Text>()!.Content);
        k.Driver.Tap("Target Play");
        k.Driver.Step(SteakFixture.WalkFrames);
        // Ends the only customer's order directly, without cooking. It counts as served, since the
        // medal for everyone served follows.
        k.Slot(0).TerminateOrder();
        // Covers the customer's walk and the pause before the result, with 0.2 s to spare.
        k.Driver.Wait(Order.WalkSeconds + Coins.LevelEndSeconds + 0.2);

        Assert.True(k.Driver.Find("Level Complete").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Level Complete/New Best").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Level Complete/New Medal").ActiveInHierarchy);
        Assert.Equal(1, k.Prefs.GetInt("level1Mastery"));
        Assert.True(k.Prefs.HasKey("level1BestScore"));

        k.Driver.LoadScene(SceneIndex.SteakHouseName);
        k.Driver.Step(2);
        // The level played has index 1, so its medal belongs on the second button and the first
        // one stays bare.
        Assert.True(k.Driver.Find("Level 2/Medal", includeInactive: true).ActiveSelf);
        Assert.False(k.Driver.Find("Level 1/Medal", includeInactive: true).ActiveSelf);
        Assert.Equal("Mastery 1/20", k.Driver.Find("Mastery Count/Label", includeInactive: true).GetComponent<Text>()!.Content);
        k.Hub.LevelSelected(1, new LevelInfo(1, 3, OrderRange: 1, MasteryPercent: 50));
        // Only the start is compared, because the score and time now come from the try just
        // played.
        Assert.StartsWith("Best: ", k.Driver.Find("Target Best").GetComponent<Text>()!.Content);
    }

    // Play pressed, both customers served, and the two seconds until the result.
    private static void ServeBothToTheResult(KitchenFixture k)
    {
        // Needs the target screen open, so LevelSelected has to come first. The waits give each
        // customer time to reach slot 0, where both are served one after the other.
        k.Driver.Tap("Target Play");
        k.Driver.Wait(6f);
        k.Serve(0);
        k.Driver.Wait(3f);
        k.Serve(0);
        k.Driver.Wait(2.1f);
    }
}
