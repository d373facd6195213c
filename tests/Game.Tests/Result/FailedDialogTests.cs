/*
 * Checks that a failed level's dialog names its reason and keeps all three stars unlit, in the
 * fast-food kitchen and in the steak house. The tests bring about a failure by lost patience or by
 * time, wait for the dialog through FailedDialog and compare StarLooks with Outlines. A completed
 * level serves as the contrast, with lit stars and no reason line.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;
using GrillRush.Game.Tests.SteakHouse;

namespace GrillRush.Game.Tests.Result;

/// <summary>A failed level's dialog says why in one line and lights no star, whatever the level saved.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class FailedDialogTests
{
    /// <summary>
    /// Gives the sprite names of Star 1 to Star 3 in that order, so one array comparison covers the
    /// whole row.
    /// </summary>
    private static string[] StarLooks(GameObject dialog) =>
        Enumerable.Range(1, 3).Select(i => dialog.Find("Star " + i)!.GetComponent<Image>()!.Sprite!.Name).ToArray();

    private static readonly string[] Outlines = { "star-outline-128", "star-outline-128", "star-outline-128" };

    // Plays until the failed dialog has lit its stars; fails the test if the level completes instead.
    private static GameObject FailedDialog(GameDriver d, int seconds)
    {
        // The pattern holds for a missing dialog as well as a hidden one, so frames run until it
        // is really shown or seconds × 60 frames are used up.
        for (var f = 0; f < seconds * 60 && d.TryFind("Level Fail") is not { ActiveInHierarchy: true }; f++) d.Step();
        Assert.Null(d.TryFind("Level Complete"));
        var dialog = d.Find("Level Fail");
        d.Wait(1);
        return dialog;
    }

    [Fact]
    public void Two_served_and_the_third_customer_gone_angry_fail_the_level_with_its_reason_and_unlit_stars()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: 3);
        for (var i = 0; i < 2; i++)
        {
            // The first customer needs 5 + 2 s from the start of play to reach the slot; after a
            // serve, the next one is there within 2 s.
            k.Driver.Wait(i == 0 ? 5 + 2 : 2);
            Assert.True(k.Slot(0).HasCustomer);
            k.Serve(0);
        }
        var dialog = FailedDialog(k.Driver, 80);
        Assert.Equal("A customer left angry.", dialog.Find("Fail Reason")!.GetComponent<Text>()!.Content);
        Assert.Equal(Outlines, StarLooks(dialog));
        // Two stars are saved while the dialog shows three outlines, so the display must not be
        // derived from the saved count.
        Assert.Equal(2, k.Prefs.GetInt(PrefKeys.FastFoodLevelStars(0))); // saved as ever
        Assert.Equal("2", dialog.Find("Stats Panel/Customers/Served")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_clock_that_runs_out_fails_the_level_with_its_reason()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: 3);
        k.Driver.Wait(5 + 2);
        Assert.True(k.Slot(0).HasCustomer);
        // Reporting the end directly keeps the customer's patience from running out first, which
        // would give the other reason.
        k.Hub.UiManager.LevelEndDueToTimeUp(); // what the level clock reports at zero, the customer still patient
        var dialog = FailedDialog(k.Driver, 10);
        Assert.Equal("Time ran out.", dialog.Find("Fail Reason")!.GetComponent<Text>()!.Content);
        Assert.Equal(Outlines, StarLooks(dialog));
    }

    [Fact]
    public void The_complete_dialog_has_no_reason_line_and_lights_its_stars()
    {
        var k = new KitchenFixture();
        k.Play(levelIndex: 0, customers: 1);
        k.Driver.Wait(5 + 2);
        k.Serve(0);
        k.Driver.Wait(3);
        var dialog = k.Driver.Find("Level Complete");
        // The line must be absent from the complete dialog, not merely empty or hidden.
        Assert.Null(dialog.Find("Fail Reason"));
        Assert.Equal(new[] { "star-128", "star-128", "star-128" }, StarLooks(dialog));
    }

    [Theory]
    [InlineData(3, "A customer left angry.")] // nobody served before the only customer gave up
    [InlineData(1, "Time ran out.")]          // the clock runs out before the customer's patience
    public void The_steak_houses_failed_dialog_says_why_too(int minutes, string line)
    {
        var k = new SteakFixture(p =>
        {
            foreach (var flag in new[] { "PlatePlaceTotorial", "SteakTotorial", "VegiTotorial" }) p.SetInt(flag, 1);
        });
        k.Play(levelIndex: 0, customers: 1, minutes: minutes);
        // The limit is the whole level plus 10 s, 190 s or 70 s, so whichever cause comes first
        // has time to open the dialog.
        var dialog = FailedDialog(k.Driver, 60 * minutes + 10);
        Assert.Equal(line, dialog.Find("Fail Reason")!.GetComponent<Text>()!.Content);
        Assert.Equal(Outlines, StarLooks(dialog));
    }
}
