using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>Opens the invite page of the game's community.</summary>
public sealed class Discord : Component
{
    public void Join() => SafeUrlOpener.Open(Game, AdSettings.CommunityInvite);
}
