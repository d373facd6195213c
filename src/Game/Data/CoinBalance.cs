using System.Runtime.CompilerServices;
using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>
/// The one way to change a coin balance ("TotalCoinsFF" of the fast food, "TotalCoins" of the steak house). Each change names
/// its cause, and watchers of the store hear every change, so a test can prove the balance moves only for a reason.
/// </summary>
public static class CoinBalance
{
    /// <summary>The fast-food balance, the one the front end shows and spends.</summary>
    public const string FastFood = Constants.FastFoodTotalCoins;

    /// <summary>The steak-house balance.</summary>
    public const string SteakHouse = Constants.SteakHouseTotalCoins;

    private static readonly ConditionalWeakTable<Prefs, List<Action<CoinChange>>> watchers = new();

    /// <summary>The balance under <paramref name="key"/> (absent reads as 0).</summary>
    public static int Of(Prefs prefs, string key)
    {
        CheckKey(key);
        return prefs.GetInt(key, 0);
    }

    /// <summary>Adds <paramref name="amount"/> (negative to charge) to the balance and returns the new balance.</summary>
    /// <remarks>Nothing clamps at 0 (the bin may take the balance below it); only the 32-bit range bounds it, so it never wraps.</remarks>
    public static int Add(Prefs prefs, string key, int amount, CoinCause cause)
    {
        var before = Of(prefs, key);
        var after = (int)Math.Clamp((long)before + amount, int.MinValue, int.MaxValue);
        return Write(prefs, key, cause, before, after);
    }

    /// <summary>Sets the balance to 0 (first run of the kitchen); the change is reported like any other.</summary>
    public static int Reset(Prefs prefs, string key, CoinCause cause) => Write(prefs, key, cause, Of(prefs, key), 0);

    /// <summary>Calls <paramref name="listener"/> after every change of any balance in <paramref name="prefs"/> until disposed.</summary>
    public static IDisposable Watch(Prefs prefs, Action<CoinChange> listener)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(listener);
        var list = watchers.GetOrCreateValue(prefs);
        list.Add(listener);
        return new Subscription(list, listener);
    }

    private static int Write(Prefs prefs, string key, CoinCause cause, int before, int after)
    {
        prefs.SetInt(key, after);
        if (watchers.TryGetValue(prefs, out var list))
        {
            var change = new CoinChange(key, cause, before, after);
            // a listener that stops watching while it is told must not break the loop
            for (var i = list.Count - 1; i >= 0; i--)
                if (i < list.Count) list[i](change);
        }
        return after;
    }

    private static void CheckKey(string key)
    {
        var kinds = KitchenKind.All;
        for (var i = 0; i < kinds.Count; i++)
            if (kinds[i].CoinKey == key) return;
        throw new ArgumentException($"\"{key}\" is not a coin balance", nameof(key));
    }

    private sealed class Subscription(List<Action<CoinChange>> list, Action<CoinChange> listener) : IDisposable
    {
        public void Dispose() => list.Remove(listener);
    }
}
