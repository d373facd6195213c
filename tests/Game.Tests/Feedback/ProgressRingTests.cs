using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Feedback;

[Collection(CatalogueStorageCollection.Name)]
public sealed class ProgressRingTests
{
    [Fact]
    public void The_burner_ring_fills_while_the_meat_cooks_then_counts_down_to_the_burn_turning_red_in_its_last_3_s()
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var ring = k.Burner(0).Ring!;
        Assert.True(ring.Showing);

        k.StepTo(placed + GrillProbe.Frames(5));
        Assert.Equal(0.5f, ring.Shown, 2);
        Assert.Equal("5", ring.Seconds!.Content);
        Assert.Equal(ProgressRing.Filling, ring.FillImage.Color);

        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak) + 1);
        Assert.True(k.Burner(0).CookFlag);
        Assert.Equal(1f, ring.Shown, 2); // the countdown starts full
        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak + Constants.PickTimeOfSteak - 4));
        Assert.False(ring.InWarning);
        Assert.Equal(ProgressRing.Counting, ring.FillImage.Color);
        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak + Constants.PickTimeOfSteak - 2));
        Assert.True(ring.InWarning);
        Assert.Equal(ProgressRing.Warning, ring.FillImage.Color);

        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak + Constants.PickTimeOfSteak) + 1);
        Assert.True(k.Burner(0).ItemOnGrillForCook!.GetComponent<ItemSpecifications>()!.IsBurned);
        Assert.False(ring.Showing);
    }

    [Fact]
    public void A_paused_game_holds_the_ring_with_the_timer_and_cooked_meat_taken_away_hides_it()
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var ring = k.Burner(0).Ring!;
        k.StepTo(placed + GrillProbe.Frames(3));
        k.Game.Time.TimeScale = 0f;
        var frozen = ring.Shown;
        k.Driver.Wait(4);
        Assert.Equal(frozen, ring.Shown);
        k.Game.Time.TimeScale = 1f;

        k.Driver.Wait(Constants.CookingTimeOfSteak);
        Assert.True(ring.Showing);
        k.Driver.Tap("Plate Stack");
        k.Driver.Tap("Burger Bun");
        k.Driver.Wait(Plate.BunSettleSeconds);
        k.Driver.Drag("Drag Layer/Patty", "Plates/Plate Place 1");
        Assert.False(ring.Showing);
    }

    [Theory]
    [InlineData("Fryer")]
    [InlineData("Dispenser 1")]
    public void The_fryer_and_the_dispenser_show_their_filling_and_hide_the_ring_when_done(string station)
    {
        var k = GrillProbe.Kitchen();
        var ring = k.Driver.Find(station).GetComponent<Fries>()?.Ring ?? k.Driver.Find(station).GetComponent<ColdDrink>()!.Ring!;
        if (station == "Fryer") k.Driver.Tap("Fryer");
        else k.Driver.Find(station).GetComponent<ColdDrink>()!.FillingColdDrink();
        Assert.True(ring.Showing);
        var length = station == "Fryer" ? Constants.CookingTimeOfFries : Constants.GlassFillingTime;
        k.Driver.Wait(length / 2f);
        Assert.InRange(ring.Shown, 0.4f, 0.6f);
        k.Driver.Wait(length / 2f + 0.2f);
        Assert.False(ring.Showing);
    }
}
