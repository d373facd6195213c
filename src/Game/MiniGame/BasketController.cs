using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Slides the basket under the pointer while the pointer is held down and moving.</summary>
public sealed class BasketController : Component, IUpdatable
{
    /// <summary>The basket never goes further left or right than this (world units).</summary>
    public const float Limit = 6f;

    public Body2D Basket = null!;

    protected override void Awake() => Basket = GetComponent<Body2D>()!;

    public void Update()
    {
        var input = Game.Input;
        // A press, a finger at rest or a release leaves the basket where it is: only moves count.
        if (!input.PointerHeld || input.PointerPressed || input.PointerDelta == Vector2.Zero) return;
        var camera = Scene.MainCamera;
        if (camera == null) return;
        var x = Math.Clamp(camera.ScreenToWorld(input.PointerPosition).X, -Limit, Limit);
        Basket.Position = new Vector2(x, Basket.Position.Y);
    }
}
