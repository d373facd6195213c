using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The kitchen's unlockable things, in the order that widens the customers' order range, and the purchase dialog that
/// sells them. Confirming spends the price from the balance and applies the thing at once.
/// </summary>
public sealed class UnlockThingsManagerFF : Component
{
    /// <summary>Clips of the purchase dialog.</summary>
    public const string PopUpClip = "Purchase Pop up shop", PopDownClip = "Purchase Pop down shop";

    /// <summary>The dialog's child that carries the message.</summary>
    public const int MessageChild = 0;

    /// <summary>Coins the dialog's rewarded video pays.</summary>
    public const int VideoReward = 20;

    public FFGameManager ffGameManager = null!;
    public UnlockThingsFF[] unlockThings = Array.Empty<UnlockThingsFF>();
    /// <summary>The dialog's card: child 0 carries the message; its parent is the backdrop shown with it.</summary>
    public GameObject purchaseDialogue = null!;
    /// <summary>Shows the message broken into lines (the message label itself keeps the text whole and is not drawn).</summary>
    public Text? purchaseLines;
    public string activeGameObject = "";
    public string? popDownSound = "whoosh", buttonSound = "click";
    public AudioSource? popDownSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>At kitchen start: every bought thing is applied, silently.</summary>
    public void checkIfThingsAreUnlocked()
    {
        foreach (var t in unlockThings) t.unlockItemsAfterPurchase();
    }

    /// <summary>Offers every thing whose level the player has reached (the first level not yet completed counts).</summary>
    public void offerThingsReached()
    {
        var reached = Game.Prefs.GetInt(Constants.currentLevelFF, 0) + 1;
        foreach (var t in unlockThings)
        {
            if (t.availableAtLevel > reached) continue;
            if (t.GetComponent<PlatePlacementFF>() != null) t.unlockPlates();
            else t.unlockItem();
        }
    }

    /// <summary>Shows the dialog with its message (null: the message stays as it was).</summary>
    public void openPurchaseDialogue(string? message)
    {
        purchaseDialogue.Parent!.SetActive(true);
        purchaseDialogue.GetComponent<Engine.Animation>()?.Play(PopUpClip);
        if (message == null) return;
        purchaseDialogue.GetChild(MessageChild).GetComponent<Text>()!.Content = message;
        if (purchaseLines != null) purchaseLines.Content = PurchaseCard.Lines(message);
    }

    /// <summary>"Purchase Yes": with enough coins the thing is bought and applied; in every case the dialog closes.</summary>
    public void clockOnOk()
    {
        Game.Time.TimeScale = 1f;
        PopDown();
        foreach (var t in unlockThings)
        {
            if (t.Name != activeGameObject) continue;
            var price = t.Price;
            if (price == 0) continue;
            var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
            if (coins < price || Game.Prefs.GetInt(PrefKeys.Available(t.Name), 0) != 1) continue;
            Game.Prefs.SetInt(PrefKeys.PurchasedUnlocked(t.Name), 1);
            t.unlockItemsAfterPurchase();
            Game.Log.Message("Price " + price + " unlock");
            CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, -price, CoinCause.Purchase);
            ffGameManager.showCoinsGm();
        }
        ffGameManager.setBAckCullingMask();
    }

    /// <summary>"Purchase Not Now": the dialog closes and nothing changes.</summary>
    public void clickOnNotNow()
    {
        Game.Time.TimeScale = 1f;
        PopDown();
        ffGameManager.setBAckCullingMask();
    }

    /// <summary>The order range: 5 until the first thing is bought, then the number of the last of the unbroken run of bought things.</summary>
    public void assignRandomnumberToGameManager()
    {
        if (unlockThings.Length == 0) return;
        for (var i = 0; i < unlockThings.Length; i++)
        {
            if (unlockThings[i].isPurchased) continue;
            ffGameManager.randomNumberForSelectOrder = i == 0 ? UnlockTable.FirstOrderRange : unlockThings[i - 1].randomNumberForOrder;
            return;
        }
        ffGameManager.randomNumberForSelectOrder = unlockThings[^1].randomNumberForOrder;
    }

    /// <summary>A rewarded video watched from this screen.</summary>
    public void rewardUser()
    {
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, VideoReward, CoinCause.Reward);
        ffGameManager.showCoinsGm();
    }

    public void fillGlass(int glassNumber) => ffGameManager.placeGlassForRefillGM(glassNumber);

    public void showCoinsUnT() => ffGameManager.showCoinsGm();

    public void setCullingMaskOutOfParticlesUnT() => ffGameManager.setCullingMaskOutOfParticles();

    private void PopDown()
    {
        if (isSoundOn && popDownSound != null) popDownSource?.PlayOneShot(popDownSound);
        var anim = purchaseDialogue.GetComponent<Engine.Animation>();
        if (anim != null) anim.Play(PopDownClip);
        else purchaseDialogue.Parent!.SetActive(false);
    }
}
