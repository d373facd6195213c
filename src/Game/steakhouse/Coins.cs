using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak-house balance "TotalCoins" with the level's coin bar and three stars: child 0 is the bar (its children the
/// balance label and stars 1 to 3). It also times the level end.
/// </summary>
public sealed class Coins : Component
{
    /// <summary>Seconds between the last departure and the hub's decision between completion and failure.</summary>
    public const float LevelEndSeconds = 2f;
    public const int BarChild = 0, BalanceChild = 0;

    private static Coins? instance;

    public UiManager uiManager = null!;
    public int totalcoins;
    public float levelTotalCustomers;
    public float percentageOfBar;
    public int customerCount;
    public Sprite? star;
    public int numberOfStarsAchieved;
    public string addCoinsSound = "coins";
    public AudioSource? addCoinsSource;
    public bool isSoundOn;

    /// <summary>The scene's coin component, looked up again when the stored one is gone (nothing here reads it).</summary>
    public static Coins? Instance(Scene scene) => SceneInstance.Of(ref instance, scene);

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        showCoins();
    }

    public void setTotalCustomers(int totalCustomers) => levelTotalCustomers = totalCustomers;

    /// <summary>Pays an order record (in full with at least half the patience left, else half) and lights stars.</summary>
    public void addCoins(int[] information)
    {
        var coins = OrderPay.Coins(information);
        if (isSoundOn) addCoinsSource?.PlayOneShot(addCoinsSound, 1f);
        LevelStars.FillBar(Bar, ref percentageOfBar, coins, levelTotalCustomers);
        customerCount = uiManager.getCustomerCounterUM();
        numberOfStarsAchieved = LevelStars.Light(Bar, star, customerCount, levelTotalCustomers);
        totalcoins = CoinBalance.Add(Game.Prefs, CoinBalance.SteakHouse, coins, CoinCause.OrderPay);
        showCoins();
    }

    /// <summary>Shows the stored balance again.</summary>
    public void showCoins() => totalcoins = LevelStars.ShowBalance(Bar, BalanceChild, Game.Prefs, CoinBalance.SteakHouse);

    /// <summary>The level is over: two seconds later the hub decides between completion and failure.</summary>
    public void updateThings() => Invoke(uiManager.levelCompletedUM, LevelEndSeconds);

    private GameObject Bar => GameObject.GetChild(BarChild);
}
