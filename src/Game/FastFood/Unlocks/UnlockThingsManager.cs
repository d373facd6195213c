using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The kitchen's unlockable things, in the order that widens the customers' order range, and the purchase dialog that
/// sells them. Confirming spends the price from the balance and applies the thing at once.
/// </summary>
public sealed class UnlockThingsManager : Component
{
    /// <summary>Clips of the purchase dialog.</summary>
    public const string PopUpClip = "Purchase Pop up shop", PopDownClip = "Purchase Pop down shop";

    /// <summary>The dialog's exact message (not drawn).</summary>
    public Text PurchaseMessage = null!;

    /// <summary>Coins the dialog's rewarded video pays.</summary>
    public const int VideoReward = 20;

    public GameManager GameManager = null!;
    public UnlockThings[] UnlockThings = Array.Empty<UnlockThings>();
    /// <summary>The dialog's card: child 0 carries the message; its parent is the backdrop shown with it.</summary>
    public GameObject PurchaseDialogue = null!;
    /// <summary>Shows the message broken into lines (the message label itself keeps the text whole and is not drawn).</summary>
    public Text? PurchaseLines;
    public string ActiveGameObject = "";
    public string? PopDownSound = "whoosh", ButtonSound = "click";
    public AudioSource? PopDownSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>At kitchen start: every bought thing is applied, silently.</summary>
    public void CheckIfThingsAreUnlocked()
    {
        foreach (var t in UnlockThings) t.UnlockItemsAfterPurchase();
    }

    /// <summary>Lends, for this run only, every thing not bought that orders below <paramref name="orderRange"/> need.</summary>
    public void LendFor(int orderRange)
    {
        foreach (var needed in UnlockTable.NeededFor(orderRange))
            Array.Find(UnlockThings, t => t.Name == needed.Name)?.Lend();
    }

    /// <summary>Offers every thing whose level the player has reached (the first level not yet completed counts).</summary>
    public void OfferThingsReached()
    {
        var reached = Game.Prefs.GetInt(Constants.FastFoodCurrentLevel, 0) + 1;
        foreach (var t in UnlockThings)
        {
            if (t.AvailableAtLevel > reached || t.IsLent) continue;
            if (t.GetComponent<PlatePlacement>() != null) t.UnlockPlates();
            else t.UnlockItem();
        }
    }

    /// <summary>Shows the dialog with its message (null: the message stays as it was).</summary>
    public void OpenPurchaseDialogue(string? message)
    {
        PurchaseDialogue.Parent!.SetActive(true);
        PurchaseDialogue.GetComponent<Engine.Animation>()?.Play(PopUpClip);
        if (message == null) return;
        PurchaseMessage.Content = message;
        if (PurchaseLines != null) PurchaseLines.Content = PurchaseCard.Lines(message);
    }

    /// <summary>"Purchase Yes": with enough coins the thing is bought and applied; in every case the dialog closes.</summary>
    public void ClickOnOk()
    {
        Game.Time.TimeScale = 1f;
        PopDown();
        foreach (var t in UnlockThings)
        {
            if (t.Name != ActiveGameObject) continue;
            var price = t.Price;
            if (price == 0) continue;
            var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
            if (coins < price || Game.Prefs.GetInt(PrefKeys.Available(t.Name), 0) != 1) continue;
            Game.Prefs.SetInt(PrefKeys.PurchasedUnlocked(t.Name), 1);
            t.UnlockItemsAfterPurchase();
            Game.Log.Message("Price " + price + " unlock");
            CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, -price, CoinCause.Purchase);
            GameManager.ShowCoins();
        }
        GameManager.SetBackCullingMask();
    }

    /// <summary>"Purchase Not Now": the dialog closes and nothing changes.</summary>
    public void ClickOnNotNow()
    {
        Game.Time.TimeScale = 1f;
        PopDown();
        GameManager.SetBackCullingMask();
    }

    /// <summary>The order range: 5 until the first thing is bought, then the number of the last of the unbroken run of bought things.</summary>
    public void AssignRandomNumberToGameManager()
    {
        if (UnlockThings.Length == 0) return;
        for (var i = 0; i < UnlockThings.Length; i++)
        {
            if (UnlockThings[i].IsPurchased) continue;
            GameManager.RandomNumberForSelectOrder = i == 0 ? UnlockTable.FirstOrderRange : UnlockThings[i - 1].RandomNumberForOrder;
            return;
        }
        GameManager.RandomNumberForSelectOrder = UnlockThings[^1].RandomNumberForOrder;
    }

    /// <summary>A rewarded video watched from this screen.</summary>
    public void RewardUser()
    {
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, VideoReward, CoinCause.Reward);
        GameManager.ShowCoins();
    }

    public void FillGlass(int glassNumber) => GameManager.PlaceGlassForRefill(glassNumber);

    public void ShowCoins() => GameManager.ShowCoins();

    public void SetCullingMaskOutOfParticles() => GameManager.SetCullingMaskOutOfParticles();

    private void PopDown()
    {
        if (IsSoundOn && PopDownSound != null) PopDownSource?.PlayOneShot(PopDownSound);
        var anim = PurchaseDialogue.GetComponent<Engine.Animation>();
        if (anim != null) anim.Play(PopDownClip);
        else PurchaseDialogue.Parent!.SetActive(false);
    }
}
