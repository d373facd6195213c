using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One counter slot ("Order 1" to "Order 4", tag = slot number): its customer walks in, shows the order as a speech bubble,
/// counts its patience down each second, takes deliveries and walks out, then reports the order record to the hub.
/// Display parts by position (constants below): the bubble frame (patience bar, cake), burger, hot dog, fries, drink.
/// </summary>
public sealed partial class OrderFF : Component
{
    /// <summary>Display parts among the slot's first children, and the bubble's own children; builders place them through these.</summary>
    public const int BubbleChild = 0, BurgerChild = 1, HotDogChild = 2, FriesChild = 3, DrinkChild = 4, PatienceChild = 0,
        CakeChild = 1, PictureChild = 0;

    private static OrderFF? instance;

    /// <summary>Length of the walk-in and walk-out clips: a report comes this long (plus the frame the clip starts in) after the leave.</summary>
    public const float WalkSeconds = 1f;
    /// <summary>Seconds of patience left from which the customer looks angry.</summary>
    public const int AngrySeconds = 6;

    public OrderManagerFF orderManagerFF = null!;
    public JsonItem dataForLoad;
    public int orderLength;
    public int reward;
    public int timeOfOrder;
    // room for the longest order, so an arriving customer grows no list
    public List<string> burgerDataInfo = new(16);
    public List<string> hotDogDataInfo = new(16);
    public string fries = "";
    public string coldDrink = "";
    public bool isTimeOut;
    public int[] requiredInfoTosendBackForCalculation = new int[3];
    private bool _waitsForGuide;
    public string orderAppearSound = "";
    public string plateDisappear = "";
    public AudioSource? orderAppearSource;
    public bool isSoundOn;
    public int counterOfAmount;
    public RoutineHandle orderCoroutines;
    public int orderCompleteCount;
    public int cakeCounter;
    public bool isCakeActive;
    public Sprite?[] characterAngrySprite = Array.Empty<Sprite?>();
    public int RandomSprite;
    public Sprite?[] SimpleCharacter = Array.Empty<Sprite?>();

    // Scene parts wired by the counter builder.
    public Animator animator = null!;
    public Image characterImage = null!;
    public Image? bodyImage;
    public Sprite?[] bodySprites = Array.Empty<Sprite?>();
    public Image? eyesImage;
    public Color[] eyesColors = Array.Empty<Color>();
    public Color[] angryEyesColors = Array.Empty<Color>();
    public Image patienceBar = null!;
    /// <summary>Bar looks from full to nearly empty, switched at <see cref="patienceSteps"/>.</summary>
    public Sprite?[] patienceSprites = Array.Empty<Sprite?>();
    /// <summary>Fill fractions below which the next bar look is used.</summary>
    public float[] patienceSteps = Array.Empty<float>();
    public BubbleLayout? bubbleLayout;

    /// <summary>True from arrival until the departure report.</summary>
    public bool hasCustomer;
    private bool _leaving;

    /// <summary>A customer stands here and is not walking out.</summary>
    public bool IsWaiting => hasCustomer && !_leaving && GameObject.ActiveInHierarchy;

    /// <summary>The scene's first slot, looked up again when the stored one is gone.</summary>
    public static OrderFF? Instance(Scene scene)
    {
        if (!instance.Alive() || instance!.Scene != scene) instance = scene.FindObjectOfType<OrderFF>();
        return instance;
    }

    public OrderFF() => _patienceTick = PatienceTick; // made with the slot: a customer arriving allocates nothing

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Each time the slot comes back, a new customer look is drawn.</summary>
    protected override void OnEnable()
    {
        RandomSprite = Game.Random.Range(0, SimpleCharacter.Length);
        ShowLook(angry: false);
    }

    /// <summary>A customer arrives with this order and starts to walk in; its patience already runs.</summary>
    public void assignOrder(JsonItem entry, int appearance)
    {
        counterOfAmount = 0;
        isTimeOut = false;
        hasCustomer = true;
        _leaving = false;
        ShowLook(angry: false);
        timeOfOrder = entry["Timer"].AsInt();
        reward = entry["Reward"].AsInt();
        orderLength = entry["Order Array"].Count;
        dataForLoad = entry;
        animator.SetBool("Open", true);
        animator.SetBool("Close", false);
        var hub = orderManagerFF.ffGameManager;
        _waitsForGuide = hub.currentLevel == 0 && hub.customerCounter <= 1;
        orderCoroutines = orderTimer(timeOfOrder);
        if (isSoundOn) orderAppearSource?.PlayOneShot(orderAppearSound);
    }

