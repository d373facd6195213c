namespace GrillRush.Engine;

/// <summary>What a collision handler learns about the other side of a contact.</summary>
public readonly struct Collision
{
    /// <summary>Describes a contact with the other collider.</summary>
    public Collision(BoxCollider collider, Body2D? body)
    {
        Collider = collider;
        Body = body;
    }

    /// <summary>The other side's collider.</summary>
    public BoxCollider Collider { get; }

    /// <summary>The other side's body, or null for a plain solid collider.</summary>
    public Body2D? Body { get; }

    /// <summary>The other side's object.</summary>
    public GameObject GameObject => Collider.GameObject;
}
