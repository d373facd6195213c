/*
 * Checks where the new player's guide stands in the picture, by draw order and by screen area. The
 * tests start a kitchen with TComplete at 0 and play level index 0, which puts the guide up. The
 * pause test builds the real render list and compares indexes in it, the dialog test compares
 * positions in the scene's DrawOrder, and the bubble test compares world rectangles. Collect
 * gathers an object with its whole subtree for the last two, and IndexOf turns an object into its
 * place in the draw order.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Orders;

namespace GrillRush.Game.Tests.Progress;

/// <summary>Where the guide is drawn: under every dialog over the kitchen, and clear of the customers' orders.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class GuideCoverTests
{
    /// <summary>
    /// Matched by exact name against the render list. A guide sprite renamed elsewhere drops out of
    /// the check, and only the minimum count of parts would show it.
    /// </summary>
    private static readonly string[] GuideSprites = { "guide-strip", "guide-badge", "hand", "tap-ripple" };

    private static KitchenFixture NewPlayer()
    {
        // The preference goes in through the fixture's callback, so it is set before the level is
        // played and the guide decides whether to appear.
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.TComplete, 0));
        k.Play(0, customers: 3);
        return k;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paused_with_the_settings_or_a_house_ad_open_nothing_of_the_guide_is_drawn_over_them(bool houseAds)
    {
        var k = new KitchenFixture(p =>
        {
            p.SetInt(PrefKeys.TComplete, 0);
            // The key switches the overlay off, so 0 leaves the house ad on and 1 suppresses it,
            // which leaves the way free to the settings.
            p.SetInt(AdSettings.OverlayOffKey, houseAds ? 0 : 1);
        });
        k.Play(0, customers: 3);
        // the guide's steps up to the last: both hands and the fries hand's ripple
        foreach (var tap in new[] { "Plate Stack", "Burger Bun", "Plate Stack", "Hot Dog Bun", "Sausage Box", "Patty Box" })
            k.Driver.Tap(tap);
        k.Driver.Wait(6);
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.5);
        if (houseAds) Assert.True(k.Driver.Find("Ad Overlay").ActiveInHierarchy, "pausing shows no house ad");
        else
        {
            k.Driver.Tap("Settings Button");
            k.Driver.Wait(0.5);
        }

        var list = new RenderList();
        // The list comes out in drawing order, so a higher index is painted later and lies on top.
        SceneRenderer.Build(k.Game, list);
        // the dimmer of the dialog on top: the pause dialog's, or the ad's drawn after it
        int dimmer = -1, lastGuide = -1, guideParts = 0;
        for (var i = 0; i < list.Count; i++)
        {
            ref var c = ref list[i];
            // With dimmers at 40 and 55, the ad case ends with 55, the last one, while the
            // settings case keeps 40, the first. The guide must then lie below even the lowest
            // dimmer.
            if (c.Sprite?.Name == "panel-dark" && (houseAds || dimmer < 0)) dimmer = i;
            // && binds before ||, so an entry counts by its sprite's name or by its text alone.
            // The text is the guide's last line, so it is found only if the six taps brought the
            // guide to its last step.
            if (c.Sprite != null && GuideSprites.Contains(c.Sprite.Name) || c.Text == "Start Cooking Fries.")
            {
                lastGuide = i;
                guideParts++;
            }
        }
        Assert.True(dimmer >= 0, "no dialog's dimmer is drawn");
        // Without this count a missing guide would pass: lastGuide would stay at -1, which is
        // below any dimmer's index.
        Assert.True(guideParts >= 4, "the guide is not drawn at all"); // strip, text, cook, fries hand
        // Comparing the topmost part is enough, since the other guide parts have lower indexes.
        Assert.True(lastGuide < dimmer, $"a part of the guide is drawn at {lastGuide}, over the dimmer at {dimmer}");
    }

    // Every screen and dialog the kitchen shows over its play.
    [Theory]
    [InlineData("Level List")]
    [InlineData("Target")]
    [InlineData("Loading Curtain")]
    [InlineData("Pause Backdrop")]
    [InlineData("Purchase Backdrop")]
    [InlineData("Upgrade Shop Popup")]
    [InlineData("Level Complete Backdrop")]
    [InlineData("Level Fail Backdrop")]
    [InlineData("Rate Us Backdrop")]
    public void The_dialog_is_drawn_over_the_guide_its_hands_and_every_first_time_marker(string dialog)
    {
        var k = NewPlayer();
        var order = k.Scene.DrawOrder;
        // The dialogs are closed at this point. The search takes inactive objects, and the draw
        // order has to list them too, or IndexOf throws.
        var at = IndexOf(order, k.Driver.Find(dialog, includeInactive: true));
        var covered = new List<GameObject>();
        Collect(k.Driver.Find("Guide Panel"), covered);
        // These markers and hands are looked up by their own paths because they belong to the
        // stations and the orders, so collecting the panel's subtree does not cover them.
        foreach (var marker in new[]
                 {
                     "Plate Stack Holder/Marker", "Burger Bun Holder/Marker", "Hot Dog Bun Holder/Marker", "Patty Box Holder/Marker",
                     "Sausage Box Holder/Marker", "Fryer/Marker", "Fries Hint", "Grill 1/Cooked Hint", "Patty Hand", "Sausage Hand",
                     "Order Hint",
                 })
            covered.Add(k.Driver.Find(marker, includeInactive: true));
        foreach (var part in covered)
            Assert.True(IndexOf(order, part) < at, $"\"{part.Path}\" is drawn over \"{dialog}\"");
    }

    [Fact]
    public void With_every_slot_ordering_its_widest_order_the_guide_covers_no_bubble()
    {
        var k = NewPlayer();
        k.Driver.Wait(0.7); // the target screen slides away
        // a burger with two toppings, fries and a drink: the fullest bubble there is
        for (var slot = 0; slot < 4; slot++)
            k.Hub.OrderManager.LoadOrder(CounterKit.Entry(70, CounterKit.Burger("Burger Bun", "Patty", "Tomato", "Onion", "B-U"),
                CounterKit.Fries(), CounterKit.Drink("Cola")), slot);
        // The customers have to finish walking in first, as their bubbles are compared where they
        // come to rest.
        k.Driver.Step(CounterKit.WalkInFrames);
        var guide = new List<GameObject>();
        Collect(k.Driver.Find("Guide Card"), guide);
        // Plain containers are left out: their rectangles may reach over a bubble although they
        // paint nothing.
        var drawn = guide.Where(g => g.GetComponent<Image>() != null || g.GetComponent<Text>() != null).ToList();
        Assert.NotEmpty(drawn);
        for (var slot = 0; slot < 4; slot++)
        {
            // A hidden bubble would be filtered out below and the slot would pass without being
            // compared.
            Assert.True(k.Driver.Find($"Order {slot + 1}/Bubble").ActiveInHierarchy);
            var parts = new List<GameObject>();
            Collect(k.Slot(slot).GameObject, parts);
            // the bubble, the pictures in it, the patience bar and the customer
            foreach (var part in parts.Where(p => p.ActiveInHierarchy && p.GetComponent<Image>() is { Enabled: true }))
            foreach (var g in drawn)
                Assert.False(g.Transform.WorldRect.Overlaps(part.Transform.WorldRect),
                    $"\"{g.Path}\" covers \"{part.Path}\" ({g.Transform.WorldRect} over {part.Transform.WorldRect})");
        }
    }

    private static int IndexOf(IReadOnlyList<GameObject> order, GameObject o)
    {
        for (var i = 0; i < order.Count; i++)
            if (order[i] == o) return i;
        // Throws instead of returning -1, because -1 would count as drawn below the dialog and let
        // a missing part pass.
        throw new InvalidOperationException(o.Path + " is not in the scene");
    }

    /// <summary>
    /// Adds the root first, then its descendants depth first, with no filter on active state;
    /// callers that want visible parts filter the result.
    /// </summary>
    private static void Collect(GameObject root, List<GameObject> into)
    {
        into.Add(root);
        foreach (var child in root.Children) Collect(child, into);
    }
}
