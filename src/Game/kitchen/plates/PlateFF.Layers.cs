using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class PlateFF
{
    /// <summary>Scale of a patty inside its bun, so the bun shows around it.</summary>
    public const float PattyScaleInBun = 0.8f;

    /// <summary>Cooked patty from the grill: between the bun halves, unless this burger already has one.</summary>
    public void placeBurgerItemOnPlate(GameObject patty)
    {
        if (isBurgerItemPlaced[1])
        {
            sendBackItemToOriginalPosition(patty);
            return;
        }
        burgerInformations[1] = NameOf(patty);
        isBurgerItemPlaced[1] = true;
        TakeMeat(patty);
        LayMeat(patty, burgerItemAdjustment, PattyScaleInBun);
    }

    /// <summary>Cooked sausage from the grill: into the hot-dog bun, unless this hot dog already has one.</summary>
    public void placeHotDogItemOnPlate(GameObject sausage)
    {
        if (isHotDogItemPlaced[1])
        {
            sendBackItemToOriginalPosition(sausage);
            return;
        }
        hotDogInformations[1] = NameOf(sausage);
        isHotDogItemPlaced[1] = true;
        TakeMeat(sausage);
        LayMeat(sausage, hotDogItemAdjustment, 1f);
    }

    /// <summary>A vegetable on a burger with a patty: one of each kind (tag "2", "3", "4"), stacked under the closing half.</summary>
    public void placeVegitableItemOnPlate(GameObject vegetable)
    {
        ClearTrigger(vegetable);
        if (!isBurgerItemPlaced[1])
        {
            Hub.placeItemOnOriginalPlaceGM(vegetable);
            return;
        }
        var kind = vegetable.Tag switch { "2" => 2, "3" => 3, "4" => 4, _ => -1 };
        if (kind < 0 || isBurgerItemPlaced[kind])
        {
            Hub.placeItemOnOriginalPlaceGM(vegetable);
            return;
        }
        var free = Array.IndexOf(placedItems, null);
        isBurgerItemPlaced[kind] = true;
        itemCounter += 1;
        burgerInformations[itemCounter] = NameOf(vegetable);
        placedItems[itemCounter] = vegetable;
        DestroyOn<ItemDragFF>(vegetable);
        vegetable.SetParent(GameObject, keepWorldPosition: true);
        LayAt(vegetable, burgerItemAdjustment[free - 1]);
        vegetable.SetSiblingIndex(free - 1);
        LayAt(bunCloseClone!, burgerItemAdjustment[free]);
        bunCloseClone!.SetSiblingIndex(free);
        PlaySound(itemPlaceSound);
    }

    /// <summary>Ketchup on a hot dog with a sausage: the bottle squeezes (its clip is named after this place) and a line stays.</summary>
    public void placeKatchupItemOnPlate(GameObject ketchup)
    {
        ClearTrigger(ketchup);
        if (isHotDogItemPlaced[3] || !isHotDogItemPlaced[1])
        {
            Hub.placeItemOnOriginalPlaceGM(ketchup);
            return;
        }
        PlaySound(saucePlaceSound);
        ketchup.GetComponent<Animation>()?.Play(Name);
        hotDogInformations[3] = NameOf(ketchup);
        isHotDogItemPlaced[3] = true;

        var sauce = Instantiate(ketchup, GameObject);
        // The line is only a look: no trigger area, no handle, and not the bottle's squeeze.
        DestroyOn<BoxCollider>(sauce);
        DestroyOn<ItemDragFF>(sauce);
        DestroyOn<Animation>(sauce);
        var image = sauce.GetComponent<Image>()!;
        image.Sprite = sauce.GetComponent<ItemSpecificationsFF>()!.cookImage;
        image.SetNativeSize();
        sauce.Transform.Rotation = 0f;
        sauce.Transform.LocalScale = Vector2.One;
        LayAt(sauce, hotDogItemAdjustment[3]);
        placedItems[3] = sauce;
    }

    // What every piece of meat goes through when a plate keeps it: it leaves the grill for good.
    private void TakeMeat(GameObject meat)
    {
        PlaySound(itemPlaceSound);
        if (Game.Prefs.GetInt(Constants.dragAndDropPlateOnOrder, 0) == 0) Game.Prefs.SetInt(Constants.dragAndDropPlateOnOrder, 1);
        ClearTrigger(meat);
        meat.SetParent(GameObject, keepWorldPosition: true);
        meat.GetComponent<ItemSpecificationsFF>()!.canDoChangesOnGrill = true;
        DestroyOn<ItemDragFF>(meat);
        // The grill's cook overlay and smoke ride on the meat as its first two children.
        for (var i = 0; i < 2 && i < meat.ChildCount; i++) Destroy(meat.GetChild(i));
        Hub.doChangesOnStoveGM(meat);
        placedItems[itemCounter + 1] = meat;
        itemCounter += 1;
    }

    private void LayMeat(GameObject meat, GameObject[] anchors, float scale)
    {
        LayAt(meat, anchors[1]);
        meat.Transform.LocalScale = new Vector2(scale, scale);
        LayAt(bunCloseClone!, anchors[2]);
        meat.SetSiblingIndex(1);
        bunCloseClone!.SetSiblingIndex(2);
    }

    private void DestroyOn<T>(GameObject item) where T : Component
    {
        var c = item.GetComponent<T>();
        if (c != null) Destroy(c);
    }
}
