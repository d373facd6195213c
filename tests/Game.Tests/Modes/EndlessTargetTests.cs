using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Menu;

namespace GrillRush.Game.Tests.Modes;

/// <summary>A rush's target screen, in either kitchen: customers without end, and what ends it, by an angry face.</summary>
public sealed class EndlessTargetTests
{
    [Theory]
    [InlineData("Endless Fast Food", "Endless Rush")]
    [InlineData("Endless Steak House", "ENDLESS RUSH")]
    public void The_target_says_the_customers_keep_coming_and_three_angry_end_it(string choice, string title)
    {
        var menu = new MenuFixture(p =>
        {
            MenuFixture.NoOverlays(p);
            p.SetInt(PrefKeys.IsItStartOfGame, 1);
            p.SetInt(Constants.FastFoodCurrentLevel, LevelTable.Count);
            p.SetInt(Constants.SteakHouseCurrentLevel, SteakLevelTable.Count);
            p.SetInt(Constants.SteakHouseTotalCoins, 420);
        });
        menu.Driver.Tap("Endless Button");
        menu.Driver.Tap(choice);
        for (var i = 0; i < 600 && !menu.IsActive("Target Play"); i++) menu.Driver.Step();
        menu.Driver.Wait(0.5);

        var shown = Below(menu.Driver.Find("Target Screen")).Where(o => o.ActiveInHierarchy).ToList();
        var texts = shown.Select(o => o.GetComponent<Text>()?.Content).OfType<string>().ToList();
        Assert.Contains(title, texts);
        Assert.Contains("Non-stop", texts);
        Assert.Contains("3 angry ends it", texts);
        // no count of customers, no coins: a rush asks for neither (the steak house's row showed the balance)
        Assert.DoesNotContain(texts, t => t.Length > 0 && t.All(char.IsDigit));
        Assert.Contains(shown, o => o.GetComponent<Image>()?.Sprite?.Name == "c0 Angry");
    }

    private static IEnumerable<GameObject> Below(GameObject o) => o.Children.SelectMany(c => Below(c).Prepend(c));
}
