using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>A class-wide instance that follows the loaded scene: looked up again once the stored one is gone or another scene's.</summary>
public static class SceneInstance
{
    /// <summary>The stored component when it lives in <paramref name="scene"/>, else the scene's first one (stored).</summary>
    public static T? Of<T>(ref T? stored, Scene scene) where T : Component
    {
        if (!stored.Alive() || stored!.Scene != scene) stored = scene.FindObjectOfType<T>();
        return stored;
    }
}
