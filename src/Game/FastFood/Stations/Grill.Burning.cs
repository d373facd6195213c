using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

public sealed partial class Grill
{
    /// <summary>The pick window closed with the meat still here: it burns, smokes darker, and waits for the bin.</summary>
    public void BurnItem()
    {
        var meat = ItemOnGrillForCook!;
        if (SmokeClone.Alive()) Destroy(SmokeClone!);
        var desc = meat.GetComponent<ItemSpecifications>()!;
        desc.IsCooked = false;
        desc.IsBurned = true;
        var image = meat.GetComponent<Image>();
        if (image != null) image.Sprite = desc.BurnImage;
        SmokeClone = MakeSmoke(BurnSmoke);
        Ring?.Hide(); // burnt: nothing left to wait for
        DoAutoTrashIfOn();
        Play(BurnSound);
    }

    /// <summary>With automatic trashing on, burnt meat flies into the bin by itself and the burner is free at once.</summary>
    public void DoAutoTrashIfOn()
    {
        var meat = ItemOnGrillForCook;
        if (!GrillManager.IsAutoTrash || !meat.Alive() || meat!.GetComponent<ItemSpecifications>()?.IsBurned != true) return;
        Heat.SetActive(false);
        if (Trash.Alive()) Tween.MoveTo(this, meat.Transform, Trash!.Transform.Position, ItemDrag.HomeSeconds);
        if (CookFlag)
        {
            StopRoutine(PickCoroutine);
            StopRoutine(CookCoroutine);
        }
        CookFlag = false;
        IsFilled = false;
        Ring?.Hide();
        StartRoutine(WaitForAutoTrashItemDelete(AutoTrashSeconds));
    }

    /// <summary>Removes the meat that was sent to the bin, even if new meat has arrived on the burner meanwhile.</summary>
    public IEnumerator<Wait> WaitForAutoTrashItemDelete(float time)
    {
        var sent = ItemOnGrillForCook;
        yield return Wait.Seconds(time);
        if (sent.Alive()) Destroy(sent!);
    }

    // The cooked look of the meat, fully transparent at first; it covers the meat's box exactly on every burner.
    private GameObject MakeCookOverlay(GameObject meat)
    {
        var overlay = Scene.Create("Cook Overlay", meat);
        overlay.Transform.Size = meat.Transform.Size;
        var image = overlay.AddComponent<Image>();
        image.Sprite = meat.GetComponent<ItemSpecifications>()?.CookImage;
        image.Color = Color.White.WithAlpha(0f);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        overlay.Transform.LocalScale = Vector2.One;
        return overlay;
    }

    // A copy of one of the smoke templates, riding on the meat.
    private GameObject MakeSmoke(GameObject template)
    {
        template.SetActive(true);
        var smoke = Instantiate(template, GameObject);
        template.SetActive(false);
        smoke.SetParent(ItemOnGrillForCook, keepWorldPosition: true);
        return smoke;
    }
}
