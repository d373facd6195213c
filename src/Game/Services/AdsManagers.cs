using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>Keep-alive holder of the ad objects: registered when created, kept across scene loads once started.</summary>
public sealed class AdsManagers : Component
{
    /// <summary>The holder of this game's run.</summary>
    public static AdsManagers? Of(Engine.Game game) => AdsUtility.State(game)?.Holder;

    protected override void Awake()
    {
        if (AdsUtility.State(Game) is { } state) state.Holder = this;
    }

    protected override void Start()
    {
        if (GameObject.Parent == null) Game.Scenes.DontDestroyOnLoad(GameObject);
    }
}
