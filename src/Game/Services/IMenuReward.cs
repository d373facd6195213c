namespace GrillRush.Game.Services;

/// <summary>The main menu's reward for a rewarded video watched to the end, as <see cref="Navigation"/> pays it.</summary>
public interface IMenuReward
{
    void RewardUser();
}
