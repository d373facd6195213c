namespace GrillRush.Game.Services;

/// <summary>A screen that asked for a rewarded video and pays its reward when the video was watched to the end.</summary>
public interface IRewardedVideoListener
{
    /// <summary>The video was watched to the end.</summary>
    void RewardedVideoComplete();
}
