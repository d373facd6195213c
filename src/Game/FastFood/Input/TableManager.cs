using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Counter manager: the thin layer between the drag handlers and the hub (each drag operation here only forwards), and the
/// owner of the fries rack and its first-time hint. The hint shows while fries wait in the rack and a customer at the counter
/// wants some, until fries are first handed to one who ordered them: pointing fries at a customer who wants none (a whole
/// first level of burgers) would only mislead.
/// </summary>
public sealed class TableManager : Component, ILateUpdatable
{
    public GameManager GameManager = null!;
    /// <summary>The rack's drag hint.</summary>
    public GameObject? DragHint;

    /// <summary>The fries rack's places in index order; a place is empty while its portion object is inactive.</summary>
    public GameObject[] Fries = Array.Empty<GameObject>();
    /// <summary>Home marker of each place; its local position is where a carried portion lands in the drag layer.</summary>
    public GameObject[] PositionOfFries = Array.Empty<GameObject>();
    public GameObject? ParentForFriesDrag;
    public GameObject? DummyObjectForCloneOfChild;
    public Camera? CameraForFriesDrag;

    // Fries were cooked while their first serving is still to come.
    private bool _hintPending;
    private Order[]? _orders;

    /// <summary>A glass finished filling: it can be carried now.</summary>
    public void PickItemFromColdDrink(GameObject glass) => glass.GetComponent<ItemDrag>()?.MakeItemMoveable();

    /// <summary>A drag ended: hand the item to the hub's drop chain.</summary>
    public void ItemHasBeenDropped(GameObject droppedItem) => GameManager.ItemHasBeenDropped(droppedItem);

    /// <summary>Nobody took the item: its own drag handler sends it home.</summary>
    public void PlaceItemOnOriginalPlace(GameObject droppedItem) =>
        droppedItem.GetComponent<ItemDrag>()?.PlaceItemOnOriginalPlace(droppedItem);

    /// <summary>The bin took the item: its own drag handler removes it.</summary>
    public void TrashItem(GameObject trashedItem) => trashedItem.GetComponent<ItemDrag>()?.TrashItem(trashedItem);

    /// <summary>Hands a tapped copy to the hub (the sources call the hub themselves).</summary>
    public void TappedOnItem(GameObject cloneOfPlate) => GameManager.TappedOnItem(cloneOfPlate);

    /// <summary>Starts the tutorial's burger lesson through the hub (the sources call the hub themselves).</summary>
    public void TappedOnPlateStartTutorialOfBurger() => GameManager.TappedOnPlateStartTutorialOfBurger();

    /// <summary>The fryer may start: at least one place of the rack is empty.</summary>
    public bool CanCookFries()
    {
        foreach (var portion in Fries)
            if (!portion.ActiveSelf) return true;
        return false;
    }

    /// <summary>A batch is done: every empty place gets a portion that can be carried; full places keep theirs.</summary>
    public void FriesCooked()
    {
        for (var i = 0; i < Fries.Length; i++)
        {
            var portion = Fries[i];
            if (portion.ActiveSelf) continue;
            if (Game.Prefs.GetInt(Constants.DragFriesOnOrder, 0) == 0) _hintPending = true;
            portion.SetActive(true);
            portion.GetComponent<Animation>()?.Play();
            var image = portion.GetComponent<Image>();
            if (image != null) image.Enabled = true;
            AddDragScriptOnFries(portion, i);
        }
        GameManager.FriesPlaced();
    }

    /// <summary>Lets a fresh portion be carried; it stays in its place, and a carried copy lands on the place's home marker.</summary>
    public void AddDragScriptOnFries(GameObject portion, int friesNumber)
    {
        var drag = portion.AddComponent<ItemDrag>();
        drag.IsMoveable = true;
        drag.CloneObject = portion;
        drag.Parent = ParentForFriesDrag;
        drag.PositionObject = PositionOfFries[friesNumber];
        drag.Camera = CameraForFriesDrag;
        drag.TableManager = this;
        drag.DummyObjectForCloneChild = DummyObjectForCloneOfChild;
    }

    /// <summary>A customer took the portion of this place: the place is empty until the next batch.</summary>
    public void PlaceOtherGlassForFilled(int friesNumber)
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(Constants.DragFriesOnOrder, 0) == 0)
        {
            prefs.SetInt(Constants.DragFriesOnOrder, 1);
            _hintPending = false;
            ShowDragHint(false);
        }
        if (friesNumber < 0 || friesNumber >= Fries.Length) return;
        var portion = Fries[friesNumber];
        portion.SetActive(false);
        var image = portion.GetComponent<Image>();
        if (image != null) image.Enabled = false;
        var drag = portion.GetComponent<ItemDrag>();
        if (drag != null) Destroy(drag);
    }

    public void LateUpdate()
    {
        if (_hintPending) ShowDragHint(FriesWanted());
    }

    // Fries stand in the rack and a customer at the counter still waits for some.
    private bool FriesWanted()
    {
        var inRack = false;
        foreach (var portion in Fries) inRack |= portion.ActiveSelf;
        if (!inRack) return false;
        _orders ??= GameManager.OrderManager.Orders.Select(o => o.GetComponent<Order>()!).ToArray();
        foreach (var order in _orders)
            if (order.IsWaiting && order.Fries.Length > 0) return true;
        return false;
    }

    private void ShowDragHint(bool on) => DragHint?.SetActive(on);
}
