using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak-house hub, object "Game Manager" of the scene "SteakHouse": runs one level from selection to result, brings up to
/// three customers, and is the mediator every steak-house station reports to.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds after play until the second and the third customer arrive.</summary>
    public const float SecondCustomerSeconds = 5f, ThirdCustomerSeconds = 8f;

    public TableManager tableManager = null!;
    public GrillManager grillManager = null!;
    public PlateManager plateManager = null!;
    public ColdDrinkManager coldDrinkManager = null!;
    public OrderManager orderManager = null!;
    public UiManager uiManager = null!;
    public LevelManager levelManager = null!;
    public CoinsAnimationManager coinsAnimationManager = null!;
    public PowerUpManager powerUpManager = null!;
    public Totorial totrial = null!;
    public UnlockThingsManager unlockThingManager = null!;
    public Trash trash = null!;
    public Camera camera = null!;
    public GameObject? mainGamePlay;
    public bool isTimeOut;
    public int setTriggerFlag;
    public int totalCustomers;
    public int customerCounter;
    public int timeOfLevel;
    public int randomNumberForSelectOrder;
    public int currentLevel;
    public int servedCustomers;
    public AudioSource? musicSource;
    public bool isMusicOn;
    public int oldCullingMask;
    public int currentLevelForsetInfo;
    public int updateCutomerCounter;
    /// <summary>Glows and the refusal cue around carried items (none in a bare test scene).</summary>
    public CarryFeedback? carryFeedback;
    /// <summary>The level was played, at least for a while, in relaxed mode: its result says so.</summary>
    public bool playedRelaxed;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        isMusicOn = prefs.GetInt(Constants.musicSource, 1) == 1;
        levelManager.DoActiveLevelSelctionDialogue();
        currentLevelForsetInfo = prefs.GetInt(Constants.currentLevel, 0);
        levelManager.activeLevels(currentLevelForsetInfo);
        unlockThingManager.checkIfThingsAreUnlocked();
        if (isMusicOn) musicSource?.Play();
    }

    /// <summary>A level button was pressed: keep its info and show its target screen.</summary>
    public void levelSelectedGM(int selectedLevel, int[] levelInfo)
    {
        totalCustomers = levelInfo[0];
        timeOfLevel = levelInfo[1];
        randomNumberForSelectOrder = levelInfo[2];
        currentLevel = selectedLevel;
        levelManager.DoDeActiveLevelSelctionDialogue();
        levelManager.onTargetScreen(totalCustomers, currentLevel);
    }

    /// <summary>Play pressed on the target screen: the kitchen opens, the clock runs and the first customer steps up.</summary>
    public void playGame()
    {
        playedRelaxed = RelaxedMode.IsOn(Game.Prefs);
        mainGamePlay?.SetActive(true);
        totrial.platePlaceTot();
        if (currentLevel > 0) totrial.tapOnEspitadeGrill();
        levelManager.DoDeActiveLevelSelctionDialogue();
        levelManager.unlockItems(currentLevel);
        uiManager.startTimeOfLevel(timeOfLevel);
        uiManager.setTotalCutomersUM(totalCustomers);
        uiManager.setTotalCustomersCoinsUM(totalCustomers);
        uiManager.upDateCustomerUM(servedCustomers);
        BringCustomer(0);
        // kept delegates, not iterators: the timed arrivals allocate nothing during play
        Invoke(_secondArrival ??= loadSecondCutomer, SecondCustomerSeconds);
        if (totalCustomers >= 3) Invoke(_thirdArrival ??= loadThirdCutomer, ThirdCustomerSeconds);
    }

    private Action? _secondArrival, _thirdArrival;

    private void loadSecondCutomer()
    {
        if (customerCounter < totalCustomers) BringCustomer(1);
    }

    private void loadThirdCutomer()
    {
        if (customerCounter < totalCustomers) BringCustomer(2);
    }

    // A fresh entry of the level's range: the serving place learns it before the customer steps up.
    private void BringCustomer(int slot)
    {
        var entry = OrderEntry(Game.Random.Range(0, randomNumberForSelectOrder));
        customerCounter += 1;
        plateManager.sendItemsName(entry, slot);
        orderManager.loadOrder(entry, slot);
    }

    private static JsonItem OrderEntry(int index) => JsonDataHandler.orderData!.Root["Orders List"][index];
}
