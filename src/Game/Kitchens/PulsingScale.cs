using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The gentle pulse of a supply that invites a touch: replays the object's scale-pulse UI transition while enabled. The items
/// copied from a supply switch it off, so only the supply itself pulses.
/// </summary>
public sealed class PulsingScale : Component, IUpdatable
{
    public UiTransition? Transition;

    public void Update()
    {
        if (Transition != null && !Transition.IsPlaying) Transition.Play();
    }

    protected override void OnDisable() => Transition?.SetProgress(0f);

    /// <summary>Stops the item's pulse for good and leaves it at its rest scale.</summary>
    public static void SwitchOff(GameObject item)
    {
        var pulse = item.GetComponent<PulsingScale>();
        if (pulse == null) return;
        pulse.Enabled = false;
        pulse.Transition?.SetProgress(0f);
    }
}
