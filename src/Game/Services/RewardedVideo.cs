using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Services;

/// <summary>A panel offering a rewarded video; a video watched to the end pays the main menu's reward.</summary>
public sealed class RewardedVideo : Component, IRewardedVideoListener
{
    /// <summary>Asks for a rewarded video with this panel as the one to pay.</summary>
    public void OnRewardedClick()
    {
        AdsUtility.ShowRewardedVideo(Game, this);
        Game.Log.Message("Rewarded Call");
    }

    /// <summary>Hides the panel.</summary>
    public void OnCrossClicked() => GameObject.SetActive(false);

    /// <summary>Pays the menu's reward, only while the main menu is the loaded scene.</summary>
    public void RewardedVideoComplete()
    {
        var scene = Game.Scenes.Active;
        if (scene == null || scene.Name != SceneIndex.MainMenuName) return;
        Navigation.PayMenuReward(Game);
    }
}
