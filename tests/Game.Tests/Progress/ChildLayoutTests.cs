/*
 * Guards the fixed child positions by which burner parts are looked up. One test walks the burners
 * of a real kitchen; the other builds a small burner by hand and shows that SceneKit.ExpectIndex
 * hands back a child at the expected position and throws for one that is elsewhere.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Tests.Progress;

/// <summary>Children a component addresses by position stand where its constants say, on every burner, locked or not.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class ChildLayoutTests
{
    [Fact]
    public void Every_burner_has_its_cooked_hint_at_the_hint_child_and_a_locked_one_its_lock_after_the_smoke()
    {
        var k = new KitchenFixture();
        foreach (var burner in k.Hub.GrillManager.Grills)
        {
            Assert.Equal("Cooked Hint", burner.GetChild(Grill.HintChild).Name);
            Assert.Equal("Cooking Smoke", burner.GetChild(Grill.CookSmokeChild).Name);
            var locked = burner.Name is not ("Grill 1" or "Grill 4");
            // The count is tested first so that GetChild is not asked for a position that does not
            // exist. The comparison works both ways: Grill 1 and Grill 4 must have no lock there.
            Assert.Equal(locked, burner.ChildCount > Grill.LockChild && burner.GetChild(Grill.LockChild).Name == "Lock Cover");
        }
    }

    [Fact]
    public void A_child_placed_away_from_its_readers_constant_stops_the_build_with_its_path()
    {
        var game = new Engine.Game(new GameOptions());
        var scene = game.Scenes.LoadNow(new SceneDefinition(0, "Probe", _ => { }));
        var parent = scene.Create("Burner");
        scene.Create("Heat", parent);
        // Created after Heat, so it becomes child 1; swapping the two would break both checks
        // below.
        var hint = scene.Create("Cooked Hint", parent);
        Assert.Same(hint, SceneKit.ExpectIndex(hint, Grill.HintChild));
        var e = Assert.Throws<InvalidOperationException>(() => SceneKit.ExpectIndex(hint, Grill.HeatChild));
        Assert.Equal("\"Burner/Cooked Hint\" is child 1, its reader expects it at 0", e.Message);
    }
}
