using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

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
    /// <summary>The bubble with its patience bar, the plate and skewer parts, and each part's picture places in order.</summary>
    public GameObject Bubble = null!, Patience = null!, PlatePart = null!, SkewerPart = null!;
    public OrderSpecifications?[] PlatePictures = Array.Empty<OrderSpecifications?>(), SkewerPictures = Array.Empty<OrderSpecifications?>();

    public OrderManager OrderManager = null!;
    public int CustomerNumber;
    public int OrderLength;
    public int Reward;
    public int TimeOfOrder;
    public bool IsPlateOrder;
    public string[] PlateDataInfo = Array.Empty<string>();
    public string[] EspetadaDataInfo = Array.Empty<string>();
    public bool IsTimeOut;
    public OrderRecord Record;
    public string OrderAppearSound = "";
    public string OrderDisappearSound = "";
    public string[] MaleVoiceOversHappy = Array.Empty<string>();
    public string[] MaleVoiceOversAngry = Array.Empty<string>();
    public string[] MaleVoiceOversWait = Array.Empty<string>();
    public string[] FemaleVoiceOversHappy = Array.Empty<string>();
    public string[] FemaleVoiceOversAngry = Array.Empty<string>();
    public string[] FemaleVoiceOversWait = Array.Empty<string>();
    public AudioSource? OrderAppearSource;
    public bool IsSoundOn;
    public bool ItemReceivedByPlate;
    public RoutineHandle[] OrderCoroutines = new RoutineHandle[1];

    // Scene parts wired by the counter builder.
    public Animator Animator = null!;
    public Image CharacterImage = null!;
    public Image PatienceBar = null!;

    /// <summary>True from arrival until the departure report.</summary>
    public bool HasCustomer;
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

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>A customer arrives with this order and walks in; its patience starts once it stands at the counter.</summary>
    public void AssignOrder(JsonItem entry, int number)
    {
        ItemReceivedByPlate = false;
        IsTimeOut = false;
        HasCustomer = true;
        _leaving = false;
        _entry = entry;
        CharacterImage.SetSprite(_looks[number]);
        CharacterImage.SetNativeSize();
        var type = entry["Order Type"].AsString();
        var hub = OrderManager.GameManager;
        TimeOfOrder = hub.Run?.Patience(hub.CustomerCounter - 1, entry["Timer"].AsInt())
            ?? LevelDemands.Patience(entry["Timer"].AsInt(), hub.PatiencePercent);
        Reward = entry["Reward"].AsInt();
        var items = entry["Order Array"];
        OrderLength = items.Count;
        var codes = items.Count < _codes.Length ? _codes[items.Count] : new string[items.Count];
        for (var i = 0; i < codes.Length; i++) codes[i] = items[i]["Image name"].AsString();
        IsPlateOrder = type == SteakItemCodes.PlateOrder;
        if (IsPlateOrder) PlateDataInfo = codes;
        else EspetadaDataInfo = codes;
        if (IsSoundOn) OrderAppearSource?.PlayOneShot(OrderAppearSound);
        Animator.SetBool("Open", true);
        Animator.SetBool("Close", false);
    }

    /// <summary>End of the walk-in: the bubble shows each item at its place, and the patience countdown starts.</summary>
    public void ShowOrder()
    {
        if (!HasCustomer || _leaving) return;
        Bubble.SetActive(true);
        Patience.SetActive(true);
        var part = IsPlateOrder ? PlatePart : SkewerPart;
        var pictures = IsPlateOrder ? PlatePictures : SkewerPictures;
        part.SetActive(true);
        foreach (var code in IsPlateOrder ? PlateDataInfo : EspetadaDataInfo)
        {
            var place = IsPlateOrder ? SteakItemCodes.PlatePlace(code) : SteakItemCodes.SkewerPlace(code);
            if (place < 0 || place >= pictures.Length) continue;
            if (!IsPlateOrder && !IsDrink(code)) SkewerBoard.Enabled = true;
            var picture = pictures[place]!;
            picture.OrderItemName = code;
            picture.GameObject.SetActive(true);
            if (picture.OrderImage == null) continue;
            picture.OrderImage.Enabled = true;
            picture.OrderImage.SetSprite(code);
        }
        OrderCoroutines[0] = OrderTimer(TimeOfOrder);
    }

    /// <summary>
    /// The patience countdown: one tick a second, a wait line at every multiple of ten, gone at zero. A repeating step, not
    /// an iterator: a customer stepping up allocates nothing.
    /// </summary>
    private RoutineHandle OrderTimer(float time)
    {
        var handle = Repeat(_patienceTick, 1f);
        if (!handle.IsValid) return handle;
        Record.FullPatience = (int)time;
        _patienceLeft = _patienceFull = time;
        PatienceBar.FillAmount = 1f;
        if ((int)time % WaitLineEvery == 0) Say(MaleVoiceOversWait, FemaleVoiceOversWait);
        return handle;
    }

    private float _patienceLeft, _patienceFull;

    private bool PatienceTick()
    {
        // relaxed mode: the customer waits at zero for as long as it takes, quietly
        if (_patienceLeft <= 0f) return true;
        _patienceLeft -= 1f;
        Record.PatienceLeft = (int)_patienceLeft;
        PatienceBar.FillAmount = _patienceFull > 0f ? _patienceLeft / _patienceFull : 0f;
        if ((int)_patienceLeft % WaitLineEvery == 0) Say(MaleVoiceOversWait, FemaleVoiceOversWait);
        if (_patienceLeft <= 0f && !RelaxedMode.IsOn(Game.Prefs))
        {
            IsTimeOut = true;
            TerminateOrder();
            return false;
        }
        return true;
    }

    /// <summary>Sends the customer away with the order's reward in the record; an empty or leaving slot does nothing.</summary>
    public void TerminateOrder()
    {
        if (!HasCustomer || _leaving) return;
        _leaving = true;
        Record.Coins = Reward;
        StopRoutine(OrderCoroutines[0]);
        ClearBubble();
        if (IsSoundOn) OrderAppearSource?.PlayOneShot(OrderDisappearSound);
        if (IsTimeOut) Say(MaleVoiceOversAngry, FemaleVoiceOversAngry);
        else Say(MaleVoiceOversHappy, FemaleVoiceOversHappy);
        Animator.SetBool("Open", false);
        Animator.SetBool("Close", true);
    }

    /// <summary>
    /// End of the walk-out: a customer who ran out of patience pays half the reward if anything was delivered, else nothing;
    /// the slot empties and the departure is reported.
    /// </summary>
    public void OrderHasBeenTerminated()
    {
        HasCustomer = false;
        _leaving = false;
        var slot = int.Parse(Tag);
        GameObject.SetActive(false);
        if (IsTimeOut)
        {
            Record.Coins = ItemReceivedByPlate ? Reward / 2 : 0;
            OrderManager.GameManager.OrderTerminatedTimeOut(slot, Record);
        }
        else OrderManager.GameManager.OrderFinished(slot, Record);
    }

    /// <summary>An item reached the plate: the first place of the order's part that shows its code is cleared.</summary>
    public void RemoveItemFromList(string itemName)
    {
        foreach (var picture in IsPlateOrder ? PlatePictures : SkewerPictures)
        {
            if (picture == null || picture.OrderItemName != itemName) continue;
            Clear(picture);
            break;
        }
        ItemReceivedByPlate = true;
    }

    /// <summary>The catalogue entry this customer orders.</summary>
    public JsonItem Entry => _entry;

    private void ClearBubble()
    {
        Bubble.SetActive(false);
        PlatePart.SetActive(false);
        SkewerPart.SetActive(false);
        SkewerBoard.Enabled = false;
        foreach (var picture in PlatePictures)
            if (picture != null) Clear(picture);
        foreach (var picture in SkewerPictures)
            if (picture != null) Clear(picture);
        PlateDataInfo = Array.Empty<string>();
        EspetadaDataInfo = Array.Empty<string>();
    }

    private static void Clear(OrderSpecifications picture)
    {
        picture.OrderItemName = "";
        if (picture.OrderImage != null)
        {
            picture.OrderImage.Sprite = null;
            picture.OrderImage.Enabled = false;
        }
        picture.GameObject.SetActive(false);
    }

    private Image SkewerBoard => SkewerPart.GetComponent<Image>()!;

    private static bool IsDrink(string code) => code is "5-0" or "5-1";

    // Customers 2 and 3 speak with the female voice, every other one with the male voice. The line is drawn with sound off
    // too, so switching sound off never changes the customers and orders a seed brings.
    private void Say(string[] male, string[] female)
    {
        var clips = CustomerNumber is 2 or 3 ? female : male;
        if (clips.Length == 0) return;
        var line = clips[Game.Random.Range(0, clips.Length)];
        if (IsSoundOn) OrderAppearSource?.PlayOneShot(line);
    }
}
