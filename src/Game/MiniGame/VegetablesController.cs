using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>The mini-game's spawner: drops one vegetable at a time from above the top of the screen.</summary>
public sealed class VegetablesController : Component
{
    /// <summary>Height the vegetables start falling from, just above the visible top.</summary>
    public const float SpawnHeight = 7f;

    public List<GameObject> Vegetables = new();
    public float MinX;
    public float MaxX;
    public int VegetablesSpawned;
    /// <summary>Where the falling copies are placed (keeps them behind the basket).</summary>
    public GameObject? FallingRoot;

    // Registered per scene rather than in one static: tests run many games in one process, and each must find its own.
    /// <summary>The spawner registered for the scene (the first one created there), or null.</summary>
    public static VegetablesController? Spawn(Scene scene) => scene.FindSystem<SpawnerRegistry>()?.Spawn;

    protected override void Awake() => Scene.GetSystem<SpawnerRegistry>().Register(this);

    /// <summary>Waits a moment, then drops a copy of a random template at a random x.</summary>
    public IEnumerator<Wait> VegetableFall()
    {
        yield return Wait.Seconds(0.01f);
        var template = Vegetables[Game.Random.Range(0, Vegetables.Count)];
        var x = Game.Random.Range(MinX, MaxX);
        var veg = Instantiate(template, FallingRoot);
        veg.Transform.Position = new Vector2(x, SpawnHeight);
        veg.Transform.Rotation = 0f;
        VegetablesSpawned += 1;
    }
}
