using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// How food cooks on a grill in both kitchens: a countdown of one step a second while a cooked look fades in over the raw
/// one, then a pick window after which food still lying there burns.
/// </summary>
public static class CookFade
{
    /// <summary>
    /// One fade step with the seconds still to cook: <paramref name="counter"/> grows by <paramref name="perRun"/> / remaining
    /// (on a 0-255 scale) and becomes the look's alpha, so the look fades in slowly and then fast.
    /// </summary>
    public static void Step(ref float counter, float perRun, float remaining, Image? look)
    {
        counter += perRun / remaining;
        if (look != null) look.Color = look.Color.WithAlpha(counter / 255f);
    }

    /// <summary>Counts down from <paramref name="seconds"/>: a step at every whole second left above 0, then done.</summary>
    public static IEnumerator<Wait> Countdown(float seconds, Action<float> step, Action done)
    {
        var remaining = seconds;
        while (remaining != 0f)
        {
            step(remaining);
            yield return Wait.Seconds(1f);
            remaining -= 1f;
        }
        done();
    }

    /// <summary>Waits out the pick window; food still waiting to be picked when it closes burns.</summary>
    public static IEnumerator<Wait> PickWindow(float seconds, Func<bool> stillWaiting, Action burn)
    {
        yield return Wait.Seconds(seconds);
        if (stillWaiting()) burn();
    }
}
