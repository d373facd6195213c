namespace GrillRush.Engine;

/// <summary>How a recorded sound was started.</summary>
public enum AudioEventKind
{
    /// <summary>A one-shot.</summary>
    OneShot,
    /// <summary>A voice started without looping.</summary>
    Play,
    /// <summary>A voice started looping.</summary>
    Loop,
    /// <summary>A voice stopped.</summary>
    Stop,
}

/// <summary>A sound the headless backend recorded: clip, kind, volume, whether it could be heard (master volume, its own
/// volume and its group's volume all above 0) and the pitch it played at (1: as made).</summary>
public readonly record struct AudioEvent(string Clip, AudioEventKind Kind, float Volume, bool Audible, float Pitch = 1f);
