using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Counter manager: the thin layer between the drag handlers and the hub (each drag operation here only forwards), and the
/// owner of the fries rack and its first-time hint. The hint shows while fries wait in the rack and a customer at the counter
/// wants some, until fries are first handed to one who ordered them: pointing fries at a customer who wants none (a whole
/// first level of burgers) would only mislead.
/// </summary>
public sealed class TableManagerFF : Component, ILateUpdatable
{
    /// <summary>The rack's drag hint: this child of the object holding the manager.</summary>
    public const int HintChild = 0;

    public FFGameManager ffGameManager = null!;

    /// <summary>The fries rack's places in index order; a place is empty while its portion object is inactive.</summary>
    public GameObject[] fries = Array.Empty<GameObject>();
    /// <summary>Home marker of each place; its local position is where a carried portion lands in the drag layer.</summary>
    public GameObject[] positionOfFries = Array.Empty<GameObject>();
    public GameObject? parentForFriesDrag;
    public GameObject? dumyObjectForCloneOfChild;
    public Camera? cameraForFriesDrag;

    // Fries were cooked while their first serving is still to come.
    private bool _hintPending;
    private OrderFF[]? _orders;

    /// <summary>A glass finished filling: it can be carried now.</summary>
    public void PickItemFromColdDrinkTM(GameObject glass) => glass.GetComponent<ItemDragFF>()?.makeItemMoveable();

    /// <summary>A drag ended: hand the item to the hub's drop chain.</summary>
    public void itemHasBeenDropedTM(GameObject dropedItem) => ffGameManager.itemHasBeenDropedGM(dropedItem);

    /// <summary>Nobody took the item: its own drag handler sends it home.</summary>
    public void placeItemOnOriginalPlaceTM(GameObject dropedItem) =>
        dropedItem.GetComponent<ItemDragFF>()?.placeItemOnOriginalPlace(dropedItem);

    /// <summary>The bin took the item: its own drag handler removes it.</summary>
    public void trashItemTM(GameObject trashedItem) => trashedItem.GetComponent<ItemDragFF>()?.trashItem(trashedItem);

    /// <summary>Hands a tapped copy to the hub (the sources call the hub themselves).</summary>
    public void tappedOnItemTM(GameObject cloneOfPlate) => ffGameManager.tappedOnItemGM(cloneOfPlate);

    /// <summary>Starts the tutorial's burger lesson through the hub (the sources call the hub themselves).</summary>
    public void tappedOnPlateStartTotOfBurgerTM() => ffGameManager.tappedOnPlateStartTotOfBurger();

    /// <summary>The fryer may start: at least one place of the rack is empty.</summary>
    public bool canCookFriesTM()
    {
        foreach (var portion in fries)
            if (!portion.ActiveSelf) return true;
        return false;
    }

    /// <summary>A batch is done: every empty place gets a portion that can be carried; full places keep theirs.</summary>
    public void friesCookedTM()
    {
        for (var i = 0; i < fries.Length; i++)
        {
            var portion = fries[i];
            if (portion.ActiveSelf) continue;
            if (Game.Prefs.GetInt(Constants.DragFriesOnOrder, 0) == 0) _hintPending = true;
            portion.SetActive(true);
            portion.GetComponent<Animation>()?.Play();
            var image = portion.GetComponent<Image>();
            if (image != null) image.Enabled = true;
            addDragScriptOnFries(portion, i);
        }
        ffGameManager.firesPlacedGM();
    }

    /// <summary>Lets a fresh portion be carried; it stays in its place, and a carried copy lands on the place's home marker.</summary>
    public void addDragScriptOnFries(GameObject portion, int friesNumber)
    {
        var drag = portion.AddComponent<ItemDragFF>();
        drag.isMoveable = true;
        drag.cloneObject = portion;
        drag.parent = parentForFriesDrag;
        drag.positionObject = positionOfFries[friesNumber];
        drag.camera = cameraForFriesDrag;
        drag.tableManagerFF = this;
        drag.dumyObjectForCloneChild = dumyObjectForCloneOfChild;
    }

    /// <summary>A customer took the portion of this place: the place is empty until the next batch.</summary>
    public void placeOtherGlassForFilledTM(int friesNumber)
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(Constants.DragFriesOnOrder, 0) == 0)
        {
            prefs.SetInt(Constants.DragFriesOnOrder, 1);
            _hintPending = false;
            showDragHint(false);
        }
        if (friesNumber < 0 || friesNumber >= fries.Length) return;
        var portion = fries[friesNumber];
        portion.SetActive(false);
        var image = portion.GetComponent<Image>();
        if (image != null) image.Enabled = false;
        var drag = portion.GetComponent<ItemDragFF>();
        if (drag != null) Destroy(drag);
    }

    public void LateUpdate()
    {
        if (_hintPending) showDragHint(FriesWanted());
    }

    // Fries stand in the rack and a customer at the counter still waits for some.
    private bool FriesWanted()
    {
        var inRack = false;
        foreach (var portion in fries) inRack |= portion.ActiveSelf;
        if (!inRack) return false;
        _orders ??= ffGameManager.orderManagerFF.orders.Select(o => o.GetComponent<OrderFF>()!).ToArray();
        foreach (var order in _orders)
            if (order.IsWaiting && order.fries.Length > 0) return true;
        return false;
    }

    // The rack's drag hint is a child of the object that holds this manager.
    private void showDragHint(bool on)
    {
        var rack = GameObject.Parent;
        if (rack == null || rack.ChildCount <= HintChild) return;
        var hint = rack.GetChild(HintChild);
        if (hint != GameObject) hint.SetActive(on);
    }
}
