namespace GrillRush.Engine;

/// <summary>Which of the mix's two groups a clip plays in; each group has its own volume.</summary>
public enum AudioBus
{
    /// <summary>Sound effects, jingles and station loops.</summary>
    Effects,
    /// <summary>Background music.</summary>
    Music,
}
