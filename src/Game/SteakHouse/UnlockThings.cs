using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// One steak-house thing that opens: a free thing (a glass, the rice bowl, a vegetable, steak or skewer tray) opens when a
/// level that introduces it starts; a grill for sale opens when it is bought. Keys: name + " Unlocked", name + " Animation
/// Played". The free thing's "New" sign announces it; touching a grill for sale offers it.
/// </summary>
public sealed class UnlockThings : Component, IPointerDownHandler
{
    /// <summary>Seconds between opening a free thing and its announcement.</summary>
    public const float AnnounceSeconds = 1f;

    public UnlockThingsManager UnlockThingsManager = null!;
    /// <summary>
    /// The sign beside the thing in its holder that announces it. A copy dragged off the thing keeps pointing at it (the sign
    /// is not in the copied tree).
    /// </summary>
    public GameObject? Announcement;
    public Sprite? OriginalImage;
    public string PopUpSound = "pop";
    public string ItemUnlockSound = "unlock";
    public AudioSource? PopUpSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>The grill this thing offers (on the thing itself, or on its parent for a skewer grill), or null for a free thing.</summary>
    public GrillRush.Game.SteakHouse.Grill? Grill => GetComponent<ItemSpecifications>()?.IsGrill == true
        ? GetComponent<GrillRush.Game.SteakHouse.Grill>() ?? GameObject.Parent?.GetComponent<GrillRush.Game.SteakHouse.Grill>()
        : null;

    /// <summary>The price of the grill: a vegetable grill is cheaper.</summary>
    public int Price => Grill?.VegetableGrill == true ? Constants.PriceOfVegetableStove : Constants.PriceOfMeatStove;

    /// <summary>Opens a free thing: announced once, stored, drawn in its own look and ready to be dragged.</summary>
    public void UnlockItem()
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.SteakHouseAnimationPlayed(Name), 0) == 0)
        {
            if (IsSoundOn) PopUpSource?.PlayOneShot(ItemUnlockSound);
            prefs.SetInt(PrefKeys.SteakHouseAnimationPlayed(Name), 1);
            Invoke(Announce, AnnounceSeconds);
        }
        prefs.SetInt(PrefKeys.Unlocked(Name), 1);
        Open();
    }

    /// <summary>
    /// Opens a free thing for this run only, as the daily challenge asks when its orders need it: it works as if opened and
    /// wears its "Lent" tag, with no announcement, and nothing of it is saved (the next scene has it closed again).
    /// </summary>
    public void Lend()
    {
        if (!IsOpen) Loan.Begin(Open);
    }

    /// <summary>The loan of this run, with the tag the builder gives it (on the thing's holder).</summary>
    public readonly Loan Loan = new();

    /// <summary>Open for this run only (<see cref="Lend"/>).</summary>
    public bool IsLent => Loan.IsLent;

    /// <summary>Opened by the player's levels or purchase, or lent for this run.</summary>
    public bool IsOpen => IsLent || Game.Prefs.GetInt(PrefKeys.Unlocked(Name), 0) == 1;

    private void Open()
    {
        var desc = GetComponent<ItemSpecifications>();
        var hub = UnlockThingsManager.GameManager;
        if (desc?.IsBowl == true)
        {
            hub.StartTutorialOfBowl();
            var bowl = GetComponent<Bowl>();
            if (bowl != null) bowl.Enabled = true;
        }
        if (Name is "Glass 1" or "Glass 2") hub.CheckGlassIsFilled();
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = OriginalImage;
            image.Color = Color.White;
            image.SetNativeSize();
        }
        var drag = GetComponent<ItemDrag>();
        if (drag != null) drag.Enabled = true;
    }

    /// <summary>Opens a bought grill: the lock cover goes and the grill takes dropped food.</summary>
    public void UnlockStove()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
        var grill = Grill;
        var area = grill != null && grill.EspetadaGrill ? GameObject.Parent?.GetComponent<BoxCollider>() : GetComponent<BoxCollider>();
        if (area != null) area.Enabled = true;
        Game.Prefs.SetInt(PrefKeys.Unlocked(Name), 1);
    }

    /// <summary>Touching a grill for sale offers it; touching a skewer grill also ends its tutorial lesson.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        var grill = Grill;
        var prefs = Game.Prefs;
        if (grill != null && grill.EspetadaGrill) prefs.SetInt(Constants.TapOnEspetadaTutorial, 1);
        if (grill == null || prefs.GetInt(PrefKeys.Unlocked(Name), 0) != 0) return;
        UnlockThingsManager.Offer(this);
    }

    // The announcement: the sign plays its clip and the thing pulses.
    private void Announce()
    {
        if (Announcement is { IsDestroyed: false } sign)
        {
            sign.SetActive(true);
            sign.GetComponent<Animation>()?.Play();
        }
        GetComponent<Animation>()?.Play("Coin Bar");
    }
}
