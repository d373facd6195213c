using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A supply the player taps: the plate stack, the bun sources and the patty and sausage boxes. Every touch-down makes a fresh
/// item and hands it to the hub, which puts it on a plate place, a plate or a burner (or drops it when there is no room).
/// The source also moves the guided tutorial along and records the first tap of each kind.
/// </summary>
public sealed class TappingOnItemFF : Component, IPointerDownHandler
{
    /// <summary>The first-time marker of a source: this child of the source's holder.</summary>
    public const int MarkerChild = 0;

    public TableManagerFF tableManagerFF = null!;
    public GameObject? cloneOfItem;
    public int platesClicks;
    public int burgerClicks;
    public int hotDogClicks;
    public int sausageClicks;

    public void OnPointerDown(PointerEventData e)
    {
        var source = GetComponent<ItemSpecificationsFF>();
        if (source == null) return;
        var copy = Instantiate(GameObject, GameObject.Parent);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = 0f;
        // Named after what it is, so a patty on a burner reads "Patty" and not like the box it came from.
        if (source.name.Length > 0) copy.Name = source.name;
        cloneOfItem = copy;
        var image = copy.GetComponent<Image>();
        if (image != null) image.Sprite = source.normalImage;
        PulsingScale.SwitchOff(copy);

        if (Game.Prefs.GetInt(PrefKeys.TComplete, 0) == 0) advanceGuide(source);

        if (image != null)
        {
            image.Enabled = true;
            image.SetNativeSize();
        }
        copy.GetComponent<TappingOnItemFF>()!.cloneOfItem = copy;
        copy.Transform.LocalScale = Vector2.One;
        tappedOnItems();
        tableManagerFF.ffGameManager.tappedOnItemGM(copy);
    }

    /// <summary>First tap of each kind ever: stores its flag and hides the source's first-time marker.</summary>
    public void tappedOnItems()
    {
        var desc = GetComponent<ItemSpecificationsFF>();
        if (desc == null) return;
        var prefs = Game.Prefs;
        var hub = tableManagerFF.ffGameManager;
        if (desc.isPlate && prefs.GetInt(Constants.tappedOnPlate, 0) == 0)
        {
            prefs.SetInt(Constants.tappedOnPlate, 1);
            hideMarker();
            hub.tappedOnPlateStartTotOfBurger();
        }
        if (desc.isBuger && prefs.GetInt(Constants.tappedOnBurger, 0) == 0)
        {
            hub.tappedOnPlateStartTotOfBurger();
            prefs.SetInt(Constants.tappedOnBurger, 1);
            hideMarker();
        }
        // Both bun sources share the burger's flag.
        if (desc.isHotDog && prefs.GetInt(Constants.tappedOnBurger, 0) == 0)
        {
            prefs.SetInt(Constants.tappedOnBurger, 1);
            hideMarker();
        }
        if (desc.isPatty && prefs.GetInt(Constants.tappedOnPatty, 0) == 0)
        {
            prefs.SetInt(Constants.tappedOnPatty, 1);
            hideMarker();
        }
        if (desc.isSausage && prefs.GetInt(Constants.tappedOnSausage, 0) == 0)
        {
            prefs.SetInt(Constants.tappedOnSausage, 1);
            hideMarker();
        }
    }

    // Guide steps while the tutorial runs; the first matching kind applies. The plate step fires on every second tap, the
    // others on every tap (their counters go 0, 1 and straight back to 0).
    private void advanceGuide(ItemSpecificationsFF source)
    {
        var guide = GuideController.Instance(Scene);
        if (source.isPlate)
        {
            platesClicks += 1;
            if (platesClicks != 2) return;
            platesClicks = 0;
            guide?.ShowStep(0, "Click on burger.");
        }
        else if (source.isBuger)
        {
            burgerClicks = Step(burgerClicks);
            guide?.ShowStep(1, "Click on hot dog.");
        }
        else if (source.isHotDog)
        {
            hotDogClicks = Step(hotDogClicks);
            guide?.ShowStep(2, "Click on Sauages.");
        }
        else if (source.isSausage)
        {
            sausageClicks = Step(sausageClicks);
            guide?.ShowStep(3, "Click on patty.");
        }
        else if (source.isPatty)
        {
            guide?.ShowStep(4, "Start Cooking Fries.");
            guide?.PointAtFryer();
        }
    }

    private static int Step(int clicks) => clicks == 0 ? 0 : clicks + 1;

    // The marker is the first child of the source's holder.
    private void hideMarker()
    {
        var holder = GameObject.Parent;
        if (holder == null || holder.ChildCount <= MarkerChild) return;
        var marker = holder.GetChild(MarkerChild);
        if (marker != GameObject) marker.SetActive(false);
    }
}
