namespace GrillRush.Engine;

/// <summary>A state of an animator: a name and the clip it plays (null: a pose-less waiting state).</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>State name.</summary>
    public string Name { get; }

    /// <summary>The clip played while in the state.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Play-rate multiplier of the clip in this state.</summary>
    public float Speed { get; }
}
