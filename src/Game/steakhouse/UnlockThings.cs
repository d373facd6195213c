using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One steak-house thing that opens: a free thing (a glass, the rice bowl, a vegetable, steak or skewer tray) opens when a
/// level that introduces it starts; a grill for sale opens when it is bought. Keys: name + " Unlocked", name + " Animation
/// Played". The free thing's holder shows its child 1 to announce it; touching a grill for sale offers it.
/// </summary>
public sealed class UnlockThings : Component, IPointerDownHandler
{
    /// <summary>Seconds between opening a free thing and its announcement.</summary>
    public const float AnnounceSeconds = 1f;
    /// <summary>The holder's child that announces the thing.</summary>
    public const int AnnouncementChild = 1;

    public UnlockThingsManager unlockThingsManager = null!;
    public Sprite? originalImage;
    public string popUpSound = "pop";
    public string itemUnlockSound = "unlock";
    public AudioSource? popUpSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>The grill this thing offers (on the thing itself, or on its parent for a skewer grill), or null for a free thing.</summary>
    public Grill? Grill => GetComponent<ItemSpecifications>()?.isGrill == true
        ? GetComponent<Grill>() ?? GameObject.Parent?.GetComponent<Grill>()
        : null;

    /// <summary>The price of the grill: a vegetable grill is cheaper.</summary>
    public int Price => Grill?.vegiGrill == true ? Constants.priceOfVegiStove : Constants.priceOfMeatStove;

    /// <summary>Opens a free thing: announced once, stored, drawn in its own look and ready to be dragged.</summary>
    public void unlockItem()
    {
        var desc = GetComponent<ItemSpecifications>();
        var hub = unlockThingsManager.gameManager;
        if (desc?.isBowl == true)
        {
            hub.startTotorialOfBowlGM();
            var bowl = GetComponent<Bowl>();
            if (bowl != null) bowl.Enabled = true;
        }
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.AnimationPlayed(Name), 0) == 0)
        {
            if (isSoundOn) popUpSource?.PlayOneShot(itemUnlockSound);
            prefs.SetInt(PrefKeys.AnimationPlayed(Name), 1);
            Invoke(Announce, AnnounceSeconds);
        }
        prefs.SetInt(PrefKeys.Unlocked(Name), 1);
        if (Name is "Glass 1" or "Glass 2") hub.checkGlassIsFilled();
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = originalImage;
            image.Color = Color.White;
            image.SetNativeSize();
        }
        var drag = GetComponent<ItemDrag>();
        if (drag != null) drag.Enabled = true;
    }

    /// <summary>Opens a bought grill: the lock cover goes and the grill takes dropped food.</summary>
    public void unlockStove()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
        var grill = Grill;
        var area = grill != null && grill.espetadaGrill ? GameObject.Parent?.GetComponent<BoxCollider>() : GetComponent<BoxCollider>();
        if (area != null) area.Enabled = true;
        Game.Prefs.SetInt(PrefKeys.Unlocked(Name), 1);
    }

    /// <summary>Touching a grill for sale offers it; touching a skewer grill also ends its tutorial lesson.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        var grill = Grill;
        var prefs = Game.Prefs;
        if (grill != null && grill.espetadaGrill) prefs.SetInt(Constants.tapOnEspetadaTotrial, 1);
        if (grill == null || prefs.GetInt(PrefKeys.Unlocked(Name), 0) != 0) return;
        unlockThingsManager.Offer(this);
    }

    // The announcement: the holder's child 1 plays its clip and the thing pulses.
    private void Announce()
    {
        var holder = GameObject.Parent;
        if (holder != null && holder.ChildCount > AnnouncementChild)
        {
            var sign = holder.GetChild(AnnouncementChild);
            sign.SetActive(true);
            sign.GetComponent<Animation>()?.Play();
        }
        GetComponent<Animation>()?.Play("Coin Bar");
    }
}
