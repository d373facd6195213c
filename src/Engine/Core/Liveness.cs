namespace GrillRush.Engine;

/// <summary>
/// The one idiom for "is it still there": <c>obj.Alive()</c> is false for null and for anything destroyed, even before the
/// end-of-frame removal, so every holder of a reference sees a destroyed object as gone at once.
/// </summary>
public static class Liveness
{
    /// <summary>True when the object exists and has not been destroyed.</summary>
    public static bool Alive(this GameObject? obj) => obj is { IsDestroyed: false };

    /// <summary>True when the component exists, has not been destroyed and its object is alive.</summary>
    public static bool Alive(this Component? c) => c is { IsDestroyed: false } && c.GameObject.Alive();
}
