/*
 * Records a kitchen session as script text, runs that text in a second game and checks that both
 * games end alike. The first game is brought to a held patty by the ToTheGrill script, then gets a
 * right-click, a release and a pause straight from the driver while the recorder is still open.
 * The two games are compared by scene dump and by stored preferences.
 */
using GrillRush.Engine;
using GrillRush.Game.FastFood;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Keys;

/// <summary>A recorded session keeps its pause presses and right-clicks: the replay pauses and calls off the drag as the player did.</summary>
[Collection(CatalogueStorageCollection.Name)]
public sealed class RecordedKeysTests
{
    /// <summary>
    /// Ends with the pointer still down: the press on the burner has no release after it, so the
    /// right-click that follows finds a drag to cancel. The long wait before that press is the
    /// patty's cooking time.
    /// </summary>
    private const string ToTheGrill = """
        set-pref "AdsOverlayOff" 1
        set-pref "TComplete" 1
        load-scene 1
        tap "Level 1"
        wait 2.5
        tap "Target Play"
        wait 0.5
        tap "Plate Stack"
        tap "Burger Bun"
        tap "Patty Box"
        wait 10.1
        press "Grill 1"
        move-to "Plates/Plate Place 1"
        """;

    [Fact]
    public void A_session_with_a_right_click_cancel_and_a_pause_replays_to_the_same_kitchen_and_the_same_prefs()
    {
        var played = NewGame(seed: 95);
        var text = new StringWriter();
        using (var recorder = SessionRecorder.Start(played, text, 95, GrillRushSetup.StartScene))
        {
            var d = new GameDriver(played);
            var errors = new StringWriter();
            Assert.True(new ScriptRunner { Recorder = recorder }.Run(ToTheGrill, new HeadlessScriptHost(d), errors) == 0, errors.ToString());
            KeyPress.RightClick(d);    // the patty flies home to its burner instead of onto the plate
            d.Release();
            d.Wait(1);
            KeyPress.Pause(d);
            d.Wait(1);
        }
        AssertCancelledAndPaused(played);
        // Read after the using block has disposed the recorder, so anything written on closing is
        // included.
        var script = text.ToString();
        Assert.Contains(" right\n", script);
        Assert.Contains(" pause\n", script);

        // The seed differs from the recorded 95 on purpose of the check: the script, not a
        // matching constructor argument, has to bring about the same kitchen.
        var replayed = NewGame(seed: 7);
        var output = new StringWriter();
        Assert.True(new ScriptRunner().Run(script, new HeadlessScriptHost(new GameDriver(replayed)), output) == 0, output.ToString());

        AssertCancelledAndPaused(replayed);
        Assert.Equal(SceneDump.ToJson(played), SceneDump.ToJson(replayed));
        Assert.Equal(Saved(played.Prefs), Saved(replayed.Prefs));
    }

    /// <summary>
    /// Each game gets new Prefs and an in-memory log, so the replay cannot pick up progress left by
    /// the played session.
    /// </summary>
    private static Engine.Game NewGame(int seed) =>
        GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = new Prefs(), Log = new Log(new MemoryLogSink()) });

    private static void AssertCancelledAndPaused(Engine.Game game)
    {
        var d = new GameDriver(game);
        Assert.True(d.Find("Grill 1").GetComponent<Grill>()!.IsFilled);
        Assert.True(d.Find("Pause Dialogue").ActiveInHierarchy);
    }

    /// <summary>
    /// Sorting keys ordinally makes equal stores give equal text whatever order they were filled
    /// in. An integer is tried first, so TComplete set to 1 becomes "TComplete=1"; other values are
    /// read as strings.
    /// </summary>
    private static string Saved(Prefs prefs) => string.Join("\n", prefs.Keys.Order(StringComparer.Ordinal)
        .Select(k => k + "=" + (prefs.TryGetInt(k, out var n) ? n.ToString() : prefs.GetString(k))));
}
