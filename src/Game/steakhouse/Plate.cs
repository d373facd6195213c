using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A plate ("3-0") or skewer plate ("3-1"): standing on a serving place it wants its customer's items and takes them one by
/// one, each at its own place; when it holds them all it plays its serving clip "Order Plate " + slot, whose end serves.
/// Child 0 is its highlight.
/// </summary>
public sealed class Plate : Component
{
    /// <summary>Seconds between a customer's timeout and the removal of its plate.</summary>
    public const float TimeOutSeconds = 1f;

    public PlateManager plateManager = null!;
    public bool[] plateFilledPlaces = new bool[4];
    public bool[] espetadaFilledPlaces = new bool[5];
    public string[] plateItemNames = Array.Empty<string>();
    public string[] espetadaItemNames = Array.Empty<string>();
    public int itemsInPlate;
    public int itemsInEspetada;
    public string type = "";
    public int orderLength;
    public Animation? plateAnim;
    public string itemPlaceSound = "";
    public AudioSource? itemPlaceSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>The slot of the place the plate stands on (its tag).</summary>
    public int Slot => int.Parse(Tag);

    /// <summary>A skewer plate (any order type but the plate order).</summary>
    public bool IsSkewerPlate => type.Length > 0 ? type != SteakItemCodes.PlateOrder : GetComponent<ItemSpecifications>()?.isEspetadaPlate == true;

    /// <summary>True while an item is held over the plate.</summary>
    public bool IsItemOver => GetComponent<PlateTrigger>()?.isTrigger == true;

    /// <summary>The plate's highlight picture.</summary>
    public Image? HighlightImage => GameObject.ChildCount > HighlightChild ? GameObject.GetChild(HighlightChild).GetComponent<Image>() : null;

    /// <summary>Where the plate's highlight sits among its children (the placement makes it first).</summary>
    public const int HighlightChild = 0;

    /// <summary>The items the customer of the place wants.</summary>
    public void giveItemsNamesToPlate(JsonItem entry)
    {
        type = entry["Order Type"].AsString();
        var items = entry["Order Array"];
        orderLength = items.Count;
        var names = new string[items.Count];
        for (var i = 0; i < names.Length; i++) names[i] = items[i]["Image name"].AsString();
        if (type == SteakItemCodes.PlateOrder) plateItemNames = names;
        else espetadaItemNames = names;
    }

    /// <summary>An item dropped on the plate: taken at its place when it is wanted and its place is free, else sent home.</summary>
    public void placeOrderItemOnPlate(GameObject item)
    {
        GetComponent<PlateTrigger>()?.Handled(item);
        var desc = item.GetComponent<ItemSpecifications>()!;
        var skewer = IsSkewerPlate;
        var wanted = skewer ? espetadaItemNames : plateItemNames;
        var index = Array.IndexOf(wanted, desc.name);
        var place = index < 0 ? -1 : PlaceFor(desc, skewer);
        var filled = skewer ? espetadaFilledPlaces : plateFilledPlaces;
        if (place < 0 || filled[place])
        {
            plateManager.placeItemOnOriginalPlacePM(item);
            return;
        }
        filled[place] = true;
        plateManager.PlaceOrderItemOnPlacePM(item, this, place);
        var count = skewer ? ++itemsInEspetada : ++itemsInPlate;
        wanted[index] = "";
        if (isSoundOn) itemPlaceSource?.PlayOneShot(itemPlaceSound);
        ShowHighlight(false);
        if (count == orderLength) plateAnim?.Play("Order Plate " + Tag);
    }

    /// <summary>End of the serving clip: the customer is served, the place freed and the plate removed.</summary>
    public void orderServed()
    {
        var slot = Slot;
        plateManager.orderHasBeenCompleted(slot);
        plateManager.doOffTray(slot);
        Destroy(GameObject);
    }

    /// <summary>The customer gave up: a second later the place is free and the plate gone.</summary>
    public void destroyPlateTimeOut() => Invoke(RemoveAfterTimeOut, TimeOutSeconds);

    /// <summary>Lights or darkens the plate.</summary>
    public void ShowHighlight(bool on)
    {
        var image = HighlightImage;
        if (image != null) image.Enabled = on;
    }

    /// <summary>True when the item is one the plate still wants.</summary>
    public bool Wants(ItemSpecifications desc) =>
        Array.IndexOf(IsSkewerPlate ? espetadaItemNames : plateItemNames, desc.name) >= 0;

    /// <summary>True when the plate would take the item now: wanted, and its place on the plate still free.</summary>
    public bool Takes(ItemSpecifications desc)
    {
        var skewer = IsSkewerPlate;
        var place = Wants(desc) ? PlaceFor(desc, skewer) : -1;
        return place >= 0 && !(skewer ? espetadaFilledPlaces : plateFilledPlaces)[place];
    }

    private void RemoveAfterTimeOut()
    {
        plateManager.doOffTray(Slot);
        Destroy(GameObject);
    }

    // Ordinary plate: 0 steak, 1 and 2 vegetables, 3 drink. Skewer plate: 0 skewer, 1 and 2 vegetables, 3 rice, 4 drink.
    private static int PlaceFor(ItemSpecifications desc, bool skewer)
    {
        if (desc.isVegetable)
            return desc.name switch { "1-1" or "1-2" => 1, "1-3" or "1-0" => 2, _ => -1 };
        if (desc.isDrink) return skewer ? 4 : 3;
        if (skewer) return desc.isBBQ ? 0 : desc.isBowl ? 3 : -1;
        return desc.isSteak ? 0 : -1;
    }
}
