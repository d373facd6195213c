using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak-house balance "TotalCoins" with the level's coin bar and three stars: child 0 is the bar (its children the
/// balance label and stars 1 to 3). It also times the level end.
/// </summary>
public sealed class Coins : Component
{
    /// <summary>Seconds between the last departure and the hub's decision between completion and failure.</summary>
    public const float LevelEndSeconds = 2f;
    /// <summary>The filling bar, the balance on it and its three stars.</summary>
    public Image Bar = null!;
    public Text Balance = null!;
    public Image[] Stars = Array.Empty<Image>();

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

    /// <summary>The scene's coin component, looked up again when the stored one is gone (nothing here reads it).</summary>
    public static Coins? Instance(Scene scene) => SceneInstance.Of(ref instance, scene);

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        ShowCoins();
    }

    public void SetTotalCustomers(int totalCustomers) => LevelTotalCustomers = totalCustomers;

    /// <summary>Pays an order record (in full with at least half the patience left, else half) and lights stars.</summary>
    public void AddCoins(OrderRecord record)
    {
        var coins = OrderPay.Coins(record);
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(AddCoinsSound, 1f);
        LevelStars.FillBar(Bar, ref PercentageOfBar, coins, LevelTotalCustomers);
        CustomerCount = UiManager.GetCustomerCounter();
        NumberOfStarsAchieved = LevelStars.Light(Stars, Star, CustomerCount, LevelTotalCustomers);
        TotalCoins = CoinBalance.Add(Game.Prefs, CoinBalance.SteakHouse, coins, CoinCause.OrderPay);
        ShowCoins();
    }

    /// <summary>Shows the stored balance again.</summary>
    public void ShowCoins() => TotalCoins = LevelStars.ShowBalance(Balance, Game.Prefs, CoinBalance.SteakHouse);

    /// <summary>The level is over: the sting, and two seconds later the hub decides between completion and failure.</summary>
    public void UpdateThings()
    {
        if (IsSoundOn) AddCoinsSource?.PlayOneShot(LevelEndSound, 1f);
        Invoke(UiManager.LevelCompleted, LevelEndSeconds);
    }

}
