using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak house's unlocks: entries 0 to 9 of <see cref="unlockThings"/> are the free things, 10 to 16 the grills for sale,
/// bought with "TotalCoins" through the purchase dialog (child 0 its message; clips "Purchase Pop up" and "Purchase Pop down").
/// </summary>
public sealed class UnlockThingsManager : Component
{
    /// <summary>Entries before this one are free things, the rest grills for sale.</summary>
    public const int FirstGrill = 10;
    public const int MessageChild = 0;

    public GameManager gameManager = null!;
    public string activeGameObject = "";
    public GameObject purchaseDialogue = null!;
    public UnlockThings[] unlockThings = Array.Empty<UnlockThings>();
    public string popDownSound = "whoosh";
    public AudioSource? popDownSource;
    public bool isSoundOn;
    /// <summary>The message as the player reads it, broken into lines (child 0 keeps it whole).</summary>
    public Text? purchaseLines;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Scene start: everything already opened or bought is open again.</summary>
    public void checkIfThingsAreUnlocked()
    {
        var prefs = Game.Prefs;
        for (var i = 0; i < unlockThings.Length; i++)
        {
            var thing = unlockThings[i];
            if (prefs.GetInt(PrefKeys.Unlocked(thing.Name), 0) != 1) continue;
            if (i < FirstGrill) thing.unlockItem();
            else thing.unlockStove();
        }
    }

    /// <summary>Opens the purchase dialog for a grill that is still for sale.</summary>
    public void Offer(UnlockThings grill)
    {
        setCullingMaskOutOfParticlesUnT();
        if (grill.isSoundOn) grill.popUpSource?.PlayOneShot(grill.popUpSound);
        purchaseDialogue.Parent!.SetActive(true);
        purchaseDialogue.GetComponent<Animation>()?.Play("Purchase Pop up");
        var balance = CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse);
        var price = grill.Price;
        var message = balance >= price
            ? "You Can Purchase This Grill By " + price + " Coins. Are You Sure Want To Purchase?"
            : "You Can Purchase This Grill By " + price + " Coins.You Don't Have Enough Coins";
        Message.Content = message;
        if (purchaseLines != null) purchaseLines.Content = PurchaseCard.Lines(message.Replace(".You", ". You"));
        activeGameObject = grill.Name;
    }

    /// <summary>The dialog's confirm button: buys the offered grill when the balance allows.</summary>
    public void clockOnOk()
    {
        PlayPopDown();
        var prefs = Game.Prefs;
        var balance = CoinBalance.Of(prefs, CoinBalance.SteakHouse);
        foreach (var thing in unlockThings)
        {
            if (thing.Name != activeGameObject) continue;
            var price = thing.Price;
            if (balance < price || prefs.GetInt(PrefKeys.Unlocked(thing.Name), 0) != 0) continue;
            thing.unlockStove();
            balance = CoinBalance.Add(prefs, CoinBalance.SteakHouse, -price, CoinCause.Purchase);
            gameManager.showCoinsGm();
            prefs.SetInt(PrefKeys.Unlocked(thing.Name), 1);
        }
        gameManager.setBAckCullingMask();
    }

    /// <summary>The dialog's "not now".</summary>
    public void clickOnNotNow()
    {
        PlayPopDown();
        gameManager.setBAckCullingMask();
    }

    public void startTotorialOfBowl() => gameManager.startTotorialOfBowlGM();
    public void checkGlaasIsFilled() => gameManager.checkGlassIsFilled();
    public void setCullingMaskOutOfParticlesUnT() => gameManager.setCullingMaskOutOfParticles();
    public void showCoinsUnT() => gameManager.showCoinsGm();

    private Text Message => purchaseDialogue.GetChild(MessageChild).GetComponent<Text>()!;

    private void PlayPopDown()
    {
        if (isSoundOn) popDownSource?.PlayOneShot(popDownSound);
        purchaseDialogue.GetComponent<Animation>()?.Play("Purchase Pop down");
    }
}
