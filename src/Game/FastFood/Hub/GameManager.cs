using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The fast-food kitchen hub, object "Game Manager": runs one level from selection to result, schedules customers, and is the
/// mediator every station reports to; it forwards each event to the manager that owns the reaction.
/// </summary>
public sealed partial class GameManager : Component
{
    public TableManager TableManager = null!;
    public PlateManager PlateManager = null!;
    public GrillManager GrillManager = null!;
    public ColdDrinkManager ColdDrinkManager = null!;
    public Trash Trash = null!;
    public Fries Fries = null!;
    public OrderManager OrderManager = null!;
    public UiManager UiManager = null!;
    public CoinsAnimationManager CoinsAnimationManager = null!;
    public LevelManager LevelManager = null!;
    public UnlockThingsManager UnlockThingsManager = null!;
    public Tutorial Tutorial = null!;
    /// <summary>Glows where a carried item may go and the cue of a refused drop (optional).</summary>
    public CarryFeedback? CarryFeedback;
    public Camera Camera = null!;
    public int SetTriggerOfGameManager;
    public AudioSource? GamePlayMusic;
    public AudioSource? LevelSelectionMusic;
    public bool IsMusicOn;
    public int OldCullingMask;
    public int CustomerCounter;
    /// <summary>No more payments: the clock ran out or the level is lost (<see cref="LevelPlay.TimedOut"/>).</summary>
    public bool IsTimeOut { get => Play.TimedOut; set => Play.TimedOut = value; }
    /// <summary>What failed the level first; none while it goes well.</summary>
    public FailReason Failure => Play.Failure;
    public int CurrentLevelForSetInfo;
    public int TotalCustomers;
    public int TimeOfLevel;
    public int RandomNumberForSelectOrder;
    public int CurrentLevel;
    public int ServedCustomers;
    public int UpdateCustomerCounter;
    public int MiniEarn;
    public int Temp;
    public GameObject? SausageHand;
    public GameObject? PattyHand;
    public int Target;
    /// <summary>Relaxed mode was on at some moment since play was pressed: the result says so.</summary>
    public bool PlayedRelaxed;
    /// <summary>A daily challenge or an endless rush played instead of a level of the list (null: a level).</summary>
    public KitchenRun? Run;
    /// <summary>True from play until the result is saved: closing the window then asks first.</summary>
    public bool LevelInProgress;
    /// <summary>What the selected level asks (<see cref="LevelInfo"/>): customers' patience in percent, seconds between arrivals.</summary>
    public int PatiencePercent = 100;
    public float PaceSeconds;
    /// <summary>The clock share a try must keep, every customer served, for the level's mastery medal (0: none).</summary>
    public int MasteryPercent;
    /// <summary>This play of the level: what its orders paid, its time, its end asked once, its records.</summary>
    public readonly LevelPlay Play = new();
    /// <summary>The records as the last completed level left them (null until one is completed, and for a run).</summary>
    public LevelRecord? LastRecord => Play.LastRecord;
    public readonly PacedArrivals Arrivals = new();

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
        IsMusicOn = prefs.GetInt(Constants.MusicSource, 1) == 1;
        LevelManager.DoActiveLevelSelectionDialogue();
        CurrentLevelForSetInfo = prefs.GetInt(Constants.FastFoodCurrentLevel, 0);
        LevelManager.ActiveLevels(CurrentLevelForSetInfo);
        UnlockThingsManager.CheckIfThingsAreUnlocked();
        if (prefs.GetInt(PrefKeys.IsItStartOfGame, 0) == 0)
        {
            prefs.SetInt(PrefKeys.IsItStartOfGame, 1);
            // A balance begins at 0; coins won before the first visit (a video in the shop, the mini-game) are kept.
            if (!prefs.HasKey(CoinBalance.FastFood)) CoinBalance.Reset(prefs, CoinBalance.FastFood, CoinCause.FirstRun);
            UiManager.ShowCoins();
        }
        if (IsMusicOn) LevelSelectionMusic?.Play();
        Run = KitchenRuns.Take(Game, ModeKeys.FastFood);
        if (Run != null) ShowRun(Run);
    }

    // A run skips the map: its target screen comes up at once, with every customer slot of the last level open.
    private void ShowRun(KitchenRun run)
    {
        if (run.LendsMenu) UnlockThingsManager.LendFor(run.OrderRange);
        Target = run.MinimumEarning;
        LevelSelected(LevelTable.Count - 1, new LevelInfo(run.Customers, run.Minutes, MinimumEarning: run.MinimumEarning));
        LevelManager.StopLevelMusic();
        run.Shown?.Invoke(Scene);
    }

    /// <summary>A level was chosen: keep its info and show its target screen.</summary>
    public void LevelSelected(int selectedLevel, LevelInfo levelInfo)
    {
        TotalCustomers = levelInfo.Customers;
        TimeOfLevel = levelInfo.Minutes;
        MiniEarn = levelInfo.MinimumEarning;
        PatiencePercent = levelInfo.PatiencePercent;
        PaceSeconds = levelInfo.PaceSeconds;
        MasteryPercent = levelInfo.MasteryPercent;
        CurrentLevel = selectedLevel;
        LevelManager.DoDeactiveLevelSelectionDialogue();
        LevelManager.OnTargetScreen(TotalCustomers, CurrentLevel, MiniEarn);
    }

    /// <summary>Play pressed on the target screen: start the clock and schedule the customers.</summary>
    public void PlayGame()
    {
        PlayedRelaxed = RelaxedMode.IsOn(Game.Prefs);
        Play.Begin(Game.Time.Time);
        LevelInProgress = true;
        UiManager.StartTimeOfLevel(TimeOfLevel);
        UiManager.SetTotalCustomers(TotalCustomers);
        UiManager.SetTotalCustomersCoins(TotalCustomers);
        UnlockThingsManager.AssignRandomNumberToGameManager();
        if (Run is { OrderRange: > 0 }) RandomNumberForSelectOrder = Run.OrderRange;
        Temp = Game.Random.Range(0, RandomNumberForSelectOrder);
        CustomerCounter += 1;
        // the arrivals are kept delegates: bringing a customer in allocates nothing during play
        Arrivals.Start(Run == null ? PaceSeconds : 0f, OrderManager.Orders.Length, slot => () => BringAtTurn(slot));
        _firstArrival ??= DelayForCustomerIn;
        _laterArrivals ??= LaterCustomers.Select(row => (Action)(() => LoadLaterCustomer(row.slot))).ToArray();
        Invoke(_firstArrival, 5f);
        for (var i = 0; i < LaterCustomers.Length; i++)
        {
            var (_, wait, minCustomers, minLevel) = LaterCustomers[i];
            if (TotalCustomers < minCustomers) break;
            if (CurrentLevel >= minLevel) Invoke(_laterArrivals[i], wait * (Run?.ArrivalScale ?? 1f));
        }
        Run?.Started?.Invoke(Scene);
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.LevelStarted, ModeKeys.FastFood, EventLevel));
    }

    /// <summary>The level index events name: -1 for a run.</summary>
    private int EventLevel => Run == null ? CurrentLevel : -1;

    /// <summary>The entry customer <paramref name="customer"/> orders: the run's, or the one drawn for it.</summary>
    private int EntryFor(int customer, int drawn) => Run?.OrderOf?.Invoke(customer) ?? FirstLevelOrders.Pick(this, drawn);

    private Action? _firstArrival;
    private Action[]? _laterArrivals;

    private void DelayForCustomerIn()
    {
        Arrivals.Arrived(Game.Time.Time);
        OrderManager.LoadOrder(OrderEntry(CurrentLevel <= 0 ? FirstLevelOrders.First(this) : EntryFor(0, Temp)), 0);
    }

    /// <summary>One timed arrival into its own slot (the second, third and fourth customer of a level).</summary>
    private void LoadLaterCustomer(int slot)
    {
        // A slot served early was refilled already; a level brings no more customers than its target screen promised.
        if (CustomerCounter >= TotalCustomers) return;
        if (Arrivals.Seconds > 0f)
        {
            CustomerCounter += 1;
            Arrivals.Due(this, slot);
            return;
        }
        var entry = Game.Random.Range(0, RandomNumberForSelectOrder);
        CustomerCounter += 1;
        OrderManager.LoadOrder(OrderEntry(EntryFor(CustomerCounter - 1, entry)), slot);
    }

    // A customer whose turn under the level's pace has come; a level that ended while it waited brings nobody.
    private void BringAtTurn(int slot)
    {
        if (IsTimeOut || Play.EndAsked) return;
        var entry = Game.Random.Range(0, RandomNumberForSelectOrder);
        OrderManager.LoadOrder(OrderEntry(EntryFor(CustomerCounter - 1, entry)), slot);
    }

    /// <summary>A completed level's score, time and medal go to its records.</summary>
    private LevelRecord KeepRecords(KitchenKind kitchen, int levelIndex, int secondsLeft) =>
        Play.Keep(Game.Prefs, kitchen, levelIndex, UpdateCustomerCounter, TotalCustomers, secondsLeft, TimeOfLevel, MasteryPercent);

    private static JsonItem OrderEntry(int index) => JsonDataHandler.FastFoodCatalogue!.Root["Orders List"][index];
}
