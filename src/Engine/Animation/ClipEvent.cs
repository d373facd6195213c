namespace GrillRush.Engine;

/// <summary>A call made when the play head passes the time; it receives the animated object, so it works on copies too.</summary>
public readonly record struct ClipEvent(float Time, Action<GameObject> Action);
