using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>What both kitchens' result dialogs do alike: light the stars, show the customers and count figures up with ticks.</summary>
public static class ResultKit
{
    /// <summary>Seconds between two counting ticks.</summary>
    public const float TickSeconds = 0.1f;

    /// <summary>The three star images: the earned ones lit (stars[1]), the rest empty (stars[0]).</summary>
    public static void Stars(Image[] slots, Sprite?[] stars, int achieved)
    {
        for (var i = 0; i < 3; i++) slots[i].Sprite = stars[0];
        for (var i = 0; i < Math.Min(achieved, 3); i++) slots[i].Sprite = stars[1];
    }

    /// <summary>Served and "/total" on the two labels.</summary>
    public static void Customers(Text servedLabel, Text totalLabel, int served, int total)
    {
        servedLabel.Content = served.ToString();
        totalLabel.Content = "/" + total;
    }

    /// <summary>
    /// Counts the label up to <paramref name="total"/> in steps of total / <paramref name="steps"/>, the first shown at once
    /// and <paramref name="stepTime"/> apart, for at most that many values, stopping once the total is reached; then
    /// <paramref name="settle"/> runs (the counting itself may end short of the total).
    /// </summary>
    public static IEnumerator<Wait> CountUp(Text label, int total, int steps, float stepTime, Action? settle)
    {
        var step = total / steps;
        var shown = step;
        for (var i = 0; i < steps; i++)
        {
            label.Content = shown.ToString();
            if (shown >= total) break;
            shown += step;
            yield return Wait.Seconds(stepTime);
        }
        settle?.Invoke();
    }

    /// <summary>The label lands on its figure at rest scale.</summary>
    public static void Settle(Text label, int figure)
    {
        label.Content = figure.ToString();
        label.Transform.LocalScale = Vector2.One;
    }

    /// <summary>
    /// A tick every 0.1 s on <paramref name="source"/> (null when sound is off) while <paramref name="seconds"/> count down in
    /// single precision, the first at once.
    /// </summary>
    public static IEnumerator<Wait> Ticks(AudioSource? source, string clip, float seconds)
    {
        var remaining = seconds;
        while (true)
        {
            source?.PlayOneShot(clip, 0.5f);
            remaining -= TickSeconds;
            if (remaining <= 0f) yield break;
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
