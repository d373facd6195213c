namespace GrillRush.Engine;

/// <summary>A background scene load: done once the new scene has replaced the old one at the end of a later frame.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition) => Definition = definition;

    internal SceneDefinition Definition { get; }

    internal int FramesLeft { get; set; } = 1;

    /// <summary>True once the new scene is active.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0 while waiting, 1 when done.</summary>
    public float Progress => IsDone ? 1f : 0.5f;

    /// <summary>When false the load waits before switching (set it true to finish).</summary>
    public bool AllowSceneActivation { get; set; } = true;
}
