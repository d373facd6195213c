/*
 * Checks the teaching aids for cooked meat: a hint on the burner, shown once ever for 2 s, and a
 * hand that shows how to drag. Both depend on saved prefs, so the test cooks a sausage, then a
 * patty, then reloads the level to see that neither returns.
 */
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
        var hint = k.Burner(3).GameObject.GetChild(GrillFF.HintChild);
        k.StepTo(sausage + GrillProbe.Frames(10));
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt(Constants.pattyCookedDropOnPlate));
        Assert.True(k.Hub.sasuageHand!.ActiveSelf);
        // This counter goes to 1 with the cooked sausage and to 2 with the cooked patty. At 2 the
        // hands stop, and later meat leaves it unchanged.
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.SP));
        k.StepTo(sausage + GrillProbe.Frames(12) - 1);
        Assert.True(hint.ActiveSelf);
        k.Driver.Step(1);
        Assert.False(hint.ActiveSelf);

        var patty = k.TapAt("Patty Box");
        k.StepTo(patty + GrillProbe.Frames(10));
        // The sausage has already used up the hint, so the patty gets only its hand.
        Assert.False(k.Burner(0).GameObject.GetChild(GrillFF.HintChild).ActiveSelf);
        Assert.True(k.Hub.pattyHand!.ActiveSelf);
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.SP));

        // Both flags outlive the level: the next level's cooked meat shows neither hint nor hand.
        k.Reload();
        var again = k.TapAt("Sausage Box");
        k.StepTo(again + GrillProbe.Frames(10));
        Assert.True(k.Burner(3).itemOnGrillForCook!.GetComponent<ItemSpecificationsFF>()!.isCooked);
        Assert.False(k.Burner(3).GameObject.GetChild(GrillFF.HintChild).ActiveSelf);
        Assert.False(k.Hub.sasuageHand!.ActiveSelf);
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.SP));
    }
}
