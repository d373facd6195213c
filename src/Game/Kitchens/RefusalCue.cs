using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// "Not here": the target an item was dropped on and that did not take it shakes for a moment and a red cross pops over it,
/// while the item flies home. One cue serves a whole kitchen; it is moved to each refusing target. Either kitchen can use it.
/// </summary>
public sealed class RefusalCue : Component
{
    /// <summary>Seconds the cross stays up and the target shakes.</summary>
    public const float Seconds = 0.45f;

    /// <summary>Degrees the target swings either way, and swings a second.</summary>
    public const float ShakeDegrees = 7f, ShakesPerSecond = 9f;

    public Image Cross = null!;

    private Transform? _shaking;
    private float _restRotation;

    /// <summary>The target now shaking (null when none).</summary>
    public GameObject? Target => _shaking?.GameObject;

    /// <summary>True while the cross shows.</summary>
    public bool Showing => Cross.GameObject.ActiveSelf;

    /// <summary>A hidden cue with its cross, in a layer drawn over the kitchen; returns its component.</summary>
    public static RefusalCue Build(Scene s, GameObject parent)
    {
        var holder = s.Create("Refusal Cue", parent);
        var cue = holder.AddComponent<RefusalCue>();
        cue.Cross = SceneKit.Image(s, holder, "Refusal Cross", "refuse-cross", 0, 0);
        cue.Cross.RaycastTarget = false;
        cue.Cross.GameObject.SetActive(false);
        return cue;
    }

    /// <summary>Shakes the target and pops the cross over its centre, or at <paramref name="at"/> (a world point).</summary>
    public void Play(GameObject target, System.Numerics.Vector2? at = null)
    {
        Settle();
        StopAllRoutines();
        _shaking = target.Transform;
        _restRotation = _shaking.Rotation;
        var x = Cross.GameObject;
        x.Transform.Position = at ?? target.Transform.WorldCenter;
        x.SetActive(true);
        x.Transform.LocalScale = new System.Numerics.Vector2(0.4f, 0.4f);
        Tween.StopAll(x.Transform);
        Tween.ScaleTo(this, x.Transform, 1f, 0.18f, Ease.OutBack);
        StartRoutine(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        var started = Time.Time;
        while (Time.Time - started < Seconds)
        {
            var t = (float)(Time.Time - started);
            var fade = 1f - t / Seconds;
            if (_shaking != null && _shaking.GameObject.Alive())
                _shaking.Rotation = _restRotation + ShakeDegrees * fade * MathF.Sin(t * MathF.PI * 2f * ShakesPerSecond);
            yield return Wait.NextFrame;
        }
        Settle();
        Cross.GameObject.SetActive(false);
    }

    private void Settle()
    {
        if (_shaking != null && _shaking.GameObject.Alive()) _shaking.Rotation = _restRotation;
        _shaking = null;
    }
}
