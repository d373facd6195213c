using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// A supply the player taps: the plate stack, the bun sources and the patty and sausage boxes. Every touch-down makes a fresh
/// item and hands it to the hub, which puts it on a plate place, a plate or a burner (or drops it when there is no room, and
/// the source shows the refusal cue).
/// The source also moves the guided tutorial along and records the first tap of each kind.
/// </summary>
public sealed class TappingOnItem : Component, IPointerDownHandler
{
    public TableManager TableManager = null!;
    /// <summary>
    /// The source's first-time marker, beside it in its holder. A tapped copy keeps pointing at it (the marker is not in the
    /// copied tree): the marker belongs to the source, not to wherever a copy lands.
    /// </summary>
    public GameObject? Marker;
    public GameObject? CloneOfItem;
    public int BurgerClicks;
    public int HotDogClicks;
    public int SausageClicks;

    public void OnPointerDown(PointerEventData e)
    {
        var source = GetComponent<ItemSpecifications>();
        if (source == null) return;
        var copy = Instantiate(GameObject, GameObject.Parent);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = 0f;
        // Named after what it is, so a patty on a burner reads "Patty" and not like the box it came from.
        if (source.ItemName.Length > 0) copy.Name = source.ItemName;
        CloneOfItem = copy;
        var image = copy.GetComponent<Image>();
        if (image != null) image.Sprite = source.NormalImage;
        PulsingScale.SwitchOff(copy);

        if (image != null)
        {
            image.Enabled = true;
            image.SetNativeSize();
        }
        copy.GetComponent<TappingOnItem>()!.CloneOfItem = copy;
        copy.Transform.LocalScale = Vector2.One;
        TappedOnItems();
        TableManager.GameManager.TappedOnItem(copy);
        if (!copy.Alive()) TableManager.GameManager.CarryFeedback?.NoRoom(GameObject);
        // after the copy found its place: the plate step looks at the plates standing now
        if (Game.Prefs.GetInt(PrefKeys.TComplete, 0) == 0) AdvanceGuide(source);
    }

    /// <summary>First tap of each kind ever: stores its flag and hides the source's first-time marker.</summary>
    public void TappedOnItems()
    {
        var desc = GetComponent<ItemSpecifications>();
        if (desc == null) return;
        var prefs = Game.Prefs;
        var hub = TableManager.GameManager;
        if (desc.IsPlate && prefs.GetInt(Constants.TappedOnPlate, 0) == 0)
        {
            prefs.SetInt(Constants.TappedOnPlate, 1);
            HideMarker();
            hub.TappedOnPlateStartTutorialOfBurger();
        }
        if (desc.IsBurger && prefs.GetInt(Constants.TappedOnBurger, 0) == 0)
        {
            hub.TappedOnPlateStartTutorialOfBurger();
            prefs.SetInt(Constants.TappedOnBurger, 1);
            HideMarker();
        }
        // Both bun sources share the burger's flag.
        if (desc.IsHotDog && prefs.GetInt(Constants.TappedOnBurger, 0) == 0)
        {
            prefs.SetInt(Constants.TappedOnBurger, 1);
            HideMarker();
        }
        if (desc.IsPatty && prefs.GetInt(Constants.TappedOnPatty, 0) == 0)
        {
            prefs.SetInt(Constants.TappedOnPatty, 1);
            HideMarker();
        }
        if (desc.IsSausage && prefs.GetInt(Constants.TappedOnSausage, 0) == 0)
        {
            prefs.SetInt(Constants.TappedOnSausage, 1);
            HideMarker();
        }
    }

    // Guide steps while the tutorial runs; the first matching kind applies. A plate counts as soon as it stands ready for
    // the bun the guide asks for next, and the burger step asks for another plate when no hot-dog plate waits; any other
    // source moves the guide on only while its line asks for it (their counters go 0, 1 and straight back to 0).
    private void AdvanceGuide(ItemSpecifications source)
    {
        var guide = GuideController.Instance(Scene);
        if (guide == null) return;
        var plates = TableManager.GameManager.PlateManager;
        if (source.IsPlate)
        {
            guide.PlateTapped(plates.WaitsForBun(burger: true), plates.WaitsForBun(burger: false));
        }
        else if (source.IsBurger && guide.Asks(GuideController.BurgerLine))
        {
            BurgerClicks = Step(BurgerClicks);
            guide.BurgerTapped(plates.WaitsForBun(burger: false));
        }
        else if (source.IsHotDog && guide.Asks(GuideController.HotDogLine))
        {
            HotDogClicks = Step(HotDogClicks);
            guide.ShowStep(2, GuideController.SausageLine);
        }
        else if (source.IsSausage && guide.Asks(GuideController.SausageLine))
        {
            SausageClicks = Step(SausageClicks);
            guide.ShowStep(3, GuideController.PattyLine);
        }
        else if (source.IsPatty && guide.Asks(GuideController.PattyLine))
        {
            guide.ShowStep(4, GuideController.FriesLine);
            guide.PointAtFryer();
        }
    }

    private static int Step(int clicks) => clicks == 0 ? 0 : clicks + 1;

    private void HideMarker() => Marker?.SetActive(false);
}
