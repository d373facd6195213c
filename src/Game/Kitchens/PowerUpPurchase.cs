using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>A press on a power-up button, as both kitchens sell them: once per level, paid from the kitchen's own balance.</summary>
public static class PowerUpPurchase
{
    /// <summary>Prices in coins, the same in both kitchens.</summary>
    public const int AutoTrashPrice = 130, TimeStopPrice = 90, TimeIncreasePrice = 50;

    /// <summary>
    /// With at least <paramref name="price"/> in the balance the button chimes (on <paramref name="chime"/>, null when sound is
    /// off), pops, stops taking presses and its effect runs; the price is taken only the first time. A short balance changes
    /// nothing. Returns true when the balance was charged.
    /// </summary>
    public static bool Press(Component button, string balanceKey, int price, ref bool used, AudioSource? chime, string sound, Action effect)
    {
        var prefs = button.Game.Prefs;
        if (CoinBalance.Of(prefs, balanceKey) < price) return false;
        chime?.PlayOneShot(sound, 1f);
        button.GetComponent<Animation>()?.Play();
        var press = button.GetComponent<Button>();
        if (press != null) press.Interactable = false;
        effect();
        if (used) return false;
        used = true;
        CoinBalance.Add(prefs, balanceKey, -price, CoinCause.PowerUp);
        return true;
    }
}
