using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// One customer's serving place on the counter ("Serving Place 1" to "3", tag = slot). It learns the order when the customer
/// steps up, takes a plate of the ordered kind and lays each delivered item at one of its anchors. Its own picture is its
/// highlight; child 1 is the spot where the plate stands.
/// </summary>
public sealed class PlatePlacement : Component
{
    /// <summary>Where a plate set down stands.</summary>
    public GameObject Spot = null!;
    /// <summary>Width and height by which items other than the skewer are drawn smaller on a plate.</summary>
    public const float ItemShrink = 12f;

    public PlateManager PlateManager = null!;
    public GameObject[] PlatePlacementItem = Array.Empty<GameObject>();
    public GameObject[] EspetadaPlacementItems = Array.Empty<GameObject>();
    public string Type = "";
    public JsonItem OrderData;
    public bool IsFilled;
    /// <summary>The look a standing plate's highlight takes: [0] ordinary plate, [1] skewer plate.</summary>
    public Sprite?[] HighlightImages = new Sprite?[2];
    public string PlatePlaceSound = "";
    public AudioSource? PlatePlaceSource;
    public bool IsSoundOn;
    /// <summary>Trigger area a plate gets while it stands here.</summary>
    public Vector2 PlateTriggerSize = new(200, 100);

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>A new customer: the kind of plate it wants and its order.</summary>
    public void GetItemsName(JsonItem entry)
    {
        Type = entry["Order Type"].AsString();
        OrderData = entry;
    }

    /// <summary>Sets the plate down for the order: it stands on the spot from now on and wants the order's items.</summary>
    public void PlacePlateOnCounterForServeOrder(GameObject plate)
    {
        var desc = plate.GetComponent<ItemSpecifications>()!;
        if (desc.ItemName != Type)
        {
            PlateManager.PlaceItemOnOriginalPlace(plate);
            return;
        }
        Game.Prefs.SetInt(Constants.PlatePlaceTutorial, 1);
        if (IsSoundOn) PlatePlaceSource?.PlayOneShot(PlatePlaceSound);
        IsFilled = true;
        GetComponent<TriggerScript>()!.Handled(plate);
        var plateTrigger = plate.GetComponent<PlateTrigger>();
        if (plateTrigger != null) plateTrigger.IsTrigger = false;
        desc.IsOrderPlate = true;
        // A standing plate that is dragged off and let go comes back here instead of vanishing like a fresh copy.
        desc.IsPlacedOnPlate = true;

        var area = plate.GetComponent<BoxCollider>() ?? plate.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Size = PlateTriggerSize;
        var spot = Spot;
        Tween.StopAll(plate.Transform);
        plate.Transform.Position = spot.Transform.Position;
        var drag = plate.GetComponent<ItemDrag>();
        if (drag != null) drag.PositionObject = spot;
        plate.Tag = Tag;

        var standing = plate.GetComponent<Plate>()!;
        standing.GiveItemsNamesToPlate(OrderData);
        // The highlight is the plate's first child; with a child the plate is carried itself from now on, not copied.
        var highlight = standing.HighlightImage ?? MakeHighlight(plate);
        highlight.Sprite = HighlightImages[desc.IsEspetadaPlate ? 1 : 0];
        highlight.SetNativeSize();
        highlight.Color = Color.White;
        highlight.Enabled = true;
    }

    /// <summary>
    /// Lays a delivered item at the anchor of its plate place (every item but the skewer drawn a little smaller), reports the
    /// delivery, and makes the item a part of the plate that has left its grill for good.
    /// </summary>
    public void PlacementsOfOrderItem(GameObject item, Plate plate, int placeIndex)
    {
        var desc = item.GetComponent<ItemSpecifications>()!;
        var anchors = plate.IsSkewerPlate ? EspetadaPlacementItems : PlatePlacementItem;
        if (desc.ItemName != "2-0") PlateLayers.Shrink(item, ItemShrink);
        Tween.StopAll(item.Transform);
        PlateLayers.CentreOn(item, anchors[placeIndex]);
        PlateManager.ItemForOrderHasBeenPlaced(item, plate.Slot);

        desc.CanDoChangesOnStove = true;
        desc.IsPlacedOnPlate = true;
        var drag = item.GetComponent<ItemDrag>();
        if (drag != null) Destroy(drag);
        var area = item.GetComponent<BoxCollider>();
        if (area != null) Destroy(area);
        GrillDecor.Remove(item);
        PlateLayers.Attach(item, plate.GameObject);
        PlateManager.DoChangesOnGrill(item);

        var prefs = Game.Prefs;
        if (desc.IsSteak) prefs.SetInt(Constants.SteakCookTutorial, 1);
        if (desc.IsVegetable && !plate.IsSkewerPlate) prefs.SetInt(Constants.VegetableCookTutorial, 1);
        if (desc.IsBowl) PlateManager.RicePlacedShowRiceBowl();
        if (desc.IsDrink && int.TryParse(item.Tag, out var glass)) PlateManager.PlaceGlassForFill(glass);
    }

    private static Image MakeHighlight(GameObject plate)
    {
        var go = plate.Scene.Create("Highlight", plate);
        go.SetSiblingIndex(Plate.HighlightChild);
        go.Transform.LocalScale = Vector2.One;
        var image = go.AddComponent<Image>();
        plate.GetComponent<Plate>()!.Highlight = image;
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    /// <summary>The customer left: no plate is wanted here until the next one.</summary>
    public void DoEmptyTypeOfPlate()
    {
        GetComponent<TriggerScript>()!.IsTrigger = false;
        Type = "";
    }

    /// <summary>Lights or darkens the place.</summary>
    public void Highlight(bool on)
    {
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = on;
    }
}
