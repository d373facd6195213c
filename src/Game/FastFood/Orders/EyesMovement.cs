using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Blink loop: the picture (closed eyes over the face) is hidden for 3 s, shown for 1.5 s, and so on while the object is
/// active. The waits are scale tweens of <see cref="Dummy"/> to scale 1, each starting the next when it ends.
/// </summary>
public sealed class EyesMovement : Component
{
    /// <summary>Seconds the picture stays hidden.</summary>
    public const float OpenSeconds = 3f;
    /// <summary>Seconds the picture stays shown.</summary>
    public const float ClosedSeconds = 1.5f;

    public GameObject Dummy = null!;

    private Image? _picture;
    private readonly Action _show;
    private readonly Action _hide;

    // made with the component, not when a customer first shows: arriving allocates nothing
    public EyesMovement()
    {
        _show = Show;
        _hide = Hide;
    }

    protected override void Awake() => _picture = GetComponent<Image>();

    /// <summary>Tweens die with the object, so the loop starts again whenever it comes back.</summary>
    protected override void OnEnable() => Hide();

    private void Hide()
    {
        if (_picture != null) _picture.Enabled = false;
        Tween.ScaleTo(this, Dummy.Transform, Vector2.One, OpenSeconds, Ease.Linear, _show);
    }

    private void Show()
    {
        if (_picture != null) _picture.Enabled = true;
        Tween.ScaleTo(this, Dummy.Transform, Vector2.One, ClosedSeconds, Ease.Linear, _hide);
    }
}
