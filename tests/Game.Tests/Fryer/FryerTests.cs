/*
 * Checks the fryer: one click fries a batch for 10 s, and when it ends the empty places on the
 * rack are filled. Along the way the tests follow the sounds, the fries hint, the fryer's marker
 * and the warming overlay, as well as the saved flags that decide whether the hints return.
 * StationKit.Tap and Give return the frame of the release, and expected times are counted from it.
 * Seeded prefs put a test into the first-start or guided state before the kitchen loads.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using static GrillRush.Game.Tests.Orders.CounterKit;

namespace GrillRush.Game.Tests.Fryer;

[Collection(CatalogueStorageCollection.Name)]
public class FryerTests
{
    private static readonly string[] Portions = { "Fries 1", "Fries 2", "Fries 3", "Fries 4" };
    private static readonly long FryFrames = StationKit.Frames(10);

    /// <summary>
    /// One value per place, in the order Fries 1 to Fries 4, so { true, false, true, false } means
    /// places 2 and 4 are empty.
    /// </summary>
    private static bool[] Rack(StationKit k) => Portions.Select(k.Shown).ToArray();

    [Fact]
    public void A_batch_fills_every_empty_place_when_it_ends_and_leaves_full_places_alone()
    {
        var k = new StationKit();
        var d = k.Driver;
        d.MarkSounds();
        var clicked = k.Tap("Fryer");
        Assert.True(d.TakeSoundSince("fryer"));
        Assert.True(k.Shown("Fryer/Frying Effect"));
        // Had this click restarted the timer, the batch would end after clicked + FryFrames and
        // the rack check there would fail.
        k.Tap("Fryer"); // a second click while frying changes nothing
        Assert.False(d.TakeSoundSince("fryer"));

        k.StepTo(clicked + FryFrames - 1);
        Assert.Equal(new[] { false, false, false, false }, Rack(k));
        d.Step();
        Assert.Equal(new[] { true, true, true, true }, Rack(k));
        Assert.True(d.TakeSoundSince("fries-ready"));
        Assert.False(k.Shown("Fryer/Frying Effect"));
        Assert.False(k.K.Hub.Fries.IsCooking);
        Assert.False(k.Shown("Fries Hint")); // nobody at the counter wants fries yet: the hint waits for one who does

        // A full rack: the click is ignored without a sound.
        k.Tap("Fryer");
        Assert.False(d.TakeSoundSince("fryer"));
        Assert.False(k.Shown("Fryer/Frying Effect"));

        // Each customer also wants a drink, so they stay at the counter after the fries.
        var first = k.Bring(1, Fries(), Drink("Cola"));
        Assert.True(k.Shown("Fries Hint"));
        k.Bring(2, Fries(), Drink("Cola"));
        k.Bring(3, Fries(), Drink("Cola"));
        k.Give("Fries 2", 1);
        k.Give("Fries 4", 2);
        Assert.Equal("", first.Fries);
        Assert.Equal(new[] { true, false, true, false }, Rack(k));
        Assert.Equal(1, k.K.Prefs.GetInt("DragFriesOnOrders"));
        Assert.False(k.Shown("Fries Hint"));

        // Remembered so that the end of the test can tell whether the batch added a second drag
        // handler to a place that was already full.
        var untouched = d.Find("Fries 3").GetComponent<ItemDrag>();
        var again = k.Tap("Fryer");
        Assert.True(d.TakeSoundSince("fryer"));
        k.StepTo(again + StationKit.Frames(5));
        k.Give("Fries 1", 3); // served while the batch fries: this batch refills it too
        // Places 2 and 4 were empty at the click and place 1 was emptied 5 s into the batch. The
        // batch fills what is empty when it ends, so all three come back together.
        Assert.Equal(new[] { false, false, true, false }, Rack(k));
        k.StepTo(again + FryFrames - 1);
        Assert.Equal(new[] { false, false, true, false }, Rack(k));
        d.Step();
        Assert.Equal(new[] { true, true, true, true }, Rack(k));
        var handlers = new List<ItemDrag>();
        d.Find("Fries 3").GetComponents(handlers);
        // Exactly one handler, and the same object as before the batch: a full place is left as it
        // was.
        Assert.Same(untouched, Assert.Single(handlers));
        Assert.False(k.Shown("Fries Hint")); // the hint never comes back once a portion was served
    }

    [Fact]
    public void A_portion_dropped_over_nothing_lands_back_on_its_place_and_stays_there()
    {
        var k = new StationKit();
        var clicked = k.Tap("Fryer");
        k.StepTo(clicked + FryFrames);
        var place = k.Driver.Find("Fries Slot 3");

        k.Driver.Drag("Fries 3", "Counter");
        var dropped = k.Frame;
        var copy = k.Driver.Find("Drag Layer/Fries 3");
        // The tag is text and one less than the number in the name: portion 3 carries "2".
        Assert.Equal("2", copy.Tag);
        // Thirty frames beyond the flight home the copy must still exist. A returned glass behaves
        // differently: its copy is destroyed on arrival.
        k.StepTo(dropped + StationKit.Frames(ItemDrag.HomeSeconds) + 30);
        Assert.True(copy.Alive());
        Assert.Equal(place.Transform.Position, copy.Transform.Position);
        Assert.True(k.Shown("Fries 3"));
    }

    [Fact]
    public void Without_the_guide_the_fryers_marker_shows_until_its_first_start_and_stays_hidden_in_later_levels()
    {
        // Building the kit only probes the fryer with raycasts and never taps it, so the seeded 0
        // is still in force here.
        var k = new StationKit(p => p.SetInt(Constants.TappedOnFryer, 0));
        Assert.True(k.Shown("Fryer/Marker"));
        k.Tap("Fryer");
        Assert.False(k.Shown("Fryer/Marker"));
        Assert.Equal(1, k.K.Prefs.GetInt("tappedOnFryer"));

        // Loading the scene again rebuilds its objects, so the marker can only stay hidden because
        // of the saved flag.
        k.Driver.LoadScene(SceneIndex.Game);
        k.Driver.Step();
        Assert.False(k.Shown("Fryer/Marker"));
    }

    [Fact]
    public void The_first_start_under_the_guide_ends_the_tutorial_a_second_and_a_half_later_and_brings_back_no_fryer_marker()
    {
        var k = new StationKit(p => p.SetInt(PrefKeys.TComplete, 0));
        Assert.False(k.Shown("Fryer/Marker")); // the guide talks: its own hand points, the fryer's waits
        var clicked = k.Tap("Fryer");
        Assert.Equal(1, k.K.Prefs.GetInt("tappedOnFryer"));

        // The full type name is needed because Fries alone also names the order helper imported
        // from CounterKit.
        k.StepTo(clicked + StationKit.Frames(GrillRush.Game.FastFood.Fries.GuideSeconds) - 1);
        Assert.Equal(0, k.K.Prefs.GetInt("TComplete"));
        k.Driver.Step();
        Assert.Equal(1, k.K.Prefs.GetInt("TComplete"));
        Assert.False(k.Shown("Guide Panel"));
        Assert.False(k.Shown("Fryer/Marker"));
    }

    [Fact]
    public void Frying_warms_the_overlay_a_tenth_a_second_and_a_frozen_game_holds_the_batch_where_it_is()
    {
        var k = new StationKit();
        var overlay = k.ImageOf("Fryer/Basket/Frying Overlay");
        var clicked = k.Tap("Fryer");
        for (var second = 0; second <= 4; second++)
        {
            k.StepTo(clicked + StationKit.Frames(second));
            // The first tenth comes with the click itself: 0.1 at second 0, 0.5 at second 4 and
            // full strength at second 9, one second before the batch ends.
            Assert.Equal(0.1f * (second + 1), overlay.Color.A, 4);
        }

        const int frozenFrames = 1800;
        k.K.Game.Time.TimeScale = 0f;
        k.Driver.Step(frozenFrames);
        Assert.Equal(0.5f, overlay.Color.A, 4);
        k.K.Game.Time.TimeScale = 1f;

        // Frozen frames still count in FrameCount, so every later target is shifted by them.
        k.StepTo(clicked + StationKit.Frames(9) + frozenFrames);
        Assert.Equal(1f, overlay.Color.A, 4);
        Assert.False(k.Shown("Fries 1"));
        k.StepTo(clicked + FryFrames + frozenFrames - 1);
        Assert.False(k.Shown("Fries 1"));
        k.Driver.Step();
        Assert.True(k.Shown("Fries 1"));
        Assert.Equal(0f, overlay.Color.A);
    }
}
