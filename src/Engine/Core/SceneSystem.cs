namespace GrillRush.Engine;

/// <summary>
/// A per-scene service ticked by the loop (physics, tweens). Created on demand by <see cref="Scene.GetSystem{T}"/>; it is told
/// when objects stop being active or are destroyed, so it can drop or notify what concerns them.
/// </summary>
public abstract class SceneSystem
{
    /// <summary>The scene the system serves.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>Lower runs first among systems each frame and each fixed step.</summary>
    public virtual int Order => 0;

    /// <summary>Per-frame work, after component updates and routines.</summary>
    public virtual void FrameUpdate() { }

    /// <summary>Fixed-step work, after the components' FixedUpdate.</summary>
    public virtual void FixedStep() { }

    /// <summary>The object (and so its subtree) stopped being active or was destroyed.</summary>
    public virtual void ObjectDeactivated(GameObject obj) { }

    /// <summary>The scene is being unloaded.</summary>
    public virtual void Unload() { }
}
