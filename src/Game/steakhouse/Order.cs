using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One steak-house counter slot ("Order 1" to "Order 3", tag = slot number): its customer walks in, shows a plate or skewer
/// order in a bubble, waits (saying so every ten seconds), has each delivered item struck off and walks out, then reports.
/// Display parts by position: 0 bubble frame (0 patience bar), 1 plate order (4 places), 2 skewer order (5 places and a
/// picture of its own).
/// </summary>
public sealed class Order : Component
{
    /// <summary>Length of the walk-in and walk-out clips.</summary>
    public const float WalkSeconds = 1f;
    /// <summary>Customers say a wait line whenever the seconds left are a multiple of this.</summary>
    public const int WaitLineEvery = 10;
    public const int BubbleChild = 0, PatienceChild = 0, PlatePart = 1, SkewerPart = 2;

    public OrderManager orderManager = null!;
    public int customerNumber;
    public int orderLength;
    public int reward;
    public int timeOfOrder;
    public bool isPlateOrder;
    public string[] plateDataInfo = Array.Empty<string>();
    public string[] espetadaDataInfo = Array.Empty<string>();
    public bool isTimeOut;
    public int[] requiredInfoTosendBackForCalculation = new int[3];
    public string orderAppearSound = "";
    public string orderDisappearSound = "";
    public string[] maleVoiceOversHappy = Array.Empty<string>();
    public string[] maleVoiceOversAngry = Array.Empty<string>();
    public string[] maleVoiceOversWait = Array.Empty<string>();
    public string[] femaleVoiceOversHappy = Array.Empty<string>();
    public string[] femaleVoiceOversAngry = Array.Empty<string>();
    public string[] femaleVoiceOversWait = Array.Empty<string>();
    public AudioSource? orderAppearSource;
    public bool isSoundOn;
    public bool itemRecievedByPlate;
    public RoutineHandle[] orderCoroutines = new RoutineHandle[1];

    // Scene parts wired by the counter builder.
    public Animator animator = null!;
    public Image characterImage = null!;
    public Image patienceBar = null!;

    /// <summary>True from arrival until the departure report.</summary>
    public bool hasCustomer;
    private bool _leaving;
    private JsonItem _entry;

    // An order's item codes, one array per length, and the looks' picture names: made with the slot, reused by every
    // customer, so stepping up allocates nothing.
    private readonly string[][] _codes = new string[8][];
    private readonly NumberedNames _looks = new("", OrderManager.Appearances);
    private readonly Func<bool> _patienceTick;

    public Order()
    {
        for (var i = 0; i < _codes.Length; i++) _codes[i] = new string[i];
        _patienceTick = PatienceTick;
    }

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>A customer arrives with this order and walks in; its patience starts once it stands at the counter.</summary>
    public void assignOrder(JsonItem entry, int number)
    {
        itemRecievedByPlate = false;
        isTimeOut = false;
        hasCustomer = true;
        _leaving = false;
        _entry = entry;
        characterImage.SetSprite(_looks[number]);
        characterImage.SetNativeSize();
        var type = entry["Order Type"].AsString();
        timeOfOrder = entry["Timer"].AsInt();
        reward = entry["Reward"].AsInt();
        var items = entry["Order Array"];
        orderLength = items.Count;
        var codes = items.Count < _codes.Length ? _codes[items.Count] : new string[items.Count];
        for (var i = 0; i < codes.Length; i++) codes[i] = items[i]["Image name"].AsString();
        isPlateOrder = type == SteakItemCodes.PlateOrder;
        if (isPlateOrder) plateDataInfo = codes;
        else espetadaDataInfo = codes;
        if (isSoundOn) orderAppearSource?.PlayOneShot(orderAppearSound);
        animator.SetBool("Open", true);
        animator.SetBool("Close", false);
    }

    /// <summary>End of the walk-in: the bubble shows each item at its place, and the patience countdown starts.</summary>
    public void showOrder()
    {
        if (!hasCustomer || _leaving) return;
        var bubble = GameObject.GetChild(BubbleChild);
        bubble.SetActive(true);
        bubble.GetChild(PatienceChild).SetActive(true);
        var part = GameObject.GetChild(isPlateOrder ? PlatePart : SkewerPart);
        part.SetActive(true);
        foreach (var code in isPlateOrder ? plateDataInfo : espetadaDataInfo)
        {
            var place = isPlateOrder ? SteakItemCodes.PlatePlace(code) : SteakItemCodes.SkewerPlace(code);
            if (place < 0 || place >= part.ChildCount) continue;
            if (!isPlateOrder && !IsDrink(code)) SkewerBoard.Enabled = true;
            var picture = part.GetChild(place).GetComponent<OrderSpecifications>()!;
            picture.orderItemName = code;
            picture.GameObject.SetActive(true);
            if (picture.orderImage == null) continue;
            picture.orderImage.Enabled = true;
            picture.orderImage.SetSprite(code);
        }
        orderCoroutines[0] = orderTimer(timeOfOrder);
    }

