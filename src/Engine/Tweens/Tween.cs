using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Entry points of the value-tweening facility. Each tween belongs to an owner component (it dies when the owner is destroyed
/// or its object deactivated) and runs in the owner's scene on scaled time. The start value is taken when the tween begins
/// (after its delay); the end value is set exactly on the last frame, then onComplete runs.
/// </summary>
public static class Tween
{
    /// <summary>Moves the target's world position (or local position with <paramref name="local"/>) to the point.</summary>
    public static TweenHandle MoveTo(Component owner, Transform target, Vector2 to, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null, bool local = false) =>
        Runner(owner).Start(local ? TweenKind.MoveLocal : TweenKind.Move, owner, target, to, seconds, ease, onComplete, out _);

    /// <summary>Scales the target's local scale to the value.</summary>
    public static TweenHandle ScaleTo(Component owner, Transform target, Vector2 to, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null) =>
        Runner(owner).Start(TweenKind.Scale, owner, target, to, seconds, ease, onComplete, out _);

    /// <summary>Scales the target's local scale to the same value on both axes.</summary>
    public static TweenHandle ScaleTo(Component owner, Transform target, float to, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null) =>
        ScaleTo(owner, target, new Vector2(to, to), seconds, ease, onComplete);

    /// <summary>Turns the target's own rotation to the angle in degrees.</summary>
    public static TweenHandle RotateTo(Component owner, Transform target, float degrees, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null) =>
        Runner(owner).Start(TweenKind.Rotate, owner, target, new Vector2(degrees, 0f), seconds, ease, onComplete, out _);

    /// <summary>Fades the image's colour alpha to the value.</summary>
    public static TweenHandle FadeTo(Component owner, Image image, float alpha, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null)
    {
        if (!image.Alive()) return default;
        var h = Runner(owner).Start(TweenKind.FadeImage, owner, image.Transform, new Vector2(alpha, 0f), seconds, ease, onComplete, out var s);
        if (s != null) s.Image = image;
        return h;
    }

    /// <summary>Fades the label's colour alpha to the value.</summary>
    public static TweenHandle FadeTo(Component owner, Text text, float alpha, float seconds, Ease ease = Ease.OutQuad,
        Action? onComplete = null)
    {
        if (!text.Alive()) return default;
        var h = Runner(owner).Start(TweenKind.FadeText, owner, text.Transform, new Vector2(alpha, 0f), seconds, ease, onComplete, out var s);
        if (s != null) s.Text = text;
        return h;
    }

    /// <summary>Runs a number from one value to another, handing each frame's value to the setter.</summary>
    public static TweenHandle Value(Component owner, float from, float to, float seconds, Action<float> setter, Ease ease = Ease.Linear,
        Action? onComplete = null)
    {
        var h = Runner(owner).Start(TweenKind.Value, owner, null, new Vector2(to, 0f), seconds, ease, onComplete, out var s);
        if (s != null)
        {
            s.Setter = setter;
            s.From = new Vector2(from, 0f);
            s.HasFrom = true;
        }
        return h;
    }

    /// <summary>True while the handle's tween runs.</summary>
    public static bool IsRunning(TweenHandle handle) => handle.Runner?.IsRunning(handle) ?? false;

    /// <summary>Stops the tween where it is (no completion call); a stale handle never stops a newer tween.</summary>
    public static void Stop(TweenHandle handle) => handle.Runner?.Stop(handle);

    /// <summary>Jumps the tween to its end value and makes its completion call.</summary>
    public static void Complete(TweenHandle handle) => handle.Runner?.Complete(handle);

    /// <summary>Stops every tween that writes the target, whichever scene its owner is in.</summary>
    public static void StopAll(Transform target)
    {
        var game = target.GameObject.Scene.Game;
        game.PersistentScene.FindSystem<TweenRunner>()?.StopAll(target);
        game.Scenes.Active?.FindSystem<TweenRunner>()?.StopAll(target);
    }

    /// <summary>Stops every tween the owner started.</summary>
    public static void StopAll(Component owner) => owner.Scene.FindSystem<TweenRunner>()?.StopAll(owner);

    private static TweenRunner Runner(Component owner) => owner.Scene.GetSystem<TweenRunner>();
}
