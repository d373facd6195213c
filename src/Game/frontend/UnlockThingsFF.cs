using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One thing of the kitchen that can be bought: a burner, a plate place or a station holding a glass. It is offered once
/// its level is reached (a sound, its glow and a pointing hand, once per install), a touch opens the purchase dialog, and
/// once bought it is applied silently at every kitchen start. Its keys are built from its object name.
/// </summary>
public sealed partial class UnlockThingsFF : Component, IPointerDownHandler
{
    /// <summary>Children of a station: 0 its item, 1 the lock, 2 the sale hand, 3 the sale announcement.</summary>
    public const int ItemChild = 0, StationLockChild = 1, StationHandChild = 2, StationAnnouncementChild = 3;

    /// <summary>Seconds after the offer before the hand and glow appear; seconds per hand frame.</summary>
    public const float AnnounceDelay = 1f, HandFrameSeconds = 0.8f;

    public UnlockThingsManagerFF unlockThingsManagerFF = null!;
    public GameObject? dumy;
    public bool price40, price50, price60, price100;
    public bool isPurchased;
    public Sprite?[] hands = new Sprite?[2];
    public int randomNumberForOrder;
    /// <summary>Level number (from 1) from which the thing is offered.</summary>
    public int availableAtLevel;
    public string? popUpSound = "pop", itemUnlockSound = "unlock", itemAppear = "purchase";
    public AudioSource? popUpSource;
    public bool isSoundOn;
    public bool totrialOff;
    /// <summary>Positions of the lock, the hand and the announcement among the thing's children (its kind's constants).</summary>
    public int lockChild = StationLockChild, handChild = StationHandChild, announcementChild = StationAnnouncementChild;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Coins it costs by its class, the classes tested 50, 60, 100, 40; 0 with no class.</summary>
    public int Price => price50 ? Constants.price50 : price60 ? Constants.price60 : price100 ? Constants.price100
        : price40 ? Constants.price40 : 0;

    /// <summary>True while it is offered and not yet bought.</summary>
    public bool IsForSale => Game.Prefs.GetInt(PrefKeys.Available(Name), 0) == 1 &&
        Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) == 0;

    /// <summary>Offers a station or a burner: announced once per install, available from now on.</summary>
    public void unlockItem()
    {
        Announce();
        Game.Prefs.SetInt(PrefKeys.Available(Name), 1);
    }

    /// <summary>Offers a plate place; a place of neither kind stays unavailable.</summary>
    public void unlockPlates()
    {
        var place = GetComponent<PlatePlacementFF>();
        if (place == null || !(place.isHotDogPlate || place.isBugerPlate)) return;
        Announce();
        Game.Prefs.SetInt(PrefKeys.Available(Name), 1);
    }

    /// <summary>A touch on the thing: the purchase dialog, while it is for sale.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (!IsForSale) return;
        unlockThingsManagerFF.ffGameManager.setCullingMaskOutOfParticles();
        if (isSoundOn && popUpSound != null) popUpSource?.PlayOneShot(popUpSound);
        var price = Price;
        if (price > 0)
        {
            var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
            unlockThingsManagerFF.openPurchaseDialogue(coins >= price
                ? "You Can Unlock This Item By " + price + " Coins. Are You Sure Want To Purchase?"
                : "You Can Unlock This Item By " + price + " Coins.You Don't Have Enough Coins");
            Child(handChild)?.SetActive(false);
            totrialOff = true;
        }
        else unlockThingsManagerFF.openPurchaseDialogue(null);
        unlockThingsManagerFF.activeGameObject = Name;
    }

    /// <summary>Shows the bought state, if it was bought: the burner, place or glass joins the kitchen.</summary>
    public void unlockItemsAfterPurchase()
    {
        if (Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) != 1) return;
        if (price100)
        {
            var burner = GetComponent<GrillFF>();
            if (burner != null) burner.isFilled = false;
            HideLock();
        }
        else if (price60)
        {
            var place = GetComponent<PlatePlacementFF>();
            if (place != null && (place.isHotDogPlate || place.isBugerPlate))
            {
                place.isPlatePlaced = false;
                HideLock();
            }
        }
        else if (price40)
        {
            // counted as bought before the range is worked out, so the range widens at once
            isPurchased = true;
            var item = Child(ItemChild);
            var image = item?.GetComponent<Image>();
            if (image != null) image.Color = Color.White;
            item?.SetActive(false);
            HideLock();
            unlockThingsManagerFF.assignRandomnumberToGameManager();
        }
        else if (price50)
        {
            isPurchased = true;
            var item = Child(ItemChild);
            var image = item?.GetComponent<Image>();
            if (image != null) image.Color = Color.White;
            var drag = item?.GetComponent<ItemDragFF>();
            if (drag != null) drag.Enabled = true;
            var desc = item?.GetComponent<ItemSpecificationsFF>();
            if (desc is { isColdDrink: true } && int.TryParse(item!.Tag, out var glass))
                unlockThingsManagerFF.ffGameManager.placeGlassForRefillGM(glass);
            unlockThingsManagerFF.assignRandomnumberToGameManager();
            HideLock();
            runAnimation();
        }
        else return;
        StopAnnouncing();
        isPurchased = true;
    }

    /// <summary>The after-purchase pop of a station's item, once per install.</summary>
    public void runAnimation()
    {
        var key = PrefKeys.PurchasedUnlockedAnimationPlayed(Name);
        if (Game.Prefs.GetInt(key, 0) != 0) return;
        Child(ItemChild)?.GetComponent<Engine.Animation>()?.Play("Coin Bar");
        if (isSoundOn && itemAppear != null) popUpSource?.PlayOneShot(itemAppear);
        Game.Prefs.SetInt(key, 1);
    }

    private GameObject? Child(int index) => index >= 0 && index < GameObject.ChildCount ? GameObject.GetChild(index) : null;

    // The lock goes for good: hidden, and its picture removed.
    private void HideLock()
    {
        var cover = Child(lockChild);
        if (cover == null) return;
        cover.SetActive(false);
        var image = cover.GetComponent<Image>();
        if (image != null) Destroy(image);
    }
}
