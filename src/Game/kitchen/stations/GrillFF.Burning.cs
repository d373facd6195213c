using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class GrillFF
{
    /// <summary>The pick window closed with the meat still here: it burns, smokes darker, and waits for the bin.</summary>
    public void BurnItem()
    {
        var meat = itemOnGrillForCook!;
        if (smokeClone.Alive()) Destroy(smokeClone!);
        var desc = meat.GetComponent<ItemSpecificationsFF>()!;
        desc.isCooked = false;
        desc.isBurned = true;
        var image = meat.GetComponent<Image>();
        if (image != null) image.Sprite = desc.burnImage;
        smokeClone = makeSmoke(BurnSmokeChild);
        ring?.Hide(); // burnt: nothing left to wait for
        doAutoTrashIfOn();
        Play(burnSound);
    }

    /// <summary>With automatic trashing on, burnt meat flies into the bin by itself and the burner is free at once.</summary>
    public void doAutoTrashIfOn()
    {
        var meat = itemOnGrillForCook;
        if (!grillManagerFF.isAutoTrash || !meat.Alive() || meat!.GetComponent<ItemSpecificationsFF>()?.isBurned != true) return;
        GameObject.GetChild(HeatChild).SetActive(false);
        if (trash.Alive()) Tween.MoveTo(this, meat.Transform, trash!.Transform.Position, ItemDragFF.HomeSeconds);
        if (cookFlag)
        {
            StopRoutine(pickCourotine);
            StopRoutine(cookCoroutine);
        }
        cookFlag = false;
        isFilled = false;
        ring?.Hide();
        StartRoutine(waitForAutoTrashItemDelete(AutoTrashSeconds));
    }

    /// <summary>Removes the meat that was sent to the bin, even if new meat has arrived on the burner meanwhile.</summary>
    public IEnumerator<Wait> waitForAutoTrashItemDelete(float time)
    {
        var sent = itemOnGrillForCook;
        yield return Wait.Seconds(time);
        if (sent.Alive()) Destroy(sent!);
    }

    // The cooked look of the meat, fully transparent at first; it covers the meat's box exactly on every burner.
    private GameObject makeCookOverlay(GameObject meat)
    {
        var overlay = Scene.Create("Cook Overlay", meat);
        overlay.Transform.Size = meat.Transform.Size;
        var image = overlay.AddComponent<Image>();
        image.Sprite = meat.GetComponent<ItemSpecificationsFF>()?.cookImage;
        image.Color = Color.White.WithAlpha(0f);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        overlay.Transform.LocalScale = Vector2.One;
        return overlay;
    }

    // A copy of one of the smoke templates, riding on the meat.
    private GameObject makeSmoke(int templateChild)
    {
        var template = GameObject.GetChild(templateChild);
        template.SetActive(true);
        var smoke = Instantiate(template, GameObject);
        template.SetActive(false);
        smoke.SetParent(itemOnGrillForCook, keepWorldPosition: true);
        return smoke;
    }
}
