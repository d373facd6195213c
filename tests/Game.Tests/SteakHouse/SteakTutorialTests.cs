/*
 * Watches the tutorial hand through the lessons of the steak house: where it rests, which picture
 * it shows and when it hides. Each lesson is tied to flags in the preferences, so a test marks the
 * earlier lessons as done before building the fixture and then plays until the one it wants comes
 * up. The hand moves in steps of Tutorial.StepSeconds, and a lesson notices its flag at its next
 * step, so the waits are multiples of that time plus a small margin. Visits turns the hand's path
 * into a list of marks to compare.
 */
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

[Collection(CatalogueStorageCollection.Name)]
public class SteakTutorialTests
{
    /// <summary>
    /// Looks among inactive objects too, since the hand keeps a position while hidden and one test
    /// compares it.
    /// </summary>
    private static Vector2 Hand(SteakFixture k) => k.Driver.Find("Tutorial Hand", includeInactive: true).Transform.Position;

    private static Vector2 Mark(SteakFixture k, string thing) => k.Driver.Find("Tutorial Marks/" + thing + " Mark").Transform.Position;

    private static bool Shown(SteakFixture k) => k.Driver.Find("Tutorial Hand", includeInactive: true).ActiveSelf;

    // The marks the shown hand comes to rest on over the seconds, in order (a mark counts once per visit).
    private static List<string> Visits(SteakFixture k, double seconds, params string[] things)
    {
        var visits = new List<string>();
        for (var f = 0; f < GameDriver.FramesFor(seconds); f++)
        {
            k.Driver.Step(1);
            if (!Shown(k)) continue;
            // A mark counts when the hand is within half a unit of it, so frames on the way
            // between two marks give null and add nothing. Frames at A, A, between, B, B, A become
            // A, B, A. Frames with the hand hidden are skipped before this.
            var at = things.FirstOrDefault(t => Vector2.Distance(Mark(k, t), Hand(k)) < 0.5f);
            if (at != null && (visits.Count == 0 || visits[^1] != at)) visits.Add(at);
        }
        return visits;
    }

    [Fact]
    public void A_new_player_is_shown_plate_then_steak_then_vegetable_each_until_done_and_then_the_hand_goes()
    {
        var k = new SteakFixture();
        k.PlayLevel(0);
        var steps = new[]
        {
            ("Plate Stack", "Serving Place 1", (Action)(() => k.Driver.Drag("Plate Stack", "Serving Place 1"))),
            ("Steak Grid 1", "Steak 1", () => k.Driver.Drag("Steak 1", "Steak Grid 1")),
            ("Vege Grid 1", "Potato", () => k.Driver.Drag("Potato", "Vege Grid 1")),
        };
        foreach (var (first, second, act) in steps)
        {
            // two whole back-and-forths, whichever end the lesson starts from
            var visits = Visits(k, 4 * Tutorial.StepSeconds + 0.1, first, second);
            // The hand reaches one end per step, so four steps and a margin give at least four
            // visits, such as A, B, A, B.
            Assert.True(visits.Count >= 4, string.Join(", ", visits));
            for (var i = 1; i < visits.Count; i++) Assert.NotEqual(visits[i - 1], visits[i]);
            act();
            // the lesson sees its flag at its next step and hands over to the next one
            k.Driver.Wait(Tutorial.StepSeconds + 0.1);
        }
        Assert.False(Shown(k));
    }

    [Fact]
    public void With_the_three_first_lessons_done_the_hand_stays_hidden_from_play()
    {
        var k = new SteakFixture(p =>
        {
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial" }) p.SetInt(flag, 1);
        });
        k.PlayLevel(0);
        // Half steps, four of them, look at the hand both at and between two of its steps, so a
        // brief showing is less easily missed.
        for (var i = 0; i < 4; i++)
        {
            k.Driver.Wait(Tutorial.StepSeconds / 2);
            Assert.False(Shown(k));
        }
    }

