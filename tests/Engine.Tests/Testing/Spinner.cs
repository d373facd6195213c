namespace GrillRush.Engine.Tests.Testing;

/// <summary>Turns a little every frame: cheap per-frame work for the crowd in the speed test.</summary>
internal sealed class Spinner : Component, IUpdatable
{
    public void Update() => Transform.Rotation += 90f * Time.DeltaTime;
}
