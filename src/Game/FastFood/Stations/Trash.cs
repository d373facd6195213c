using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The trash bin, object "Trash", the fourth step of the drop chain: it opens its lid while something worth throwing away is
/// over it and charges <see cref="Constants.TrashedCoins"/> for each throw, however low the balance. Whether an item lies
/// over the bin is known only from its trigger area, and the bin judges the item that is dropped: another item crossing the
/// bin on its way home (which raises the flag for a moment) never gets a drop elsewhere thrown away.
/// </summary>
public sealed class Trash : Component, ITriggerHandler
{
    /// <summary>Seconds the cost label shows.</summary>
    public const float CostSeconds = 0.7f;
    /// <summary>Seconds after a throw until the lid closes.</summary>
    public const float LidSeconds = 0.5f;

    public GameManager GameManager = null!;
    public bool IsTrashTrigger;
    /// <summary>0: open lid, 1: closed lid (the bin's own look).</summary>
    public Sprite?[] TrashLids = new Sprite?[2];
    public GameObject GoldCut = null!;
    public GameObject? TrashedItemDelete;
    public string ItemPlaceSound = "";
    public AudioSource? ItemPlaceSource;
    /// <summary>The clack of the lid when it opens for an item.</summary>
    public string LidSound = "";
    public bool IsSoundOn;

    // The suitable items inside the trigger area now.
    private readonly Overlaps _over = new();

    private static readonly Color CostShown = new(1f, 0f, 0f, 1f);
    private static readonly Color CostHidden = new(1f, 0f, 0f, 0f);

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <inheritdoc />
    public void OnTriggerEnter(BoxCollider other)
    {
        if (!IsSuitable(other.GameObject)) return;
        _over.Enter(other);
        ShowLid(0);
        IsTrashTrigger = true;
        if (IsSoundOn) ItemPlaceSource?.PlayOneShot(LidSound);
    }

    /// <summary>
    /// The lid closes when a suitable item leaves, except for the item just thrown: it vanishes inside the bin, and the
    /// throw closes the lid on its own timer.
    /// </summary>
    public void OnTriggerExit(BoxCollider other)
    {
        var none = _over.Exit(other);
        if (!IsSuitable(other.GameObject) || other.GameObject == TrashedItemDelete) return;
        if (!none) return; // another item still lies over the open bin
        ShowLid(1);
        IsTrashTrigger = false;
    }

    /// <summary>True when the bin would take this kind of item (whatever it lies over).</summary>
    public bool TakesKind(GameObject item) => IsSuitable(item);

    /// <summary>True when this item itself lies over the bin.</summary>
    public bool IsOverBin(GameObject item) => IsTrashTrigger && _over.Holds(item);

    /// <summary>
    /// A drop reached the bin: thrown away when the pointer let go over the bin, or over no target while the item lies over
    /// the open bin; otherwise passed on to go home.
    /// </summary>
    public void CheckIfTrashItemThenTrash(GameObject trashedItem)
    {
        if (!GameManager.Aim.Lets(GameObject, IsOverBin(trashedItem), IsSuitable(trashedItem)))
        {
            GameManager.SetTriggerOfGameManager = DropStep.Home;
            return;
        }
        TrashedItemDelete = trashedItem;
        IsTrashTrigger = !_over.Forget(trashedItem);
        if (IsSoundOn) ItemPlaceSource?.PlayOneShot(ItemPlaceSound);
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, -Constants.TrashedCoins, CoinCause.BinCharge);
        GameManager.ShowCoins();

        GoldCut.SetActive(true);
        GoldCut.GetComponent<Text>()!.Color = CostShown;
        GoldCut.GetComponent<UiTransition>()?.Play();
        StartRoutine(Stop());

        GameManager.TrashItem(trashedItem);
        StartRoutine(WaitForDelete(LidSeconds));
        GameManager.SetTriggerOfGameManager = DropStep.Bin;

        var desc = trashedItem.GetComponent<ItemSpecifications>()!;
        if (desc.IsPlate) GameManager.DoChangesOnPlate(int.Parse(trashedItem.Tag));
        if (desc.IsPatty || desc.IsSausage)
        {
            desc.CanDoChangesOnGrill = true;
            GameManager.DoChangesOnStove(trashedItem);
        }
    }

    /// <summary>The cost label goes transparent and stops rising.</summary>
    public IEnumerator<Wait> Stop()
    {
        yield return Wait.Seconds(CostSeconds);
        GoldCut.GetComponent<Text>()!.Color = CostHidden;
        GoldCut.GetComponent<UiTransition>()?.Stop();
    }

    /// <summary>Closes the lid a moment after a throw, once the item has fallen in.</summary>
    public IEnumerator<Wait> WaitForDelete(float time)
    {
        yield return Wait.Seconds(time);
        ShowLid(1);
    }

    /// <summary>
    /// Shows a lid (0 open, 1 closed; the grill's automatic trashing uses it too). The open bin is taller, its lid standing up:
    /// the picture grows upwards from the same foot while the bin's position stays put, and so does its trigger area, so the
    /// lid moving never makes an item leave or enter.
    /// </summary>
    public void ShowLid(int element)
    {
        var image = GetComponent<Image>();
        if (image == null || element < 0 || element >= TrashLids.Length) return;
        var area = GetComponent<BoxCollider>();
        var box = area?.WorldBox;
        var t = Transform;
        var above = t.Position.Y - t.WorldRect.Y;
        image.Sprite = TrashLids[element];
        var sprite = image.Sprite;
        if (sprite != null) t.Size = new Vector2(t.Size.X, t.Size.X * sprite.Height / sprite.Width);
        t.Pivot = new Vector2(t.Pivot.X, above / (t.Size.Y * MathF.Abs(t.WorldScale.Y)));
        if (area != null && box != null) area.Offset = (box.Value.Center - t.WorldCenter) / t.WorldScale;
    }

    // Burnt or cooked meat, plates, and whatever else counts as cooked (the toppings); never the cake plate. With automatic
    // trashing on, burnt meat is flown in by the grill, which shows the lid itself: it must not raise the flag, or a drop
    // elsewhere while the meat lies in the bin would be thrown away too.
    private bool IsSuitable(GameObject item)
    {
        if (item.Name == Overlaps.CakePlateName) return false;
        var desc = item.GetComponent<ItemSpecifications>();
        if (desc == null) return false;
        if (desc.IsBurned && GameManager.GrillManager.Alive() && GameManager.GrillManager.IsAutoTrash) return false;
        return desc.IsCooked || desc.IsBurned || desc.IsPlate;
    }
}
