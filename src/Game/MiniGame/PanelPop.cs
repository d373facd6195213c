using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Pops a result panel's window in with a small overshoot every time the panel is shown.</summary>
public sealed class PanelPop : Component
{
    public Transform Window = null!;
    public float Seconds = 0.35f;

    protected override void OnEnable()
    {
        Window.LocalScale = new Vector2(0.6f, 0.6f);
        Tween.ScaleTo(this, Window, 1f, Seconds, Ease.OutBack);
    }
}
