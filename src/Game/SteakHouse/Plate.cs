using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// A plate ("3-0") or skewer plate ("3-1"): standing on a serving place it wants its customer's items and takes them one by
/// one, each at its own place; when it holds them all it plays its serving clip "Order Plate " + slot, whose end serves.
/// Child 0 is its highlight.
/// </summary>
public sealed class Plate : Component
{
    /// <summary>Seconds between a customer's timeout and the removal of its plate.</summary>
    public const float TimeOutSeconds = 1f;

    public PlateManager PlateManager = null!;
    public bool[] PlateFilledPlaces = new bool[4];
    public bool[] EspetadaFilledPlaces = new bool[5];
    public string[] PlateItemNames = Array.Empty<string>();
    public string[] EspetadaItemNames = Array.Empty<string>();
    public int ItemsInPlate;
    public int ItemsInEspetada;
    public string Type = "";
    public int OrderLength;
    public Animation? PlateAnim;
    public string ItemPlaceSound = "";
    public AudioSource? ItemPlaceSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>The slot of the place the plate stands on (its tag).</summary>
    public int Slot => int.Parse(Tag);

    /// <summary>A skewer plate (any order type but the plate order).</summary>
    public bool IsSkewerPlate => Type.Length > 0 ? Type != SteakItemCodes.PlateOrder : GetComponent<ItemSpecifications>()?.IsEspetadaPlate == true;

    /// <summary>True while an item is held over the plate.</summary>
    public bool IsItemOver => GetComponent<PlateTrigger>()?.IsTrigger == true;

    /// <summary>The plate's highlight picture.</summary>
    public Image? HighlightImage => Highlight;

    /// <summary>Made by the placement when the plate is first set down.</summary>
    public Image? Highlight;

    /// <summary>Where the plate's highlight sits among its children (the placement makes it first).</summary>
    public const int HighlightChild = 0;

    /// <summary>The items the customer of the place wants.</summary>
    public void GiveItemsNamesToPlate(JsonItem entry)
    {
        Type = entry["Order Type"].AsString();
        var items = entry["Order Array"];
        OrderLength = items.Count;
        var names = new string[items.Count];
        for (var i = 0; i < names.Length; i++) names[i] = items[i]["Image name"].AsString();
        if (Type == SteakItemCodes.PlateOrder) PlateItemNames = names;
        else EspetadaItemNames = names;
    }

    /// <summary>An item dropped on the plate: taken at its place when it is wanted and its place is free, else sent home.</summary>
    public void PlaceOrderItemOnPlate(GameObject item)
    {
        GetComponent<PlateTrigger>()?.Handled(item);
        var desc = item.GetComponent<ItemSpecifications>()!;
        var skewer = IsSkewerPlate;
        var wanted = skewer ? EspetadaItemNames : PlateItemNames;
        var index = Array.IndexOf(wanted, desc.ItemName);
        var place = index < 0 ? -1 : PlaceFor(desc, skewer);
        var filled = skewer ? EspetadaFilledPlaces : PlateFilledPlaces;
        if (place < 0 || filled[place])
        {
            PlateManager.PlaceItemOnOriginalPlace(item);
            return;
        }
        filled[place] = true;
        PlateManager.PlaceOrderItemOnPlace(item, this, place);
        var count = skewer ? ++ItemsInEspetada : ++ItemsInPlate;
        wanted[index] = "";
        if (IsSoundOn) ItemPlaceSource?.PlayOneShot(ItemPlaceSound);
        ShowHighlight(false);
        if (count == OrderLength) PlateAnim?.Play("Order Plate " + Tag);
    }

    /// <summary>End of the serving clip: the customer is served, the place freed and the plate removed.</summary>
    public void OrderServed()
    {
        var slot = Slot;
        PlateManager.OrderHasBeenCompleted(slot);
        PlateManager.DoOffTray(slot);
        Destroy(GameObject);
    }

    /// <summary>The customer gave up: a second later the place is free and the plate gone.</summary>
    public void DestroyPlateTimeOut() => Invoke(RemoveAfterTimeOut, TimeOutSeconds);

    /// <summary>Lights or darkens the plate.</summary>
    public void ShowHighlight(bool on)
    {
        var image = HighlightImage;
        if (image != null) image.Enabled = on;
    }

    /// <summary>True when the item is one the plate still wants.</summary>
    public bool Wants(ItemSpecifications desc) =>
        Array.IndexOf(IsSkewerPlate ? EspetadaItemNames : PlateItemNames, desc.ItemName) >= 0;

    /// <summary>True when the plate would take the item now: wanted, and its place on the plate still free.</summary>
    public bool Takes(ItemSpecifications desc)
    {
        var skewer = IsSkewerPlate;
        var place = Wants(desc) ? PlaceFor(desc, skewer) : -1;
        return place >= 0 && !(skewer ? EspetadaFilledPlaces : PlateFilledPlaces)[place];
    }

    private void RemoveAfterTimeOut()
    {
        PlateManager.DoOffTray(Slot);
        Destroy(GameObject);
    }

    // Ordinary plate: 0 steak, 1 and 2 vegetables, 3 drink. Skewer plate: 0 skewer, 1 and 2 vegetables, 3 rice, 4 drink.
    private static int PlaceFor(ItemSpecifications desc, bool skewer)
    {
        if (desc.IsVegetable)
            return desc.ItemName switch { "1-1" or "1-2" => 1, "1-3" or "1-0" => 2, _ => -1 };
        if (desc.IsDrink) return skewer ? 4 : 3;
        if (skewer) return desc.IsBbq ? 0 : desc.IsBowl ? 3 : -1;
        return desc.IsSteak ? 0 : -1;
    }
}
