/*
 * Checks when the rating pop-up appears, what its two buttons do, and two side effects of opening
 * a result dialog: the ad counter and the frozen game. The tests seed saved keys through
 * DialogKitchen, end a level with Complete or Fail, and move the driver's time on to the moment of
 * interest. The saved isRateUsCalled key ties the topics together, as a stored 1 makes the
 * completed dialog stop game time.
 */
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Result;

[Collection(CatalogueStorageCollection.Name)]
public class RatingTests
{
    private const string PopUp = "Rate Us Popup";

    /// <summary>
    /// 48 and 51 are refused although they divide by 3, because 45 is the last level that asks; 0
    /// is refused because 3 is the first.
    /// </summary>
    public static TheoryData<int, bool> Reached => new()
    {
        // "CurrentLevelFF" when the complete dialog opens, rating pop-up 5 s later
        { 3, true }, { 6, true }, { 24, true }, { 45, true },
        { 0, false }, { 1, false }, { 4, false }, { 47, false }, { 48, false }, { 51, false },
    };

    [Theory]
    [MemberData(nameof(Reached))]
    public void The_rating_pop_up_follows_every_third_level_from_3_to_45_five_seconds_after_completion(int reached, bool asks)
    {
        var k = new DialogKitchen(p => p.SetInt("CurrentLevelFF", reached));
        k.Complete();
        // At 60 steps a second, 299 steps end one short of five seconds, so the single step after
        // them must bring the pop-up.
        k.Driver.Step(299);
        Assert.False(k.Shown(PopUp));
        k.Driver.Step(1);
        Assert.Equal(asks, k.Shown(PopUp));
        k.Driver.Wait(3f);
        Assert.Equal(asks, k.Shown(PopUp));
    }

    [Fact]
    public void A_failed_level_never_asks_for_a_rating()
    {
        var k = new DialogKitchen(p => p.SetInt("CurrentLevelFF", 9));
        k.Fail();
        k.Driver.Wait(8f);
        Assert.False(k.Shown(PopUp));
    }

    [Fact]
    public void Yes_opens_the_store_page_and_keeps_the_pop_up_no_closes_it_and_neither_counts_as_an_answer()
    {
        var k = new DialogKitchen(p => p.SetInt("CurrentLevelFF", 12));
        k.Complete();
        k.Driver.Wait(5f);
        k.Driver.Tap("Rate Yes");
        Assert.Equal(new[] { AdSettings.StorePage }, k.Links.Opened);
        Assert.True(k.Shown(PopUp));
        k.Driver.Tap("Rate No");
        Assert.False(k.Shown(PopUp));
        Assert.True(k.Shown("Level Complete"));
        // A stored answer would make later dialogs freeze the game, so the key must still be
        // absent after both taps.
        Assert.False(k.Prefs.HasKey("isRateUsCalled"));
    }

    [Fact]
    public void Each_opening_moves_the_ad_counter_on_from_missing_through_1_2_3_4_and_back_to_1()
    {
        var k = new DialogKitchen(p => p.SetString("Restart", "0"));
        var counts = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            // Alternating the two endings shows that both dialogs advance one shared counter,
            // which has to outlive the scene because Play Again opens a new one.
            if (i % 2 == 0) k.Complete(); else k.Fail();
            k.Driver.Wait(3f);
            counts.Add(k.Prefs.GetInt("AdCounter", -1));
            k.Driver.Tap("Play Again");
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 1 }, counts);
    }

    [Fact]
    public void Once_the_rating_was_answered_the_game_freezes_behind_the_dialog_after_the_counting()
    {
        var k = new DialogKitchen(p => { p.SetInt("isRateUsCalled", 1); p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", 500); });
        k.Hub.Target = 40;
        k.Driver.MarkSounds();
        k.Complete();
        // The freeze is pinned between 2.5 s and 3 s after completion.
        k.Driver.Wait(2.5f);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        k.Driver.Wait(0.5f);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        // the counting had finished: every tick heard and the reward paid
        Assert.Equal(15, k.Driver.Sounds.Count(e => e.Clip == "count-tick"));
        Assert.InRange(k.Prefs.GetInt("TotalCoinsFF"), 542, 544);
    }
}
