using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Lets the player carry an item: cooked meat, a plate with a bun, a fries portion, a full glass, a vegetable or the ketchup.
/// Items with child objects move themselves; a childless source (a vegetable bowl, the ketchup) hands out a copy at drag begin.
/// At drag end the carried object goes to the hub's drop chain, which decides by the trigger flags of plates, customers and
/// the bin; nothing here tests positions. An object nobody takes flies home, and so does one whose drag is called off (a right
/// click, or the pause key while carrying).
/// </summary>
public sealed class ItemDragFF : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ICancelDragHandler
{
    /// <summary>Carried items ride this many screen pixels above the finger, so the finger does not hide them.</summary>
    public const float LiftPixels = CarryKit.LiftPixels;

    /// <summary>Seconds an item takes to fly home, and after which a returned copy disappears.</summary>
    public const float HomeSeconds = CarryKit.HomeSeconds;

    public GameObject? cloneObject;
    public GameObject? cloneChild;
    public GameObject? dumyObjectForCloneChild;
    public GameObject? parent;
    public GameObject? positionObject;
    public GameObject? ffGameManager;
    public Camera? camera;
    public TableManagerFF? tableManagerFF;
    public bool isMoveable;

    protected override void Awake() => ffGameManager = Scene.Find("Game Manager");

    /// <summary>
    /// Lets the player carry an item that stands somewhere (cooked meat on its burner, a plate with a bun): the item itself
    /// moves, goes home to <paramref name="home"/>, and is drawn in the drag layer from now on.
    /// </summary>
    public static ItemDragFF Carry(GameObject item, GameObject? dragLayer, GameObject home, Camera? camera, TableManagerFF? table)
    {
        var drag = item.AddComponent<ItemDragFF>();
        drag.isMoveable = true;
        drag.cloneObject = item;
        drag.parent = dragLayer;
        drag.positionObject = home;
        drag.camera = camera;
        drag.tableManagerFF = table;
        if (dragLayer != null) item.SetParent(dragLayer, keepWorldPosition: true);
        return drag;
    }

    /// <summary>Touching meat on its burner stops its cooked wobble and settles it on the burner.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        var desc = GetComponent<ItemSpecificationsFF>();
        if (desc == null || !(desc.isPatty || desc.isSausage)) return;
        GetComponent<Animation>()?.Stop();
        if (positionObject.Alive()) Transform.Position = positionObject!.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (isMoveable && GameObject.ChildCount == 0) makeDragCopy();
        if (!cloneObject.Alive()) return;
        CarryKit.Grab(cloneObject!);
        Feedback?.Carrying(cloneObject!);
        // A plate rises above the other plates while it is carried.
        if (IsPlate && parent?.Parent != null) cloneObject!.SetParent(parent.Parent, keepWorldPosition: true);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!isMoveable || !cloneObject.Alive() || camera == null) return;
        CarryKit.Follow(cloneObject!, camera, e.Position);
        var hub = ffGameManager?.GetComponent<FFGameManager>();
        if (hub == null) return;
        hideHand(hub.sasuageHand);
        hideHand(hub.pattyHand);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (isMoveable && cloneObject.Alive()) tableManagerFF?.itemHasBeenDropedTM(cloneObject!);
        if (IsPlate && cloneObject.Alive() && parent.Alive()) cloneObject!.SetParent(parent, keepWorldPosition: true);
    }

    /// <summary>The drag was called off: the item goes home without asking anyone to take it.</summary>
    public void OnCancelDrag(PointerEventData e)
    {
        if (!isMoveable || !cloneObject.Alive()) return;
        if (IsPlate && parent.Alive()) cloneObject!.SetParent(parent, keepWorldPosition: true);
        Feedback?.Cancelled();
        tableManagerFF?.placeItemOnOriginalPlaceTM(cloneObject!);
    }

    /// <summary>Sends a dropped object home: meat, plates and fries stay there; drinks, vegetables and ketchup vanish on arrival.</summary>
    public void placeItemOnOriginalPlace(GameObject dropedItem)
    {
        cloneObject = dropedItem;
        // A fries portion's marker sits in the rack's own space.
        CarryKit.FlyHome(this, dropedItem, positionObject, local: Name.Contains("Fries", StringComparison.Ordinal));
        var desc = dropedItem.GetComponent<ItemSpecificationsFF>();
        if (desc == null || !(desc.isColdDrink || desc.isVegitable || desc.isKatchup)) return;
        CarryKit.Leaving(dropedItem);
        StartRoutine(waitForDelete(HomeSeconds));
    }

    /// <summary>The end of a ketchup squeeze: the copy flies back to the bottle and vanishes there.</summary>
    public void placeKetchupOnOriginalPlace()
    {
        if (cloneObject.Alive())
        {
            CarryKit.FlyHome(this, cloneObject!, positionObject);
            CarryKit.Leaving(cloneObject!);
        }
        StartRoutine(waitForDelete(HomeSeconds));
    }

    /// <summary>The item can be carried from now on (a glass that is full).</summary>
    public void makeItemMoveable() => isMoveable = true;

    /// <summary>The bin took the object: it is removed once its fall into the bin is over.</summary>
    public void trashItem(GameObject trashedItem)
    {
        cloneObject = trashedItem;
        CarryKit.Leaving(trashedItem);
        StartRoutine(waitForDelete(HomeSeconds));
    }

    /// <summary>Waits, then destroys the carried object.</summary>
    public IEnumerator<Wait> waitForDelete(float time)
    {
        yield return Wait.Seconds(time);
        if (cloneObject.Alive()) Destroy(cloneObject!);
    }

    private CarryFeedbackFF? Feedback => tableManagerFF?.ffGameManager?.carryFeedbackFF;

    private bool IsPlate => GetComponent<ItemSpecificationsFF>()?.isPlate == true;

    private void makeDragCopy()
    {
        var fresh = GetComponent<ItemSpecificationsFF>()?.normalImage;
        var copy = CarryKit.Copy(this, parent.Alive() ? parent : GameObject.Parent, fresh, dumyObjectForCloneChild, out var mark);
        cloneObject = copy;
        copy.GetComponent<ItemDragFF>()!.cloneObject = copy;
        if (mark != null) cloneChild = mark;
    }

    private static void hideHand(GameObject? hand)
    {
        if (!hand.Alive()) return;
        var image = hand!.GetComponent<Image>();
        if (image != null) image.Enabled = false;
        hand.SetActive(false);
    }
}
