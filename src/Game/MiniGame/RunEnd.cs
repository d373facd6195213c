using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>The lost ending shared by the floor and the basket's outside.</summary>
internal static class RunEnd
{
    /// <summary>Logs the loss, closes the basket and shows the lose panel instead of the win panel.</summary>
    public static void Lose(Component by, Image basket, Sprite?[] basketSprites, GameObject basketTop, GameObject winpanel,
        GameObject losepanel, CatchEffects? effects)
    {
        var first = !losepanel.ActiveSelf;
        by.Game.Log.Message("lose lose");
        basketTop.SetActive(false);
        basket.Sprite = basketSprites[0];
        losepanel.SetActive(true);
        winpanel.SetActive(false);
        // A vegetable can bounce off the rim onto the floor: one miss sound per run is enough.
        if (first) effects?.Missed();
    }
}
