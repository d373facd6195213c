using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Pops a result panel's window in with a small overshoot every time the panel is shown.</summary>
public sealed class PanelPop : Component
{
    public Transform window = null!;
    public float seconds = 0.35f;

    protected override void OnEnable()
    {
        window.LocalScale = new Vector2(0.6f, 0.6f);
        Tween.ScaleTo(this, window, 1f, seconds, Ease.OutBack);
    }
}
