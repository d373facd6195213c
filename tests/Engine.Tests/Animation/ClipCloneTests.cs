/*
 * Checks what Instantiate does to an Animation component. A copy of a playing object continues
 * from the same clip time but drives its own children and passes itself to events; a copy of an
 * inactive template starts its default clip when activated. Events add the object they receive to
 * calledWith, which shows whose clip fired.
 */
using GrillRush.Engine.Tests.Tweens;

namespace GrillRush.Engine.Tests.Animation;

public class ClipCloneTests
{
    [Fact]
    public void A_copy_made_mid_clip_carries_on_from_the_same_time_on_its_own_tree()
    {
        var stage = new Stage();
        var calledWith = new List<GameObject>();
        var ketchup = stage.Scene.Create("Ketchup");
        var bottle = ketchup.CreateChild("Bottle");
        var anim = ketchup.AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(new AnimationClip("Place 2", 1f)
            .Curve("Bottle", ClipProperty.LocalPositionX, new Keyframe(0f, 0f), new Keyframe(1f, 60f))
            .Event(1f, calledWith.Add));
        anim.Play("Place 2");
        stage.Step(30);

        var copy = stage.Scene.Instantiate(ketchup);
        var copyAnim = copy.GetComponent<Engine.Animation>()!;
        var copyBottle = copy.Find("Bottle")!;
        Assert.True(copyAnim.IsPlaying("Place 2"));
        Assert.Equal(0.5f, copyAnim.ClipTime, 4);
        // Stopping the original at 0.5 s leaves its bottle halfway, at 30, so a later event or
        // movement can come only from the copy.
        anim.Stop();
        copyAnim.AddClip(new AnimationClip("Extra", 1f));
        Assert.Equal(1, anim.ClipCount);

        stage.Step(30);
        Assert.Equal(new[] { copy }, calledWith);
        Assert.Equal(60f, copyBottle.Transform.LocalPosition.X);
        Assert.Equal(30f, bottle.Transform.LocalPosition.X, 3);
        Assert.False(copyAnim.IsPlaying());
    }

    [Fact]
    public void A_copy_of_an_idle_template_plays_its_default_clip_from_the_start()
    {
        var stage = new Stage();
        var calledWith = new List<GameObject>();
        var template = stage.Scene.Create("Plate");
        var anim = template.AddComponent<Engine.Animation>();
        anim.Clip = new AnimationClip("Drop", 0.25f).Event(0.25f, calledWith.Add);
        template.SetActive(false);

        stage.Step(10);
        var a = stage.Scene.Instantiate(template);
        a.SetActive(true);
        stage.Step(5);
        var b = stage.Scene.Instantiate(template);
        b.SetActive(true);
        stage.Step(15);
        // The 0.25 s clip takes 15 steps. a has had 20 and b exactly 15, so a fires first, and the
        // inactive template does not fire.
        Assert.Equal(new[] { a, b }, calledWith);
    }
}
