using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>What both kitchens' result dialogs do alike: light the stars, show the customers and count figures up with ticks.</summary>
public static class ResultKit
{
    /// <summary>Seconds between two counting ticks.</summary>
    public const float TickSeconds = 0.1f;

    /// <summary>The three stars from <paramref name="firstChild"/> on: the earned ones lit (stars[1]), the rest empty (stars[0]).</summary>
    public static void Stars(GameObject dialog, int firstChild, Sprite?[] stars, int achieved)
    {
        for (var i = 0; i < 3; i++) Star(dialog, firstChild + i).Sprite = stars[0];
        for (var i = 0; i < Math.Min(achieved, 3); i++) Star(dialog, firstChild + i).Sprite = stars[1];
    }

    /// <summary>Where the served and total labels sit among the children of a result's customer labels.</summary>
    public const int ServedChild = 0, TotalChild = 1;

    /// <summary>Served and "/total" on the two labels (<see cref="ServedChild"/> and <see cref="TotalChild"/> of <paramref name="labels"/>).</summary>
    public static void Customers(GameObject labels, int served, int total)
    {
        labels.GetChild(ServedChild).GetComponent<Text>()!.Content = served.ToString();
        labels.GetChild(TotalChild).GetComponent<Text>()!.Content = "/" + total;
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

    private static Image Star(GameObject dialog, int child) => dialog.GetChild(child).GetComponent<Image>()!;
}
