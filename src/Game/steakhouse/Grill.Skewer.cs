using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class Grill
{
    /// <summary>A skewer begins: the grill's own glow pulses, its cooked look fades in over 10 s and it smokes after 3 s.</summary>
    public void beginCookingEspetada(GameObject item)
    {
        itemOnGrillForCook = item;
        var glow = GetComponent<Image>();
        if (glow != null) glow.Enabled = true;
        ShowCookedLook(item, item.GetComponent<ItemSpecifications>()!.cookedImage);
        opacityRatioTochangeImage = 0f;
        ring?.Fill(Constants.cookingfTimeOfEspetada);
        StartGrillPulse();
        MakeLabel(item);
        espetadaCoroutines[4] = StartRoutine(SmokeLater(SmokeSeconds));
        espetadaCoroutines[0] = StartRoutine(CookFade.Countdown(Constants.cookingfTimeOfEspetada, FadeLook, espetadaItemIsCooked));
    }

    /// <summary>The skewer is done: it looks cooked, can be carried, says so, and its pick window opens.</summary>
    public void espetadaItemIsCooked()
    {
        var item = itemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        HideCookedLook();
        SetFoodSprite(desc.cookedImage);
        desc.isCooked = true;
        grillManager.gameManager.ItemHasBeenCookedGM(item!);
        runCookAnimation();
        PickWindow(Constants.pickTimeOfSteak, BurnEspetadaItem, ref espetadaCoroutines[1]);
    }

    /// <summary>The pick window closed with the skewer still here: it burns.</summary>
    public void BurnEspetadaItem()
    {
        var desc = Food;
        if (desc == null) return;
        ring?.Hide();
        desc.isCooked = false;
        desc.isBurned = true;
        SetFoodSprite(desc.burnedSprite);
        BurningSmoke();
        runBurnAnimation();
        Play(burnSound);
        doAutoTrashIfOn();
    }

    private void StartGrillPulse()
    {
        opacityOfGlowImage = 0.75f;
        OpacityOfEspetadaGrill[0] = true;
        espetadaCoroutines[2] = espetadaCoroutines[3] = StartRoutine(GrillPulse(down: true));
    }

    // The grill's glow goes off with the skewer, and its pulse with it.
    private void StopGrillPulse()
    {
        var glow = GetComponent<Image>();
        if (glow != null) glow.Enabled = false;
        StopRoutine(espetadaCoroutines[2]);
        StopRoutine(espetadaCoroutines[3]);
        OpacityOfEspetadaGrill[0] = OpacityOfEspetadaGrill[1] = false;
    }

    // Both halves of the grill pulse in one endless sequence; it runs until the skewer leaves the grill.
    private IEnumerator<Wait> GrillPulse(bool down)
    {
        var glow = GetComponent<Image>();
        while (true)
        {
            OpacityOfEspetadaGrill[down ? 0 : 1] = true;
            OpacityOfEspetadaGrill[down ? 1 : 0] = false;
            for (var remaining = PulseHalfSeconds; ; remaining -= PulseStepSeconds)
            {
                if (glow != null) glow.Color = glow.Color.WithAlpha(opacityOfGlowImage);
                if (remaining <= 0f) break;
                opacityOfGlowImage += down ? -PulseStepAlpha : PulseStepAlpha;
                yield return Wait.Seconds(PulseStepSeconds);
            }
            down = !down;
        }
    }
}
