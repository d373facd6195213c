using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

public sealed partial class Grill
{
    /// <summary>Seconds after a vegetable or skewer is laid down until it smokes.</summary>
    public const float SmokeSeconds = 3f;

    /// <summary>A vegetable begins: its cooked look fades in over 10 s and it smokes after 3 s.</summary>
    public void BeginCookingVegetable(GameObject item)
    {
        Game.Prefs.SetInt(Constants.VegetableTutorial, 1);
        ItemOnGrillForCook = item;
        ShowCookedLook(item, item.GetComponent<ItemSpecifications>()!.CookedImage);
        OpacityRatioToChangeImage = 0f;
        Ring?.Fill(Constants.CookingTimeOfVegetable);
        VegetableCoroutines[0] = StartRoutine(CookFade.Countdown(Constants.CookingTimeOfVegetable, FadeLook, VegetableItemIsCooked));
        VegetableCoroutines[2] = StartRoutine(SmokeLater(SmokeSeconds));
    }

    /// <summary>The vegetable is done: it looks cooked, can be carried, hops, and its pick window opens.</summary>
    public void VegetableItemIsCooked()
    {
        var item = ItemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        GrillManager.GameManager.StartCookVegetableTutorial();
        HideCookedLook();
        SetFoodSprite(desc.CookedImage);
        desc.IsCooked = true;
        GrillManager.GameManager.ItemHasBeenCooked(item!);
        item!.GetComponent<Animation>()?.Play(Name);
        PickWindow(Constants.PickTimeOfVegetable, BurnVegetableItem, ref VegetableCoroutines[1]);
    }

    /// <summary>The pick window closed with the vegetable still here: it burns.</summary>
    public void BurnVegetableItem()
    {
        var desc = Food;
        if (desc == null) return;
        GrillManager.GameManager.StartBurnVegetableTutorial();
        Ring?.Hide();
        desc.IsCooked = false;
        desc.IsBurned = true;
        SetFoodSprite(desc.BurnedSprite);
        BurningSmoke();
        Play(BurnSound);
        DoAutoTrashIfOn();
    }
}
