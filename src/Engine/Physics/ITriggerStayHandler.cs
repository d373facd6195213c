namespace GrillRush.Engine;

/// <summary>Optional: told on every fixed step after the enter while a trigger overlap lasts.</summary>
public interface ITriggerStayHandler
{
    /// <summary>The other collider still overlaps this object's collider.</summary>
    void OnTriggerStay(BoxCollider other);
}
