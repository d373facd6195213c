namespace GrillRush.Engine;

/// <summary>The frame's draw commands in order (first drawn first). Reused every frame, so building it allocates nothing.</summary>
public sealed class RenderList
{
    private DrawCommand[] _items = new DrawCommand[256];

    /// <summary>Number of commands.</summary>
    public int Count { get; private set; }

    /// <summary>Colour to clear the canvas with.</summary>
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>Command at an index.</summary>
    public ref DrawCommand this[int index] => ref _items[index];

    /// <summary>Empties the list, keeping its storage.</summary>
    public void Clear() => Count = 0;

    /// <summary>Appends a command.</summary>
    public void Add(in DrawCommand cmd)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = cmd;
    }
}
