using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's unlocks: entries 0 to 9 of <see cref="UnlockThings"/> are the free things, 10 to 16 the grills for sale,
/// bought with "TotalCoins" through the purchase dialog (child 0 its message; clips "Purchase Pop up" and "Purchase Pop down").
/// </summary>
public sealed class UnlockThingsManager : Component
{
    /// <summary>Entries before this one are free things, the rest grills for sale.</summary>
    public const int FirstGrill = 10;
    /// <summary>The dialog's exact message (not drawn).</summary>
    public Text PurchaseMessage = null!;

    public GameManager GameManager = null!;
    public string ActiveGameObject = "";
    public GameObject PurchaseDialogue = null!;
    public UnlockThings[] UnlockThings = Array.Empty<UnlockThings>();
    public string PopDownSound = "whoosh";
    public AudioSource? PopDownSource;
    public bool IsSoundOn;
    /// <summary>The message as the player reads it, broken into lines (child 0 keeps it whole).</summary>
    public Text? PurchaseLines;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Scene start: everything already opened or bought is open again.</summary>
    public void CheckIfThingsAreUnlocked()
    {
        var prefs = Game.Prefs;
        for (var i = 0; i < UnlockThings.Length; i++)
        {
            var thing = UnlockThings[i];
            if (prefs.GetInt(PrefKeys.Unlocked(thing.Name), 0) != 1) continue;
            if (i < FirstGrill) thing.UnlockItem();
            else thing.UnlockStove();
        }
    }

    /// <summary>Lends, for this run only, every free thing not yet open that orders below <paramref name="orderRange"/> need.</summary>
    public void LendFor(int orderRange)
    {
        foreach (var name in SteakLevelTable.NeededFor(orderRange))
            Array.Find(UnlockThings, t => t.Name == name)?.Lend();
    }

    /// <summary>Whether the thing of that name is open (opened, bought or lent).</summary>
    public bool IsOpen(string name) => Array.Find(UnlockThings, t => t.Name == name)?.IsOpen == true;

    /// <summary>Opens the purchase dialog for a grill that is still for sale.</summary>
    public void Offer(UnlockThings grill)
    {
        SetCullingMaskOutOfParticles();
        if (grill.IsSoundOn) grill.PopUpSource?.PlayOneShot(grill.PopUpSound);
        PurchaseDialogue.Parent!.SetActive(true);
        PurchaseDialogue.GetComponent<Animation>()?.Play("Purchase Pop up");
        var balance = CoinBalance.Of(Game.Prefs, CoinBalance.SteakHouse);
        var price = grill.Price;
        var message = balance >= price
            ? "You Can Purchase This Grill By " + price + " Coins. Are You Sure Want To Purchase?"
            : "You Can Purchase This Grill By " + price + " Coins.You Don't Have Enough Coins";
        Message.Content = message;
        if (PurchaseLines != null) PurchaseLines.Content = PurchaseCard.Lines(message.Replace(".You", ". You"));
        ActiveGameObject = grill.Name;
    }

    /// <summary>The dialog's confirm button: buys the offered grill when the balance allows.</summary>
    public void ClickOnOk()
    {
        PlayPopDown();
        var prefs = Game.Prefs;
        var balance = CoinBalance.Of(prefs, CoinBalance.SteakHouse);
        foreach (var thing in UnlockThings)
        {
            if (thing.Name != ActiveGameObject) continue;
            var price = thing.Price;
            if (balance < price || prefs.GetInt(PrefKeys.Unlocked(thing.Name), 0) != 0) continue;
            thing.UnlockStove();
            balance = CoinBalance.Add(prefs, CoinBalance.SteakHouse, -price, CoinCause.Purchase);
            GameManager.ShowCoins();
            prefs.SetInt(PrefKeys.Unlocked(thing.Name), 1);
        }
        GameManager.SetBackCullingMask();
    }

    /// <summary>The dialog's "not now".</summary>
    public void ClickOnNotNow()
    {
        PlayPopDown();
        GameManager.SetBackCullingMask();
    }

    public void StartTutorialOfBowl() => GameManager.StartTutorialOfBowl();
    public void CheckGlassIsFilled() => GameManager.CheckGlassIsFilled();
    public void SetCullingMaskOutOfParticles() => GameManager.SetCullingMaskOutOfParticles();
    public void ShowCoins() => GameManager.ShowCoins();

    private Text Message => PurchaseMessage;

    private void PlayPopDown()
    {
        if (IsSoundOn) PopDownSource?.PlayOneShot(PopDownSound);
        PurchaseDialogue.GetComponent<Animation>()?.Play("Purchase Pop down");
    }
}
