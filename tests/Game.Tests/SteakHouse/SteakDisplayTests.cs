/*
 * Checks what the player sees and pays during and after a steak-house level: clock, power-ups,
 * result dialogs, pause dialog and flying coins. Tests that need a running level get it from
 * Playing, while the result tests open a dialog directly on a fresh scene with a hand-made
 * ResultRecord. Each test then taps buttons or calls a component, lets the driver pass time where
 * needed, and reads labels, prefs, sprites or the time scale. Each builds its own SteakFixture, so
 * it starts from the prefs it seeds itself.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;
using GrillRush.Game.SteakHouse;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, and the other
/// steak-house test classes name this collection too.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public class SteakDisplayTests
{
    /// <summary>
    /// The prefs callback runs before the game is created, so a seeded balance is already there
    /// when the scene loads. The level is index 0 with five customers and three minutes.
    /// </summary>
    private static SteakFixture Playing(Action<Prefs>? prefs = null)
    {
        var k = new SteakFixture(prefs);
        k.Play(0, customers: 5, minutes: 3);
        return k;
    }

    [Fact]
    public void Time_stop_lets_the_seconds_change_once_more_then_stands_still()
    {
        var k = Playing(p => p.SetInt("TotalCoins", 200));
        // Shortly after a three-minute start the seconds stand in the high fifties, so taking one
        // off does not cross a minute, where 00 would become 59.
        k.Driver.Wait(2.5);
        var before = k.Text("Timer/Seconds");
        k.Driver.Tap("Time Stop");
        // The balance gives the price: 200 - 110 = 90 coins.
        Assert.Equal(110, k.Prefs.GetInt("TotalCoins"));
        k.Driver.Wait(1);
        var after = k.Text("Timer/Seconds");
        Assert.Equal(int.Parse(before) - 1, int.Parse(after));
        k.Driver.Wait(5);
        Assert.Equal(after, k.Text("Timer/Seconds"));
    }

    [Fact]
    public void A_refused_power_up_leaves_the_balance_and_its_label_and_keeps_the_button()
    {
        var k = Playing(p => p.SetInt("TotalCoins", 20));
        // A wrong text is planted so that the check for "20" below passes only if the refused tap
        // writes the balance to the label again.
        k.Driver.Find("Coins/Bar/Balance").GetComponent<Text>()!.Content = "stale";
        k.Driver.MarkSounds();
        k.Driver.Tap("Time Increase");
        Assert.Equal(20, k.Prefs.GetInt("TotalCoins"));
        Assert.Equal("20", k.Text("Coins/Bar/Balance"));
        Assert.True(k.Driver.Find("Time Increase").GetComponent<Button>()!.Interactable);
        Assert.DoesNotContain(k.Driver.Sounds, s => s.Clip == PowerUpButton.BuySound);
    }

    [Fact]
    public void Time_increase_adds_a_minute_once_paid_once()
    {
        var k = Playing(p => p.SetInt("TotalCoins", 120));
        k.Driver.Tap("Time Increase");
        // The clock has already dropped below 3:00, so one added minute brings the minutes label
        // back to 3.
        Assert.Equal("3:", k.Text("Timer/Minutes"));
        Assert.Equal(70, k.Prefs.GetInt("TotalCoins"));
        // The 70 coins left would still pay for another minute at 50, so it is the disabled button
        // that stops a second purchase.
        Assert.False(k.Driver.Find("Time Increase").GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// Two is taken off only where the result stays at zero or above: 12 shows 10 and 2 shows 00,
    /// but 1 stays 01.
    /// </summary>
    public static TheoryData<int, string> ShownSeconds => new() { { 12, ":10" }, { 11, ":09" }, { 1, ":01" }, { 2, ":00" }, { 40, ":38" } };

    [Theory]
    [MemberData(nameof(ShownSeconds))]
    public void The_result_shows_two_seconds_less_than_the_clock_from_two_on(int clockSeconds, string shown)
    {
        var k = new SteakFixture();
        var dialog = k.Driver.Find("Level Complete", includeInactive: true).GetComponent<GameOver>()!;
        dialog.LevelComplete(new ResultRecord(3, 3, 1, clockSeconds, 3));
        dialog.ShowTime();
        Assert.Equal(shown, k.Text("Level Complete/Stats Panel/Time/Seconds"));
        Assert.Equal("1", k.Text("Level Complete/Stats Panel/Time/Minutes"));
    }

    [Fact]
    public void The_result_counts_the_balance_up_to_itself_and_the_score_in_two_halves_then_freezes_the_game()
    {
        var k = new SteakFixture(p =>
        {
            p.SetInt("TotalCoins", 1000);
            p.SetInt("HighScore", 15);
        });
        var dialog = k.Driver.Find("Level Complete", includeInactive: true).GetComponent<GameOver>()!;
        dialog.LevelComplete(new ResultRecord(3, 3, 1, 30, 2));
        var score = new List<string>();
        // Runs frame by frame until the dialog freezes the game, with a limit of 300 frames so
        // that a dialog that never freezes fails the test instead of hanging it.
        for (var f = 0; f < 5 * 60 && k.Game.Time.TimeScale > 0; f++)
        {
            k.Driver.Step(1);
            var label = k.Text("Level Complete/Stats Panel/Score/Score Label");
            // Only changes are kept, so a label that stands for many frames counts once, and the
            // empty label before counting starts is left out.
            if (label.Length > 0 && (score.Count == 0 || score[^1] != label)) score.Add(label);
        }
        Assert.Equal("1000", k.Text("Level Complete/Coins Panel/Coins Label"));
        // Half of 15 in whole numbers is 7, so the two halves reach 14 and a last step must make
        // up the missing 1.
        Assert.Equal(new[] { "7", "14", "15" }, score);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        Assert.Equal("star-128", k.Driver.Find("Level Complete/Star 2").GetComponent<Image>()!.Sprite?.Name);
        Assert.Equal("star-empty-128", k.Driver.Find("Level Complete/Star 3").GetComponent<Image>()!.Sprite?.Name);
        Assert.Equal(1000, k.Prefs.GetInt("TotalCoins")); // the result pays nothing here
    }

    [Fact]
    public void The_result_ticks_thirty_one_times_and_its_buttons_reload_the_steak_house_or_go_home_unfrozen()
    {
        var k = new SteakFixture();
        var dialog = k.Driver.Find("Level Fail", includeInactive: true).GetComponent<GameOver>()!;
        dialog.LevelFail(new ResultRecord(3, 1, 0, 0, 1));
        k.Driver.MarkSounds();
        k.Driver.Wait(4.5);
        Assert.Equal(31, k.Driver.Sounds.Count(s => s.Clip == "count-tick"));
        k.Driver.Tap("Play Again");
        k.Driver.Step(2);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(SceneIndex.SteakHouseName, k.Game.Scenes.Active!.Name);
        Assert.True(k.Driver.Find("Level List").ActiveInHierarchy);
    }

    [Fact]
    public void Pause_shows_only_the_interface_freezes_after_its_pop_up_and_resume_gives_the_kitchen_back()
    {
        var k = Playing();
        var camera = k.Hub.Camera;
        // The mask is read before pausing because the pause overwrites it, and resuming must
        // restore exactly this value.
        var full = camera.CullingMask;
        k.Driver.Tap("Pause Button");
        Assert.Equal(Layers.Mask(Layers.NameToLayer("UI")), camera.CullingMask);
        // The freeze comes only after the pop-up has played, so the time scale is checked after
        // this wait and not right after the tap.
        k.Driver.Wait(0.3);
        Assert.Equal(0f, k.Game.Time.TimeScale);
        k.Driver.Tap("Resume Button");
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(full, camera.CullingMask);
        k.Driver.Wait(0.3);
        Assert.False(k.Driver.Find("Pause Dialogue", includeInactive: true).ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Restart Button", SceneIndex.SteakHouseName)]
    [InlineData("Home Button", SceneIndex.MainMenuName)]
    public void Pause_restart_reloads_the_steak_house_and_home_goes_to_the_main_menu(string button, string scene)
    {
        var k = Playing();
        k.Driver.Tap("Pause Button");
        k.Driver.Wait(0.3);
        // The path prefix picks the button inside the pause dialog. The time scale is 0 at this
        // point, so the button must also set it back to 1 or the next scene would stand still.
        k.Driver.Tap("Pause Dialogue/" + button);
        k.Driver.Step(2);
        Assert.Equal(1f, k.Game.Time.TimeScale);
        Assert.Equal(scene, k.Game.Scenes.Active!.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Coins_fly_from_the_paying_slot_as_soon_as_it_pays(int slot)
    {
        var k = Playing();
        // Slots count from 0 but the scene objects from 1, so slot 2 uses "Coins 3". The animation
        // clip has the same name as its object.
        var name = "Coins " + (slot + 1);
        var coins = k.Driver.Find(name, includeInactive: true);
        k.Hub.CoinsAnimationManager.RunCoinAnimation(slot);
        // No frame is stepped after the call, so the coins must be active and playing by the time
        // RunCoinAnimation returns.
        Assert.True(coins.ActiveSelf);
        Assert.True(coins.GetComponent<Animation>()!.IsPlaying(name));
    }
}
