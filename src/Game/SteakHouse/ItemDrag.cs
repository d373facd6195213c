using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// Lets the player carry a steak-house item; there are no tap sources here, so raw food, plates, glasses and the full rice
/// bowl are all dragged. A childless source hands out a copy at drag begin. At drag end the carried object goes to the hub's
/// drop chain. Sent home, food on a grill, a plate on its place and the rice bowl stay; every other copy vanishes there.
/// </summary>
public sealed class ItemDrag : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ICancelDragHandler
{
    public GameObject? CloneObject;
    public GameObject? CloneChild;
    public GameObject? DummyObjectForCloneChild;
    public GameObject? Parent;
    public GameObject? PositionObject;
    public Camera? Camera;
    public TableManager? TableManager;
    public bool IsMoveable;

    /// <summary>
    /// Touching a vegetable or steak on its grill stops its cooked hop and settles it on its spot. Food that is still cooking
    /// stays, and its grill's ring beats once: a steak looks done some seconds before it is.
    /// </summary>
    public void OnPointerDown(PointerEventData e)
    {
        var desc = GetComponent<ItemSpecifications>();
        if (desc == null || !desc.IsItemOnGrill) return;
        if (!IsMoveable && PositionObject.Alive()) PositionObject!.GetComponent<Grill>()?.Ring?.Nudge();
        if (!(desc.IsVegetable || desc.IsSteak)) return;
        GetComponent<Animation>()?.Stop();
        if (PositionObject.Alive()) Transform.Position = PositionObject!.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (IsMoveable && GameObject.ChildCount == 0)
        {
            MakeDragCopy();
            // Only the carried copy of the full bowl shows; the bowl waits empty-handed at its place.
            if (GetComponent<ItemSpecifications>()?.IsBowl == true) HideBowl();
        }
        if (!CloneObject.Alive()) return;
        CarryKit.Grab(CloneObject!);
        if (IsMoveable) Feedback?.Carrying(CloneObject!);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!IsMoveable || !CloneObject.Alive() || Camera == null) return;
        CarryKit.Follow(CloneObject!, Camera, e.Position);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!IsMoveable || !CloneObject.Alive() || TableManager == null) return;
        TableManager.GameManager.Aim.LetGoAt(e.Position);
        TableManager.ItemHasBeenDropped(CloneObject!);
    }

    /// <summary>The drag was called off (right click, pause): the object goes home without asking anyone to take it.</summary>
    public void OnCancelDrag(PointerEventData e)
    {
        if (!IsMoveable || !CloneObject.Alive()) return;
        Feedback?.Cancelled();
        TableManager?.PlaceItemOnOriginalPlace(CloneObject!);
    }

    /// <summary>Sends the object home; only food on a grill, a plate on its place and the rice bowl stay there.</summary>
    public void PlaceItemOnOriginalPlace(GameObject droppedItem)
    {
        CloneObject = droppedItem;
        CarryKit.FlyHome(this, droppedItem, PositionObject);
        var desc = droppedItem.GetComponent<ItemSpecifications>();
        if (desc != null && (desc.IsItemOnGrill || desc.IsPlacedOnPlate || desc.IsBowl)) return;
        // A quick second drag from its tray must reach the tray, or it would carry a copy of this one, left behind when this
        // one vanishes.
        CarryKit.Leaving(droppedItem);
        StartRoutine(WaitForDelete(CarryKit.HomeSeconds));
    }

    /// <summary>The item can be carried from now on (cooked food, a full glass).</summary>
    public void ItemCanMove() => IsMoveable = true;

    /// <summary>The bin took the object: it is removed once its fall into the bin is over.</summary>
    public void TrashItem(GameObject trashedItem)
    {
        CloneObject = trashedItem;
        CarryKit.Leaving(trashedItem);
        StartRoutine(WaitForDelete(CarryKit.HomeSeconds));
    }

    /// <summary>Waits, then destroys the carried object.</summary>
    public IEnumerator<Wait> WaitForDelete(float time)
    {
        var doomed = CloneObject;
        yield return Wait.Seconds(time);
        if (doomed.Alive()) Destroy(doomed!);
    }

    private CarryFeedback? Feedback => TableManager?.GameManager?.CarryFeedback;

    private void MakeDragCopy()
    {
        var fresh = GetComponent<ItemSpecifications>()?.NormalImage;
        var copy = CarryKit.Copy(this, Parent.Alive() ? Parent : GameObject.Parent, fresh, DummyObjectForCloneChild, out var mark);
        CloneObject = copy;
        copy.GetComponent<ItemDrag>()!.CloneObject = copy;
        if (mark != null) CloneChild = mark;
    }

    private void HideBowl()
    {
        if (PositionObject.Alive()) Transform.Position = PositionObject!.Transform.Position;
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
    }
}
