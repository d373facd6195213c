using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class Grill
{
    /// <summary>Seconds after a vegetable or skewer is laid down until it smokes.</summary>
    public const float SmokeSeconds = 3f;

    /// <summary>A vegetable begins: its cooked look fades in over 10 s and it smokes after 3 s.</summary>
    public void beginCookingVege(GameObject item)
    {
        Game.Prefs.SetInt(Constants.vegiTotrial, 1);
        itemOnGrillForCook = item;
        ShowCookedLook(item, item.GetComponent<ItemSpecifications>()!.cookedImage);
        opacityRatioTochangeImage = 0f;
        ring?.Fill(Constants.cookingTimeOfVegitable);
        vegeCoroutines[0] = StartRoutine(CookFade.Countdown(Constants.cookingTimeOfVegitable, FadeLook, vegeItemIsCooked));
        vegeCoroutines[2] = StartRoutine(SmokeLater(SmokeSeconds));
    }

    /// <summary>The vegetable is done: it looks cooked, can be carried, hops, and its pick window opens.</summary>
    public void vegeItemIsCooked()
    {
        var item = itemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        grillManager.gameManager.startCookVegiTotGM();
        HideCookedLook();
        SetFoodSprite(desc.cookedImage);
        desc.isCooked = true;
        grillManager.gameManager.ItemHasBeenCookedGM(item!);
        item!.GetComponent<Animation>()?.Play(Name);
        PickWindow(Constants.PickTimeOfVegitable, BurnVegeItem, ref vegeCoroutines[1]);
    }

    /// <summary>The pick window closed with the vegetable still here: it burns.</summary>
    public void BurnVegeItem()
    {
        var desc = Food;
        if (desc == null) return;
        grillManager.gameManager.startBurnVegiTotGM();
        ring?.Hide();
        desc.isCooked = false;
        desc.isBurned = true;
        SetFoodSprite(desc.burnedSprite);
        BurningSmoke();
        Play(burnSound);
        doAutoTrashIfOn();
    }
}
