using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The mini-game's spawner: drops one vegetable at a time from above the top of the screen.</summary>
public sealed class VegetablesController : Component
{
    /// <summary>Height the vegetables start falling from, just above the visible top.</summary>
    public const float SpawnHeight = 7f;

    public List<GameObject> vegies = new();
    public float minx;
    public float maxx;
    public int vegspawned;
    /// <summary>Where the falling copies are placed (keeps them behind the basket).</summary>
    public GameObject? fallingRoot;

    // Registered per scene rather than in one static: tests run many games in one process, and each must find its own.
    /// <summary>The spawner registered for the scene (the first one created there), or null.</summary>
    public static VegetablesController? ins(Scene scene) => scene.FindSystem<SpawnerRegistry>()?.ins;

    protected override void Awake() => Scene.GetSystem<SpawnerRegistry>().Register(this);

    /// <summary>Waits a moment, then drops a copy of a random template at a random x.</summary>
    public IEnumerator<Wait> VegieFall()
    {
        yield return Wait.Seconds(0.01f);
        var template = vegies[Game.Random.Range(0, vegies.Count)];
        var x = Game.Random.Range(minx, maxx);
        var veg = Instantiate(template, fallingRoot);
        veg.Transform.Position = new Vector2(x, SpawnHeight);
        veg.Transform.Rotation = 0f;
        vegspawned += 1;
    }
}
