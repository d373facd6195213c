using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Result;

[Collection(CatalogueStorageCollection.Name)]
public class CoinCountingTests
{
    private const string CoinsLabel = "Level Complete/Coins Panel/Coins";

    /// <summary>
    /// The label climbs in up to twenty steps of balance / 20 in whole numbers: 1000 gives 50, 45
    /// gives 2 and 19 gives 0, hence twenty zeros before the earning.
    /// </summary>
    public static TheoryData<int, string[]> Countings => new()
    {
        // balance before the dialog, coin label frame by frame from the first value on (the minimum earning is 120);
        // a step that reaches the balance settles in the same frame, so 1000 is written but never drawn
        { 1000, Enumerable.Range(1, 19).Select(i => (i * 50).ToString()).Append("120").ToArray() },
        { 19, Enumerable.Repeat("0", 20).Append("120").ToArray() },
        { 0, new[] { "120" } },
        { 45, Enumerable.Range(1, 20).Select(i => (i * 2).ToString()).Append("120").ToArray() }, // 40 < 45: all twenty steps
    };

    [Theory]
    [MemberData(nameof(Countings))]
    public void The_coin_label_runs_up_over_the_balance_then_settles_on_the_earning_and_the_reward_is_paid(int balance, string[] shown)
    {
        var k = new DialogKitchen(p => { p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", balance); });
        k.Hub.Target = 120; // the level button's hand-over
        k.Complete();

        var frames = new List<string>();
        for (var i = 0; i < 240; i++)
        {
            k.Driver.Step(1);
            var text = k.Text(CoinsLabel);
            if (text != "" || frames.Count > 0) frames.Add(text);
        }
        while (frames.Count > 1 && frames[^1] == frames[^2]) frames.RemoveAt(frames.Count - 1);
        Assert.Equal(shown, frames);

        var tip = int.Parse(k.Text("Level Complete/Earning Panel/Tip Pill/Tip"));
        Assert.InRange(tip, 2, 4);
        Assert.Equal((120 + tip).ToString(), k.Text("Level Complete/Earning Panel/Earning Pill/Total Earning"));
        Assert.Equal(balance + 120 + tip, k.Prefs.GetInt("TotalCoinsFF"));
        Assert.Equal((balance + 120 + tip).ToString(), k.Text("Coins/Bar/Balance"));
    }

    [Fact]
    public void Every_opening_pays_the_earning_and_a_tip_of_2_to_4_exactly_once()
    {
        var k = new DialogKitchen(p => { p.SetInt("isItStartOfGame", 1); p.SetString("Restart", "0"); });
        var tips = new List<int>();
        for (var opening = 0; opening < 12; opening++)
        {
            k.Hub.Target = 120; // play again brings a fresh scene each time
            var before = k.Prefs.GetInt("TotalCoinsFF");
            k.Complete();
            k.Driver.Wait(8f); // the clip, the ticks and the rating time are long over
            var tip = int.Parse(k.Text("Level Complete/Earning Panel/Tip Pill/Tip"));
            tips.Add(tip);
            Assert.Equal(before + 120 + tip, k.Prefs.GetInt("TotalCoinsFF"));
            k.Driver.Tap("Play Again");
        }
        Assert.Equal(new[] { 2, 3, 4 }, tips.Distinct().Order());
    }

    [Theory]
    [InlineData("Next Level")]
    [InlineData("Home Button")]
    [InlineData("back")]
    [InlineData("close the game")]
    public void Leaving_or_closing_the_game_before_the_counting_has_paid_still_pays_once(string how)
    {
        var k = new DialogKitchen(p => { p.SetInt("isItStartOfGame", 1); p.SetInt("TotalCoinsFF", 30); });
        k.Hub.Target = 120;
        k.Complete();
        k.Driver.Wait(0.6); // the buttons are up; the counting starts at 1.1 s and pays at its end
        Assert.Equal(30, k.Prefs.GetInt("TotalCoinsFF"));

        if (how == "back") k.Driver.Back();
        else if (how == "close the game") k.Game.NotifyQuitting(); // no frame runs after it: the last save follows at once
        else k.Driver.Tap(how);
        if (how != "close the game") k.Driver.Wait(3);

        Assert.InRange(k.Prefs.GetInt("TotalCoinsFF") - 30 - 120, 2, 4);
    }

    [Fact]
    public void The_counting_ticks_fifteen_times_a_tenth_apart_at_half_volume()
    {
        var k = new DialogKitchen();
        k.Driver.MarkSounds();
        k.Complete();
        var ticks = new List<int>();
        // Steps one frame at a time and marks the sounds after reading them, so each tick is
        // counted once, under its own frame.
        for (var frame = 0; frame < 300; frame++)
        {
            k.Driver.Step(1);
            foreach (var e in k.Driver.Sounds.Where(e => e.Clip == "count-tick")) { ticks.Add(frame); Assert.Equal(0.5f, e.Volume, 3); }
            k.Driver.MarkSounds();
        }
        Assert.Equal(15, ticks.Count);
        // Six frames are a tenth of a second at 60 frames per second; fifteen ticks give fourteen
        // gaps to check.
        Assert.All(ticks.Zip(ticks.Skip(1), (a, b) => b - a), gap => Assert.Equal(6, gap));
    }
}
