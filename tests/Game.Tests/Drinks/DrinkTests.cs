/*
 * Runs drink dispensers inside a simulated kitchen and checks the refill cycle: serving a glass
 * empties it, its level climbs in whole-second steps, and it can be carried again only when full.
 * The tests drive the game through StationKit, whose Give returns the frame of the release; the
 * expected frames are counted from that number. The private helpers read fill level, drag
 * permission and stream sprite from the scene. Fills must have finished before a glass can be
 * served, so the tests first step until Movable turns true.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Fryer;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Drinks;

/// <summary>
/// xUnit does not run test classes that share a collection name in parallel with one another.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class DrinkTests
{
    /// <summary>
    /// Length of a whole fill in frames. The tests check one frame before it and the frame itself,
    /// so a fill that ends a frame early or late fails.
    /// </summary>
    private static readonly long FillFrames = StationKit.Frames(7);

    private static float Level(StationKit k, int dispenser) => k.ImageOf("Dispenser " + dispenser + "/Level").FillAmount;
    private static bool Movable(StationKit k, int glass) => k.Driver.Find("Glass " + glass).GetComponent<ItemDrag>()!.IsMoveable;
    private static string StreamFrame(StationKit k, int dispenser) => k.ImageOf("Dispenser " + dispenser + "/Stream").Sprite!.Name;

    /// <summary>Opens a glass still for sale the way a purchase does: lock gone, drag handler on, its dispenser asked to fill.</summary>
    private static void Buy(StationKit k, int glass)
    {
        var item = k.Driver.Find("Glass " + glass);
        var stand = item.Parent!;
        stand.Scene.DestroyComponent(stand.GetChild(1).GetComponent<Image>()!);
        item.GetComponent<Image>()!.Color = Color.White;
        item.GetComponent<ItemDrag>()!.Enabled = true;
        // Glass names count from 1, the hub's index from 0: "Glass 2" is asked for as 1.
        k.K.Hub.PlaceGlassForRefill(glass - 1);
    }

    [Fact]
    public void A_served_glass_fills_again_over_7_s_to_the_frame_with_a_two_frame_stream_and_only_then_can_be_carried()
    {
        var k = new StationKit();
        var d = k.Driver;
        // The fries keep the order open after the cola is handed over, so the customer can still
        // be inspected.
        var customer = k.Bring(1, Drink("Cola"), Fries());
        // Every open glass fills when the kitchen starts.
        for (var f = 0; f < FillFrames && !Movable(k, 1); f++) d.Step();
        Assert.Equal(1f, Level(k, 1));
        Assert.True(Movable(k, 1));
        // Glasses still for sale stay dry and cannot be carried.
        Assert.Equal(0f, Level(k, 3));
        Assert.False(k.Shown("Dispenser 3/Stream"));
        // A refused copy would still be flying home right after the release, so finding none in
        // the drag layer shows that no drag began.
        k.Give("Glass 3", 1);
        Assert.Null(d.TryFind("Drag Layer/Glass 3"));

        d.MarkSounds();
        var served = k.Give("Glass 1", 1);
        Assert.Equal("", customer.ColdDrink);
        Assert.True(d.TakeSoundSince("pour"));
        Assert.Equal(0f, Level(k, 1));
        Assert.False(Movable(k, 1));
        Assert.Equal("drink-stream", StreamFrame(k, 1));
        // The stream swaps its sprite every six frames: the first picture still holds at served +
        // 5, the second comes at served + 6, and the first is back at served + 12.
        k.StepTo(served + 5);
        Assert.Equal("drink-stream", StreamFrame(k, 1));
        d.Step();
        Assert.Equal("drink-stream-2", StreamFrame(k, 1));
        k.StepTo(served + 12);
        Assert.Equal("drink-stream", StreamFrame(k, 1));

        for (var second = 1; second <= 6; second++)
        {
            // The level jumps on the whole second and does not creep. For second = 3 it reads 2/7
            // one frame before the mark and 3/7 on it.
            k.StepTo(served + StationKit.Frames(second) - 1);
            Assert.Equal((second - 1) / 7f, Level(k, 1), 5);
            d.Step();
            Assert.Equal(second / 7f, Level(k, 1), 5);
        }
        k.StepTo(served + FillFrames - 1);
        Assert.False(Movable(k, 1));
        Assert.False(d.TakeSoundSince("glass-full"));
        d.Step();
        Assert.Equal(1f, Level(k, 1));
        Assert.True(Movable(k, 1));
        Assert.True(d.TakeSoundSince("glass-full"));
        Assert.True(k.Shown("Dispenser 1/Stream"));
        // The stream outlasts the fill by up to two picture lengths, so it is still visible on the
        // frame the glass becomes full.
        k.StepTo(served + FillFrames + StationKit.Frames(2 * ColdDrink.PourFrameSeconds));
        Assert.False(k.Shown("Dispenser 1/Stream"));

        // Full again: a drag carries a copy, and the glass stays in the machine.
        d.Press("Glass 1");
        d.MoveTo(d.CanvasCenterOf(d.Find("Counter")));
        Assert.NotSame(d.Find("Glass 1"), d.Find("Drag Layer/Glass 1"));
        d.Release();
    }

    [Fact]
    public void Serving_one_drink_refills_only_its_glass_while_a_drink_dropped_elsewhere_starts_no_refill()
    {
        var k = new StationKit();
        var d = k.Driver;
        Buy(k, 2);
        k.Driver.Step((int)FillFrames);
        Assert.True(Movable(k, 1) && Movable(k, 2));
        var wantsCola = k.Bring(1, Drink("Cola"), Fries());
        var wantsJuice = k.Bring(2, Drink("Orange Juice"), Fries());

        // Over the grill, then over a customer who wants another drink: the copy flies home and vanishes, the glass stays full.
        foreach (var target in new[] { "Grill", "Order 2/Customer/Face" })
        {
            // "Order 2" is slot 1, whose customer wants cola, so the juice in glass 2 is refused
            // there just as it is over the grill.
            d.Drag("Glass 2", target);
            var dropped = k.Frame;
            var copy = d.Find("Drag Layer/Glass 2");
            k.StepTo(dropped + StationKit.Frames(ItemDrag.HomeSeconds));
            Assert.False(copy.Alive());
            Assert.Equal(1f, Level(k, 2));
            Assert.True(Movable(k, 2));
            Assert.False(k.Shown("Dispenser 2/Stream"));
        }
        Assert.Equal("Cola", wantsCola.ColdDrink);

        var cola = k.Give("Glass 1", 1);
        Assert.Equal("", wantsCola.ColdDrink);
        Assert.Equal(0f, Level(k, 1));
        Assert.True(k.Shown("Dispenser 1/Stream"));
        Assert.Equal(1f, Level(k, 2));
        Assert.True(Movable(k, 2));

        var juice = k.Give("Glass 2", 2);
        Assert.Equal("", wantsJuice.ColdDrink);
        Assert.False(Movable(k, 2));
        // The juice was released later than the cola, so its own timer is still running when glass
        // 1 becomes full. A shared timer would make both ready here.
        k.StepTo(cola + FillFrames);
        Assert.True(Movable(k, 1));
        Assert.False(Movable(k, 2));
        k.StepTo(juice + FillFrames);
        Assert.True(Movable(k, 2));
        Assert.Equal(new[] { 1f, 1f, 0f }, new[] { Level(k, 1), Level(k, 2), Level(k, 3) });
    }

    [Fact]
    public void A_frozen_game_holds_a_fill_and_its_stream_where_they_are()
    {
        var k = new StationKit();
        k.Bring(1, Drink("Cola"), Fries());
        for (var f = 0; f < FillFrames && !Movable(k, 1); f++) k.Driver.Step();
        var served = k.Give("Glass 1", 1);
        // Three frames past a whole second, the level rests at 2/7 and the next step is most of a
        // second away.
        k.StepTo(served + StationKit.Frames(2) + 3);
        var level = Level(k, 1);
        var frame = StreamFrame(k, 1);

        const int frozenFrames = 900;
        k.K.Game.Time.TimeScale = 0f;
        k.Driver.Step(frozenFrames);
        Assert.Equal(level, Level(k, 1));
        Assert.Equal(frame, StreamFrame(k, 1));
        k.K.Game.Time.TimeScale = 1f;

        // The frame counter keeps running at time scale 0 while the fill stands still, so the
        // expected end moves back by exactly the 900 frozen frames.
        k.StepTo(served + FillFrames + frozenFrames - 1);
        Assert.False(Movable(k, 1));
        k.Driver.Step();
        Assert.True(Movable(k, 1));
        Assert.Equal(1f, Level(k, 1));
    }
}
