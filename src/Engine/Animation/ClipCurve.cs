namespace GrillRush.Engine;

/// <summary>
/// One animated property of one object, addressed by a child path relative to the animated object ("" is the object
/// itself): numeric keys interpolated linearly, or sprite keys that step. Before the first key the first value holds,
/// after the last key the last.
/// </summary>
public sealed class ClipCurve
{
    private readonly Keyframe[] _keys;
    private readonly SpriteKey[] _sprites;

    internal ClipCurve(string path, ClipProperty property, Keyframe[] keys, SpriteKey[] sprites)
    {
        Path = path;
        Property = property;
        _keys = keys;
        _sprites = sprites;
    }

    /// <summary>Child path below the animated object ("" for the object itself).</summary>
    public string Path { get; }

    /// <summary>The property driven.</summary>
    public ClipProperty Property { get; }

    /// <summary>Numeric keys in time order (empty for sprite curves).</summary>
    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Sprite keys in time order (empty for numeric curves).</summary>
    public IReadOnlyList<SpriteKey> SpriteKeys => _sprites;

    /// <summary>Interpolated value at the time.</summary>
    public float Evaluate(float time)
    {
        var k = _keys;
        if (time <= k[0].Time) return k[0].Value;
        for (var i = 1; i < k.Length; i++)
        {
            if (time > k[i].Time) continue;
            var span = k[i].Time - k[i - 1].Time;
            if (span <= 0f) return k[i].Value;
            return Easing.Mix(k[i - 1].Value, k[i].Value, (time - k[i - 1].Time) / span);
        }
        return k[^1].Value;
    }

    /// <summary>Index of the sprite key in force at the time.</summary>
    public int SpriteIndexAt(float time)
    {
        var index = 0;
        for (var i = 1; i < _sprites.Length; i++)
            if (_sprites[i].Time <= time + 1e-6f) index = i;
        return index;
    }
}
