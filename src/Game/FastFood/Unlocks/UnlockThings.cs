using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One thing of the kitchen that can be bought: a burner, a plate place or a station holding a glass. It is offered once
/// its level is reached (a sound, its glow and a pointing hand, once per install), a touch opens the purchase dialog, and
/// once bought it is applied silently at every kitchen start. Its keys are built from its object name.
/// </summary>
public sealed partial class UnlockThings : Component, IPointerDownHandler
{
    /// <summary>Children of a station: 0 its item, 1 the lock, 2 the sale hand, 3 the sale announcement.</summary>
    public const int ItemChild = 0, StationLockChild = 1, StationHandChild = 2, StationAnnouncementChild = 3;

    /// <summary>Seconds after the offer before the hand and glow appear; seconds per hand frame.</summary>
    public const float AnnounceDelay = 1f, HandFrameSeconds = 0.8f;

    public UnlockThingsManager UnlockThingsManager = null!;
    public GameObject? Dummy;
    public bool Price40, Price50, Price60, Price100;
    public bool IsPurchased;
    public Sprite?[] Hands = new Sprite?[2];
    public int RandomNumberForOrder;
    /// <summary>Level number (from 1) from which the thing is offered.</summary>
    public int AvailableAtLevel;
    public string? PopUpSound = "pop", ItemUnlockSound = "unlock", ItemAppear = "purchase";
    public AudioSource? PopUpSource;
    public bool IsSoundOn;
    public bool TutorialOff;
    /// <summary>A station's item, and the thing's lock cover, sale hand and sale announcement (null where it has none).</summary>
    public GameObject? Item, Lock, Hand, Announcement;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Coins it costs by its class, the classes tested 50, 60, 100, 40; 0 with no class.</summary>
    public int Price => Price50 ? Constants.Price50 : Price60 ? Constants.Price60 : Price100 ? Constants.Price100
        : Price40 ? Constants.Price40 : 0;

    /// <summary>True while it is offered and not yet bought.</summary>
    public bool IsForSale => !IsLent && Game.Prefs.GetInt(PrefKeys.Available(Name), 0) == 1 &&
        Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) == 0;

    /// <summary>Offers a station or a burner: announced once per install, available from now on.</summary>
    public void UnlockItem()
    {
        Announce();
        Game.Prefs.SetInt(PrefKeys.Available(Name), 1);
    }

    /// <summary>Offers a plate place; a place of neither kind stays unavailable.</summary>
    public void UnlockPlates()
    {
        var place = GetComponent<PlatePlacement>();
        if (place == null || !(place.IsHotDogPlate || place.IsBurgerPlate)) return;
        Announce();
        Game.Prefs.SetInt(PrefKeys.Available(Name), 1);
    }

    /// <summary>A touch on the thing: the purchase dialog, while it is for sale.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (!IsForSale) return;
        UnlockThingsManager.GameManager.SetCullingMaskOutOfParticles();
        if (IsSoundOn && PopUpSound != null) PopUpSource?.PlayOneShot(PopUpSound);
        var price = Price;
        if (price > 0)
        {
            var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
            UnlockThingsManager.OpenPurchaseDialogue(coins >= price
                ? "You Can Unlock This Item By " + price + " Coins. Are You Sure Want To Purchase?"
                : "You Can Unlock This Item By " + price + " Coins.You Don't Have Enough Coins");
            Hand?.SetActive(false);
            TutorialOff = true;
        }
        else UnlockThingsManager.OpenPurchaseDialogue(null);
        UnlockThingsManager.ActiveGameObject = Name;
    }

    /// <summary>Shows the bought state, if it was bought: the burner, place or glass joins the kitchen.</summary>
    public void UnlockItemsAfterPurchase()
    {
        if (Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) != 1) return;
        Open();
    }

    /// <summary>
    /// Open for this run only, as the daily challenge asks when its orders need the thing: it works as if bought and wears
    /// its "Lent" tag, is neither offered nor sold, and nothing of it is saved (the next scene has it locked again).
    /// </summary>
    public void Lend()
    {
        if (!IsPurchased) Loan.Begin(Open);
    }

    /// <summary>The loan of this run, with the tag the builder gives it.</summary>
    public readonly Loan Loan = new();

    /// <summary>Open for this run only (<see cref="Lend"/>).</summary>
    public bool IsLent => Loan.IsLent;

    private void Open()
    {
        if (Price100)
        {
            var burner = GetComponent<Grill>();
            if (burner != null) burner.IsFilled = false;
            HideLock();
        }
        else if (Price60)
        {
            var place = GetComponent<PlatePlacement>();
            if (place != null && (place.IsHotDogPlate || place.IsBurgerPlate))
            {
                place.IsPlatePlaced = false;
                HideLock();
            }
        }
        else if (Price40)
        {
            // counted as bought before the range is worked out, so the range widens at once
            IsPurchased = true;
            var item = Item;
            var image = item?.GetComponent<Image>();
            if (image != null) image.Color = Color.White;
            item?.SetActive(false);
            HideLock();
            UnlockThingsManager.AssignRandomNumberToGameManager();
        }
        else if (Price50)
        {
            IsPurchased = true;
            var item = Item;
            var image = item?.GetComponent<Image>();
            if (image != null) image.Color = Color.White;
            var drag = item?.GetComponent<ItemDrag>();
            if (drag != null) drag.Enabled = true;
            var desc = item?.GetComponent<ItemSpecifications>();
            if (desc is { IsColdDrink: true } && int.TryParse(item!.Tag, out var glass))
                UnlockThingsManager.GameManager.PlaceGlassForRefill(glass);
            UnlockThingsManager.AssignRandomNumberToGameManager();
            HideLock();
            if (!IsLent) RunAnimation();
        }
        else return;
        StopAnnouncing();
        IsPurchased = true;
    }

    /// <summary>The after-purchase pop of a station's item, once per install.</summary>
    public void RunAnimation()
    {
        var key = PrefKeys.PurchasedUnlockedAnimationPlayed(Name);
        if (Game.Prefs.GetInt(key, 0) != 0) return;
        Item?.GetComponent<Engine.Animation>()?.Play("Coin Bar");
        if (IsSoundOn && ItemAppear != null) PopUpSource?.PlayOneShot(ItemAppear);
        Game.Prefs.SetInt(key, 1);
    }

    // The lock goes for good: hidden, and its picture removed.
    private void HideLock()
    {
        var cover = Lock;
        if (cover == null) return;
        cover.SetActive(false);
        var image = cover.GetComponent<Image>();
        if (image != null) Destroy(image);
    }
}
