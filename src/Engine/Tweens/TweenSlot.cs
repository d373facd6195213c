/*
 * Holds one tween's state as plain fields, with Clear ending its use.
 */
using System.Numerics;

namespace GrillRush.Engine;

/// <summary>One pooled tween record; reused after its tween ends, with a new generation.</summary>
internal sealed class TweenSlot
{
    public int Generation;
    public bool Alive;
    public TweenKind Kind;
    public Component? Owner;
    public Transform? Target;
    public Image? Image;
    public Text? Text;
    public Action<float>? Setter;
    public Action? OnComplete;
    public Vector2 From;
    public Vector2 To;
    public bool HasFrom;
    public bool Begun;
    public float Duration;
    public float Delay;
    public Ease Ease;
    public int Loops;
    public int LoopsDone;
    public LoopMode Mode;
    public double Elapsed;
    public long StartedFrame;

    /// <summary>
    /// Resets no value fields besides Alive: Generation, Begun, LoopsDone, Elapsed and the rest
    /// keep their old contents, so reuse must set them again.
    /// </summary>
    public void Clear()
    {
        Alive = false;
        // A pooled slot outlives its tween, so references left here would keep these objects and
        // callback captures from being collected.
        Owner = null;
        Target = null;
        Image = null;
        Text = null;
        Setter = null;
        OnComplete = null;
    }
}
