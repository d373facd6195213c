/*
 * Checks how animation clips turn keys into poses on a small object tree, how bad clip data is
 * refused, and that steady playback allocates nothing. The playback tests build a stage, give a
 * clip to an Engine.Animation, start it and step the stage, one step being 1/60 s of clip time,
 * then read the transforms, colours and sprites the clip wrote. Targets are addressed by child
 * path from the animated object, and an empty path means that object itself.
 */
using System.Numerics;
using GrillRush.Engine.Tests.Tweens;

namespace GrillRush.Engine.Tests.Animation;

public class ClipPoseTests
{
    [Fact]
    public void Curves_interpolate_between_keys_on_the_addressed_children()
    {
        var stage = new Stage();
        var root = stage.Scene.Create("Plate");
        var bun = root.CreateChild("Stack").CreateChild("Bun");
        var bunImage = bun.AddComponent<Image>();
        var label = root.CreateChild("Price").AddComponent<Text>();
        var flag = root.CreateChild("Flag");
        var anim = root.AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        // Two Flag keys share the time 0.6, which makes a jump from 0 to 1 instead of a ramp. The
        // last path matches no child and must be passed over without upsetting the other curves.
        anim.AddClip(new AnimationClip("Show", 1f)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, 0f), new Keyframe(0.5f, 100f), new Keyframe(1f, 100f))
            .Curve("Stack/Bun", ClipProperty.Scale, new Keyframe(0.25f, 0f), new Keyframe(0.75f, 2f))
            .Curve("Stack/Bun", ClipProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(1f, -90f))
            .Curve("Stack/Bun", ClipProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(1f, 0f))
            .Curve("Price", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(1f, 1f))
            .Curve("Flag", ClipProperty.Active, new Keyframe(0f, 0f), new Keyframe(0.6f, 0f), new Keyframe(0.6f, 1f))
            .Curve("No/Such/Child", ClipProperty.ScaleX, new Keyframe(0f, 5f)));
        anim.Play("Show");
        // No step has run yet, so Play itself has to apply the pose at time 0. The scale curve
        // starts at 0.25 s, and before its first key it holds that key's value, 0.
        Assert.Equal(Vector2.Zero, bun.Transform.LocalScale);
        Assert.False(flag.ActiveSelf);

        stage.Step(15);
        // 15 steps are 0.25 s, halfway to the key at 0.5 s, so Y is 50.
        Assert.Equal(50f, root.Transform.LocalPosition.Y, 3);
        Assert.Equal(Vector2.Zero, bun.Transform.LocalScale);
        stage.Step(15);
        Assert.Equal(100f, root.Transform.LocalPosition.Y, 3);
        // At 0.5 s the scale is halfway between its keys at 0.25 s and 0.75 s: (0.5 - 0.25) / 0.5
        // * 2 = 1.
        Assert.Equal(1f, bun.Transform.LocalScale.X, 3);
        Assert.Equal(-45f, bun.Transform.Rotation, 3);
        Assert.Equal(0.5f, bunImage.Color.A, 3);
        Assert.Equal(0.5f, label.Color.A, 3);
        Assert.False(flag.ActiveSelf);
        stage.Step(30);
        Assert.True(flag.ActiveSelf);
        Assert.Equal(new Vector2(2f, 2f), bun.Transform.LocalScale);
        Assert.Equal(0f, bunImage.Color.A);
        Assert.Equal(1f, label.Color.A);
        // The alpha curve may change A alone; red, green and blue keep their white.
        Assert.Equal(Color.White.WithAlpha(0f), bunImage.Color);
    }

    [Fact]
    public void Sprite_keys_step_at_their_times_and_missing_sprites_are_logged_once()
    {
        var stage = new Stage();
        stage.Game.Resources.AddSprite("frame0", 8, 8);
        stage.Game.Resources.AddSprite("frame1", 8, 8);
        var sink = new MemoryLogSink();
        stage.Game.Log.AddSink(sink);
        var image = stage.Scene.Create("Stream").AddComponent<Image>();
        var anim = image.GameObject.AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Pour", 0.3f, WrapMode.Loop)
            .Sprites("", new SpriteKey(0f, "frame0"), new SpriteKey(0.1f, "frame1"), new SpriteKey(0.2f, "gone")));
        anim.Play("Pour");
        var seen = new List<string?>();
        for (var i = 0; i < 36; i++)
        {
            stage.Step();
            seen.Add(image.Sprite?.Name);
        }
        // Each sample follows a step, so frame0 shows for steps 1 to 5, frame1 from step 6 (0.1 s)
        // and the unregistered sprite as null from step 12. Step 18 reaches 0.3 s and wraps to
        // frame0.
        string?[] cycle = [.. Enumerable.Repeat("frame0", 5), .. Enumerable.Repeat("frame1", 6), .. Enumerable.Repeat<string?>(null, 6), "frame0"];
        Assert.Equal(cycle, seen.Take(18));
        Assert.Equal(seen.Take(18), seen.Skip(18));
        // Two loops meet the missing sprite twice, yet it may be logged only once.
        Assert.Single(sink.Entries, e => e.Text.Contains("gone"));
    }

    [Fact]
    public void Sample_poses_a_clip_at_a_time_without_playing_it()
    {
        var stage = new Stage();
        var anim = stage.Scene.Create("Door").AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Swing", 2f).Curve("", ClipProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(2f, 80f)));
        Assert.True(anim.Sample("Swing", 1.5f));
        // 80 degrees over 2 s gives 60 at 1.5 s.
        Assert.Equal(60f, anim.Transform.Rotation);
        Assert.False(anim.IsPlaying());
        Assert.False(anim.Sample("Nope", 0f));
    }

    [Fact]
    public void Bad_clip_data_is_refused_when_built()
    {
        var clip = new AnimationClip("c", 1f);
        Assert.Throws<ArgumentException>(() => clip.Curve("", ClipProperty.ScaleX));
        // Keys may not go back in time, though equal times are accepted, as the Flag curve above
        // relies on.
        Assert.Throws<ArgumentException>(() => clip.Curve("", ClipProperty.ScaleX, new Keyframe(0.5f, 0f), new Keyframe(0.2f, 1f)));
        // A sprite is keyed by name, not by number, so Curve rejects this property and Sprites
        // takes it.
        Assert.Throws<ArgumentException>(() => clip.Curve("", ClipProperty.Sprite, new Keyframe(0f, 0f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Event(1.5f, _ => { }));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AnimationClip("neg", -1f));
    }

    [Fact]
    public void Playing_looping_clips_and_an_animator_allocates_nothing_per_frame()
    {
        var stage = new Stage();
        stage.Game.Resources.AddSprite("a", 4, 4);
        stage.Game.Resources.AddSprite("b", 4, 4);
        var root = stage.Scene.Create("Fryer");
        root.AddComponent<Image>();
        root.CreateChild("Oil").AddComponent<Text>();
        int fryerHits = 0, lidHits = 0;
        // Two players share this clip, so the event tells them apart by the object it is handed.
        // Lid has no Image and no Oil child, which leaves those curves without a target there.
        var clip = new AnimationClip("Bubble", 0.3f, WrapMode.PingPong)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.3f, 1.2f))
            .Curve("Oil", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(0.3f, 1f))
            .Sprites("", new SpriteKey(0f, "a"), new SpriteKey(0.15f, "b"))
            .Event(0.1f, go => { if (go == root) fryerHits++; else lidHits++; });
        var anim = root.AddComponent<Engine.Animation>();
        anim.Clip = clip; // set after the component woke: it still starts playing before its first update
        var animator = root.CreateChild("Lid").AddComponent<Animator>();
        // Open is never set, so the animator stays in Idle and keeps the clip running, as lidHits
        // needs.
        animator.Controller = new AnimatorController().AddBool("Open").AddState("Idle", clip)
            .AddState("Other", null).AddTransition("Idle", "Other", AnimatorCondition.If("Open"));
        // Waking the components and starting playback happens in these frames, outside the
        // measured ones.
        stage.Step(3);

        SteadyAllocation.AssertNone(3, () =>
        {
            for (var i = 0; i < 100; i++)
            {
                // Updating the two components directly keeps the rest of the stage out of the
                // measurement.
                anim.Update();
                animator.Update();
            }
        });
        // 300 frames of a 0.6 s there-and-back cycle, passing 0.1 s twice per cycle
        Assert.InRange(fryerHits, 16, 17);
        Assert.InRange(lidHits, 16, 17);
    }
}
