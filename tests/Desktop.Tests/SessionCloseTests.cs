/*
 * Closes a session whose game holds a component that writes to the preferences on quitting, then
 * reads the value back through a second session on the same data folder.
 */
using GrillRush.Engine;

namespace GrillRush.Desktop.Tests;

/// <summary>A session on its way out tells the game first, and what the game writes then is saved.</summary>
public class SessionCloseTests
{
    private sealed class LastWord : Component, IApplicationQuitHandler
    {
        /// <summary>
        /// Adds one instead of setting a flag, so a second call, here from the repeated Close,
        /// would store 2 and fail the check for 1.
        /// </summary>
        public void OnApplicationQuit() => Game.Prefs.SetInt("LastWord", Game.Prefs.GetInt("LastWord", 0) + 1);
    }

    [Fact]
    public void Closing_tells_the_game_once_before_the_last_save()
    {
        using var dir = new TempFolder();
        var options = new LaunchOptions { DataDirectory = dir.Path };
        var session = GameSession.Start(options, new Log(), new RecordingAudio(), 1);
        session.Game.PersistentScene.Create("Last Word").AddComponent<LastWord>();
        session.Game.Step();
        session.Close();
        session.Close();

        var next = GameSession.Start(options, new Log(), new RecordingAudio(), 1);
        Assert.Equal(1, next.Game.Prefs.GetInt("LastWord"));
        next.Close();
    }
}
