namespace GrillRush.Engine;

/// <summary>A picture known by name, with its native pixel size; the backend keeps the texture, keyed by <see cref="Id"/>.</summary>
public sealed class Sprite
{
    internal Sprite(int id, string name, int width, int height, string? path)
    {
        Id = id;
        Name = name;
        Width = width;
        Height = height;
        Path = path;
    }

    /// <summary>Dense index for backend lookup tables.</summary>
    public int Id { get; }

    /// <summary>Resource name (file name without extension).</summary>
    public string Name { get; }

    /// <summary>Native width in pixels.</summary>
    public int Width { get; }

    /// <summary>Native height in pixels.</summary>
    public int Height { get; }

    /// <summary>File the picture comes from (null for generated sprites).</summary>
    public string? Path { get; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
