using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The steak house's bin, last step of the drop chain: its lid opens while cooked or burnt food or a plate is over it; a
/// throw charges <see cref="Constants.TrashedCoins"/> however low the balance; what it does not take it sends home itself.
/// Its cost label shows the charge.
/// </summary>
public sealed class Trash : Component, ITriggerHandler
{
    /// <summary>Seconds after a throw until the lid closes.</summary>
    public const float LidSeconds = 0.3f;

    public GameManager GameManager = null!;
    public bool IsTrigger;
    public Sprite? OpenTrashLid;
    public Sprite? CloseTrashLid;
    public Text? TrashText;
    public string TrashSound = "";
    public AudioSource? TrashSource;
    public bool IsSoundOn;

    private readonly Overlaps _over = new();

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsSuitable(other.GameObject)) return;
        _over.Enter(other);
        SetLid(OpenTrashLid);
        IsTrigger = true;
    }

    /// <inheritdoc />
    public void OnTriggerExit(BoxCollider other)
    {
        if (!_over.Exit(other)) return; // something else still lies over the open bin
        SetLid(CloseTrashLid);
        IsTrigger = false;
    }

    /// <summary>
    /// A drop reached the bin: thrown away when the pointer let go over the bin, or over no target while the item itself
    /// lies over the open bin; otherwise sent home. Burnt food falling in by
    /// automatic trashing, or a copy crossing the bin on its way home, opens the lid but never gets a drop elsewhere thrown.
    /// </summary>
    public void CheckIfTriggerThenTrashItem(GameObject droppedItem)
    {
        if (GameManager.Aim.Lets(GameObject, IsTrigger && _over.Holds(droppedItem), IsSuitable(droppedItem)))
        {
            GameManager.SetTriggerFlag = DropStep.Bin;
            TrashItem(droppedItem);
            return;
        }
        GameManager.SetTriggerFlag = DropStep.Home;
        GameManager.PlaceItemOnOriginalPlace(droppedItem);
    }

    /// <summary>The throw: frees a standing plate's place, charges, removes the object and frees its grill.</summary>
    public void TrashItem(GameObject trashedItem)
    {
        IsTrigger = !_over.Forget(trashedItem);
        var desc = trashedItem.GetComponent<ItemSpecifications>()!;
        // Only a plate standing on a serving place holds one; a fresh plate's tag is just the last place it passed over.
        if (desc.IsAnyPlate && desc.IsOrderPlate && int.TryParse(trashedItem.Tag, out var slot))
        {
            GameManager.DoChangesOnPlate(slot);
            GameManager.DoOffTray(slot);
        }
        if (IsSoundOn) TrashSource?.PlayOneShot(TrashSound);
        var prefs = Game.Prefs;
        if (desc.IsSteak) prefs.SetInt(Constants.SteakBurnTutorial, 1);
        if (desc.IsVegetable) prefs.SetInt(Constants.VegetableBurnTutorial, 1);
        CutCoinsAndRunAnimation();
        GameManager.TrashItem(trashedItem);
        desc.CanDoChangesOnStove = true;
        GameManager.DoChangesOnGrill(trashedItem);
        if (desc.IsBowl) GameManager.RicePlacedShowRiceBowl();
        StartRoutine(CloseTrashCover(LidSeconds));
    }

    /// <summary>Charges the throw and shows the cost label (its clip hides it again).</summary>
    public void CutCoinsAndRunAnimation()
    {
        CoinBalance.Add(Game.Prefs, CoinBalance.SteakHouse, -Constants.TrashedCoins, CoinCause.BinCharge);
        GameManager.ShowCoins();
        if (TrashText == null) return;
        var label = TrashText.GameObject;
        label.SetActive(true);
        label.GetComponent<Animation>()?.Play(label.Name);
    }

    /// <summary>Closes the lid a moment after a throw.</summary>
    public IEnumerator<Wait> CloseTrashCover(float time)
    {
        yield return Wait.Seconds(time);
        SetLid(CloseTrashLid);
    }

    /// <summary>Called by the cost label's clip: the label hides.</summary>
    public void DoOffAnimText()
    {
        if (TrashText.Alive()) TrashText!.GameObject.SetActive(false);
    }

    private void SetLid(Sprite? look)
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = look;
    }

    /// <summary>The bin takes cooked or burnt food and plates of either kind.</summary>
    public static bool TakesKind(ItemSpecifications desc) => desc.IsCooked || desc.IsBurned || desc.IsAnyPlate;

    // Never the cake plate.
    private static bool IsSuitable(GameObject other)
    {
        if (other.Name == Overlaps.CakePlateName) return false;
        var desc = other.GetComponent<ItemSpecifications>();
        return desc != null && TakesKind(desc);
    }
}
