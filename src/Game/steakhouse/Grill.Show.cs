using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class Grill
{
    /// <summary>A pulse half lasts 2 s in steps of 0.5 s, each changing the alpha by 0.05.</summary>
    public const float PulseHalfSeconds = 2f, PulseStepSeconds = 0.5f, PulseStepAlpha = 0.05f;

    private IEnumerator<Wait> SmokeLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        smokeClone = MakeSmoke(CookSmokeChild);
    }

    // The cooking smoke gives way to the darker burning smoke.
    private void BurningSmoke()
    {
        if (smokeClone.Alive()) Destroy(smokeClone!);
        smokeClone = MakeSmoke(BurnSmokeChild);
    }

    // A copy of a smoke template riding on the food.
    private GameObject? MakeSmoke(int templateChild)
    {
        var food = itemOnGrillForCook;
        if (!food.Alive()) return null;
        var template = Spot.GetChild(templateChild);
        template.SetActive(true);
        var smoke = Instantiate(template, Spot);
        smoke.Name = GrillDecor.Smoke;
        template.SetActive(false);
        smoke.SetParent(food, keepWorldPosition: true);
        return smoke;
    }

    // The pop-up label rides on the food, hidden until it is cooked or burnt.
    private void MakeLabel(GameObject food)
    {
        var template = Spot.GetChild(LabelChild);
        var label = Instantiate(template, Spot);
        label.Name = GrillDecor.Label;
        label.SetParent(food, keepWorldPosition: true);
        label.Transform.LocalScale = System.Numerics.Vector2.One;
        label.SetActive(false);
        animTextClone = label;
    }

    /// <summary>The label says "cooked".</summary>
    public void runCookAnimation() => ShowLabel(0);

    /// <summary>The label says "burnt".</summary>
    public void runBurnAnimation() => ShowLabel(1);

    private void ShowLabel(int look)
    {
        if (!animTextClone.Alive()) return;
        animTextClone!.SetActive(true);
        animTextClone.Transform.LocalScale = System.Numerics.Vector2.One;
        var image = animTextClone.GetComponent<Image>();
        if (image != null && look < imagesForAnimCook.Length) image.Sprite = imagesForAnimCook[look];
        animTextClone.GetComponent<Animation>()?.Play(Name);
    }

    /// <summary>
    /// With automatic trashing on, burnt food flies into the bin by itself and the grill is free at once; the food is removed
    /// half a second later, even if new food was laid on the grill meanwhile. Nothing is charged.
    /// </summary>
    public void doAutoTrashIfOn()
    {
        var food = itemOnGrillForCook;
        var desc = Food;
        if (!grillManager.isAutoTrash || desc == null || !desc.isBurned) return;
        var prefs = Game.Prefs;
        prefs.SetInt(Constants.vegiBurnTotrial, 1);
        prefs.SetInt(Constants.steakBurnTotrial, 1);
        if (positionObject.Alive()) Tween.MoveTo(this, food!.Transform, positionObject!.Transform.Position, CarryKit.HomeSeconds);
        SetLid(1);
        if (cookFlag) StopPickWindow();
        isFilled = false;
        StartRoutine(RemoveTrashed(food!, AutoTrashSeconds));
        animationimageCounter = 0;
        animationCounter = 0;
        isSteakCooking = false;
        cookFlag = false;
        if (espetadaGrill) StopGrillPulse();
    }

    private IEnumerator<Wait> RemoveTrashed(GameObject sent, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (sent.Alive()) Destroy(sent);
        SetLid(0);
    }

    private void SetLid(int look)
    {
        var image = trash.Alive() ? trash!.GetComponent<Image>() : null;
        if (image != null && look < trashLids.Length) image.Sprite = trashLids[look];
    }
}
