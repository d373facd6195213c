namespace GrillRush.Engine;

/// <summary>The volume of each group of the mix, as the backends keep it.</summary>
public struct BusVolumes
{
    private float _effects, _music;

    /// <summary>Both groups at full volume.</summary>
    public BusVolumes()
    {
        _effects = 1f;
        _music = 1f;
    }

    /// <summary>A group's volume 0..1.</summary>
    public readonly float Get(AudioBus bus) => bus == AudioBus.Music ? _music : _effects;

    /// <summary>Sets a group's volume, clamped to 0..1 (NaN counts as 0); true when it changed.</summary>
    public bool Set(AudioBus bus, float volume)
    {
        float v = float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f);
        ref float slot = ref bus == AudioBus.Music ? ref _music : ref _effects;
        if (slot == v) return false;
        slot = v;
        return true;
    }
}