    /// <summary>
    /// The patience countdown: one tick a second, a wait line at every multiple of ten, gone at zero. A repeating step, not
    /// an iterator: a customer stepping up allocates nothing.
    /// </summary>
    private RoutineHandle orderTimer(float time)
    {
        var handle = Repeat(_patienceTick, 1f);
        if (!handle.IsValid) return handle;
        requiredInfoTosendBackForCalculation[0] = (int)time;
        _patienceLeft = _patienceFull = time;
        patienceBar.FillAmount = 1f;
        if ((int)time % WaitLineEvery == 0) Say(maleVoiceOversWait, femaleVoiceOversWait);
        return handle;
    }

    private float _patienceLeft, _patienceFull;

    private bool PatienceTick()
    {
        // relaxed mode: the customer waits at zero for as long as it takes, quietly
        if (_patienceLeft <= 0f) return true;
        _patienceLeft -= 1f;
        requiredInfoTosendBackForCalculation[1] = (int)_patienceLeft;
        patienceBar.FillAmount = _patienceFull > 0f ? _patienceLeft / _patienceFull : 0f;
        if ((int)_patienceLeft % WaitLineEvery == 0) Say(maleVoiceOversWait, femaleVoiceOversWait);
        if (_patienceLeft <= 0f && !RelaxedMode.IsOn(Game.Prefs))
        {
            isTimeOut = true;
            terminateOrder();
            return false;
        }
        return true;
    }

    /// <summary>Sends the customer away with the order's reward in the record; an empty or leaving slot does nothing.</summary>
    public void terminateOrder()
    {
        if (!hasCustomer || _leaving) return;
        _leaving = true;
        requiredInfoTosendBackForCalculation[2] = reward;
        StopRoutine(orderCoroutines[0]);
        ClearBubble();
        if (isSoundOn) orderAppearSource?.PlayOneShot(orderDisappearSound);
        if (isTimeOut) Say(maleVoiceOversAngry, femaleVoiceOversAngry);
        else Say(maleVoiceOversHappy, femaleVoiceOversHappy);
        animator.SetBool("Open", false);
        animator.SetBool("Close", true);
    }

    /// <summary>
    /// End of the walk-out: a customer who ran out of patience pays half the reward if anything was delivered, else nothing;
    /// the slot empties and the departure is reported.
    /// </summary>
    public void orderHasBeenTerminated()
    {
        hasCustomer = false;
        _leaving = false;
        var slot = int.Parse(Tag);
        var record = requiredInfoTosendBackForCalculation;
        GameObject.SetActive(false);
        if (isTimeOut)
        {
            record[2] = itemRecievedByPlate ? reward / 2 : 0;
            orderManager.gameManager.orderTerminatedTimeOutGM(slot, record);
        }
        else orderManager.gameManager.orderHasBeenTerMinatedGM(slot, record);
    }

    /// <summary>An item reached the plate: the first place of the order's part that shows its code is cleared.</summary>
    public void removeItemFromList(string itemName)
    {
        var part = GameObject.GetChild(isPlateOrder ? PlatePart : SkewerPart);
        for (var i = 0; i < part.ChildCount; i++)
        {
            var picture = part.GetChild(i).GetComponent<OrderSpecifications>();
            if (picture == null || picture.orderItemName != itemName) continue;
            Clear(picture);
            break;
        }
        itemRecievedByPlate = true;
    }

    /// <summary>The catalogue entry this customer orders.</summary>
    public JsonItem Entry => _entry;

    private void ClearBubble()
    {
        for (var p = 0; p <= SkewerPart; p++) GameObject.GetChild(p).SetActive(false);
        SkewerBoard.Enabled = false;
        for (var p = PlatePart; p <= SkewerPart; p++)
        {
            var part = GameObject.GetChild(p);
            for (var i = 0; i < part.ChildCount; i++)
            {
                var picture = part.GetChild(i).GetComponent<OrderSpecifications>();
                if (picture != null) Clear(picture);
            }
        }
        plateDataInfo = Array.Empty<string>();
        espetadaDataInfo = Array.Empty<string>();
    }

    private static void Clear(OrderSpecifications picture)
    {
        picture.orderItemName = "";
        if (picture.orderImage != null)
        {
            picture.orderImage.Sprite = null;
            picture.orderImage.Enabled = false;
        }
        picture.GameObject.SetActive(false);
    }

    private Image SkewerBoard => GameObject.GetChild(SkewerPart).GetComponent<Image>()!;

    private static bool IsDrink(string code) => code is "5-0" or "5-1";

    // Customers 2 and 3 speak with the female voice, every other one with the male voice.
    private void Say(string[] male, string[] female)
    {
        if (!isSoundOn) return;
        var clips = customerNumber is 2 or 3 ? female : male;
        if (clips.Length == 0) return;
        orderAppearSource?.PlayOneShot(clips[Game.Random.Range(0, clips.Length)]);
    }
}
