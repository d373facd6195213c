/*
 * Checks how food behaves on the steak-house grills: being refused, cooking, flipping, burning and
 * being trashed. Kitchen prepares a running level without customers, and the tests then drag food
 * by object name and let the driver pass the cooking times. State is read from the grill
 * (IsFilled, Sizzle), from the food's ItemSpecifications and from its sprites and transparency.
 * Many waits stop just before and just after a limit, so a changed cooking constant or frame rate
 * can move a check to the wrong side.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

/// <summary>
/// Most tests start from Kitchen and change only the prefs they need, so the set of open grills and
/// food is the same throughout.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class SteakGrillTests
{
    // A kitchen in play with every free thing open and no customers.
    private static SteakFixture Kitchen(Action<Prefs>? prefs = null)
    {
        // The nine minutes keep the level clock from running out during the long cooking waits.
        var k = new SteakFixture(prefs);
        k.Hub.LevelSelected(0, new LevelInfo(1000, 9, OrderRange: 1));
        k.Driver.Tap("Target Play");
        foreach (var slot in Enumerable.Range(0, 3)) k.Slot(slot).GameObject.SetActive(false);
        // With the counter equal to the level's 1000 customers nobody is left to step up, so no
        // order disturbs the grills.
        k.Hub.CustomerCounter = 1000;
        // Opening comes last, once the level is running, and covers the things a level would
        // introduce only later.
        foreach (var thing in SteakUnlocksBuilder.FreeThings) k.Open(thing);
        return k;
    }

    /// <summary>
    /// Gives the opacity of the cooked picture laid over the raw one. A steak keeps it under a
    /// separate looks object, while other food holds it directly, hence the fallback to the food
    /// itself.
    /// </summary>
    private static float Alpha(GameObject food)
    {
        var holder = food.Find(Grill.SteakLooks) ?? food;
        return holder.Find(GrillDecor.CookedLook)!.GetComponent<Image>()!.Color.A;
    }

    [Fact]
    public void A_steak_on_a_vegetable_grid_flies_back_to_its_tray_and_vanishes()
    {
        var k = Kitchen();
        k.Driver.Drag("Steak 1", "Vege Grid 1");
        Assert.False(k.Grill("Vege Grid 1").IsFilled);
        // The refused drop must also put the drag state back to its first step, not just leave the
        // grid empty.
        Assert.Equal(DropStep.First, k.Hub.SetTriggerFlag);
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        Assert.Empty(k.Driver.Find("Drag Layer").Children);
    }

    [Fact]
    public void A_steak_sizzles_flips_after_ten_seconds_with_a_frame_each_tenth_and_is_cooked_ten_seconds_later()
    {
        var k = Kitchen();
        k.Driver.Drag("Steak 1", "Steak Grid 1");
        var grill = k.Grill("Steak Grid 1");
        var steak = k.FoodOn("Steak Grid 1")!;
        var looks = steak.Find(Grill.SteakLooks)!.GetComponent<Image>()!;
        Assert.True(grill.Sizzle.ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt("SteakTotorial"));
        Assert.False(steak.GetComponent<ItemDrag>()!.IsMoveable);

        // Stops 0.05 seconds short of the flip, so the raw sprite is the first look the loop below
        // records.
        k.Driver.Wait(Constants.CookingTimeOfSteak - 0.05);
        Assert.Equal("0-0 Raw", looks.Sprite?.Name);
        var frames = new List<string?>();
        // Forty frames are about 0.67 seconds, enough for the remaining 0.05 and five flip
        // pictures of a tenth each. Skip(1) drops the raw look.
        for (var i = 0; i < 40; i++)
        {
            k.Driver.Step(1);
            if (frames.Count == 0 || frames[^1] != looks.Sprite?.Name) frames.Add(looks.Sprite?.Name);
        }
        Assert.Equal(new[] { "0-0 Flip 1", "0-0 Flip 2", "0-0 Flip 3", "0-0 Flip 4", "0-0 Flip 5" }, frames.Skip(1).Take(5));
        Assert.Equal(1, grill.AnimationCounter);
        Assert.False(steak.GetComponent<ItemSpecifications>()!.IsCooked);

        // About 10.6 seconds have passed, so this wait ends near 20.3 and the next near 20.6. The
        // second side must become cooked between the two.
        k.Driver.Wait(Constants.CookingTimeOfSteak - 0.3);
        Assert.False(steak.GetComponent<ItemSpecifications>()!.IsCooked);
        k.Driver.Wait(0.3);
        var desc = steak.GetComponent<ItemSpecifications>()!;
        Assert.True(desc.IsCooked);
        Assert.Equal("0-0", looks.Sprite?.Name);
        Assert.True(steak.GetComponent<ItemDrag>()!.IsMoveable);

        k.Driver.Wait(Constants.PickTimeOfSteak + 0.1);
        Assert.True(desc.IsBurned);
        Assert.Equal("0-0 Burnt", looks.Sprite?.Name);
        Assert.False(grill.Sizzle.ActiveSelf);
    }

    [Fact]
    public void A_vegetable_looks_cooked_after_six_seconds_is_cooked_at_ten_and_burns_fifteen_later()
    {
        var k = Kitchen();
        k.Driver.Drag("Potato", "Vege Grid 1");
        var potato = k.FoodOn("Vege Grid 1")!;
        var desc = potato.GetComponent<ItemSpecifications>()!;
        Assert.Equal(0.1f, Alpha(potato), 3);
        k.Driver.Wait(1);
        // The rise is not even: 0.111 a second would give only about 0.77 after six seconds, yet
        // the picture is fully opaque by then.
        Assert.Equal(0.211f, Alpha(potato), 3);
        k.Driver.Wait(5);
        Assert.True(Alpha(potato) >= 1f);
        k.Driver.Wait(3.9);
        // At 9.9 seconds the potato has looked done for a while but does not yet count as cooked.
        // The flag turns between here and 10.1.
        Assert.False(desc.IsCooked);
        k.Driver.Wait(0.2);
        Assert.True(desc.IsCooked);
        Assert.Equal("1-1", potato.GetComponent<Image>()!.Sprite?.Name);
        Assert.True(potato.GetComponent<Animation>()!.IsPlaying("Vege Grid 1"));
        k.Driver.Wait(Constants.PickTimeOfVegetable);
        Assert.True(desc.IsBurned);
        Assert.Equal("1-1 Burnt", potato.GetComponent<Image>()!.Sprite?.Name);
        Assert.NotNull(potato.Find(GrillDecor.Smoke));
    }

    [Fact]
    public void Two_skewers_one_after_the_other_pulse_their_bar_at_the_same_pace()
    {
        var k = Kitchen(p => p.SetInt("TopOnEspetadaTotorial", 1));
        var bar = k.Driver.Find("Espetada Grill 1").GetComponent<Image>()!;
        // Reads the bar's opacity five times, one pulse step apart, starting at once. Rounding to
        // two decimals hides float noise.
        List<float> Pulse()
        {
            var seen = new List<float>();
            for (var i = 0; i < 5; i++)
            {
                seen.Add(MathF.Round(bar.Color.A, 2));
                k.Driver.Wait(Grill.PulseStepSeconds);
            }
            return seen;
        }
        k.Driver.Drag("BBQ", "Espetada Grill 1");
        Assert.True(bar.Enabled);
        var first = Pulse();
        k.Driver.Wait(Constants.CookingTimeOfEspetada);
        k.Driver.Drag("Espetada Grill 1", "Trash");
        Assert.False(bar.Enabled);
        k.Driver.Drag("BBQ", "Espetada Grill 1");
        // The second skewer must start from the same opacity and fall by the same 0.05 a step. A
        // pulse left running from the first would show up as different numbers.
        Assert.Equal(first, Pulse());
        Assert.Equal(new[] { 0.75f, 0.7f, 0.65f, 0.6f, 0.55f }, first);
    }

    [Fact]
    public void With_auto_trash_burnt_food_flies_to_the_bin_and_is_gone_half_a_second_later_even_when_new_food_arrives()
    {
        var k = Kitchen(p => p.SetInt("TotalCoins", 500));
        k.Driver.Tap("Auto Trash");
        Assert.True(k.Hub.GrillManager.IsAutoTrash);
        Assert.Equal(370, k.Prefs.GetInt("TotalCoins"));
        k.Driver.Drag("Potato", "Vege Grid 1");
        k.Driver.Wait(Constants.CookingTimeOfVegetable + Constants.PickTimeOfVegetable + 0.05);
        // The burnt potato is read straight from the grill because FoodOn returns null once
        // IsFilled is false. The reference is kept so its removal can be followed after new food
        // takes the place.
        var burnt = k.Grill("Vege Grid 1").ItemOnGrillForCook!;
        Assert.True(burnt.GetComponent<ItemSpecifications>()!.IsBurned);
        Assert.False(k.Grill("Vege Grid 1").IsFilled);
        Assert.Equal(1, k.Prefs.GetInt("VegiBurnTotorial"));
        // Both burn flags are set here, although only a vegetable has burnt.
        Assert.Equal(1, k.Prefs.GetInt("SteakBurnTotorial"));
        k.Driver.Drag("Potato", "Vege Grid 1");
        Assert.True(k.Grill("Vege Grid 1").IsFilled);
        k.Driver.Wait(Grill.AutoTrashSeconds);
        Assert.False(burnt.Alive());
        // The delayed removal must hit the potato that burnt, not whatever lies on the grill when
        // the time is up.
        Assert.True(k.FoodOn("Vege Grid 1").Alive());
        Assert.Equal(370, k.Prefs.GetInt("TotalCoins")); // automatic trashing charges nothing
    }

    [Fact]
    public void A_plate_flying_home_across_a_grid_does_not_make_it_miss_the_steak_let_go_on_it()
    {
        var k = Kitchen();
        k.Driver.Drag("Plate Stack", "Steak Grid 1"); // refused: it flies home across the grid
        k.Driver.Press("Steak 1");
        // Four frames bring the steak onto the grid while the plate may still be crossing it. The
        // plate then leaves first, and its leaving must not make the grid forget the steak.
        k.Driver.MoveTo("Steak Grid 1", frames: 4);
        k.Driver.Wait(CarryKit.HomeSeconds); // the plate has left the grid meanwhile
        k.Driver.Release();
        Assert.True(k.Grill("Steak Grid 1").IsFilled);
    }
}
