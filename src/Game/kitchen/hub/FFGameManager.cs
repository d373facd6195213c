using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The fast-food kitchen hub, object "Game Manager": runs one level from selection to result, schedules customers, and is the
/// mediator every station reports to; it forwards each event to the manager that owns the reaction.
/// </summary>
public sealed partial class FFGameManager : Component
{
    public TableManagerFF tableManagerFF = null!;
    public PlateManagerFF plateManagerFF = null!;
    public GrillManagerFF grillManagerFF = null!;
    public ColdDrinkManagerFF coldDrinkManagerFF = null!;
    public TrashFF trashFF = null!;
    public FriesFF friesFF = null!;
    public OrderManagerFF orderManagerFF = null!;
    public UiManagerFF uiManagerFF = null!;
    public CoinsAnimationManagerFF coinsAnimationManagerFF = null!;
    public LevelManagerFF levelManagerFF = null!;
    public UnlockThingsManagerFF unlockThingsManagerFF = null!;
    public TotrialFF totorialFF = null!;
    /// <summary>Glows where a carried item may go and the cue of a refused drop (optional).</summary>
    public CarryFeedbackFF? carryFeedbackFF;
    public Camera camera = null!;
    public int setTriggerOfGameManager;
    public AudioSource? gamePlayMusic;
    public AudioSource? levelSelectionMusic;
    public bool isMusicOn;
    public int oldCullingMask;
    public int customerCounter;
    public bool isTimeOut;
    public int currentLevelForsetInfo;
    public int totalCustomers;
    public int timeOfLevel;
    public int randomNumberForSelectOrder;
    public int currentLevel;
    public int servedCustomers;
    public int updateCutomerCounter;
    public int miniEarn;
    public int temp;
    public GameObject? sasuageHand;
    public GameObject? pattyHand;
    public int target;
    /// <summary>Relaxed mode was on at some moment since play was pressed: the result says so.</summary>
    public bool playedRelaxed;

    /// <summary>Customers of the level and the delay before each scheduled one (slots 1 to 3).</summary>
    private static readonly (int slot, float wait, int minCustomers, int minLevel)[] LaterCustomers =
    {
        (1, 20f, 2, 2),
        (2, 30f, 3, 4),
        (3, 40f, 4, 5),
    };

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        isMusicOn = prefs.GetInt(Constants.musicSource, 1) == 1;
        levelManagerFF.DoActiveLevelSelctionDialogue();
        currentLevelForsetInfo = prefs.GetInt(Constants.currentLevelFF, 0);
        levelManagerFF.activeLevels(currentLevelForsetInfo);
        unlockThingsManagerFF.checkIfThingsAreUnlocked();
        if (prefs.GetInt(PrefKeys.isItStartOfGame, 0) == 0)
        {
            prefs.SetInt(PrefKeys.isItStartOfGame, 1);
            CoinBalance.Reset(prefs, CoinBalance.FastFood, CoinCause.FirstRun);
            uiManagerFF.showCoinsUiM();
        }
        if (isMusicOn) levelSelectionMusic?.Play();
    }

    /// <summary>A level was chosen: keep its info and show its target screen.</summary>
    public void levelSelectedGM(int selectedLevel, int[] levelInfo)
    {
        totalCustomers = levelInfo[0];
        timeOfLevel = levelInfo[1];
        miniEarn = levelInfo[2];
        currentLevel = selectedLevel;
        levelManagerFF.DoDeActiveLevelSelctionDialogue();
        levelManagerFF.onTargetScreen(totalCustomers, currentLevel, miniEarn);
    }

    /// <summary>Play pressed on the target screen: start the clock and schedule the customers.</summary>
    public void playGame()
    {
        playedRelaxed = RelaxedMode.IsOn(Game.Prefs);
        uiManagerFF.startTimeOfLevel(timeOfLevel);
        uiManagerFF.setTotalCutomersUM(totalCustomers);
        uiManagerFF.setTotalCustomersCoinsUM(totalCustomers);
        unlockThingsManagerFF.assignRandomnumberToGameManager();
        temp = Game.Random.Range(0, randomNumberForSelectOrder);
        customerCounter += 1;
        // the arrivals are kept delegates: bringing a customer in allocates nothing during play
        _firstArrival ??= DelayForCoustomerIN;
        _laterArrivals ??= LaterCustomers.Select(row => (Action)(() => LoadLaterCustomer(row.slot))).ToArray();
        Invoke(_firstArrival, 5f);
        for (var i = 0; i < LaterCustomers.Length; i++)
        {
            var (_, wait, minCustomers, minLevel) = LaterCustomers[i];
            if (totalCustomers < minCustomers) break;
            if (currentLevel >= minLevel) Invoke(_laterArrivals[i], wait);
        }
    }

    private Action? _firstArrival;
    private Action[]? _laterArrivals;

    private void DelayForCoustomerIN() =>
        orderManagerFF.loadOrderOM(OrderEntry(currentLevel <= 0 ? FirstLevelOrders.Entry : temp), 0);

    /// <summary>loadSecondCutomer, loadThirdCutomer and loadForthCutomer: one timed arrival into its own slot.</summary>
    private void LoadLaterCustomer(int slot)
    {
        // A slot served early was refilled already; a level brings no more customers than its target screen promised.
        if (customerCounter >= totalCustomers) return;
        var entry = Game.Random.Range(0, randomNumberForSelectOrder);
        customerCounter += 1;
        orderManagerFF.loadOrderOM(OrderEntry(FirstLevelOrders.Pick(this, entry)), slot);
    }

    private static JsonItem OrderEntry(int index) => JsonDataHandler.orderDataFF!.Root["Orders List"][index];
}
