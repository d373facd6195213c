using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Holds the spawner registered for one scene, so every game running in the process keeps its own.</summary>
public sealed class SpawnerRegistry : SceneSystem
{
    /// <summary>The first spawner created in the scene that is still there, or null.</summary>
    public VegetablesController? Spawn { get; private set; }

    /// <summary>Registers the spawner unless one is registered already.</summary>
    public void Register(VegetablesController spawner)
    {
        if (!Spawn.Alive()) Spawn = spawner;
    }

    /// <inheritdoc />
    public override void Unload() => Spawn = null;
}
