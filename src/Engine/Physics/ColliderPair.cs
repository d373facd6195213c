namespace GrillRush.Engine;

/// <summary>
/// Two registered colliders that overlap or touch, A being the one registered first. Identity is the two registration ids and
/// the kind, so a pair that turned from trigger to solid counts as a new contact.
/// </summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>, IComparable<ColliderPair>
{
    public ColliderPair(BoxCollider a, BoxCollider b, bool isCollision, long since)
    {
        A = a;
        B = b;
        IdA = a.Id;
        IdB = b.Id;
        IsCollision = isCollision;
        Since = since;
    }

    public BoxCollider A { get; }
    public BoxCollider B { get; }
    public int IdA { get; }
    public int IdB { get; }
    public bool IsCollision { get; }

    /// <summary>Fixed step on which the pair entered (not part of the identity).</summary>
    public long Since { get; }

    /// <summary>Both colliders are still in the registration the pair was found with.</summary>
    public bool IsCurrent => A.Id == IdA && B.Id == IdB;

    public bool Involves(BoxCollider c) => ReferenceEquals(A, c) || ReferenceEquals(B, c);

    public bool Equals(ColliderPair other) => IdA == other.IdA && IdB == other.IdB && IsCollision == other.IsCollision;

    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);

    public override int GetHashCode() => HashCode.Combine(IdA, IdB, IsCollision);

    /// <summary>Registration order: by A, then by B.</summary>
    public int CompareTo(ColliderPair other)
    {
        var c = IdA.CompareTo(other.IdA);
        return c != 0 ? c : IdB.CompareTo(other.IdB);
    }
}
