using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak-house hub, object "Game Manager" of the scene "SteakHouse": runs one level from selection to result, brings up to
/// three customers, and is the mediator every steak-house station reports to.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>Seconds after play until the second and the third customer arrive.</summary>
    public const float SecondCustomerSeconds = 5f, ThirdCustomerSeconds = 8f;

    public TableManager TableManager = null!;
    public GrillManager GrillManager = null!;
    public PlateManager PlateManager = null!;
    public ColdDrinkManager ColdDrinkManager = null!;
    public OrderManager OrderManager = null!;
    public UiManager UiManager = null!;
    public LevelManager LevelManager = null!;
    public CoinsAnimationManager CoinsAnimationManager = null!;
    public PowerUpManager PowerUpManager = null!;
    public Tutorial Tutorial = null!;
    public UnlockThingsManager UnlockThingManager = null!;
    public Trash Trash = null!;
    public Camera Camera = null!;
    public GameObject? MainGamePlay;
    /// <summary>No more payments: the clock ran out or the level is lost (<see cref="LevelPlay.TimedOut"/>).</summary>
    public bool IsTimeOut { get => Play.TimedOut; set => Play.TimedOut = value; }
    /// <summary>What failed the level first; none while it goes well.</summary>
    public FailReason Failure => Play.Failure;
    public int SetTriggerFlag;
    public int TotalCustomers;
    public int CustomerCounter;
    public int TimeOfLevel;
    public int RandomNumberForSelectOrder;
    public int CurrentLevel;
    public int ServedCustomers;
    public AudioSource? MusicSource;
    public bool IsMusicOn;
    public int OldCullingMask;
    public int CurrentLevelForSetInfo;
    public int UpdateCustomerCounter;
    /// <summary>Glows and the refusal cue around carried items (none in a bare test scene).</summary>
    public CarryFeedback? CarryFeedback;
    /// <summary>The level was played, at least for a while, in relaxed mode: its result says so.</summary>
    public bool PlayedRelaxed;
    /// <summary>A daily challenge or an endless rush played instead of a level of the list (null: a level).</summary>
    public KitchenRun? Run;
    /// <summary>True from play until the result is saved: closing the window then asks first.</summary>
    public bool LevelInProgress;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        IsMusicOn = prefs.GetInt(Constants.MusicSource, 1) == 1;
        LevelManager.DoActiveLevelSelectionDialogue();
        CurrentLevelForSetInfo = prefs.GetInt(Constants.SteakHouseCurrentLevel, 0);
        LevelManager.ActiveLevels(CurrentLevelForSetInfo);
        UnlockThingManager.CheckIfThingsAreUnlocked();
        if (IsMusicOn) MusicSource?.Play();
        Run = KitchenRuns.Take(Game, ModeKeys.SteakHouse);
        if (Run != null)
        {
            if (Run.LendsMenu) UnlockThingManager.LendFor(Run.OrderRange);
            LevelSelected(SteakLevelTable.Count - 1, new LevelInfo(Run.Customers, Run.Minutes, OrderRange: Run.OrderRange));
            Run.Shown?.Invoke(Scene);
        }
    }

    /// <summary>A level button was pressed: keep its info and show its target screen.</summary>
    public void LevelSelected(int selectedLevel, LevelInfo levelInfo)
    {
        TotalCustomers = levelInfo.Customers;
        TimeOfLevel = levelInfo.Minutes;
        RandomNumberForSelectOrder = levelInfo.OrderRange;
        PatiencePercent = levelInfo.PatiencePercent;
        PaceSeconds = levelInfo.PaceSeconds;
        MasteryPercent = levelInfo.MasteryPercent;
        CurrentLevel = selectedLevel;
        LevelManager.DoDeactiveLevelSelectionDialogue();
        LevelManager.OnTargetScreen(TotalCustomers, CurrentLevel);
    }

    /// <summary>Play pressed on the target screen: the kitchen opens, the clock runs and the first customer steps up.</summary>
    public void PlayGame()
    {
        PlayedRelaxed = RelaxedMode.IsOn(Game.Prefs);
        Play.Begin(Game.Time.Time);
        LevelInProgress = true;
        MainGamePlay?.SetActive(true);
        Tutorial.PlatePlaceTutorial();
        if (CurrentLevel > 0) Tutorial.TapOnEspetadaGrill();
        LevelManager.DoDeactiveLevelSelectionDialogue();
        // a run opens only what the player's own progress has opened; one that lends its menu has lent the rest already
        if (Run is not { LendsMenu: true })
            LevelManager.UnlockItems(Run == null ? CurrentLevel : Math.Min(CurrentLevelForSetInfo, SteakLevelTable.Count - 1));
        UiManager.StartTimeOfLevel(TimeOfLevel);
        UiManager.SetTotalCustomers(TotalCustomers);
        UiManager.SetTotalCustomersCoins(TotalCustomers);
        UiManager.UpdateCustomer(ServedCustomers);
        Arrivals.Start(Run == null ? PaceSeconds : 0f, OrderManager.Orders.Length, slot => () => BringAtTurn(slot));
        BringCustomer(0);
        // kept delegates, not iterators: the timed arrivals allocate nothing during play
        Invoke(_secondArrival ??= LoadSecondCustomer, SecondCustomerSeconds);
        if (TotalCustomers >= 3) Invoke(_thirdArrival ??= LoadThirdCustomer, ThirdCustomerSeconds * (Run?.ArrivalScale ?? 1f));
        Run?.Started?.Invoke(Scene);
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.LevelStarted, ModeKeys.SteakHouse, EventLevel));
    }

    /// <summary>The level index events name: -1 for a run.</summary>
    private int EventLevel => Run == null ? CurrentLevel : -1;

    private Action? _secondArrival, _thirdArrival;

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

    private void LoadSecondCustomer()
    {
        if (CustomerCounter < TotalCustomers) BringCustomer(1);
    }

    private void LoadThirdCustomer()
    {
        if (CustomerCounter < TotalCustomers) BringCustomer(2);
    }

    // A fresh entry of the level's range: the serving place learns it before the customer steps up. Under the level's pace
    // the customer walks in at its turn.
    private void BringCustomer(int slot)
    {
        if (Arrivals.Seconds > 0f)
        {
            CustomerCounter += 1;
            Arrivals.Due(this, slot);
            return;
        }
        var drawn = Game.Random.Range(0, RandomNumberForSelectOrder);
        var entry = OrderEntry(Run?.OrderOf?.Invoke(CustomerCounter) ?? drawn);
        CustomerCounter += 1;
        PlateManager.SendItemsName(entry, slot);
        OrderManager.LoadOrder(entry, slot);
    }

    // A level that ended while this customer waited for its turn brings nobody.
    private void BringAtTurn(int slot)
    {
        if (IsTimeOut || Play.EndAsked) return;
        var entry = OrderEntry(Game.Random.Range(0, RandomNumberForSelectOrder));
        PlateManager.SendItemsName(entry, slot);
        OrderManager.LoadOrder(entry, slot);
    }

    /// <summary>A completed level's score, time and medal go to its records.</summary>
    private LevelRecord KeepRecords(KitchenKind kitchen, int levelIndex, int secondsLeft) =>
        Play.Keep(Game.Prefs, kitchen, levelIndex, UpdateCustomerCounter, TotalCustomers, secondsLeft, TimeOfLevel, MasteryPercent);

    private static JsonItem OrderEntry(int index) => JsonDataHandler.SteakHouseCatalogue!.Root["Orders List"][index];
}
