namespace GrillRush.Game.Kitchens;

/// <summary>
/// One kept delegate per customer slot that brings the slot its next customer when a run's gap has passed (while
/// <c>more</c> says customers are still to come), so a refill allocates nothing during play.
/// </summary>
public sealed class SlotRefills
{
    private readonly Action[] _refills;

    public SlotRefills(int slots, Func<bool> more, Action<int> bring) =>
        _refills = Enumerable.Range(0, slots).Select(slot => (Action)(() =>
        {
            if (more()) bring(slot);
        })).ToArray();

    /// <summary>The refill of <paramref name="slot"/>.</summary>
    public Action this[int slot] => _refills[slot];
}
