using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Turns a falling vegetable slowly, so it tumbles on its way down.</summary>
public sealed class VegetableSpin : Component, IUpdatable
{
    /// <summary>Degrees per second, counter-clockwise (negative turns clockwise).</summary>
    public float degreesPerSecond = 90f;

    public void Update() => Transform.Rotation += degreesPerSecond * Time.DeltaTime;
}
