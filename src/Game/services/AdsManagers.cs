using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Keep-alive holder of the ad objects: registered when created, kept across scene loads once started.</summary>
public sealed class AdsManagers : Component
{
    /// <summary>The holder of this thread's run.</summary>
    [ThreadStatic] public static AdsManagers? instance;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (GameObject.Parent == null) Game.Scenes.DontDestroyOnLoad(GameObject);
    }
}
