using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Turns a falling vegetable slowly, so it tumbles on its way down.</summary>
public sealed class VegetableSpin : Component, IUpdatable
{
    /// <summary>Degrees per second, counter-clockwise (negative turns clockwise).</summary>
    public float DegreesPerSecond = 90f;

    public void Update() => Transform.Rotation += DegreesPerSecond * Time.DeltaTime;
}
