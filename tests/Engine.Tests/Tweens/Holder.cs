namespace GrillRush.Engine.Tests.Tweens;

/// <summary>A bare component that owns tweens; it can also run an action in its Update, to start work mid-frame.</summary>
internal sealed class Holder : Component, IUpdatable
{
    public Action? OnUpdate;

    public void Update()
    {
        var a = OnUpdate;
        OnUpdate = null;
        a?.Invoke();
    }
}
