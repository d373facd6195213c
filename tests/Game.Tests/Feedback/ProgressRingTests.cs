/*
 * Checks the progress ring on burners, the fryer and a drink dispenser: when it shows, how full it
 * is, its colour and its seconds label. On a burner the ring has two phases, filling during
 * cooking and then emptying towards the burn, and it disappears once the meat burns or is taken
 * away. Burner tests count frames from the one TapAt returns, while the other stations are timed
 * with plain waits.
 */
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

        // Halfway through 10 s of cooking the ring is half full and the label gives the 5 s that
        // remain.
        k.StepTo(placed + GrillProbe.Frames(5));
        Assert.Equal(0.5f, ring.Shown, 2);
        Assert.Equal("5", ring.Seconds!.Content);
        Assert.Equal(ProgressRing.Filling, ring.FillImage.Color);

        // One frame past the end of cooking, so the ring has already switched to the countdown.
        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak) + 1);
        Assert.True(k.Burner(0).CookFlag);
        Assert.Equal(1f, ring.Shown, 2); // the countdown starts full
        // Four seconds before the burn is outside the 3 s warning and two seconds before is
        // inside, so the two checks enclose the threshold.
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
        // Frames go on during this wait, but game time does not, so neither the ring nor the meat
        // may advance.
        k.Driver.Wait(4);
        Assert.Equal(frozen, ring.Shown);
        k.Game.Time.TimeScale = 1f;

        // Three seconds were cooked before the pause, so this wait ends about 3 s into the
        // countdown, well before the meat burns.
        k.Driver.Wait(Constants.CookingTimeOfSteak);
        Assert.True(ring.Showing);
        k.Driver.Tap("Plate Stack");
        k.Driver.Tap("Burger Bun");
        // The bun has to settle on the plate before the patty is dropped there.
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
        // The fryer carries a Fries component and the dispenser a ColdDrink; the null fallback
        // picks whichever the station has.
        var ring = k.Driver.Find(station).GetComponent<Fries>()?.Ring ?? k.Driver.Find(station).GetComponent<ColdDrink>()!.Ring!;
        if (station == "Fryer") k.Driver.Tap("Fryer");
        else k.Driver.Find(station).GetComponent<ColdDrink>()!.FillingColdDrink();
        Assert.True(ring.Showing);
        var length = station == "Fryer" ? Constants.CookingTimeOfFries : Constants.GlassFillingTime;
        k.Driver.Wait(length / 2f);
        Assert.InRange(ring.Shown, 0.4f, 0.6f);
        // The extra 0.2 s carries the check past the exact end of the work.
        k.Driver.Wait(length / 2f + 0.2f);
        Assert.False(ring.Showing);
    }

    [Fact]
    public void Meat_reached_for_while_it_cooks_stays_on_its_burner_and_the_ring_beats_once()
    {
        var k = GrillProbe.Kitchen();
        var placed = k.TapAt("Patty Box");
        var burner = k.Burner(0);
        var ring = burner.Ring!;
        var meat = burner.ItemOnGrillForCook!;
        // Two seconds of cooking are left, enough for the press, the drag and the release to
        // happen while the meat is still raw.
        k.StepTo(placed + GrillProbe.Frames(Constants.CookingTimeOfSteak - 2));
        var rest = ring.Transform.LocalScale;

        k.Driver.Press("Grill 1");
        k.Driver.Wait(ProgressRing.NudgeSeconds / 2);
        Assert.True(ring.Nudging);
        Assert.True(ring.Transform.LocalScale.X > rest.X * 1.1f);
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Trash")));
        k.Driver.Release();
        // Raw meat stays a child of its burner, so an unchanged parent shows the drag never took
        // it.
        Assert.Same(burner.GameObject, meat.Parent);
        k.Driver.Wait(ProgressRing.NudgeSeconds);
        Assert.False(ring.Nudging);
        Assert.Equal(rest, ring.Transform.LocalScale);
    }
}
