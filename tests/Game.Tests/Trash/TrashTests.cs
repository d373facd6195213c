/*
 * Plays the fast-food kitchen through its driver and checks what the trash bin takes, what a throw
 * costs and when the lid moves. Each test sets up its own kitchen, holds an item over a target,
 * checks the lid and the trigger flag, then releases and checks the drop step and the coins. Timed
 * checks count frames from the release, so the frame number is read right after it. The small
 * lookups at the top find their object by scene name on each call.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Plates;
using GrillRush.Game.UI;

namespace GrillRush.Game.Tests.Trash;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class does not overlap with
/// others under the same collection name.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class TrashTests
{
    /// <summary>
    /// Returns an action instead of writing at once, because the kitchen supplies the prefs it is
    /// to run on.
    /// </summary>
    private static Action<Prefs> Balance(int coins) => p =>
    {
        p.SetInt("isItStartOfGame", 1);
        p.SetInt("TotalCoinsFF", coins);
    };

    /// <summary>
    /// The lid has no state of its own to ask here, so the name of the sprite on show stands for
    /// it: "bin-open" or "bin-closed".
    /// </summary>
    private static string LidOf(KitchenFixture k) => k.Driver.Find("Trash").GetComponent<Image>()!.Sprite!.Name;
    private static float FootOf(KitchenFixture k) => k.Driver.Find("Trash").Transform.WorldRect.Y;
    private static Color CostColour(KitchenFixture k) => k.Driver.Find("Trash Cost").GetComponent<Text>()!.Color;

    [Fact]
    public void Burnt_meat_thrown_at_a_balance_of_5_leaves_minus_5_and_the_lid_closes_half_a_second_later()
    {
        // A balance smaller than the cost of 10 shows that the charge does not stop at zero: 5 -
        // 10 = -5.
        var k = GrillProbe.Kitchen(Balance(5));
        var d = k.Driver;
        var bin = k.Hub.Trash;
        var foot = FootOf(k);
        // TapAt gives a frame number, and the 25 seconds of grilling that burn the patty are
        // counted from it.
        var placed = k.TapAt("Patty Box");
        var burner = k.Burner(0);
        // The reference is kept because the burner lets go of the meat at the throw, and the
        // checks on its removal still need it.
        var meat = burner.ItemOnGrillForCook!;
        k.StepTo(placed + GrillProbe.Frames(25));
        Assert.True(meat.GetComponent<ItemSpecifications>()!.IsBurned);
        Assert.Equal("bin-closed", LidOf(k));

        // Marked only after the grilling, so a sound from before cannot satisfy the checks below.
        d.MarkSounds();
        d.PickUpAndHoldOver(meat, d.Find("Trash"));
        Assert.Equal("bin-open", LidOf(k));
        Assert.Equal(foot, FootOf(k), 3); // the lid stands up; the bin stays on its foot
        Assert.True(bin.IsTrashTrigger);
        Assert.True(d.TakeSoundSince("lid"));
        // Hovering opens the lid but costs nothing; the charge comes with the release.
        Assert.Equal(5, k.Prefs.GetInt("TotalCoinsFF"));

        d.Release();
        var thrown = k.Game.Time.FrameCount;
        Assert.Equal(DropStep.Bin, k.Hub.SetTriggerOfGameManager);
        Assert.Equal(-5, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal("-5", d.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content);
        Assert.True(d.TakeSoundSince("trash"));
        Assert.False(bin.IsTrashTrigger);
        // The burner is free at once, while the meat object lives on until its fall ends.
        Assert.False(burner.IsFilled);
        Assert.True(d.Find("Trash Cost").ActiveSelf);
        Assert.Equal(new Color(1, 0, 0, 1), CostColour(k));

        // The meat falls in and is gone after 0.3 s, the lid closes after 0.5 s, the cost shows for 0.7 s.
        k.StepTo(thrown + GrillProbe.Frames(ItemDrag.HomeSeconds) - 1);
        // Checked on the last frame before the due time and again one step later, so a change of a
        // single frame either way fails. The lid and the cost below are checked the same way.
        Assert.True(meat.Alive());
        d.Step();
        Assert.False(meat.Alive());
        k.StepTo(thrown + GrillProbe.Frames(GrillRush.Game.FastFood.Trash.LidSeconds) - 1);
        Assert.Equal("bin-open", LidOf(k));
        d.Step();
        Assert.Equal("bin-closed", LidOf(k));
        Assert.Equal(foot, FootOf(k), 3);
        k.StepTo(thrown + GrillProbe.Frames(GrillRush.Game.FastFood.Trash.CostSeconds) - 1);
        Assert.Equal(new Color(1, 0, 0, 1), CostColour(k));
        d.Step();
        // The cost is hidden by an alpha of 0 while its object stays active, so ActiveSelf cannot
        // tell whether it is on show.
        Assert.Equal(new Color(1, 0, 0, 0), CostColour(k));
        Assert.True(d.Find("Trash Cost").ActiveSelf);
        Assert.Equal(-5, k.Prefs.GetInt("TotalCoinsFF"));

        // The burner was freed at the throw: new meat lands on it.
        k.TapAt("Patty Box");
        Assert.True(burner.IsFilled);
        Assert.NotSame(meat, burner.ItemOnGrillForCook);
    }

    [Fact]
    public void A_plate_carried_over_the_bin_and_away_is_kept_and_a_plate_thrown_away_frees_its_place()
    {
        var p = new PlateKitchen();
        var k = p.K;
        var d = p.Driver;
        // This kitchen's starting balance is not set here, so it is read and the charge is checked
        // as a difference.
        var coins = k.Prefs.GetInt("TotalCoinsFF");
        p.PlateWithBun("Burger Bun");
        var plate = p.PlateOn(0)!.GameObject;

        d.PickUpAndHoldOver(plate, d.Find("Trash"));
        Assert.Equal("bin-open", LidOf(k));
        d.MoveOn(d.Find("Counter"));
        // The lid closes as soon as the plate leaves the bin, still held, so the release that
        // follows counts as a drop elsewhere.
        Assert.Equal("bin-closed", LidOf(k));
        d.Release();
        Assert.Equal(DropStep.Home, k.Hub.SetTriggerOfGameManager);
        // One second is longer than the flight home, so the plate has landed before its place is
        // checked.
        d.Wait(1);
        Assert.True(plate.Alive());
        Assert.Same(plate, p.PlateOn(0)!.GameObject);
        Assert.Equal(coins, k.Prefs.GetInt("TotalCoinsFF"));

        d.PickUpAndHoldOver(plate, d.Find("Trash"));
        d.Release();
        // A plate costs the same 10 as the burnt meat.
        Assert.Equal(coins - 10, k.Prefs.GetInt("TotalCoinsFF"));
        d.Wait(1);
        Assert.False(plate.Alive());
        // The new plate landing on place 0 shows that the place was freed, and NotSame rules out
        // the old plate.
        d.Tap("Plate Stack");
        Assert.NotNull(p.PlateOn(0));
        Assert.NotSame(plate, p.PlateOn(0)!.GameObject);
    }

    public static TheoryData<string> Unsuitable => new() { "drink", "fries", "cake plate" };

    [Theory]
    [MemberData(nameof(Unsuitable))]
    public void What_the_bin_does_not_take_never_opens_it_and_goes_home(string what)
    {
        var k = GrillProbe.Kitchen(Balance(5));
        var d = k.Driver;
        var item = what == "cake plate" ? d.Find("cake plate") : CarriedItem(k, what);
        // Waited for whichever item is tested, and before its home position is read.
        d.UntilTouchable(d.Find("cake plate"));
        var home = item.Transform.Position;
        d.MarkSounds();

        d.PickUpAndHoldOver(item, d.Find("Trash"));
        // Shows that the two boxes really overlap, so the closed lid below means a refusal and not
        // a near miss.
        Assert.True(k.Hub.Trash.GetComponent<BoxCollider>()!.WorldBox.Overlaps(item.GetComponent<BoxCollider>()!.WorldBox));
        Assert.Equal("bin-closed", LidOf(k));
        Assert.False(k.Hub.Trash.IsTrashTrigger);
        d.Release();
        var dropped = k.Game.Time.FrameCount;
        Assert.False(d.TakeSoundSince("lid"));

        // A drink or fries portion flies home through the drop chain; the cake plate is back at once, by itself.
        if (what == "cake plate")
        {
            Assert.Equal(home, item.Transform.Position);
        }
        else
        {
            Assert.Equal(DropStep.Home, k.Hub.SetTriggerOfGameManager);
            var flight = Vector2.Distance(home, item.Transform.Position);
            k.StepTo(dropped + GrillProbe.Frames(ItemDrag.HomeSeconds) - 1);
            var left = Vector2.Distance(home, item.Transform.Position);
            // At a steady speed the frame before landing would leave 1/n of an n-frame flight.
            // Less than 1 % left after so short a flight therefore means that the item slows down
            // as it nears home.
            Assert.True(left < flight * 0.01f, $"{left} of {flight} left one frame before landing");
        }
        d.Wait(1);
        Assert.Equal("bin-closed", LidOf(k));
        Assert.Equal(5, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.False(d.TakeSoundSince("trash"));
    }

    // A drink or fries portion as the kitchen carries one: its kind, a trigger area, and a drag handler that sends it home.
    private static GameObject CarriedItem(KitchenFixture k, string what)
    {
        var scene = k.Scene;
        var at = new Vector2(KitchenPlan.FriesX[0], KitchenPlan.SupplyY);
        // An empty rectangle at the item's own starting point, so flying home ends exactly where
        // the test read the position.
        var home = SceneKit.Rect(scene, scene.Find("Kitchen"), what + " Home", at.X, at.Y, 0, 0);
        var item = SceneKit.Image(scene, scene.Find("Drag Layer"), what, what == "drink" ? "Cola" : "Fries", at.X, at.Y, 60, 60).GameObject;
        item.Tag = "0";
        scene.Create("Drag Mark", item);
        var desc = item.AddComponent<ItemSpecifications>();
        desc.IsColdDrink = what == "drink";
        desc.IsFries = what == "fries";
        // The test compares this box with the bin's to prove the overlap.
        item.AddComponent<BoxCollider>().IsTrigger = true;
        var drag = item.AddComponent<ItemDrag>();
        (drag.IsMoveable, drag.CloneObject, drag.PositionObject) = (true, item, home);
        (drag.Camera, drag.TableManager) = (k.Scene.MainCamera, k.Hub.TableManager);
        return item;
    }

    [Fact]
    public void An_item_flying_home_across_the_bin_never_gets_a_drop_elsewhere_thrown_away()
    {
        // A hot dog the burger customer refuses flies home over the bin; the ketchup dropped on the patty box just after it
        // must go home too, and nobody is charged.
        var k = new KitchenFixture(Balance(100), seed: 95);
        var d = k.Driver;
        d.Tap("Level 1");
        d.Wait(2.5);
        d.Tap("Target Play");
        d.Wait(7);
        d.Tap("Plate Stack");
        d.Tap("Plate Stack");
        d.Tap("Hot Dog Bun");
        d.Tap("Sausage Box");
        d.Wait(10.1);
        d.Drag("Grill 4", "Plates/Plate Place 4");
        // No wait follows the refused order, so the plate is still in the air when the ketchup is
        // picked up and dropped.
        d.Drag("Plates/Plate Place 4", "Order 1");
        d.PickUpAndHoldOver(d.Find("Ketchup"), d.Find("Patty Box"));
        Assert.True(k.Hub.Trash.IsTrashTrigger); // the flag is up for the plate on its way home
        d.Release();
        // The raised flag belongs to the plate, so it must not turn the ketchup's drop into a
        // throw.
        Assert.Equal(DropStep.Home, k.Hub.SetTriggerOfGameManager);
        d.Wait(0.5);
        // Half a second outlasts the flight home; a wrongful throw would have left 90.
        Assert.Equal(100, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal("bin-closed", LidOf(k));
    }
}