    /// <summary>End of the walk-in: draws the cake and fills the bubble with the entry's pictures.</summary>
    public void showOrder()
    {
        cakeCounter = Game.Random.Range(0, 10);
        isCakeActive = (cakeCounter == 3 || cakeCounter == 7) && !FirstLevelOrders.Applies(orderManagerFF.ffGameManager);
        var bubble = GameObject.GetChild(BubbleChild);
        if (isCakeActive) ShowPicture(bubble.GetChild(CakeChild));
        bubble.SetActive(true);
        ShowPicture(bubble.GetChild(PatienceChild));
        var items = dataForLoad["Order Array"];
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            switch (item["Type"].AsString())
            {
                case "burger": ShowLayers(item, burgerDataInfo, GameObject.GetChild(BurgerChild)); break;
                case "hotDog": ShowLayers(item, hotDogDataInfo, GameObject.GetChild(HotDogChild)); break;
                case "fries":
                    fries = item["Image name"].AsString();
                    ShowSingle(GameObject.GetChild(FriesChild), fries);
                    break;
                case "coldDrink":
                    coldDrink = item["Image name"].AsString();
                    ShowSingle(GameObject.GetChild(DrinkChild), coldDrink);
                    break;
            }
        }
        bubbleLayout?.Arrange();
    }

    private void ShowLayers(JsonItem item, List<string> wanted, GameObject part)
    {
        part.SetActive(true);
        for (var p = 1; p < item.Count; p++)
        {
            var layer = item[p].AsString();
            wanted.Add(layer);
            ShowPicture(part.GetChild(p - 1), layer);
        }
    }

    private void ShowSingle(GameObject part, string sprite)
    {
        part.SetActive(true);
        ShowPicture(part.GetChild(PictureChild), sprite);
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
    private RoutineHandle orderTimer(float time)
    {
        var handle = Repeat(_patienceTick, 1f);
        if (!handle.IsValid) return handle;
        requiredInfoTosendBackForCalculation[0] = (int)time;
        // a customer served before the first tick (or held by the guide) has all its patience left
        requiredInfoTosendBackForCalculation[1] = (int)time;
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
            requiredInfoTosendBackForCalculation[1] = (int)_patienceLeft;
            SetPatience(_patienceLeft / _patienceFull);
            if (_patienceLeft <= 0f && !RelaxedMode.IsOn(Game.Prefs))
            {
                if (isCakeActive) GameObject.GetChild(BubbleChild).GetChild(CakeChild).SetActive(false);
                isTimeOut = true;
                terminateOrder();
                return false;
            }
        }
        if (_patienceLeft <= AngrySeconds) ShowLook(angry: true);
        return true;
    }

    private void SetPatience(float fraction)
    {
        patienceBar.FillAmount = fraction;
        var look = 0;
        while (look < patienceSteps.Length && fraction < patienceSteps[look]) look++;
        if (look < patienceSprites.Length) patienceBar.Sprite = patienceSprites[look];
    }

    private void ShowLook(bool angry)
    {
        if (RandomSprite >= SimpleCharacter.Length) return;
        characterImage.Sprite = angry ? characterAngrySprite[RandomSprite] : SimpleCharacter[RandomSprite];
        characterImage.SetNativeSize();
        if (bodyImage != null && RandomSprite < bodySprites.Length) bodyImage.Sprite = bodySprites[RandomSprite];
        var tints = angry ? angryEyesColors : eyesColors;
        if (eyesImage != null && RandomSprite < tints.Length) eyesImage.Color = tints[RandomSprite].WithAlpha(eyesImage.Color.A);
    }

    /// <summary>
    /// Sends the customer away. A customer still waiting for its cake stays (unless its patience ran out); an empty or
    /// already leaving slot does nothing, so a departure is reported once.
    /// </summary>
    public void terminateOrder()
    {
        if (!hasCustomer || _leaving) return;
        if (isCakeActive && !isTimeOut) return;
        _leaving = true;
        requiredInfoTosendBackForCalculation[2] = counterOfAmount;
        StopRoutine(orderCoroutines);
        orderCompleteCount = 0;
        doOffAllThings();
        animator.SetBool("Open", false);
        animator.SetBool("Close", true);
    }

    /// <summary>Hides the bubble with all its pictures and forgets the wanted items.</summary>
    public void doOffAllThings()
    {
        for (var i = 0; i < DisplayParts && i < GameObject.ChildCount; i++)
        {
            var part = GameObject.GetChild(i);
            if (part.ChildCount == 0) continue;
            part.SetActive(false);
            for (var j = 0; j < part.ChildCount; j++)
            {
                var picture = part.GetChild(j);
                picture.SetActive(false);
                var img = picture.GetComponent<Image>();
                if (img != null) img.Enabled = false;
            }
        }
        burgerDataInfo.Clear();
        hotDogDataInfo.Clear();
        fries = "";
        coldDrink = "";
    }

    /// <summary>
    /// End of the walk-out: the slot empties (a new arrival shows it again with a new look) and the departure is reported,
    /// a timeout through the order manager.
    /// </summary>
    public void orderTerminatedLoadOrderOrder()
    {
        hasCustomer = false;
        _leaving = false;
        var slot = int.Parse(Tag);
        var record = requiredInfoTosendBackForCalculation;
        GameObject.SetActive(false);
        if (isTimeOut) orderManagerFF.orderHasBeenTerMinatedDueToTimeOutOM(slot, record);
        else orderManagerFF.ffGameManager.orderTerMinatedGM(slot, record);
    }

    /// <summary>Number of display parts at the start of the slot's children (bubble, burger, hot dog, fries, drink).</summary>
    private const int DisplayParts = 5;
}
