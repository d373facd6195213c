namespace GrillRush.Engine;

/// <summary>
/// A named, shareable clip: a length, a wrap mode, curves addressed by child path and property, and events at times.
/// Built fluently: <c>new AnimationClip("Pop", 0.5f).Curve("", ClipProperty.Scale, new(0, 0), new(0.5f, 1)).Event(0.5f, go => ...)</c>.
/// It holds no playback state, so any number of objects (and their copies) can play it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipCurve> _curves = new();
    private readonly List<ClipEvent> _events = new();

    /// <summary>A clip of the length in seconds.</summary>
    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (length < 0f || !float.IsFinite(length)) throw new ArgumentOutOfRangeException(nameof(length), "Clip length must be 0 or more.");
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    /// <summary>The name the clip is played by.</summary>
    public string Name { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public float Length { get; }

    /// <summary>What happens at the end of a pass.</summary>
    public WrapMode WrapMode { get; set; }

    /// <summary>The curves, in the order they were added (and applied).</summary>
    public IReadOnlyList<ClipCurve> Curves => _curves;

    /// <summary>The events in time order (equal times keep the order they were added in).</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Adds a numeric curve; keys must be in time order.</summary>
    public AnimationClip Curve(string path, ClipProperty property, params Keyframe[] keys)
    {
        if (property == ClipProperty.Sprite) throw new ArgumentException("Sprite curves take sprite keys.", nameof(property));
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time) throw new ArgumentException("Keys must be in time order.", nameof(keys));
        _curves.Add(new ClipCurve(path, property, (Keyframe[])keys.Clone(), Array.Empty<SpriteKey>()));
        return this;
    }

    /// <summary>Adds a curve that steps the image's sprite by name; keys must be in time order.</summary>
    public AnimationClip Sprites(string path, params SpriteKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time) throw new ArgumentException("Keys must be in time order.", nameof(keys));
        _curves.Add(new ClipCurve(path, ClipProperty.Sprite, Array.Empty<Keyframe>(), (SpriteKey[])keys.Clone()));
        return this;
    }

    /// <summary>Adds an event at a time between 0 and the length.</summary>
    public AnimationClip Event(float time, Action<GameObject> action)
    {
        if (time < 0f || time > Length) throw new ArgumentOutOfRangeException(nameof(time), "An event must lie within the clip.");
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new ClipEvent(time, action));
        return this;
    }
}
