using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Lets the player carry a steak-house item; there are no tap sources here, so raw food, plates, glasses and the full rice
/// bowl are all dragged. A childless source hands out a copy at drag begin. At drag end the carried object goes to the hub's
/// drop chain. Sent home, food on a grill, a plate on its place and the rice bowl stay; every other copy vanishes there.
/// </summary>
public sealed class ItemDrag : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, ICancelDragHandler
{
    public GameObject? cloneObject;
    public GameObject? cloneChild;
    public GameObject? dumyObjectForCloneChild;
    public GameObject? parent;
    public GameObject? positionObject;
    public Camera? camera;
    public TableManager? tableManager;
    public bool isMoveable;

    /// <summary>Touching a vegetable or steak on its grill stops its cooked hop and settles it on its spot.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        var desc = GetComponent<ItemSpecifications>();
        if (desc == null || !desc.isItemOnGrill || !(desc.isVegetable || desc.isSteak)) return;
        GetComponent<Animation>()?.Stop();
        if (positionObject.Alive()) Transform.Position = positionObject!.Transform.Position;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (isMoveable && GameObject.ChildCount == 0)
        {
            makeDragCopy();
            // Only the carried copy of the full bowl shows; the bowl waits empty-handed at its place.
            if (GetComponent<ItemSpecifications>()?.isBowl == true) HideBowl();
        }
        if (!cloneObject.Alive()) return;
        CarryKit.Grab(cloneObject!);
        if (isMoveable) Feedback?.Carrying(cloneObject!);
    }

    public void OnDrag(PointerEventData e)
    {
        if (!isMoveable || !cloneObject.Alive() || camera == null) return;
        CarryKit.Follow(cloneObject!, camera, e.Position);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (isMoveable && cloneObject.Alive()) tableManager?.itemHasBeenDroped(cloneObject!);
    }

    /// <summary>The drag was called off (right click, pause): the object goes home without asking anyone to take it.</summary>
    public void OnCancelDrag(PointerEventData e)
    {
        if (!isMoveable || !cloneObject.Alive()) return;
        Feedback?.Cancelled();
        tableManager?.placeItemOnOriginalPlaceTM(cloneObject!);
    }

    /// <summary>Sends the object home; only food on a grill, a plate on its place and the rice bowl stay there.</summary>
    public void placeItemOnOriginalPlace(GameObject dropedItem)
    {
        cloneObject = dropedItem;
        CarryKit.FlyHome(this, dropedItem, positionObject);
        var desc = dropedItem.GetComponent<ItemSpecifications>();
        if (desc != null && (desc.isItemOnGrill || desc.isPlacedOnPlate || desc.isBowl)) return;
        // A quick second drag from its tray must reach the tray, or it would carry a copy of this one, left behind when this
        // one vanishes.
        CarryKit.Leaving(dropedItem);
        StartRoutine(waitForDelete(CarryKit.HomeSeconds));
    }

    /// <summary>The item can be carried from now on (cooked food, a full glass).</summary>
    public void itemCanMove() => isMoveable = true;

    /// <summary>The bin took the object: it is removed once its fall into the bin is over.</summary>
    public void trashItem(GameObject trashedItem)
    {
        cloneObject = trashedItem;
        CarryKit.Leaving(trashedItem);
        StartRoutine(waitForDelete(CarryKit.HomeSeconds));
    }

    /// <summary>Waits, then destroys the carried object.</summary>
    public IEnumerator<Wait> waitForDelete(float time)
    {
        var doomed = cloneObject;
        yield return Wait.Seconds(time);
        if (doomed.Alive()) Destroy(doomed!);
    }

    private CarryFeedback? Feedback => tableManager?.gameManager?.carryFeedback;

    private void makeDragCopy()
    {
        var fresh = GetComponent<ItemSpecifications>()?.normalImage;
        var copy = CarryKit.Copy(this, parent.Alive() ? parent : GameObject.Parent, fresh, dumyObjectForCloneChild, out var mark);
        cloneObject = copy;
        copy.GetComponent<ItemDrag>()!.cloneObject = copy;
        if (mark != null) cloneChild = mark;
    }

    private void HideBowl()
    {
        if (positionObject.Alive()) Transform.Position = positionObject!.Transform.Position;
        var image = GetComponent<Image>();
        if (image != null) image.Enabled = false;
    }
}
