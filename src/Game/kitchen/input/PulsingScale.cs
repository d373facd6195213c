using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The gentle pulse of a supply that invites a touch: replays the object's scale-pulse UI transition while enabled. The items
/// copied from a supply switch it off, so only the supply itself pulses.
/// </summary>
public sealed class PulsingScale : Component, IUpdatable
{
    public UiTransition? transition;

    public void Update()
    {
        if (transition != null && !transition.IsPlaying) transition.Play();
    }

    protected override void OnDisable() => transition?.SetProgress(0f);

    /// <summary>Stops the item's pulse for good and leaves it at its rest scale.</summary>
    public static void SwitchOff(GameObject item)
    {
        var pulse = item.GetComponent<PulsingScale>();
        if (pulse == null) return;
        pulse.Enabled = false;
        pulse.transition?.SetProgress(0f);
    }
}
