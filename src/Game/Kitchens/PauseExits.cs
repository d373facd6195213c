using GrillRush.Engine;
using GrillRush.Game.Services;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The two ways out of a paused level that both kitchens' pause dialogs share: the game runs again and the camera draws every
/// layer again before the next scene loads.
/// </summary>
public static class PauseExits
{
    /// <summary>To the main menu: the click (on <paramref name="click"/>, null when sound is off), then the camera, then the menu.</summary>
    public static void Home(Engine.Game game, AudioSource? click, string sound, Action restoreCamera)
    {
        game.Time.TimeScale = 1f;
        click?.PlayOneShot(sound, 1f);
        restoreCamera();
        Navigation.ToMainMenu(game);
    }

    /// <summary>A fresh kitchen scene (<paramref name="scene"/>): the camera, then the click, then the load.</summary>
    public static void Restart(Engine.Game game, int scene, AudioSource? click, string sound, Action restoreCamera)
    {
        game.Time.TimeScale = 1f;
        restoreCamera();
        click?.PlayOneShot(sound, 1f);
        game.Scenes.Load(scene);
    }
}
