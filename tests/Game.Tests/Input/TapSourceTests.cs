/*
 * Taps the supplies of a kitchen and checks where the new item ends up, or that nothing changes
 * when there is no room. A tap on a meat box puts a piece on the first burner of its kind that is
 * not filled, and the burner then holds that piece in ItemOnGrillForCook. A tap with nowhere to go
 * is answered by the shared refusal cue, which points at the tapped source.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Kitchens;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class TapSourceTests
{
    /// <summary>
    /// Burner indices count from 0 and the size is the box of the burner, not of the meat: a patty
    /// on burner 0 is 107 x 40.
    /// </summary>
    [Theory]
    [InlineData("Patty Box", 0, "Patty", 107, 40)]
    // The first sausage burner is burner index 3, which draws meat in a 107 x 72 box.
    [InlineData("Sausage Box", 3, "Sausage", 107, 72)]
    public void A_meat_box_lays_a_fresh_piece_on_the_first_open_burner_of_its_kind(string source, int burner, string item,
        float width, float height)
    {
        var k = GrillProbe.Kitchen();
        var box = k.Driver.Find(source);
        k.Driver.Tap(source);

        var meat = k.Burner(burner).ItemOnGrillForCook!;
        Assert.Same(k.Burner(burner).GameObject, meat.Parent);
        Assert.Equal(item, meat.Name);
        Assert.Equal(item + " Raw", meat.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(new Vector2(width, height), meat.Transform.Size);
        Assert.Equal(Vector2.One, meat.Transform.LocalScale);
        Assert.Equal(k.Burner(burner).Transform.Position, meat.Transform.Position);
        // It is no supply any more and does not pulse; the box keeps both.
        Assert.Null(meat.GetComponent<TappingOnItem>());
        Assert.False(meat.GetComponent<PulsingScale>()!.Enabled);
        Assert.NotNull(box.GetComponent<TappingOnItem>());
        Assert.True(box.GetComponent<PulsingScale>()!.Enabled);
        // The box keeps a reference to the piece it laid last, although that piece now belongs to
        // the burner.
        Assert.Same(meat, box.GetComponent<TappingOnItem>()!.CloneOfItem);
    }

    [Fact]
    public void With_every_open_burner_of_its_kind_taken_a_tap_leaves_the_kitchen_unchanged()
    {
        var k = GrillProbe.Kitchen();
        k.Driver.Tap("Patty Box");
        var onGrill = k.Burner(0).ItemOnGrillForCook;
        // Marked after the first tap, so the sizzle of the patty already laid does not count
        // against the second.
        k.Driver.MarkSounds();
        k.Driver.Tap("Patty Box");

        // A laid patty has lost TappingOnItem, so this filter drops the supply and keeps laid
        // pieces. Searching the whole scene also catches a surplus patty that no burner refers to.
        var patties = k.All<ItemSpecifications>().Where(s => s.IsPatty && s.GetComponent<TappingOnItem>() == null).ToList();
        Assert.Same(onGrill, Assert.Single(patties).GameObject);
        Assert.Same(onGrill, k.Burner(0).ItemOnGrillForCook);
        Assert.False(k.Driver.TakeSoundSince("sizzle"));
    }

    [Fact]
    public void Locked_and_busy_burners_are_skipped_and_a_later_burner_draws_meat_in_its_own_box()
    {
        var k = GrillProbe.Kitchen();
        // Grill 3 bought: the kitchen unlock frees it; Grill 2 is still for sale.
        k.Burner(2).IsFilled = false;
        // The first tap fills burner 0; the second passes burner 1, which is still locked, and
        // reaches burner 2.
        k.Driver.Tap("Patty Box");
        k.Driver.Tap("Patty Box");

        var meat = k.Burner(2).ItemOnGrillForCook!;
        Assert.Same(k.Burner(2).GameObject, meat.Parent);
        Assert.Null(k.Burner(1).ItemOnGrillForCook);
        // The same patty that gets 107 x 40 on burner 0 gets 107 x 72 here, so its picture must
        // keep its aspect and the cook overlay must take the new size as well.
        Assert.Equal(new Vector2(107, 72), meat.Transform.Size);
        Assert.True(meat.GetComponent<Image>()!.PreserveAspect);
        Assert.Equal(meat.Transform.Size, meat.Find("Cook Overlay")!.Transform.Size);
    }

    // The taps before the one looked at, and whether that one finds nowhere to put its item.
    public static TheoryData<string, string[], bool> Rooms => new()
    {
        { "Hot Dog Bun", new[] { "Plate Stack" }, true },   // the one plate stands on a burger place (the new player's level 1)
        { "Hot Dog Bun", new[] { "Plate Stack", "Plate Stack" }, false },
        { "Burger Bun", Array.Empty<string>(), true },
        { "Burger Bun", new[] { "Plate Stack" }, false },
        { "Patty Box", new[] { "Patty Box" }, true },        // its one open burner is taken
        { "Patty Box", Array.Empty<string>(), false },
    };

    /// <summary>
    /// Traced for the hot dog bun: after one Plate Stack tap the only plate is on a burger place,
    /// so the bun is refused; a second tap brings a plate it can use, and the cue stays off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_tap_whose_item_has_nowhere_to_go_shakes_its_source_with_the_refusal_cross(string source, string[] before, bool refused)
    {
        var k = GrillProbe.Kitchen();
        foreach (var tap in before)
        {
            k.Driver.Tap(tap);
            // Each earlier item gets its settling time before the next tap, so the tap under test
            // meets a kitchen at rest.
            k.Driver.Wait(Plate.BunSettleSeconds);
        }
        var cue = k.Hub.CarryFeedback!.Cue!;
        // Checked before the last tap, so a cue left over from the preparation cannot pass for its
        // refusal.
        Assert.False(cue.Showing);

        k.Driver.Tap(source);
        Assert.Equal(refused, cue.Showing);
        if (refused) Assert.Same(k.Driver.Find(source), cue.Target);
    }
}
