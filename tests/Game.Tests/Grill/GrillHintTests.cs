/*
 * Checks the one-time help for cooked meat: the hint on the burner and the hands that show beside
 * it. The tests tap supplies through GrillProbe, step to exact frames counted from the touch-down,
 * and compare scene objects with the stored prefs. Those prefs survive a reload, so they decide
 * what the next kitchen still explains.
 */
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class GrillHintTests
{
    [Fact]
    public void The_first_cooked_meat_ever_explains_itself_for_2_s_and_the_drag_hands_stop_after_the_first_patty()
    {
        var k = GrillProbe.Kitchen();
        var sausage = k.TapAt("Sausage Box");
        var hint = k.Burner(3).GameObject.GetChild(Grill.HintChild);
        // Meat is done 10 s after its touch-down, so this lands on the frame where hint and hand
        // must already show.
        k.StepTo(sausage + GrillProbe.Frames(10));
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt(Constants.PattyCookedDropOnPlate));
        Assert.True(k.Hub.SausageHand!.ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.SP));
        // The hint lives from second 10 to second 12: still up one frame before the end, gone on
        // the next.
        k.StepTo(sausage + GrillProbe.Frames(12) - 1);
        Assert.True(hint.ActiveSelf);
        k.Driver.Step(1);
        Assert.False(hint.ActiveSelf);

        var patty = k.TapAt("Patty Box");
        k.StepTo(patty + GrillProbe.Frames(10));
        Assert.False(k.Burner(0).GameObject.GetChild(Grill.HintChild).ActiveSelf);
        Assert.True(k.Hub.PattyHand!.ActiveSelf);
        // The sausage left this count at 1 and the patty raises it to 2, the value at which the
        // reloaded kitchen shows no hand.
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.SP));

        // Both flags outlive the level: the next level's cooked meat shows neither hint nor hand.
        k.Reload();
        var again = k.TapAt("Sausage Box");
        k.StepTo(again + GrillProbe.Frames(10));
        Assert.True(k.Burner(3).ItemOnGrillForCook!.GetComponent<ItemSpecifications>()!.IsCooked);
        Assert.False(k.Burner(3).GameObject.GetChild(Grill.HintChild).ActiveSelf);
        Assert.False(k.Hub.SausageHand!.ActiveSelf);
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.SP));
    }

    [Fact]
    public void The_hint_of_a_cooked_sausage_covers_neither_meat_nor_ring_and_is_drawn_over_the_burners_it_reaches()
    {
        var k = GrillProbe.Kitchen();
        var sausage = k.TapAt("Sausage Box");
        k.TapAt("Patty Box");
        k.StepTo(sausage + GrillProbe.Frames(10));
        var hint = k.Burner(3).GameObject.GetChild(Grill.HintChild);
        Assert.True(hint.ActiveInHierarchy);
        var area = hint.Transform.WorldRect;
        foreach (var covered in new[] { k.Burner(0).ItemOnGrillForCook!, k.Burner(3).ItemOnGrillForCook!, k.Burner(3).Ring!.GameObject })
            Assert.False(area.Overlaps(covered.Transform.WorldRect), $"the hint covers {covered.Path}");

        // A later place in the draw order is painted on top, so a burner the hint reaches needs a
        // smaller index than the hint.
        var order = k.Scene.DrawOrder;
        var drawnAt = order.ToList().IndexOf(hint);
        for (var b = 0; b < 6; b++)
        {
            var burner = k.Burner(b).GameObject;
            if (b == 3 || !area.Overlaps(burner.Transform.WorldRect)) continue;
            Assert.True(order.ToList().IndexOf(burner) < drawnAt, $"{burner.Name} is drawn over the hint");
        }
    }
}
