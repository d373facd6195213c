/*
 * Checks that a pause freezes the kitchen and that resuming, leaving or visiting the settings
 * treats the frozen game as it should. Each test starts from the same busy kitchen, drives it by
 * taps and waits, then reads the time scale, the game clock and what is shown. The freeze comes a
 * fixed number of frames after the pause tap, so a test either waits past that point or acts
 * before it on purpose.
 */
using GrillRush.Game.Data;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.Result;

namespace GrillRush.Game.Tests.Pause;

[Collection(CatalogueStorageCollection.Name)]
public class PauseTests
{
    private const int FreezeFrames = 15; // a quarter second

    /// <summary>Level 6 with four customers under way and a patty on the first burner, 12 s into the game.</summary>
    private static DialogKitchen Busy()
    {
        var k = new DialogKitchen();
        // The index counts from zero, so 5 is level 6. The patty goes on at 8 s and play stops at
        // 12 s, which leaves it about four seconds into its cooking with a timer for the pause to
        // hold.
        k.StartLevel(levelIndex: 5, customers: 4, minutes: 2);
        k.StepToGameTime(8);
        k.Driver.Tap("Patty Box");
        k.StepToGameTime(12);
        return k;
    }

    /// <summary>
    /// Needs an item on Grill 1: with an empty burner this throws a NullReferenceException instead
    /// of returning false.
    /// </summary>
    private static bool MeatShown(DialogKitchen k) =>
        k.Scene.Find("Grill 1")!.GetComponent<Grill>()!.ItemOnGrillForCook!.ActiveInHierarchy;

    [Fact]
    public void Pause_opens_the_dialog_over_the_kitchen_and_freezes_the_game_a_quarter_second_later()
    {
        var k = Busy();
        k.Driver.MarkSounds();
        k.Driver.Tap("Pause Button");
        Assert.True(k.Shown("Pause Dialogue"));
        Assert.True(MeatShown(k)); // the meat stays on its burners, under the dim, beside its ring
        Assert.True(k.Driver.TakeSoundSince("pop"));
        Assert.Contains(k.Log.Entries, e => e.Text == "pause");
        // Fourteen frames after the tap the scale must still be 1 and the fifteenth must bring it
        // to 0, which pins the freeze to one exact frame.
        k.Driver.Step(FreezeFrames - 1);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        k.Driver.Step(1);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        Assert.Equal(1f, k.Driver.Find("Pause Dialogue").Transform.LocalScale.X, 3); // its pop-up had finished
    }

    [Fact]
    public void Pause_and_resume_leave_every_timer_where_it_was()
    {
        var paused = Busy();
        // The second kitchen is never paused and serves as the reference, so the final comparison
        // depends on both playing out identically from the same steps.
        var straight = Busy();
        paused.Driver.Tap("Pause Button");
        paused.Driver.Step(FreezeFrames);
        var atFreeze = KitchenSnapshot.Of(paused.Game);
        var clock = paused.Game.Time.Time;
        paused.Driver.Wait(10f);
        Assert.Equal(clock, paused.Game.Time.Time);
        Assert.Equal(atFreeze, KitchenSnapshot.Of(paused.Game)); // customers, cooking, clock: nothing moved

        paused.Driver.Tap("Resume Button");
        Assert.False(paused.Shown("Pause Backdrop"));
        Assert.True(MeatShown(paused));
        // Both kitchens run to the same game time, not for the same number of frames, because the
        // paused one has already spent ten seconds of waiting that its clock did not count.
        paused.StepToGameTime(40);
        straight.StepToGameTime(40);
        Assert.Equal(KitchenSnapshot.Of(straight.Game), KitchenSnapshot.Of(paused.Game));
    }

    [Fact]
    public void Resume_inside_the_first_quarter_second_leaves_the_game_running()
    {
        var k = Busy();
        k.Driver.Tap("Pause Button");
        k.Driver.Tap("Resume Button");
        var clock = k.Game.Time.Time;
        // One second reaches well past the quarter second, so a freeze still pending after the
        // resume would show as a scale of 0 and a clock that stopped short.
        k.Driver.Wait(1f);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(clock + 1, k.Game.Time.Time, 3);
        Assert.False(k.Shown("Pause Backdrop"));
        Assert.True(MeatShown(k));
    }

    [Theory]
    [InlineData("Restart Button", SceneIndex.Game)]
    [InlineData("Home Button", SceneIndex.MainMenu)]
    public void Leaving_a_frozen_game_sets_the_time_scale_back_to_1(string button, int scene)
    {
        var k = Busy();
        // Keeps the old scene for comparison: a restart loads the same build index again, so the
        // index alone could not tell a fresh scene from the old one.
        var kitchen = k.Scene;
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(1f);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        k.Driver.MarkSounds();
        k.Driver.Tap(button);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.True(k.Driver.TakeSoundSince("click"));
        Assert.NotSame(kitchen, k.Scene);
        Assert.Equal(scene, k.Scene.BuildIndex);
        Assert.False(k.Prefs.HasKey("CameFromLevelComplete"));
        if (scene == SceneIndex.Game) Assert.True(k.Shown("Level List")); // the fresh scene starts on level selection
    }

    [Fact]
    public void Settings_open_over_the_frozen_dialog_and_closing_them_brings_the_grill_items_back()
    {
        var k = Busy();
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.5f);
        k.Driver.Tap("Settings Button");
        Assert.True(k.Shown("Settings Popup"));
        Assert.Contains(k.Log.Messages, e => e.Text == "Setting"); // a trace, not an error
        k.Driver.Tap("Sound Toggle");
        Assert.Equal(0, k.Prefs.GetInt("SoundSource"));

        k.Driver.Tap("Settings Close");
        Assert.False(k.Shown("Settings Popup"));
        Assert.True(k.Shown("Pause Dialogue"));
        Assert.True(MeatShown(k));
        Assert.Equal(0f, k.Game.Time.TimeScale);
    }
}
