using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>The coin bar of a level with its balance and three stars, as both kitchens fill, show and light them.</summary>
public static class LevelStars
{
    /// <summary>Each paid coin fills a tenth of one customer's share of the bar (the bar's image is its fill).</summary>
    public static void FillBar(GameObject bar, ref float fraction, int coins, float customers)
    {
        fraction += coins / 10f / customers;
        bar.GetComponent<Image>()!.FillAmount = fraction;
    }

    /// <summary>
    /// More than half the customers served lights star 2 (else star 1); all of them also star 3. Stars are bar children 1 to
    /// 3 and are never unlit. Returns the stars earned.
    /// </summary>
    public static int Light(GameObject bar, Sprite? star, int served, float customers)
    {
        var half = (int)(customers * 0.5f);
        var stars = served > half ? 2 : 1;
        Show(bar, star, stars);
        if (served == customers)
        {
            Show(bar, star, 3);
            stars = 3;
        }
        return stars;
    }

    /// <summary>Shows the kitchen's stored balance on the bar's label child and returns it.</summary>
    public static int ShowBalance(GameObject bar, int labelChild, Prefs prefs, string balanceKey)
    {
        var balance = CoinBalance.Of(prefs, balanceKey);
        bar.GetChild(labelChild).GetComponent<Text>()!.Content = balance.ToString();
        return balance;
    }

    private static void Show(GameObject bar, Sprite? star, int number) => bar.GetChild(number).GetComponent<Image>()!.Sprite = star;
}
