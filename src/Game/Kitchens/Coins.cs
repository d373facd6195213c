using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// A kitchen's coin balance with the level's bar and three stars (<see cref="LevelStars"/>): child 0 of its object is the bar,
/// whose children are the balance label and stars 1 to 3. It also times the level end. The builder connects the balance it
/// pays into and the kitchen's side: the customers served so far and what ends the level.
/// </summary>
public sealed class Coins : Component
{
    /// <summary>Seconds between the last departure and the hub's decision between completion and failure.</summary>
    public const float LevelEndSeconds = 2f;
    /// <summary>The filling bar, the balance on it and its three stars.</summary>
    public Image Bar = null!;
    public Text Balance = null!;
    public Image[] Stars = Array.Empty<Image>();
    /// <summary>The icon's pulse "Coin Bar" each time the balance is shown again (none: no pulse).</summary>
    public Animation? IconPulse;

    private static Coins? instance;

    /// <summary>The balance the orders pay into.</summary>
    public string BalanceKey = "";
    /// <summary>The last order's pay is kept in "LevelCoins", for the result's doubled reward.</summary>
    public bool KeepsLastPay;
    /// <summary>The customers served so far, and what ends the level.</summary>
    public Func<int> Served = () => 0;
    public Action LevelCompleted = () => { };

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
        TotalCoins = LevelStars.ShowBalance(Balance, Game.Prefs, BalanceKey);
    }

    public void SetTotalCustomers(int totalCustomers) => LevelTotalCustomers = totalCustomers;

    /// <summary>Pays an order record (in full with at least half the patience left, else half) and lights stars.</summary>
    public void AddCoins(OrderRecord record)
    {
        var coins = OrderPay.Coins(record);
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(AddCoinsSound, 1f);
        LevelStars.FillBar(Bar, ref PercentageOfBar, coins, LevelTotalCustomers);
        CustomerCount = Served();
        NumberOfStarsAchieved = LevelStars.Light(Stars, Star, CustomerCount, LevelTotalCustomers);
        TotalCoins = CoinBalance.Add(Game.Prefs, BalanceKey, coins, CoinCause.OrderPay);
        CoinsThisLevel += coins;
        if (KeepsLastPay) Game.Prefs.SetInt(PrefKeys.LevelCoins, coins);
        ShowCoins();
    }

    /// <summary>Shows the stored balance again.</summary>
    public void ShowCoins()
    {
        IconPulse?.Play("Coin Bar");
        TotalCoins = LevelStars.ShowBalance(Balance, Game.Prefs, BalanceKey);
    }

    /// <summary>The level is over: the sting, and two seconds later the hub decides between completion and failure.</summary>
    public void UpdateThings()
    {
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(LevelEndSound, 1f);
        Invoke(LevelCompleted, LevelEndSeconds);
    }
}
