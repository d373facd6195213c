using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The coin balance with its bar and three stars: child 0 is the bar (its fill is the level's share of coins; its children are
/// the balance label and stars 1 to 3), child 1 pulses with the clip "Coin Bar". It also times the level end.
/// </summary>
public sealed class CoinsFF : Component
{
    /// <summary>Child 0 the bar (its child 0 the balance label, 1 to 3 the stars), child 1 the pulsing icon.</summary>
    public const int BarChild = 0, IconChild = 1, BalanceChild = 0;

    private static CoinsFF? instance;

    public UiManagerFF uiManagerFF = null!;
    public int totalcoins;
    public float levelTotalCustomers;
    public float percentageOfBar;
    public int customerCount;
    public Sprite? star;
    public int numberOfStarsAchieved;
    public string addCoinsSound = "coins";
    public AudioSource? addCoinsSource;
    public bool isSoundOn;
    /// <summary>Coins the orders of this level paid (the scene lives for one level).</summary>
    public int coinsThisLevel;

    /// <summary>The scene's coin component, looked up again when the stored one is gone (or belongs to another scene).</summary>
    public static CoinsFF? Instance(Scene scene) => SceneInstance.Of(ref instance, scene);

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        totalcoins = LevelStars.ShowBalance(Bar, BalanceChild, Game.Prefs, CoinBalance.FastFood);
    }

    public void setTotalCustomers(int totalCustomers) => levelTotalCustomers = totalCustomers;

    /// <summary>Pays an order record: in full with at least half the patience left, else half (integer division).</summary>
    public void addCoins(int[] information)
    {
        var coins = OrderPay.Coins(information);
        if (isSoundOn) addCoinsSource?.PlayOneShot(addCoinsSound, 1f);
        barFillCalculation(coins);
        customerCount = uiManagerFF.getCustomerCounterUM();
        calculateStars(customerCount);
        totalcoins = CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, coins, CoinCause.OrderPay);
        coinsThisLevel += coins;
        Game.Prefs.SetInt(PrefKeys.LevelCoins, coins);
        showCoins();
    }

    /// <summary>More than half the customers served lights star 2 (else star 1); all of them also star 3. Stars are never unlit.</summary>
    public void calculateStars(int customerCounter) =>
        numberOfStarsAchieved = LevelStars.Light(Bar, star, customerCounter, levelTotalCustomers);

    public int returnAchievedStars() => numberOfStarsAchieved;

    /// <summary>Each paid coin fills a tenth of one customer's share of the bar.</summary>
    public void barFillCalculation(int coins) => LevelStars.FillBar(Bar, ref percentageOfBar, coins, levelTotalCustomers);

    public void showCoins()
    {
        GameObject.GetChild(IconChild).GetComponent<Animation>()?.Play("Coin Bar");
        totalcoins = LevelStars.ShowBalance(Bar, BalanceChild, Game.Prefs, CoinBalance.FastFood);
    }

    /// <summary>The level is over: two seconds later the hub decides between completion and failure.</summary>
    public void updateThings() => StartRoutine(waitForUpdateCoins(2f));

    private IEnumerator<Wait> waitForUpdateCoins(float time)
    {
        yield return Wait.Seconds(time);
        uiManagerFF.levelCompletedUM();
    }

    private GameObject Bar => GameObject.GetChild(BarChild);
}
