using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

/// <summary>
/// What a level asks beyond customers and minutes, carried in its level info: the customers' patience as a share of the
/// catalogue's and the arrival pace. A level lost or timed out while the next customer waits for its turn ends at once.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class LevelDemandsTests
{
    [Fact]
    public void The_pace_hands_out_turns_in_the_order_they_are_asked_for()
    {
        var pace = new ArrivalPace();
        pace.Start(10f);

        Assert.Equal(0f, pace.Book(5));        // the first walks in at once
        Assert.Equal(5f, pace.Book(10));       // due 5 s after it: waits until 15
        Assert.Equal(13f, pace.Book(12));      // the next free turn after that is 25
        Assert.Equal(0f, pace.Book(40));       // long after the last turn: at once again
        pace.Start(0f);
        Assert.Equal(0f, pace.Book(40));
        Assert.Equal(0f, pace.Book(40));       // no pace: everyone at once
    }

    [Theory]
    [InlineData(10)]
    [InlineData(31)]
    public void A_level_button_hands_over_the_tables_patience_and_pace(int level)
    {
        var k = new KitchenFixture(p => p.SetInt("CurrentLevelFF", level - 1));
        var button = k.Driver.Find("Level " + level, includeInactive: true).GetComponent<GrillRush.Game.FastFood.Level>()!;
        button.StartGame();

        Assert.Equal(LevelTable.Rows[level - 1].PatiencePercent, k.Hub.PatiencePercent);
        Assert.Equal(LevelTable.Rows[level - 1].PaceSeconds, k.Hub.PaceSeconds);
    }

    [Fact]
    public void A_customers_patience_is_the_catalogues_scaled_by_the_level()
    {
        var k = new KitchenFixture();
        Play(k, levelIndex: 6, customers: 4, patience: 150, paceTenths: 0);
        k.Driver.Wait(5.1f);
        var timer = k.Slot(0).DataForLoad!["Timer"].AsInt();

        Assert.Equal((int)MathF.Round(timer * 1.5f), k.Slot(0).TimeOfOrder);
    }

    [Fact]
    public void A_freed_place_waits_for_the_next_turn_of_the_pace()
    {
        var k = new KitchenFixture();
        Play(k, levelIndex: 6, customers: 6, patience: 100, paceTenths: 250);
        k.Driver.Wait(5.1f);
        Assert.Equal(new[] { 0 }, k.Occupied());        // at 5 s; the second's turn is at 30 s, not 20
        k.Serve(0);                                      // leaves at about 6.5 s: its place waits too
        Assert.Empty(k.Occupied());
        k.Driver.Wait(20f);
        Assert.Empty(k.Occupied());
        k.Driver.Wait(4f);
        Assert.Single(k.Occupied());                     // at 30 s one customer (the first turn booked) walks in
        k.Driver.Wait(24f);
        Assert.Single(k.Occupied());
        k.Driver.Wait(2f);
        Assert.Equal(2, k.Occupied().Length);            // and the next at 55 s
    }

    [Fact]
    public void A_level_lost_while_the_next_customer_waits_for_its_turn_ends_at_once()
    {
        var k = new KitchenFixture();
        Play(k, levelIndex: 6, customers: 5, patience: 10, paceTenths: 600);
        k.Driver.Wait(5.1f);
        var patience = k.Slot(0).TimeOfOrder;
        // the only customer at the counter runs out of patience; the next one's turn is a minute away
        k.Driver.Wait(patience + Order.WalkSeconds + 0.2f);
        Assert.True(k.Hub.IsTimeOut);
        Assert.Empty(k.Occupied());
        k.Driver.Wait(2.1f);
        Assert.True(k.Showing("Level Fail"));
        k.Driver.Wait(60f);
        Assert.Empty(k.Occupied());                      // nobody walks in after the end
    }

    private static void Play(KitchenFixture k, int levelIndex, int customers, int patience, int paceTenths)
    {
        k.Hub.LevelSelected(levelIndex, new LevelInfo(customers, 3, MinimumEarning: 20, PatiencePercent: patience, PaceSeconds: paceTenths / 10f));
        k.Driver.Tap("Target Play");
    }
}
