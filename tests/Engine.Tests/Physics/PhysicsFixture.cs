using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

/// <summary>A game with an empty scene and helpers to place boxes whose handlers share one log.</summary>
public sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        Game = new Game(new GameOptions { Seed = 1 });
        Scene = Game.Scenes.LoadNow(new SceneDefinition(-1, "Physics", _ => { }));
    }

    public Game Game { get; }
    public Scene Scene { get; }
    public List<string> Log { get; } = new();
    public PhysicsWorld World => Scene.GetSystem<PhysicsWorld>();

    /// <summary>An object centred at the point, of the size, with a collider and (unless told otherwise) a recorder.</summary>
    public BoxCollider Box(string name, float x, float y, float w = 1f, float h = 1f, bool trigger = true,
        GameObject? parent = null, bool record = true, bool stays = false)
    {
        var go = Scene.Create(name, parent);
        go.Transform.Size = new Vector2(w, h);
        go.Transform.LocalPosition = new Vector2(x, y);
        if (record)
        {
            var rec = stays ? go.AddComponent<StayRecorder>() : go.AddComponent<ContactRecorder>();
            rec.Log = Log;
        }
        var col = go.AddComponent<BoxCollider>();
        col.IsTrigger = trigger;
        return col;
    }

    public Body2D Body(BoxCollider col, BodyType type = BodyType.Dynamic, float gravityScale = 1f)
    {
        var b = col.GameObject.AddComponent<Body2D>();
        b.BodyType = type;
        b.GravityScale = gravityScale;
        return b;
    }

    public void Steps(int n)
    {
        for (var i = 0; i < n; i++) Game.Step();
    }

    public long Frame => Game.Time.FrameCount;

    /// <summary>Takes the log written so far and empties it.</summary>
    public string[] Drain()
    {
        var copy = Log.ToArray();
        Log.Clear();
        return copy;
    }
}
