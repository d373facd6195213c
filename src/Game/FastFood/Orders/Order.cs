using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One counter slot ("Order 1" to "Order 4", tag = slot number): its customer walks in, shows the order as a speech bubble,
/// counts its patience down each second, takes deliveries and walks out, then reports the order record to the hub.
/// Display parts by position (constants below): the bubble frame (patience bar, cake), burger, hot dog, fries, drink.
/// </summary>
public sealed partial class Order : Component
{
    /// <summary>Display parts among the slot's first children, and the bubble's own children; builders place them through these.</summary>
    /// <summary>
    /// The bubble with its patience bar and cake, and the order's display parts: burger and hot-dog layer places, the fries
    /// and drink pictures. <see cref="DisplayParts"/> holds the bubble and the four parts, in child order.
    /// </summary>
    public GameObject Bubble = null!, Patience = null!, Cake = null!, BurgerPart = null!, HotDogPart = null!, FriesPart = null!, DrinkPart = null!;
    public GameObject[] DisplayParts = Array.Empty<GameObject>();

    private static Order? instance;

    /// <summary>Length of the walk-in and walk-out clips: a report comes this long (plus the frame the clip starts in) after the leave.</summary>
    public const float WalkSeconds = 1f;
    /// <summary>Seconds of patience left from which the customer looks angry.</summary>
    public const int AngrySeconds = 6;

    public OrderManager OrderManager = null!;
    public JsonItem DataForLoad;
    public int OrderLength;
    public int Reward;
    public int TimeOfOrder;
    // room for the longest order, so an arriving customer grows no list
    public List<string> BurgerDataInfo = new(16);
    public List<string> HotDogDataInfo = new(16);
    public string Fries = "";
    public string ColdDrink = "";
    public bool IsTimeOut;
    public OrderRecord Record;
    private bool _waitsForGuide;
    public string OrderAppearSound = "";
    public string PlateDisappear = "";
    public AudioSource? OrderAppearSource;
    public bool IsSoundOn;
    public int CounterOfAmount;
    public RoutineHandle OrderCoroutines;
    public int OrderCompleteCount;
    public int CakeCounter;
    public bool IsCakeActive;
    public Sprite?[] CharacterAngrySprite = Array.Empty<Sprite?>();
    public int RandomSprite;
    public Sprite?[] SimpleCharacter = Array.Empty<Sprite?>();

    // Scene parts wired by the counter builder.
    public Animator Animator = null!;
    public Image CharacterImage = null!;
    public Image? BodyImage;
    public Sprite?[] BodySprites = Array.Empty<Sprite?>();
    public Image? EyesImage;
    public Color[] EyesColors = Array.Empty<Color>();
    public Color[] AngryEyesColors = Array.Empty<Color>();
    public Image PatienceBar = null!;
    /// <summary>Bar looks from full to nearly empty, switched at <see cref="PatienceSteps"/>.</summary>
    public Sprite?[] PatienceSprites = Array.Empty<Sprite?>();
    /// <summary>Fill fractions below which the next bar look is used.</summary>
    public float[] PatienceSteps = Array.Empty<float>();
    public BubbleLayout? BubbleLayout;

    // The customer's number in the level (0 first), for a run that says what each customer wants.
    private int _customer;

    /// <summary>True from arrival until the departure report.</summary>
    public bool HasCustomer;
    private bool _leaving;

    /// <summary>A customer stands here and is not walking out.</summary>
    public bool IsWaiting => HasCustomer && !_leaving && GameObject.ActiveInHierarchy;

    /// <summary>The scene's first slot, looked up again when the stored one is gone.</summary>
    public static Order? Instance(Scene scene)
    {
        if (!instance.Alive() || instance!.Scene != scene) instance = scene.FindObjectOfType<Order>();
        return instance;
    }

    public Order() => _patienceTick = PatienceTick; // made with the slot: a customer arriving allocates nothing

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Each time the slot comes back, a new customer look is drawn.</summary>
    protected override void OnEnable()
    {
        RandomSprite = Game.Random.Range(0, SimpleCharacter.Length);
        ShowLook(angry: false);
    }

    /// <summary>A customer arrives with this order and starts to walk in; its patience already runs.</summary>
    public void AssignOrder(JsonItem entry, int appearance)
    {
        CounterOfAmount = 0;
        IsTimeOut = false;
        HasCustomer = true;
        _leaving = false;
        ShowLook(angry: false);
        var hub = OrderManager.GameManager;
        _customer = hub.CustomerCounter - 1;
        TimeOfOrder = hub.Run?.Patience(_customer, entry["Timer"].AsInt()) ?? LevelDemands.Patience(entry["Timer"].AsInt(), hub.PatiencePercent);
        Reward = entry["Reward"].AsInt();
        OrderLength = entry["Order Array"].Count;
        DataForLoad = entry;
        Animator.SetBool("Open", true);
        Animator.SetBool("Close", false);
        _waitsForGuide = hub.CurrentLevel == 0 && hub.CustomerCounter <= 1;
        OrderCoroutines = OrderTimer(TimeOfOrder);
        if (IsSoundOn) OrderAppearSource?.PlayOneShot(OrderAppearSound);
    }

