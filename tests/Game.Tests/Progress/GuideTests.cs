using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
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
        var hand = k.Driver.Find("Guide Hand");
        var start = hand.Transform.Position;

        k.Driver.Tap("Plate Stack");
        Assert.Equal("Click on burger.", Text(k)); // the first plate counts
        k.Driver.Tap("Plate Stack"); // the hot dog's plate: the burger buns are still next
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
        k.Driver.Wait(Fries.GuideSeconds + 0.05);
        Assert.False(k.Driver.Find("Guide Panel", includeInactive: true).ActiveSelf);
        Assert.Equal(1, k.Prefs.GetInt(PrefKeys.TComplete));
        k.Driver.Tap("Burger Bun");
        Assert.Equal("Start Cooking Fries.", k.Driver.Find("Guide Text", includeInactive: true).GetComponent<Text>()!.Content);
    }

    // The markers of the plates, burger buns, patties, sausages and the fryer, in that order.
    private static readonly string[] Markers =
    {
        "Plate Stack Holder/Marker", "Burger Bun Holder/Marker", "Patty Box Holder/Marker", "Sausage Box Holder/Marker",
        "Fryer/Marker",
    };

    private static bool[] MarkersShown(KitchenFixture k) =>
        Markers.Select(m => k.Driver.Find(m, includeInactive: true).ActiveInHierarchy).ToArray();

    [Fact]
    public void While_the_guide_talks_only_its_hand_points_and_when_it_goes_the_markers_come_back_for_what_is_still_undone()
    {
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.TComplete, 0));
        // a fresh kitchen before play: plates, patties, sausages and the fryer wait for their first action
        Assert.Equal(new[] { true, false, true, true, true }, MarkersShown(k));

        k.Play(0, customers: 3);
        Assert.True(k.Driver.Find("Guide Hand").ActiveInHierarchy);
        Assert.Equal(new bool[5], MarkersShown(k));
        k.Driver.Tap("Plate Stack"); // would point on to the buns, but the guide still says plates
        Assert.Equal(new bool[5], MarkersShown(k));

        // the fryer started before the other steps: the guide goes, and the buns, patties and sausages still want their tap
        k.Driver.Tap("Fryer");
        k.Driver.Wait(Fries.GuideSeconds + 0.05);
        Assert.False(k.Driver.Find("Guide Panel", includeInactive: true).ActiveSelf);
        Assert.Equal(new[] { false, true, true, true, false }, MarkersShown(k));
    }

    [Fact]
    public void The_tutorials_own_fryer_marker_shows_under_the_fries_hand_until_the_fryer_was_first_started()
    {
        foreach (var started in new[] { false, true })
        {
            // started: a player who left level 1 within the moment after starting the fryer sees the guide once more
            var k = new KitchenFixture(p =>
            {
                p.SetInt(PrefKeys.TComplete, 0);
                p.SetInt(Constants.TappedOnFryer, started ? 1 : 0);
            });
            k.Play(0, customers: 3);
            // the guide's steps up to its last, the fryer
            foreach (var tap in new[] { "Plate Stack", "Burger Bun", "Plate Stack", "Hot Dog Bun", "Sausage Box", "Patty Box" })
                k.Driver.Tap(tap);
            Assert.True(k.Driver.Find("Guide Fries Hand").ActiveInHierarchy);
            Assert.Equal(!started, k.Driver.Find("Guide Fries Hand/Tap Ripple", includeInactive: true).ActiveInHierarchy);
        }
    }

    [Fact]
    public void The_first_plate_tap_moves_the_guide_on_before_the_first_customer_is_there()
    {
        var k = NewPlayer();
        k.Driver.Wait(1);
        Assert.False(k.Slot(0).HasCustomer);
        k.Driver.Tap("Plate Stack");
        Assert.Equal("Click on burger.", Text(k));
        Assert.Single(k.Hub.PlateManager.PlatesPlaced, p => p.Alive());
    }

    [Fact]
    public void The_burger_buns_before_a_second_plate_bring_the_guide_back_to_the_plates_and_that_plate_on_to_the_hot_dogs()
    {
        var k = NewPlayer();
        var hand = k.Driver.Find("Guide Hand");
        var atPlates = hand.Transform.Position;
        k.Driver.Tap("Plate Stack");
        k.Driver.Tap("Burger Bun");
        Assert.Equal(GuideController.PlatesLine, Text(k));
        Assert.Equal(atPlates, hand.Transform.Position);

        k.Driver.Tap("Plate Stack"); // onto the hot-dog place
        Assert.Equal("Click on hot dog.", Text(k));
        k.Driver.Wait(0.7);
        Assert.Equal(k.Driver.Find("Hot Dog Bun").Transform.Position.X, hand.Transform.Position.X, 1);
        k.Driver.Tap("Hot Dog Bun");
        Assert.Equal("Click on Sauages.", Text(k));
        Assert.True(k.Hub.PlateManager.PlatesPlaced[3]!.GetComponent<Plate>()!.IsBunPlaced);
    }

    [Fact]
    public void A_source_tapped_before_the_guide_names_it_skips_no_step_so_the_hot_dog_is_still_taught()
    {
        // the new player of the report: plates, the burger buns, then straight to the patties
        var k = NewPlayer();
        k.Driver.Tap("Plate Stack");
        k.Driver.Tap("Burger Bun");
        k.Driver.Tap("Patty Box");
        Assert.Equal(GuideController.PlatesLine, Text(k));
        k.Driver.Tap("Sausage Box");
        Assert.Equal(GuideController.PlatesLine, Text(k));

        (string tap, string text)[] steps =
        {
            ("Plate Stack", GuideController.HotDogLine), ("Hot Dog Bun", GuideController.SausageLine),
            ("Sausage Box", GuideController.PattyLine), ("Patty Box", GuideController.FriesLine),
        };
        foreach (var (tap, text) in steps)
        {
            k.Driver.Tap(tap);
            Assert.Equal(text, Text(k));
        }
        Assert.True(k.Driver.Find("Guide Fries Hand").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void A_new_players_first_level_asks_for_what_the_guide_teaches_and_never_a_cake(int seed)
    {
        var guided = Customers(seed, tutorialDone: false);
        // the first customer: the burger, the hot dog and the fries the guide has the player make; then plain burgers
        Assert.Equal(new[] { (FirstLevelOrders.GuidedEntry, false), (FirstLevelOrders.Entry, false), (FirstLevelOrders.Entry, false) }, guided);
        // the same level for a player past the guide draws its later customers and cakes from the whole range
        var returning = Customers(seed, tutorialDone: true);
        Assert.Equal(FirstLevelOrders.Entry, returning[0].entry); // the first customer of level 1 always wants this one
        Assert.NotEqual(guided, returning);
    }

    // Plays level 1 by sending each customer away as it comes; the order each one showed.
    private static (int entry, bool cake)[] Customers(int seed, bool tutorialDone)
    {
        var k = new KitchenFixture(p => p.SetInt(PrefKeys.TComplete, tutorialDone ? 1 : 0), seed);
        k.Play(0, customers: 3);
        var seen = new List<(int, bool)>();
        for (var i = 0; i < 3; i++)
        {
            k.Driver.Wait(i == 0 ? 5 + 2 : 2);
            Assert.True(k.Slot(0).HasCustomer, $"customer {i + 1} never came");
            seen.Add((k.EntryOf(0), k.Slot(0).IsCakeActive));
            k.Serve(0);
        }
        return seen.ToArray();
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
        Assert.True(first.HasCustomer);
        Assert.Equal(first.Record.FullPatience, first.Record.PatienceLeft);

        k.Driver.Tap("Fryer");
        k.Driver.Wait(Fries.GuideSeconds + 3.1);
        Assert.InRange(first.Record.FullPatience - first.Record.PatienceLeft, 2, 4);
    }

    [Fact]
    public void On_any_other_level_the_patience_runs_under_the_guide_as_ever()
    {
        var k = NewPlayer(levelIndex: 1);
        Assert.True(k.Driver.Find("Guide Panel").ActiveInHierarchy);
        k.Driver.Wait(15);
        var first = k.Slot(0);
        Assert.True(first.HasCustomer);
        Assert.True(first.Record.PatienceLeft < first.Record.FullPatience - 5);
    }

    private static IEnumerable<GameObject> All(GameObject root)
    {
        yield return root;
        foreach (var child in root.Children)
        foreach (var go in All(child))
            yield return go;
    }
}
