using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>Opens the store page of the maker's other product (cross-promotion).</summary>
public sealed class CrossPromotionLink : Component
{
    public void CpAd() => SafeUrlOpener.Open(Game, AdSettings.CrossPromotionPage);
}