    [Fact]
    public void The_first_burnt_steak_points_from_its_grill_to_the_bin_until_a_steak_is_thrown_away()
    {
        var k = new SteakFixture(p =>
        {
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial", "SteakCookTotrial", "SteakCookTotorial" }) p.SetInt(flag, 1);
        });
        k.PlayLevel(0);
        k.Driver.Drag("Steak 1", "Steak Grid 1");
        // Both sides, half a second's margin and then the whole pick window, which leaves the
        // steak burnt on its grill.
        k.Driver.Wait(2 * Constants.CookingTimeOfSteak + 0.5 + Constants.PickTimeOfSteak);
        Assert.True(k.FoodOn("Steak Grid 1")!.GetComponent<ItemSpecifications>()!.IsBurned);
        // Two steps allow one trip, and the order matters: the hand has to start at the grill and
        // end at the bin.
        Assert.Equal(new[] { "Steak Grid 1", "Trash" }, Visits(k, 2 * Tutorial.StepSeconds + 0.1, "Steak Grid 1", "Trash"));
        k.Driver.Drag("Steak Grid 1", "Trash");
        Assert.Equal(1, k.Prefs.GetInt("SteakBurnTotorial"));
        k.Driver.Wait(Tutorial.StepSeconds + 0.05);
        Assert.False(Shown(k));
    }

    [Fact]
    public void Opening_the_rice_bowl_with_its_lesson_done_only_moves_the_hidden_hand()
    {
        var k = new SteakFixture(p =>
        {
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial", "RiceFillTotorial" }) p.SetInt(flag, 1);
        });
        k.PlayLevel(0);
        k.Open("Rice Bowl");
        k.Driver.Wait(Tutorial.StepSeconds + 0.05);
        Assert.False(Shown(k));
        // The lesson still moves the hand to the bowl though its flag is set; staying hidden is
        // what marks it as done.
        Assert.Equal(Mark(k, "Rice Bowl"), Hand(k));
    }

    [Fact]
    public void A_player_whose_rice_bowl_is_open_sees_the_hand_tap_it_from_the_moment_the_steak_house_opens()
    {
        var k = new SteakFixture(p => p.SetInt("Rice Bowl Unlocked", 1));
        var image = k.Driver.Find("Tutorial Hand", includeInactive: true).GetComponent<Image>()!;
        // Gathers the pictures over three steps, because a tap is drawn by switching between two
        // of them. No level is started here, so the hand must come from opening the steak house
        // alone.
        var pictures = new HashSet<string?>();
        for (var f = 0; f < GameDriver.FramesFor(3 * Tutorial.StepSeconds); f++)
        {
            k.Driver.Step(1);
            if (Shown(k)) pictures.Add(image.Sprite?.Name);
        }
        Assert.Equal(Mark(k, "Rice Bowl"), Hand(k));
        Assert.Equal(new HashSet<string?> { "hand", "hand-2" }, pictures);
    }

    [Fact]
    public void From_the_second_level_the_hand_taps_a_skewer_bar_for_sale_until_one_is_touched()
    {
        var k = new SteakFixture(p =>
        {
            // Levels count from zero, so 1 is the second level, the same number that PlayLevel
            // gets below.
            p.SetInt("CurrentLevel", 1);
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial" }) p.SetInt(flag, 1);
        });
        k.PlayLevel(1);
        k.Driver.Wait(Tutorial.StepSeconds + 0.05);
        Assert.True(Shown(k));
        Assert.Equal(Mark(k, "Espetada Grill 2"), Hand(k));
        var image = k.Driver.Find("Tutorial Hand").GetComponent<Image>()!;
        Assert.Equal("hand-2", image.Sprite?.Name);
        k.Driver.Tap("Espetada Grill 2");
        Assert.Equal(1, k.Prefs.GetInt("TopOnEspetadaTotorial"));
        // The tap on the bar sets the flag but also brings up an offer, which has to be closed
        // before waiting for the hand to go.
        k.Driver.Tap("Not Now");
        k.Driver.Wait(Tutorial.StepSeconds * 2);
        Assert.False(Shown(k));
        Assert.Contains(k.Log.Entries, e => e.Text == "in totorial");
    }
}
