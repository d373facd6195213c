namespace GrillRush.Engine;

/// <summary>Told when a collider of this object and another one start or stop sharing area while one of them is a trigger.</summary>
public interface ITriggerHandler
{
    /// <summary>The other collider began to overlap this object's collider (on the fixed step it first overlaps).</summary>
    void OnTriggerEnter(BoxCollider other);

    /// <summary>The other collider stopped overlapping, or one side was deactivated, disabled or destroyed.</summary>
    void OnTriggerExit(BoxCollider other);
}
