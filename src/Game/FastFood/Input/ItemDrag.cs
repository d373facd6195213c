using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Lets the player carry an item: cooked meat, a plate with a bun, a fries portion, a full glass, a vegetable or the ketchup.
/// Items with child objects move themselves; a childless source (a vegetable bowl, the ketchup) hands out a copy at drag begin.
/// At drag end the carried object goes to the hub's drop chain, which decides by the trigger flags of plates, customers and
/// the bin; nothing here tests positions. An object nobody takes flies home, and so does one whose drag is called off (a right
/// click, or the pause key while carrying).
/// </summary>
public sealed class ItemDrag : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ICancelDragHandler
{
    /// <summary>Carried items ride this many screen pixels above the finger, so the finger does not hide them.</summary>
    public const float LiftPixels = CarryKit.LiftPixels;

    /// <summary>Seconds an item takes to fly home, and after which a returned copy disappears.</summary>
    public const float HomeSeconds = CarryKit.HomeSeconds;

    public GameObject? CloneObject;
    public GameObject? CloneChild;
    public GameObject? DummyObjectForCloneChild;
    public GameObject? Parent;
    public GameObject? PositionObject;
    public GameObject? GameManager;
    public Camera? Camera;
    public TableManager? TableManager;
    public bool IsMoveable;

    protected override void Awake() => GameManager = Scene.Find("Game Manager");

    /// <summary>
    /// Lets the player carry an item that stands somewhere (cooked meat on its burner, a plate with a bun): the item itself
    /// moves, goes home to <paramref name="home"/>, and is drawn in the drag layer from now on.
    /// </summary>
    public static ItemDrag Carry(GameObject item, GameObject? dragLayer, GameObject home, Camera? camera, TableManager? table)
    {
        var drag = item.AddComponent<ItemDrag>();
        drag.IsMoveable = true;
        drag.CloneObject = item;
        drag.Parent = dragLayer;
        drag.PositionObject = home;
        drag.Camera = camera;
        drag.TableManager = table;
        if (dragLayer != null) item.SetParent(dragLayer, keepWorldPosition: true);
        return drag;
    }

    /// <summary>Touching meat on its burner stops its cooked wobble and settles it on the burner.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        var desc = GetComponent<ItemSpecifications>();
        if (desc == null || !(desc.IsPatty || desc.IsSausage)) return;
        GetComponent<Animation>()?.Stop();
        if (PositionObject.Alive()) Transform.Position = PositionObject!.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsMoveable && GameObject.ChildCount == 0) MakeDragCopy();
        if (!CloneObject.Alive()) return;
        CarryKit.Grab(CloneObject!);
        Feedback?.Carrying(CloneObject!);
        // A plate rises above the other plates while it is carried.
        if (IsPlate && Parent?.Parent != null) CloneObject!.SetParent(Parent.Parent, keepWorldPosition: true);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsMoveable || !CloneObject.Alive() || Camera == null) return;
        CarryKit.Follow(CloneObject!, Camera, e.Position);
        var hub = GameManager?.GetComponent<GameManager>();
        if (hub == null) return;
        HideHand(hub.SausageHand);
        HideHand(hub.PattyHand);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (IsMoveable && CloneObject.Alive() && TableManager != null)
        {
            TableManager.GameManager.Aim.LetGoAt(e.Position);
            TableManager.ItemHasBeenDropped(CloneObject!);
        }
        if (IsPlate && CloneObject.Alive() && Parent.Alive()) CloneObject!.SetParent(Parent, keepWorldPosition: true);
    }

    /// <summary>The drag was called off: the item goes home without asking anyone to take it.</summary>
    public void OnCancelDrag(PointerEventData e)
    {
        if (!IsMoveable || !CloneObject.Alive()) return;
        if (IsPlate && Parent.Alive()) CloneObject!.SetParent(Parent, keepWorldPosition: true);
        Feedback?.Cancelled();
        TableManager?.PlaceItemOnOriginalPlace(CloneObject!);
    }

    /// <summary>Sends a dropped object home: meat, plates and fries stay there; drinks, vegetables and ketchup vanish on arrival.</summary>
    public void PlaceItemOnOriginalPlace(GameObject droppedItem)
    {
        CloneObject = droppedItem;
        // A fries portion's marker sits in the rack's own space.
        CarryKit.FlyHome(this, droppedItem, PositionObject, local: Name.Contains("Fries", StringComparison.Ordinal));
        var desc = droppedItem.GetComponent<ItemSpecifications>();
        if (desc == null || !(desc.IsColdDrink || desc.IsVegetable || desc.IsKetchup)) return;
        CarryKit.Leaving(droppedItem);
        StartRoutine(WaitForDelete(HomeSeconds));
    }

    /// <summary>The end of a ketchup squeeze: the copy flies back to the bottle and vanishes there.</summary>
    public void PlaceKetchupOnOriginalPlace()
    {
        if (CloneObject.Alive())
        {
            CarryKit.FlyHome(this, CloneObject!, PositionObject);
            CarryKit.Leaving(CloneObject!);
        }
        StartRoutine(WaitForDelete(HomeSeconds));
    }

    /// <summary>The item can be carried from now on (a glass that is full).</summary>
    public void MakeItemMoveable() => IsMoveable = true;

    /// <summary>The bin took the object: it is removed once its fall into the bin is over.</summary>
    public void TrashItem(GameObject trashedItem)
    {
        CloneObject = trashedItem;
        CarryKit.Leaving(trashedItem);
        StartRoutine(WaitForDelete(HomeSeconds));
    }

    /// <summary>Waits, then destroys the carried object.</summary>
    public IEnumerator<Wait> WaitForDelete(float time)
    {
        yield return Wait.Seconds(time);
        if (CloneObject.Alive()) Destroy(CloneObject!);
    }

    private CarryFeedback? Feedback => TableManager?.GameManager?.CarryFeedback;

    private bool IsPlate => GetComponent<ItemSpecifications>()?.IsPlate == true;

    private void MakeDragCopy()
    {
        var fresh = GetComponent<ItemSpecifications>()?.NormalImage;
        var copy = CarryKit.Copy(this, Parent.Alive() ? Parent : GameObject.Parent, fresh, DummyObjectForCloneChild, out var mark);
        CloneObject = copy;
        copy.GetComponent<ItemDrag>()!.CloneObject = copy;
        if (mark != null) CloneChild = mark;
    }

    private static void HideHand(GameObject? hand)
    {
        if (!hand.Alive()) return;
        var image = hand!.GetComponent<Image>();
        if (image != null) image.Enabled = false;
        hand.SetActive(false);
    }
}
