using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The coin balance with its fill bar and three stars; it also times the level end.</summary>
public sealed class CoinsFF : Component
{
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
    public Image bar = null!;
    public Text balanceLabel = null!;
    public Image[] stars = Array.Empty<Image>();

    /// <summary>The scene's coin component, looked up again when the stored one is gone.</summary>
    public static CoinsFF? Instance(Scene scene)
    {
        if (!instance.Alive() || instance!.Scene != scene) instance = scene.FindObjectOfType<CoinsFF>();
        return instance;
    }

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        totalcoins = Game.Prefs.GetInt(Constants.totalCoinsFF, 0);
        balanceLabel.Content = totalcoins.ToString();
    }

    public void setTotalCustomers(int totalCustomers) => levelTotalCustomers = totalCustomers;

    /// <summary>Pays an order: in full with at least half the patience left, else half (integer division).</summary>
    public void addCoins(int[] information)
    {
        var coins = information[2];
        if ((float)information[1] / information[0] * 100f < 50f) coins = information[2] / 2;
        if (isSoundOn) addCoinsSource?.PlayOneShot(addCoinsSound, 1f);
        percentageOfBar += coins / 10f / levelTotalCustomers;
        bar.FillAmount = percentageOfBar;
        customerCount = uiManagerFF.getCustomerCounterUM();
        calculateStars(customerCount);
        totalcoins = Game.Prefs.GetInt(Constants.totalCoinsFF, 0) + coins;
        Game.Prefs.SetInt(Constants.totalCoinsFF, totalcoins);
        Game.Prefs.SetInt(PrefKeys.LevelCoins, coins);
        showCoins();
    }

    public void calculateStars(int served)
    {
        var half = (int)(levelTotalCustomers * 0.5f);
        if (served > half) { Light(1); numberOfStarsAchieved = 2; }
        else { Light(0); numberOfStarsAchieved = 1; }
        if (served == (int)levelTotalCustomers) { Light(2); numberOfStarsAchieved = 3; }
    }

    private void Light(int index)
    {
        if (index < stars.Length) stars[index].Sprite = star;
    }

    public int returnAchievedStars() => numberOfStarsAchieved;

    public void showCoins()
    {
        totalcoins = Game.Prefs.GetInt(Constants.totalCoinsFF, 0);
        balanceLabel.Content = totalcoins.ToString();
    }

    /// <summary>The level is over: two seconds later the hub decides between completion and failure.</summary>
    public void updateThings() => StartRoutine(waitForUpdateCoins(2f));

    private IEnumerator<Wait> waitForUpdateCoins(float time)
    {
        yield return Wait.Seconds(time);
        uiManagerFF.levelCompletedUM();
    }
}
