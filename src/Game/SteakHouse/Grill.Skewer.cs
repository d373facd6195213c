using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

public sealed partial class Grill
{
    /// <summary>A skewer begins: the grill's own glow pulses, its cooked look fades in over 10 s and it smokes after 3 s.</summary>
    public void BeginCookingEspetada(GameObject item)
    {
        ItemOnGrillForCook = item;
        var glow = GetComponent<Image>();
        if (glow != null) glow.Enabled = true;
        ShowCookedLook(item, item.GetComponent<ItemSpecifications>()!.CookedImage);
        OpacityRatioToChangeImage = 0f;
        Ring?.Fill(Constants.CookingTimeOfEspetada);
        StartGrillPulse();
        MakeLabel(item);
        EspetadaCoroutines[4] = StartRoutine(SmokeLater(SmokeSeconds));
        EspetadaCoroutines[0] = StartRoutine(CookFade.Countdown(Constants.CookingTimeOfEspetada, FadeLook, EspetadaItemIsCooked));
    }

    /// <summary>The skewer is done: it looks cooked, can be carried, says so, and its pick window opens.</summary>
    public void EspetadaItemIsCooked()
    {
        var item = ItemOnGrillForCook;
        var desc = Food;
        if (desc == null) return;
        HideCookedLook();
        SetFoodSprite(desc.CookedImage);
        desc.IsCooked = true;
        GrillManager.GameManager.ItemHasBeenCooked(item!);
        RunCookAnimation();
        PickWindow(Constants.PickTimeOfSteak, BurnEspetadaItem, ref EspetadaCoroutines[1]);
    }

    /// <summary>The pick window closed with the skewer still here: it burns.</summary>
    public void BurnEspetadaItem()
    {
        var desc = Food;
        if (desc == null) return;
        Ring?.Hide();
        desc.IsCooked = false;
        desc.IsBurned = true;
        SetFoodSprite(desc.BurnedSprite);
        BurningSmoke();
        RunBurnAnimation();
        Play(BurnSound);
        DoAutoTrashIfOn();
    }

    private void StartGrillPulse()
    {
        OpacityOfGlowImage = 0.75f;
        OpacityOfEspetadaGrill[0] = true;
        EspetadaCoroutines[2] = EspetadaCoroutines[3] = StartRoutine(GrillPulse(down: true));
    }

    // The grill's glow goes off with the skewer, and its pulse with it.
    private void StopGrillPulse()
    {
        var glow = GetComponent<Image>();
        if (glow != null) glow.Enabled = false;
        StopRoutine(EspetadaCoroutines[2]);
        StopRoutine(EspetadaCoroutines[3]);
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
                if (glow != null) glow.Color = glow.Color.WithAlpha(OpacityOfGlowImage);
                if (remaining <= 0f) break;
                OpacityOfGlowImage += down ? -PulseStepAlpha : PulseStepAlpha;
                yield return Wait.Seconds(PulseStepSeconds);
            }
            down = !down;
        }
    }
}
