using GrillRush.Engine;

#pragma warning disable CS8981 // lower-case names are the ones every screen calls

namespace GrillRush.Game;

/// <summary>Opens the store page of the maker's other product (cross-promotion).</summary>
public sealed class openlink : Component
{
    public void CpAd() => SafeUrlOpener.Open(Game, AdSettings.CrossPromotionPage);
}
