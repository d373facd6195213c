/*
 * Pins the frame on which Animation fires clip events, for the wrap modes, restarts, speed, frozen
 * time and inactive objects. Rig makes an object with one clip and a log, and Note writes entries
 * as name@frame, counted from Stage.Mark. A frame is 1/60 s of clip time at normal speed, so an
 * event at 0.5 s is due on frame 30. Unlike a state entered by an Animator, a clip started with
 * Play advances on the very next step.
 */
using GrillRush.Engine.Tests.Tweens;

namespace GrillRush.Engine.Tests.Animation;

public class ClipEventTests
{
    /// <summary>An object with an Animation holding the clip; events log "name@frame since mark".</summary>
    private static (Engine.Animation anim, List<string> log) Rig(Stage stage, Func<List<string>, AnimationClip> clip)
    {
        var log = new List<string>();
        var anim = stage.Scene.Create("Customer").AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(clip(log));
        return (anim, log);
    }

    private static Action<GameObject> Note(List<string> log, Stage stage, string name) => _ => log.Add($"{name}@{stage.Since}");

    /// <summary>
    /// At the turns of PingPong, frames 30 and 60, an event fires once, not once per direction.
    /// Loop reaches its end on frame 30 and fires the start event on 31. ClampForever holds the end
    /// without repeating its event.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, "start@1 mid@15 end@30")]
    [InlineData(WrapMode.ClampForever, "start@1 mid@15 end@30")]
    [InlineData(WrapMode.Loop, "start@1 mid@15 end@30 start@31 mid@45 end@60 start@61 mid@75 end@90")]
    [InlineData(WrapMode.PingPong, "start@1 mid@15 end@30 mid@45 start@60 mid@75 end@90")]
    public void Events_fire_once_each_time_the_head_passes_them(WrapMode wrap, string expected)
    {
        var stage = new Stage();
        // The events are added out of time order on purpose; they must fire by time.
        var (anim, log) = Rig(stage, l => new AnimationClip("Walk", 0.5f, wrap)
            .Event(0.5f, Note(l, stage, "end")).Event(0f, Note(l, stage, "start")).Event(0.25f, Note(l, stage, "mid")));
        stage.Mark();
        Assert.True(anim.Play("Walk"));
        stage.Step(90);
        Assert.Equal(expected, string.Join(" ", log));
    }

    [Fact]
    public void An_end_event_of_a_once_clip_fires_on_its_last_frame_while_it_still_plays()
    {
        var stage = new Stage();
        var playingDuringEvent = new List<bool>();
        Engine.Animation? anim = null;
        (anim, _) = Rig(stage, _ => new AnimationClip("Arrive", 0.5f)
            .Curve("", ClipProperty.LocalPositionX, new Keyframe(0f, -300f), new Keyframe(0.5f, 40f))
            .Event(0.5f, go => playingDuringEvent.Add(go.GetComponent<Engine.Animation>()!.IsPlaying("Arrive"))));
        anim.Play("Arrive");
        // Play applies the first key at once, before a step has run.
        Assert.Equal(-300f, anim.Transform.LocalPosition.X);
        stage.Step(29);
        Assert.Empty(playingDuringEvent);
        Assert.True(anim.IsPlaying());
        stage.Step();
        // The event sees its clip as playing, though the same step ends with it stopped.
        Assert.Equal(new[] { true }, playingDuringEvent);
        Assert.False(anim.IsPlaying());
        Assert.Equal(40f, anim.Transform.LocalPosition.X);
        stage.Step(30);
        Assert.Single(playingDuringEvent);
        Assert.Equal(40f, anim.Transform.LocalPosition.X);
    }

    [Fact]
    public void Playing_again_restarts_from_the_start_and_an_event_that_plays_another_clip_ends_the_first()
    {
        var stage = new Stage();
        var log = new List<string>();
        var anim = stage.Scene.Create("Lid").AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Open", 0.2f)
            .Event(0.1f, go => { log.Add($"open@{stage.Since}"); go.GetComponent<Engine.Animation>()!.Play("Shut"); })
            .Event(0.2f, _ => log.Add("never")));
        anim.AddClip(new AnimationClip("Shut", 0.1f).Event(0.1f, _ => log.Add($"shut@{stage.Since}")));
        Assert.False(anim.Play("Missing"));
        Assert.False(anim.IsPlaying());

        stage.Mark();
        anim.Play("Open");
        stage.Step(4);
        anim.Play("Open"); // restart: the 0.1 s event is 6 frames away again
        stage.Step(30);
        // The restart at frame 4 puts "open" at 4 + 6 = 10. Its event starts "Shut", which needs 6
        // more frames and fires at 16. "Open" was cut off at 0.1 s, so its event at 0.2 s must not
        // run.
        Assert.Equal(new[] { "open@10", "shut@16" }, log);
        // A finished clip remains the current one, although it no longer plays.
        Assert.Equal("Shut", anim.CurrentClip?.Name);
        Assert.False(anim.IsPlaying("Shut"));
    }

    [Fact]
    public void Speed_scales_the_head_and_a_frozen_game_freezes_it()
    {
        var stage = new Stage();
        var (anim, log) = Rig(stage, l => new AnimationClip("Pour", 1f).Event(1f, Note(l, stage, "full")));
        anim.Speed = 2f;
        stage.Mark();
        anim.Play("Pour");
        stage.Step(10);
        stage.Game.Time.TimeScale = 0f;
        stage.Step(50);
        stage.Game.Time.TimeScale = 1f;
        stage.Step(30);
        // Ten steps at double speed cover 20 of the clip's 60 frames, and the 50 frozen steps add
        // nothing. The other 40 take 20 steps: 10 + 50 + 20 = 80.
        Assert.Equal(new[] { "full@80" }, log);
    }

    [Fact]
    public void The_default_clip_plays_on_enable_and_an_inactive_object_holds_its_head()
    {
        var stage = new Stage();
        var log = new List<string>();
        var go = stage.Scene.Create("Coin");
        // Switched off before the component is added, so the clip cannot start until the
        // activation after the mark.
        go.SetActive(false);
        var anim = go.AddComponent<Engine.Animation>();
        anim.Clip = new AnimationClip("Coin", 0.5f).Event(0.5f, _ => log.Add($"spin@{stage.Since}"));
        stage.Mark();
        go.SetActive(true);
        Assert.True(anim.IsPlaying());
        stage.Step(10);
        go.SetActive(false);
        stage.Step(100);
        go.SetActive(true);
        stage.Step(20);
        // The clip needs 30 active frames: 10 before the pause and 20 after, with 100 idle ones
        // between, make 130. Had activation restarted it, the log would still be empty here.
        Assert.Equal(new[] { "spin@130" }, log);
    }
}
