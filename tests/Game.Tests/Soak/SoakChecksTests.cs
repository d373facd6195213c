using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// The soak's coin ledger against planted faults: a balance written past <see cref="CoinBalance"/>, and changes whose cause
/// the game never showed (a pay with no customer leaving, a bin charge with no drop, a purchase of nothing or a thing had
/// for free, a reward with no video, a power-up with no button, a result paid with no result). A soak that let these by
/// would count coins it cannot vouch for.
/// </summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class SoakChecksTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("grillrush-soak-checks-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    public static TheoryData<string, string> Faults() => new()
    {
        // the fault planted in the fast-food kitchen, with no level in play, and what the ledger says
        { "balance written directly", "but its last change through CoinBalance left 100" },
        { "order paid with no customer leaving", "orders paid 1 times in a level that saw 0 customers leave the counter" },
        { "bin charge with no drop", "the bin charged for no drop it took" },
        { "purchase of nothing", "was charged [50] for purchases this frame, but what became the player's costs []" },
        { "thing had for free", "was charged [] for purchases this frame, but what became the player's costs [Drink Station 2 Purchased Unlocked 50]" },
        { "reward with no video", "a reward paid with no rewarded video watched to the end" },
        { "power-up with no button", "no power-up button started its effect for this price" },
        { "result paid with no result", "a result paid with no complete dialog up" },
        { "completed level left unpaid", "a fast-food level was completed, but its scene went without paying its minimum earning and tip" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_change_without_its_cause_breaks_the_ledger(string fault, string says)
    {
        var start = SoakStart.At(2, 1);
        start.SetInt(CoinBalance.FastFood, 100);
        start.SetInt(PrefKeys.Available("Drink Station 2"), 1);
        using var session = new SoakSession(dir, start, 1, new GameRandom(1), new ISoakCheck[] { new CoinLedgerCheck() },
            new Dictionary<string, int>());
        session.Driver.LoadScene(SceneIndex.Game);
        session.Driver.Step();
        var prefs = session.Prefs;
        void Add(int amount, CoinCause cause) => CoinBalance.Add(prefs, CoinBalance.FastFood, amount, cause);

        var broken = Assert.Throws<SoakFailure>(() =>
        {
            switch (fault)
            {
                case "balance written directly": prefs.SetInt(CoinBalance.FastFood, 5000); break;
                case "order paid with no customer leaving":
                    prefs.SetInt(PrefKeys.LevelCoins, 20); // as the display keeps it
                    Add(20, CoinCause.OrderPay);
                    break;
                case "bin charge with no drop": Add(-Constants.TrashedCoins, CoinCause.BinCharge); break;
                case "purchase of nothing": Add(-50, CoinCause.Purchase); break;
                case "thing had for free": prefs.SetInt(PrefKeys.PurchasedUnlocked("Drink Station 2"), 1); break;
                case "reward with no video": Add(50, CoinCause.Reward); break;
                case "power-up with no button": Add(-GrillRush.Game.Kitchens.PowerUpPurchase.TimeIncreasePrice, CoinCause.PowerUp); break;
                case "result paid with no result": Add(session.Hub!.Target + 3, CoinCause.ResultPayout); break;
                case "completed level left unpaid":
                    // the dialog shown, then its scene replaced by a script before the counting paid
                    session.Scene!.Find("Level Complete", includeInactive: true)!.GetComponent<GrillRush.Game.FastFood.GameOver>()!
                        .LevelComplete(new GrillRush.Game.Kitchens.ResultRecord(4, 4, 1, 20, 3));
                    session.Driver.Step();
                    session.Driver.LoadScene(SceneIndex.MainMenu);
                    break;
            }
            session.Driver.Step();
        });

        Assert.Contains(says, broken.Message);
    }

    [Fact]
    public void Changes_with_their_causes_pass_and_the_saves_sum_up()
    {
        var ledger = new CoinLedgerCheck();
        var start = SoakStart.At(2, 1);
        start.SetInt(CoinBalance.FastFood, 5000);
        using var session = new SoakSession(dir, start, 1, new GameRandom(1), new ISoakCheck[] { ledger },
            new Dictionary<string, int>());
        var prefs = session.Prefs;
        var before = CoinBalance.Of(prefs, CoinBalance.FastFood);

        // a purchase the way the upgrade shop makes it: the level stored, then the coins taken
        prefs.SetInt(PrefKeys.PlateUpgrade, 1);
        CoinBalance.Add(prefs, CoinBalance.FastFood, -UpgradeTable.Items.Single(i => i.Key == PrefKeys.PlateUpgrade).Prices[0], CoinCause.Purchase);
        session.Driver.Step();

        Assert.Equal(1, ledger.SavesChecked);
        Assert.Equal(CoinBalance.Of(prefs, CoinBalance.FastFood) - before, ledger.ByCause[(CoinBalance.FastFood, CoinCause.Purchase)].Coins);
    }
}
