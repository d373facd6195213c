namespace GrillRush.Engine;

/// <summary>The kind of value a <see cref="JsonItem"/> holds.</summary>
public enum JsonKind
{
    /// <summary>An object: named members in file order.</summary>
    Object,
    /// <summary>An array of values.</summary>
    Array,
    /// <summary>A text value.</summary>
    String,
    /// <summary>A number.</summary>
    Number,
    /// <summary>true or false.</summary>
    Bool,
    /// <summary>null (also what a default <see cref="JsonItem"/> reads as).</summary>
    Null,
}
