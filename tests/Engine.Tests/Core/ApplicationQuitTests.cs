/*
 * Checks that NotifyQuitting reaches the quit handlers of the persistent scene and of the current
 * one, inactive objects included, and that a second call reaches none. Recorders write their
 * object's name to one shared log, which therefore shows both order and count.
 */
namespace GrillRush.Engine.Tests.Core;

public class ApplicationQuitTests
{
    private sealed class QuitRecorder : Component, IApplicationQuitHandler
    {
        public EventLog Log = null!;

        public void OnApplicationQuit() => Log.Add(GameObject.Name);
    }

    [Fact]
    public void Every_handler_of_both_scenes_hears_the_quit_once_shown_or_hidden()
    {
        var log = new EventLog();
        var w = new World(s =>
        {
            s.Create("Shown").AddComponent<QuitRecorder>().Log = log;
            var hidden = s.Create("Hidden Parent");
            s.Create("Hidden", hidden).AddComponent<QuitRecorder>().Log = log;
            hidden.SetActive(false);
        });
        var kept = w.Game.PersistentScene.Create("Kept");
        kept.AddComponent<QuitRecorder>().Log = log;
        w.Step();

        w.Game.NotifyQuitting();
        // The persistent scene is told first, then the other scene in hierarchy order.
        Assert.Equal(new[] { "Kept", "Shown", "Hidden" }, log.Entries);
        w.Game.NotifyQuitting();
        Assert.Equal(3, log.Entries.Count);
    }
}
