using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

public sealed partial class Grill
{
    /// <summary>A pulse half lasts 2 s in steps of 0.5 s, each changing the alpha by 0.05.</summary>
    public const float PulseHalfSeconds = 2f, PulseStepSeconds = 0.5f, PulseStepAlpha = 0.05f;

    private IEnumerator<Wait> SmokeLater(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SmokeClone = MakeSmoke(CookSmoke);
    }

    // The cooking smoke gives way to the darker burning smoke.
    private void BurningSmoke()
    {
        if (SmokeClone.Alive()) Destroy(SmokeClone!);
        SmokeClone = MakeSmoke(BurnSmoke);
    }

    // A copy of a smoke template riding on the food.
    private GameObject? MakeSmoke(GameObject template)
    {
        var food = ItemOnGrillForCook;
        if (!food.Alive()) return null;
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
        var label = Instantiate(LabelTemplate, Spot);
        label.Name = GrillDecor.Label;
        label.SetParent(food, keepWorldPosition: true);
        label.Transform.LocalScale = System.Numerics.Vector2.One;
        label.SetActive(false);
        AnimTextClone = label;
    }

    /// <summary>The label says "cooked".</summary>
    public void RunCookAnimation() => ShowLabel(0);

    /// <summary>The label says "burnt".</summary>
    public void RunBurnAnimation() => ShowLabel(1);

    private void ShowLabel(int look)
    {
        if (!AnimTextClone.Alive()) return;
        AnimTextClone!.SetActive(true);
        AnimTextClone.Transform.LocalScale = System.Numerics.Vector2.One;
        var image = AnimTextClone.GetComponent<Image>();
        if (image != null && look < ImagesForAnimCook.Length) image.Sprite = ImagesForAnimCook[look];
        AnimTextClone.GetComponent<Animation>()?.Play(Name);
    }

    /// <summary>
    /// With automatic trashing on, burnt food flies into the bin by itself and the grill is free at once; the food is removed
    /// half a second later, even if new food was laid on the grill meanwhile. Nothing is charged.
    /// </summary>
    public void DoAutoTrashIfOn()
    {
        var food = ItemOnGrillForCook;
        var desc = Food;
        if (!GrillManager.IsAutoTrash || desc == null || !desc.IsBurned) return;
        var prefs = Game.Prefs;
        prefs.SetInt(Constants.VegetableBurnTutorial, 1);
        prefs.SetInt(Constants.SteakBurnTutorial, 1);
        if (PositionObject.Alive()) Tween.MoveTo(this, food!.Transform, PositionObject!.Transform.Position, CarryKit.HomeSeconds);
        SetLid(1);
        if (CookFlag) StopPickWindow();
        IsFilled = false;
        StartRoutine(RemoveTrashed(food!, AutoTrashSeconds));
        AnimationImageCounter = 0;
        AnimationCounter = 0;
        IsSteakCooking = false;
        CookFlag = false;
        if (EspetadaGrill) StopGrillPulse();
    }

    private IEnumerator<Wait> RemoveTrashed(GameObject sent, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (sent.Alive()) Destroy(sent);
        SetLid(0);
    }

    private void SetLid(int look)
    {
        var image = Trash.Alive() ? Trash!.GetComponent<Image>() : null;
        if (image != null && look < TrashLids.Length) image.Sprite = TrashLids[look];
    }
}
