using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>The coin bar of a level with its balance and three stars, as both kitchens fill, show and light them.</summary>
public static class LevelStars
{
    /// <summary>Each paid coin fills a tenth of one customer's share of the bar (the bar's image is its fill).</summary>
    public static void FillBar(Image bar, ref float fraction, int coins, float customers)
    {
        fraction += coins / 10f / customers;
        bar.FillAmount = fraction;
    }

    /// <summary>
    /// More than half the customers served lights star 2 (else star 1); all of them also star 3. Stars are never unlit.
    /// Returns the stars earned.
    /// </summary>
    public static int Light(Image[] barStars, Sprite? star, int served, float customers)
    {
        var half = (int)(customers * 0.5f);
        var stars = served > half ? 2 : 1;
        barStars[stars - 1].Sprite = star;
        if (served == customers)
        {
            barStars[2].Sprite = star;
            stars = 3;
        }
        return stars;
    }

    /// <summary>Shows the kitchen's stored balance on the bar's label and returns it.</summary>
    public static int ShowBalance(Text label, Prefs prefs, string balanceKey)
    {
        var balance = CoinBalance.Of(prefs, balanceKey);
        label.Content = balance.ToString();
        return balance;
    }
}