    /// <summary>End of the walk-in: draws the cake and fills the bubble with the entry's pictures.</summary>
    public void ShowOrder()
    {
        CakeCounter = Game.Random.Range(0, 10);
        var run = OrderManager.GameManager.Run;
        IsCakeActive = run?.CakeOf != null ? run.CakeOf(_customer)
            : (CakeCounter == 3 || CakeCounter == 7) && !FirstLevelOrders.Applies(OrderManager.GameManager);
        if (IsCakeActive) ShowPicture(Cake);
        Bubble.SetActive(true);
        ShowPicture(Patience);
        var items = DataForLoad["Order Array"];
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            switch (item["Type"].AsString())
            {
                case "burger": ShowLayers(item, BurgerDataInfo, BurgerPart); break;
                case "hotDog": ShowLayers(item, HotDogDataInfo, HotDogPart); break;
                case "fries":
                    Fries = item["Image name"].AsString();
                    ShowSingle(FriesPart, Fries);
                    break;
                case "coldDrink":
                    ColdDrink = item["Image name"].AsString();
                    ShowSingle(DrinkPart, ColdDrink);
                    break;
            }
        }
        BubbleLayout?.Arrange();
    }

    private void ShowLayers(JsonItem item, List<string> wanted, GameObject part)
    {
        part.SetActive(true);
        for (var p = 1; p < item.Count; p++)
        {
            var layer = item[p].AsString();
            wanted.Add(layer);
            ShowPicture(part.Children[p - 1], layer); // the part's layer places, bottom first
        }
    }

    private void ShowSingle(GameObject part, string sprite)
    {
        part.SetActive(true);
        ShowPicture(part.Children[0], sprite); // a single part holds one picture
    }

    private void ShowPicture(GameObject place, string? sprite = null)
    {
        place.SetActive(true);
        var img = place.GetComponent<Image>()!;
        img.Enabled = true;
        if (sprite == null) return;
        img.SetSprite(sprite);
        img.SetNativeSize();
    }

    /// <summary>
    /// The patience countdown: one tick a second, angry from <see cref="AngrySeconds"/> left, gone at zero. In relaxed mode
    /// the customer waits at zero for as long as it takes (and pays as one served late). A repeating step, not an iterator:
    /// a customer arriving allocates nothing.
    /// </summary>
    private RoutineHandle OrderTimer(float time)
    {
        var handle = Repeat(_patienceTick, 1f);
        if (!handle.IsValid) return handle;
        Record.FullPatience = (int)time;
        // a customer served before the first tick (or held by the guide) has all its patience left
        Record.PatienceLeft = (int)time;
        _patienceLeft = _patienceFull = time;
        SetPatience(_patienceLeft / _patienceFull);
        if (time <= AngrySeconds) ShowLook(angry: true);
        return handle;
    }

    private readonly Func<bool> _patienceTick;
    private float _patienceLeft, _patienceFull;

    private bool PatienceTick()
    {
        // the first customer of level 1 waits while the guide panel is up: a player reading it must not fail for it
        if (!(_waitsForGuide && GuideController.IsShowing(Scene)))
        {
            if (_patienceLeft > 0f) _patienceLeft -= 1f;
            Record.PatienceLeft = (int)_patienceLeft;
            SetPatience(_patienceLeft / _patienceFull);
            if (_patienceLeft <= 0f && !RelaxedMode.IsOn(Game.Prefs))
            {
                if (IsCakeActive) Cake.SetActive(false);
                IsTimeOut = true;
                TerminateOrder();
                return false;
            }
        }
        if (_patienceLeft <= AngrySeconds) ShowLook(angry: true);
        return true;
    }

    private void SetPatience(float fraction)
    {
        PatienceBar.FillAmount = fraction;
        var look = 0;
        while (look < PatienceSteps.Length && fraction < PatienceSteps[look]) look++;
        if (look < PatienceSprites.Length) PatienceBar.Sprite = PatienceSprites[look];
    }

    private void ShowLook(bool angry)
    {
        if (RandomSprite >= SimpleCharacter.Length) return;
        CharacterImage.Sprite = angry ? CharacterAngrySprite[RandomSprite] : SimpleCharacter[RandomSprite];
        CharacterImage.SetNativeSize();
        if (BodyImage != null && RandomSprite < BodySprites.Length) BodyImage.Sprite = BodySprites[RandomSprite];
        var tints = angry ? AngryEyesColors : EyesColors;
        if (EyesImage != null && RandomSprite < tints.Length) EyesImage.Color = tints[RandomSprite].WithAlpha(EyesImage.Color.A);
    }

    /// <summary>
    /// Sends the customer away. A customer still waiting for its cake stays (unless its patience ran out); an empty or
    /// already leaving slot does nothing, so a departure is reported once.
    /// </summary>
    public void TerminateOrder()
    {
        if (!HasCustomer || _leaving) return;
        if (IsCakeActive && !IsTimeOut) return;
        _leaving = true;
        Record.Coins = CounterOfAmount;
        StopRoutine(OrderCoroutines);
        OrderCompleteCount = 0;
        DoOffAllThings();
        Animator.SetBool("Open", false);
        Animator.SetBool("Close", true);
    }

    /// <summary>Hides the bubble with all its pictures and forgets the wanted items.</summary>
    public void DoOffAllThings()
    {
        foreach (var part in DisplayParts)
        {
            if (part.ChildCount == 0) continue;
            part.SetActive(false);
            for (var j = 0; j < part.ChildCount; j++)
            {
                var picture = part.Children[j];
                picture.SetActive(false);
                var img = picture.GetComponent<Image>();
                if (img != null) img.Enabled = false;
            }
        }
        BurgerDataInfo.Clear();
        HotDogDataInfo.Clear();
        Fries = "";
        ColdDrink = "";
    }

    /// <summary>
    /// End of the walk-out: the slot empties (a new arrival shows it again with a new look) and the departure is reported,
    /// a timeout through the order manager.
    /// </summary>
    public void OrderTerminatedLoadOrderOrder()
    {
        HasCustomer = false;
        _leaving = false;
        var slot = int.Parse(Tag);
        GameObject.SetActive(false);
        if (IsTimeOut) OrderManager.OrderTerminatedDueToTimeOut(slot, Record);
        else OrderManager.GameManager.OrderFinished(slot, Record);
    }

}
