/*
 * Plays the steak house through a scripted pointer and clock and checks what the player is shown
 * in return: glowing grids, a shaking grid, the ring over a grill, the pause dialogue and the
 * relaxed result. The kitchen tests get a fixture from Kitchen, act on objects by name through the
 * driver and read the state straight back. Cooking, burning and the flight home advance with the
 * driver's waits, so an assertion holds just for its moment in the sequence. The tests of the
 * level list, the result and relaxed mode build fixtures of their own.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakPlayerFeedbackTests
{
    /// <summary>
    /// A thousand customers and nine minutes keep the level from ending under a test. The three
    /// slots are switched off and the counter is set to that same 1000, so no customer walks in to
    /// disturb the grills.
    /// </summary>
    private static SteakFixture Kitchen(Action<Prefs>? prefs = null)
    {
        var k = new SteakFixture(prefs);
        k.Hub.LevelSelected(0, new LevelInfo(1000, 9, OrderRange: 1));
        k.Driver.Tap("Target Play");
        k.Driver.Wait(0.35);
        foreach (var slot in Enumerable.Range(0, 3)) k.Slot(slot).GameObject.SetActive(false);
        k.Hub.CustomerCounter = 1000;
        return k;
    }

    /// <summary>
    /// TryFind may give null: a missing glow object and an inactive one both read as dark.
    /// </summary>
    private static bool Glowing(SteakFixture k, string name) => k.Driver.TryFind(name + " Glow") is { ActiveInHierarchy: true };

    [Fact]
    public void A_carried_raw_steak_lights_the_free_open_steak_grids_only_and_the_lights_go_with_the_drop()
    {
        var k = Kitchen();
        k.Driver.Drag("Steak 1", "Steak Grid 2");
        k.Driver.Press("Steak 1");
        // The pointer stays down over the counter, so the glows are read in mid-carry. The steak
        // on grid 2 was set down first to have a taken grid to compare with.
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Counter")));
        Assert.True(Glowing(k, "Steak Grid 1"));
        Assert.False(Glowing(k, "Steak Grid 2")); // taken
        Assert.False(Glowing(k, "Steak Grid 3")); // for sale
        Assert.False(Glowing(k, "Vege Grid 1"));
        Assert.False(Glowing(k, "Bin"));          // raw food is not thrown away
        k.Driver.Release();
        Assert.False(Glowing(k, "Steak Grid 1"));
    }

    [Fact]
    public void A_steak_let_go_on_a_vegetable_grid_shakes_that_grid_while_it_flies_home()
    {
        var k = Kitchen();
        k.Driver.Drag("Steak 1", "Vege Grid 1");
        // Read without a wait after the drop, because the cue belongs to the refused steak's
        // flight home.
        var cue = k.Hub.CarryFeedback!.Cue!;
        Assert.True(cue.Showing);
        Assert.Equal("Vege Grid 1", cue.Target?.Name);
    }

    [Fact]
    public void The_grid_ring_fills_while_the_potato_cooks_then_counts_the_pick_window_down_and_goes_when_it_is_taken()
    {
        var k = Kitchen();
        k.Driver.Drag("Potato", "Vege Grid 1");
        var ring = k.Grill("Vege Grid 1").Ring!;
        Assert.True(ring.Showing);
        k.Driver.Wait(Constants.CookingTimeOfVegetable + 0.1);
        Assert.True(ring.Showing);
        // With the 0.1 s already spent, this lands about 0.6 s into the warning, BurnWarnSeconds -
        // 0.6 before the potato burns.
        k.Driver.Wait(Constants.PickTimeOfVegetable - Grill.BurnWarnSeconds + 0.5);
        Assert.True(ring.InWarning);
        k.Driver.Drag("Vege Grid 1", "Trash");
        Assert.False(ring.Showing);
    }

    [Fact]
    public void A_steak_that_looks_done_in_its_last_seconds_stays_when_reached_for_and_its_ring_beats_then_comes_along_once_cooked()
    {
        var k = Kitchen();
        var d = k.Driver;
        d.Drag("Steak 1", "Steak Grid 2");
        var steak = k.FoodOn("Steak Grid 2")!;
        var ring = k.Grill("Steak Grid 2").Ring!;
        var home = steak.Transform.Position;
        // A steak needs twice CookingTimeOfSteak, so about 3.5 s are missing here; the 4 s waited
        // further down carry it some 0.5 s past done.
        d.Wait(2 * Constants.CookingTimeOfSteak - 3.5);
        var look = steak.Find(Grill.SteakLooks)!.Find(GrillDecor.CookedLook)!.GetComponent<Image>()!;
        Assert.True(look.Color.A > 0.99f); // the player of the report saw it done
        Assert.False(steak.GetComponent<ItemSpecifications>()!.IsCooked);

        d.Press("Steak Grid 2");
        d.MoveTo(d.CanvasCenterOf(d.Find("Serving Place 1")));
        Assert.True(ring.Nudging);
        Assert.Equal(home, steak.Transform.Position);
        d.Release();
        Assert.Same(steak, k.FoodOn("Steak Grid 2"));

        d.Wait(4);
        Assert.True(steak.GetComponent<ItemSpecifications>()!.IsCooked);
        d.Press("Steak Grid 2");
        d.MoveTo(d.CanvasCenterOf(d.Find("Serving Place 1")));
        Assert.False(ring.Nudging);
        Assert.NotEqual(home, steak.Transform.Position);
    }

    [Fact]
    public void Escape_pauses_a_level_resumes_it_and_a_right_click_sends_a_carried_item_home_untaken()
    {
        var k = Kitchen();
        k.Driver.Back();
        Assert.True(k.Driver.Find("Pause Dialogue").ActiveInHierarchy);
        k.Driver.Wait(0.3);
        k.Driver.Back();
        Assert.Equal(1f, k.Game.Time.TimeScale);
        k.Driver.Wait(0.3); // the dialog pops down

        k.Driver.Press("Plate Stack");
        k.Driver.MoveTo(k.Driver.CanvasCenterOf(k.Driver.Find("Trash")));
        Assert.True(k.Game.Pointer.CancelDrag());
        k.Driver.Release();
        k.Driver.Wait(CarryKit.HomeSeconds + 0.05);
        // The pointer was over the bin when the drag was cancelled; a throw there would have left
        // -10.
        Assert.Equal(0, k.Prefs.GetInt("TotalCoins")); // nothing was thrown away
        Assert.Empty(k.Driver.Find("Drag Layer").Children);
    }

    [Fact]
    public void Escape_on_the_level_list_goes_home_and_on_a_result_back_to_the_list()
    {
        var k = new SteakFixture();
        k.Driver.Back();
        k.Driver.Step(2);
        Assert.Equal(SceneIndex.MainMenuName, k.Game.Scenes.Active!.Name);

        var r = new SteakFixture();
        r.Driver.Find("Level Fail", includeInactive: true).GetComponent<GameOver>()!.LevelFail(new ResultRecord(3, 0, 0, 0, 0));
        r.Driver.Back();
        r.Driver.Step(2);
        Assert.Equal(SceneIndex.SteakHouseName, r.Game.Scenes.Active!.Name);
        // The scene's name alone would not tell the list from the result screen, since both belong
        // to the steak house; the visible list does.
        Assert.True(r.Driver.Find("Level List").ActiveInHierarchy);
    }

    [Fact]
    public void In_relaxed_mode_customers_wait_at_zero_and_the_clock_rests_at_nought_and_the_result_says_relaxed()
    {
        var k = new SteakFixture(p => p.SetInt(RelaxedMode.Key, 1));
        k.Play(0, customers: 1, minutes: 1);
        // The clock holds one minute, so 80 s runs some 20 s past zero while the customer still
        // stands there.
        k.Driver.Wait(80);
        Assert.True(k.Slot(0).HasCustomer);
        Assert.False(k.Slot(0).IsTimeOut);
        Assert.False(k.Hub.IsTimeOut);
        Assert.Equal("00", k.Text("Timer/Seconds"));
        k.Slot(0).TerminateOrder();
        k.Driver.Wait(Order.WalkSeconds + Coins.LevelEndSeconds + 0.2);
        Assert.True(k.Driver.Find("Level Complete").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Level Complete/Relaxed Badge").ActiveSelf);
    }
}
