using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

public sealed partial class Plate
{
    /// <summary>Scale of a patty inside its bun, so the bun shows around it.</summary>
    public const float PattyScaleInBun = 0.8f;

    /// <summary>Cooked patty from the grill: between the bun halves, unless this burger already has one.</summary>
    public void PlaceBurgerItemOnPlate(GameObject patty)
    {
        if (IsBurgerItemPlaced[1])
        {
            SendBackItemToOriginalPosition(patty);
            return;
        }
        BurgerInformation[1] = NameOf(patty);
        IsBurgerItemPlaced[1] = true;
        TakeMeat(patty);
        LayMeat(patty, BurgerItemAdjustment, PattyScaleInBun);
    }

    /// <summary>Cooked sausage from the grill: into the hot-dog bun, unless this hot dog already has one.</summary>
    public void PlaceHotDogItemOnPlate(GameObject sausage)
    {
        if (IsHotDogItemPlaced[1])
        {
            SendBackItemToOriginalPosition(sausage);
            return;
        }
        HotDogInformation[1] = NameOf(sausage);
        IsHotDogItemPlaced[1] = true;
        TakeMeat(sausage);
        LayMeat(sausage, HotDogItemAdjustment, 1f);
    }

    /// <summary>A vegetable on a burger with a patty: one of each kind (tag "2", "3", "4"), stacked under the closing half.</summary>
    public void PlaceVegetableItemOnPlate(GameObject vegetable)
    {
        ClearTrigger(vegetable);
        if (!IsBurgerItemPlaced[1])
        {
            Hub.PlaceItemOnOriginalPlace(vegetable);
            return;
        }
        var kind = vegetable.Tag switch { "2" => 2, "3" => 3, "4" => 4, _ => -1 };
        if (kind < 0 || IsBurgerItemPlaced[kind])
        {
            Hub.PlaceItemOnOriginalPlace(vegetable);
            return;
        }
        var free = Array.IndexOf(PlacedItems, null);
        IsBurgerItemPlaced[kind] = true;
        ItemCounter += 1;
        BurgerInformation[ItemCounter] = NameOf(vegetable);
        PlacedItems[ItemCounter] = vegetable;
        DestroyOn<ItemDrag>(vegetable);
        vegetable.SetParent(GameObject, keepWorldPosition: true);
        LayAt(vegetable, BurgerItemAdjustment[free - 1]);
        vegetable.SetSiblingIndex(free - 1);
        LayAt(BunCloseClone!, BurgerItemAdjustment[free]);
        BunCloseClone!.SetSiblingIndex(free);
        PlaySound(ItemPlaceSound);
    }

    /// <summary>Ketchup on a hot dog with a sausage: the bottle squeezes (its clip is named after this place) and a line stays.</summary>
    public void PlaceKetchupItemOnPlate(GameObject ketchup)
    {
        ClearTrigger(ketchup);
        if (IsHotDogItemPlaced[3] || !IsHotDogItemPlaced[1])
        {
            Hub.PlaceItemOnOriginalPlace(ketchup);
            return;
        }
        PlaySound(SaucePlaceSound);
        ketchup.GetComponent<Animation>()?.Play(Name);
        HotDogInformation[3] = NameOf(ketchup);
        IsHotDogItemPlaced[3] = true;

        var sauce = Instantiate(ketchup, GameObject);
        // The line is only a look: no trigger area, no handle, and not the bottle's squeeze.
        DestroyOn<BoxCollider>(sauce);
        DestroyOn<ItemDrag>(sauce);
        DestroyOn<Animation>(sauce);
        var image = sauce.GetComponent<Image>()!;
        image.Sprite = sauce.GetComponent<ItemSpecifications>()!.CookImage;
        image.SetNativeSize();
        sauce.Transform.Rotation = 0f;
        sauce.Transform.LocalScale = Vector2.One;
        LayAt(sauce, HotDogItemAdjustment[3]);
        PlacedItems[3] = sauce;
    }

    // What every piece of meat goes through when a plate keeps it: it leaves the grill for good.
    private void TakeMeat(GameObject meat)
    {
        PlaySound(ItemPlaceSound);
        if (Game.Prefs.GetInt(Constants.DragAndDropPlateOnOrder, 0) == 0) Game.Prefs.SetInt(Constants.DragAndDropPlateOnOrder, 1);
        ClearTrigger(meat);
        meat.SetParent(GameObject, keepWorldPosition: true);
        meat.GetComponent<ItemSpecifications>()!.CanDoChangesOnGrill = true;
        DestroyOn<ItemDrag>(meat);
        // The grill's cook overlay and smoke ride on the meat as its first two children.
        for (var i = 0; i < 2 && i < meat.ChildCount; i++) Destroy(meat.Children[i]);
        Hub.DoChangesOnStove(meat);
        PlacedItems[ItemCounter + 1] = meat;
        ItemCounter += 1;
    }

    private void LayMeat(GameObject meat, GameObject[] anchors, float scale)
    {
        LayAt(meat, anchors[1]);
        meat.Transform.LocalScale = new Vector2(scale, scale);
        LayAt(BunCloseClone!, anchors[2]);
        meat.SetSiblingIndex(1);
        BunCloseClone!.SetSiblingIndex(2);
    }

    private void DestroyOn<T>(GameObject item) where T : Component
    {
        var c = item.GetComponent<T>();
        if (c != null) Destroy(c);
    }
}
