namespace GrillRush.Engine;

/// <summary>
/// Plays named clips on its object tree, one at a time, on scaled time (clips advance in this component's Update and never
/// in the frame they were started). Events fire once each time the play head passes them; an event at the very end of a
/// Once clip fires on the frame the clip ends, and the clip reports not playing only after it. A Once clip leaves its final pose.
/// </summary>
public sealed class Animation : Component, IUpdatable, ICloneHook
{
    private Dictionary<string, AnimationClip> _clips = new();
    private ClipPlayer _player = new();
    private float _speed = 1f;

    /// <summary>The default clip (played by <see cref="Play()"/> and on enable when <see cref="PlayAutomatically"/>).</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set { _clip = value; if (value != null) _player.Reserve(value.Curves.Count); }
    }

    private AnimationClip? _clip;

    /// <summary>Play the default clip whenever the component becomes enabled (or first starts) and nothing is playing.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Play-rate multiplier (0 or more).</summary>
    public float Speed { get => _speed; set => _speed = MathF.Max(0f, value); }

    /// <summary>The clip last played (it may have ended).</summary>
    public AnimationClip? CurrentClip => _player.Clip;

    /// <summary>Seconds into the current pass of the current clip.</summary>
    public float ClipTime => (float)_player.Time;

    /// <summary>Number of clips known by name.</summary>
    public int ClipCount => _clips.Count;

    /// <summary>Registers a clip under its own name or another; a later clip of the same name replaces it.</summary>
    public void AddClip(AnimationClip clip, string? name = null)
    {
        _clips[name ?? clip.Name] = clip;
        _player.Reserve(clip.Curves.Count); // room made here, not at the first play
    }

    /// <summary>The clip with the name, or null.</summary>
    public AnimationClip? GetClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play()
    {
        if (Clip == null) return false;
        _player.Start(Clip, GameObject, Game.Time.FrameCount);
        return true;
    }

    /// <summary>Plays the named clip from its start; false (and nothing changes) when the name is unknown.</summary>
    public bool Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip)) return false;
        _player.Start(clip, GameObject, Game.Time.FrameCount);
        return true;
    }

    /// <summary>Stops playback; the pose stays where it is.</summary>
    public void Stop() => _player.Stop();

    /// <summary>Stops playback if the named clip is the one playing.</summary>
    public void Stop(string name)
    {
        if (IsPlaying(name)) _player.Stop();
    }

    /// <summary>True while any clip plays.</summary>
    public bool IsPlaying() => _player.Playing;

    /// <summary>True while the named clip plays.</summary>
    public bool IsPlaying(string name) =>
        _player.Playing && _clips.TryGetValue(name, out var clip) && ReferenceEquals(clip, _player.Clip);

    /// <summary>Applies the current clip's pose at the current time again.</summary>
    public void Sample() => _player.Sample(GameObject);

    /// <summary>Poses the object as the named clip stands at the time, without playing it; false for an unknown name.</summary>
    public bool Sample(string name, float time)
    {
        if (!_clips.TryGetValue(name, out var clip)) return false;
        _player.Pose(clip, time, GameObject);
        return true;
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (PlayAutomatically && !_player.Playing) Play();
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (PlayAutomatically && !_player.Playing && _player.Clip == null) Play(); // the default clip was set after waking
    }

    /// <inheritdoc />
    public void Update() => _player.Advance(GameObject, (double)Time.DeltaTime * _speed, Game.Time.FrameCount);

    /// <inheritdoc />
    public void AfterClone(Component original, Func<object?, object?> remap)
    {
        var source = (Animation)original;
        _clips = new Dictionary<string, AnimationClip>(source._clips);
        _player = source._player.Copy(); // same clip and time; targets are found again in the copy's tree
    }
}
