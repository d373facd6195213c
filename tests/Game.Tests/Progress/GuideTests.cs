using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Progress;

/// <summary>The guide panel of a new player's first level.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class GuideTests
{
    private static KitchenFixture NewPlayer(int levelIndex = 0)
    {
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.TComplete, 0));
        k.Play(levelIndex, customers: 3);
        return k;
    }

    private static string Text(KitchenFixture k) => k.Driver.Find("Guide Text").GetComponent<Text>()!.Content;

    [Fact]
    public void The_guide_walks_from_plates_to_the_fryer_and_leaves_for_good_after_the_fryer_starts()
    {
        var k = NewPlayer();
        Assert.True(k.Driver.Find("Guide Panel").ActiveInHierarchy);
        Assert.True(k.Driver.Find("Plate Stack Holder/Marker").ActiveInHierarchy);
        var hand = k.Driver.Find("Guide Hand");
        var start = hand.Transform.Position;

        k.Driver.Tap("Plate Stack");
        Assert.Equal("Click on plates.", Text(k)); // the plate step comes on every second tap
        k.Driver.Tap("Plate Stack");
        Assert.Equal("Click on burger.", Text(k));
        k.Driver.Wait(0.7);
        Assert.NotEqual(start, hand.Transform.Position);
        (string tap, string text)[] steps =
        {
            ("Burger Bun", "Click on hot dog."), ("Hot Dog Bun", "Click on Sauages."), ("Sausage Box", "Click on patty."),
            ("Patty Box", "Start Cooking Fries."),
        };
        foreach (var (tap, text) in steps)
        {
            k.Driver.Tap(tap);
            Assert.Equal(text, Text(k));
        }
        Assert.True(k.Driver.Find("Guide Fries Hand").ActiveInHierarchy);
        Assert.False(hand.ActiveSelf);

        k.Driver.Tap("Fryer");
        k.Driver.Wait(FriesFF.GuideSeconds + 0.05);
        Assert.False(k.Driver.Find("Guide Panel", includeInactive: true).ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.TComplete));
        k.Driver.Tap("Burger Bun");
        Assert.Equal("Start Cooking Fries.", k.Driver.Find("Guide Text", includeInactive: true).GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_guide_takes_no_tap_so_the_kitchen_plays_under_it()
    {
        var k = NewPlayer();
        var panel = k.Driver.Find("Guide Panel");
        var images = new List<Image>();
        foreach (var go in All(panel)) if (go.GetComponent<Image>() is { } image) images.Add(image);
        Assert.NotEmpty(images);
        Assert.All(images, image => Assert.False(image.RaycastTarget));
    }

    [Fact]
    public void While_the_guide_is_up_level_1s_first_customer_keeps_its_patience_and_it_runs_once_the_guide_is_gone()
    {
        var k = NewPlayer();
        k.Driver.Wait(30);
        var first = k.Slot(0);
        Assert.True(first.hasCustomer);
        Assert.Equal(first.requiredInfoTosendBackForCalculation[0], first.requiredInfoTosendBackForCalculation[1]);

        k.Driver.Tap("Fryer");
        k.Driver.Wait(FriesFF.GuideSeconds + 3.1);
        Assert.InRange(first.requiredInfoTosendBackForCalculation[0] - first.requiredInfoTosendBackForCalculation[1], 2, 4);
    }

    [Fact]
    public void On_any_other_level_the_patience_runs_under_the_guide_as_ever()
    {
        var k = NewPlayer(levelIndex: 1);
        Assert.True(k.Driver.Find("Guide Panel").ActiveInHierarchy);
        k.Driver.Wait(15);
        var first = k.Slot(0);
        Assert.True(first.hasCustomer);
        Assert.True(first.requiredInfoTosendBackForCalculation[1] < first.requiredInfoTosendBackForCalculation[0] - 5);
    }

    private static IEnumerable<GameObject> All(GameObject root)
    {
        yield return root;
        foreach (var child in root.Children)
        foreach (var go in All(child))
            yield return go;
    }
}
