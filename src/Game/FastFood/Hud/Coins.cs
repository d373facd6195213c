using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The coin balance with its bar and three stars: child 0 is the bar (its fill is the level's share of coins; its children are
/// the balance label and stars 1 to 3), child 1 pulses with the clip "Coin Bar". It also times the level end.
/// </summary>
public sealed class Coins : Component
{
    /// <summary>The filling bar, the balance on it, its three stars and the icon's pulse.</summary>
    public Image Bar = null!;
    public Text Balance = null!;
    public Image[] Stars = Array.Empty<Image>();
    public Animation? IconPulse;

    private static Coins? instance;

    public UiManager UiManager = null!;
    public int TotalCoins;
    public float LevelTotalCustomers;
    public float PercentageOfBar;
    public int CustomerCount;
    public Sprite? Star;
    public int NumberOfStarsAchieved;
    public string AddCoinsSound = "coins";
    /// <summary>The sting as the level ends, before the result's fanfare.</summary>
    public string LevelEndSound = "level-end";
    public AudioSource? AddCoinsSource;
    public bool IsSoundOn;
    /// <summary>Coins the orders of this level paid (the scene lives for one level).</summary>
    public int CoinsThisLevel;

    /// <summary>The scene's coin component, looked up again when the stored one is gone (or belongs to another scene).</summary>
    public static Coins? Instance(Scene scene) => SceneInstance.Of(ref instance, scene);

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        TotalCoins = LevelStars.ShowBalance(Balance, Game.Prefs, CoinBalance.FastFood);
    }

    public void SetTotalCustomers(int totalCustomers) => LevelTotalCustomers = totalCustomers;

    /// <summary>Pays an order record: in full with at least half the patience left, else half (integer division).</summary>
    public void AddCoins(OrderRecord record)
    {
        var coins = OrderPay.Coins(record);
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(AddCoinsSound, 1f);
        BarFillCalculation(coins);
        CustomerCount = UiManager.GetCustomerCounter();
        CalculateStars(CustomerCount);
        TotalCoins = CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, coins, CoinCause.OrderPay);
        CoinsThisLevel += coins;
        Game.Prefs.SetInt(PrefKeys.LevelCoins, coins);
        ShowCoins();
    }

    /// <summary>More than half the customers served lights star 2 (else star 1); all of them also star 3. Stars are never unlit.</summary>
    public void CalculateStars(int customerCounter) =>
        NumberOfStarsAchieved = LevelStars.Light(Stars, Star, customerCounter, LevelTotalCustomers);

    public int ReturnAchievedStars() => NumberOfStarsAchieved;

    /// <summary>Each paid coin fills a tenth of one customer's share of the bar.</summary>
    public void BarFillCalculation(int coins) => LevelStars.FillBar(Bar, ref PercentageOfBar, coins, LevelTotalCustomers);

    public void ShowCoins()
    {
        IconPulse?.Play("Coin Bar");
        TotalCoins = LevelStars.ShowBalance(Balance, Game.Prefs, CoinBalance.FastFood);
    }

    /// <summary>The level is over: the sting, and two seconds later the hub decides between completion and failure.</summary>
    public void UpdateThings()
    {
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(LevelEndSound, 1f);
        StartRoutine(WaitForUpdateCoins(2f));
    }

    private IEnumerator<Wait> WaitForUpdateCoins(float time)
    {
        yield return Wait.Seconds(time);
        UiManager.LevelCompleted();
    }

}
