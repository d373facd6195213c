using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The running score both kitchens keep over all their levels, each under its own key and on its own label: an order adds
/// its points with a chime and the display's pulse, and the new total is stored at once.
/// </summary>
public static class ScoreTally
{
    /// <summary>The display's pulse clip ("Coin Bar"), or none.</summary>
    public static string Pulse(Animation? anims) => anims?.GetClip("Coin Bar")?.Name ?? "";

    /// <summary>
    /// Adds an order's points to <paramref name="total"/> and stores the sum under <paramref name="key"/>; chimes on
    /// <paramref name="chime"/> (null when sound is off) and pulses. Returns the new total.
    /// </summary>
    public static int Add(Prefs prefs, string key, int total, int points, AudioSource? chime, string sound, Animation? pulse, string clip)
    {
        chime?.PlayOneShot(sound, 1f);
        total += points;
        prefs.SetInt(key, total);
        pulse?.Play(clip);
        return total;
    }

    /// <summary>Writes the score on the display's label.</summary>
    public static void Show(Text label, int score) => label.Content = score.ToString();
}
