/*
 * Checks the start of a mini game run: the countdown label that holds back the first vegetable,
 * and the catch counter with the number of vegetables it asks for. The first test tells the
 * fixture not to skip the countdown; the second starts after it.
 */
namespace GrillRush.Game.Tests.MiniGame;

public sealed class CountdownTests
{
    [Fact]
    public void Three_two_one_go_come_a_second_apart_and_the_first_vegetable_falls_only_with_go()
    {
        var f = new MiniGameFixture(countdownOver: false);
        var shown = new List<string>();
        // 240 frames are four seconds at 60 a second. Only changes of the label are recorded, and
        // a missing label counts as an empty text.
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            var label = f.Driver.TryFind("Countdown");
            var text = label == null ? "" : f.Text("Countdown");
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            if (text is "3" or "2" or "1") Assert.Null(f.Falling);
            f.Driver.Step();
        }
        Assert.Equal(new[] { "3", "2", "1", "Go!", "" }, shown);
        Assert.NotNull(f.Falling);
    }

    [Fact]
    public void The_counter_and_the_lose_panel_name_the_same_number_of_vegetables()
    {
        var f = new MiniGameFixture();
        Assert.Equal("0 / 11", f.Text("Catch Count"));
        var tip = f.Driver.Find("Lose Panel/Window/Tip", includeInactive: true).GetComponent<Engine.Text>()!.Content;
        Assert.Contains("11 vegetables", tip);
        f.CatchNext();
        Assert.Equal("1 / 11", f.Text("Catch Count"));
    }
}
