using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// "Play again" from a result or the pause dialog: the level last started ("Restart") is selected again in a fresh game scene,
/// so its clock, customers, coins bar and stars start clean (selecting it in place would keep the finished level's counters).
/// </summary>
public static class LevelReplay
{
    /// <summary>Reloads the game scene and opens the target screen of the level last started.</summary>
    public static void Start(Engine.Game game)
    {
        var index = int.TryParse(game.Prefs.GetString(PrefKeys.Restart, ""), out var i) ? i : 0;
        game.Time.TimeScale = 1f;
        void Select(Scene scene)
        {
            game.Scenes.Loaded -= Select;
            var levels = scene.FindObjectOfType<LevelManager>(includeInactive: true);
            if (levels == null) return;
            var info = LevelTable.Info(index);
            levels.GameManager.Target = info.MinimumEarning;
            levels.LevelSelected(index, info);
        }
        game.Scenes.Loaded += Select;
        game.Scenes.Load(SceneIndex.Game);
    }
}
