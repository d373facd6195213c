using System.Diagnostics.CodeAnalysis;

namespace GrillRush.Engine;

/// <summary>Supplies the PCM of a clip by its name; the audio backend asks when it first needs a clip.</summary>
public interface ISoundSource
{
    /// <summary>Renders (or returns the cached) clip; false when the name is unknown.</summary>
    bool TryRender(string clipName, [MaybeNullWhen(false)] out PcmClip clip);

    /// <summary>The group of the mix a clip plays in, known without rendering it (unknown names are effects).</summary>
    AudioBus BusOf(string clipName);
}
