using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The steak house's bin, last step of the drop chain: its lid opens while cooked or burnt food or a plate is over it; a
/// throw charges <see cref="Constants.trashedCoins"/> however low the balance; what it does not take it sends home itself.
/// Child 0 is the cost label.
/// </summary>
public sealed class Trash : Component, ITriggerHandler
{
    /// <summary>Seconds after a throw until the lid closes.</summary>
    public const float LidSeconds = 0.3f;
    public const int CostChild = 0;

    public GameManager gameManager = null!;
    public bool isTrigger;
    public Sprite? openTrashLid;
    public Sprite? closeTrashLid;
    public Text? trashText;
    public string trashSound = "";
    public AudioSource? trashSource;
    public bool isSoundOn;

    private readonly Overlaps _over = new();

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsSuitable(other)) return;
        _over.Enter(other);
        SetLid(openTrashLid);
        isTrigger = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (!_over.Exit(other)) return; // something else still lies over the open bin
        SetLid(closeTrashLid);
        isTrigger = false;
    }

    /// <summary>
    /// A drop reached the bin: thrown away when it is itself over the open bin, otherwise sent home. Burnt food falling in by
    /// automatic trashing, or a copy crossing the bin on its way home, opens the lid but never gets a drop elsewhere thrown.
    /// </summary>
    public void checkIfTriggerThenTrashItem(GameObject dropedItem)
    {
        if (isTrigger && _over.Holds(dropedItem))
        {
            gameManager.setTriggerFlag = DropStep.Bin;
            trashItem(dropedItem);
            return;
        }
        gameManager.setTriggerFlag = DropStep.Home;
        gameManager.placeItemOnOriginalPlcaeGM(dropedItem);
    }

    /// <summary>The throw: frees a standing plate's place, charges, removes the object and frees its grill.</summary>
    public void trashItem(GameObject trashedItem)
    {
        isTrigger = !_over.Forget(trashedItem);
        var desc = trashedItem.GetComponent<ItemSpecifications>()!;
        // Only a plate standing on a serving place holds one; a fresh plate's tag is just the last place it passed over.
        if (desc.IsAnyPlate && desc.isOrderPlate && int.TryParse(trashedItem.Tag, out var slot))
        {
            gameManager.doChangesOnPlateGM(slot);
            gameManager.doOffTrayGM(slot);
        }
        if (isSoundOn) trashSource?.PlayOneShot(trashSound);
        var prefs = Game.Prefs;
        if (desc.isSteak) prefs.SetInt(Constants.steakBurnTotrial, 1);
        if (desc.isVegetable) prefs.SetInt(Constants.vegiBurnTotrial, 1);
        cutCoinsAndRunAnimation();
        gameManager.trashItemGM(trashedItem);
        desc.canDoChangesOnStove = true;
        gameManager.doChangesOnGrillGM(trashedItem);
        if (desc.isBowl) gameManager.ricePlacedShowRiceBowlGM();
        StartRoutine(closeTrashCover(LidSeconds));
    }

    /// <summary>Charges the throw and shows the cost label (its clip hides it again).</summary>
    public void cutCoinsAndRunAnimation()
    {
        CoinBalance.Add(Game.Prefs, CoinBalance.SteakHouse, -Constants.trashedCoins, CoinCause.BinCharge);
        gameManager.showCoinsGm();
        if (GameObject.ChildCount == 0) return;
        var label = GameObject.GetChild(CostChild);
        label.SetActive(true);
        label.GetComponent<Animation>()?.Play(label.Name);
    }

    /// <summary>Closes the lid a moment after a throw.</summary>
    public IEnumerator<Wait> closeTrashCover(float time)
    {
        yield return Wait.Seconds(time);
        SetLid(closeTrashLid);
    }

    /// <summary>Called by the cost label's clip: the label hides.</summary>
    public void doOffAnimText()
    {
        if (GameObject.ChildCount > CostChild) GameObject.GetChild(CostChild).SetActive(false);
    }

    private void SetLid(Sprite? look)
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = look;
    }

    /// <summary>The bin takes cooked or burnt food and plates of either kind.</summary>
    public static bool TakesKind(ItemSpecifications desc) => desc.isCooked || desc.isBurned || desc.IsAnyPlate;

    // Never the cake plate.
    private static bool IsSuitable(BoxCollider other)
    {
        if (other.GameObject.Name == OrderTriggerFF.CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && TakesKind(desc);
    }
}
