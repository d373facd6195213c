namespace GrillRush.Engine;

/// <summary>Told when two solid colliders, at least one of them on a body, come into contact or part.</summary>
public interface ICollisionHandler
{
    /// <summary>Contact began (for a dynamic body: the step it hit the obstacle).</summary>
    void OnCollisionEnter(Collision collision);

    /// <summary>Contact ended, or one side was deactivated, disabled or destroyed.</summary>
    void OnCollisionExit(Collision collision);
}
