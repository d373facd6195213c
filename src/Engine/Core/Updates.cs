namespace GrillRush.Engine;

/// <summary>Opt-in: called once per frame while the component is enabled and active.</summary>
public interface IUpdatable
{
    /// <summary>Per-frame work.</summary>
    void Update();
}

/// <summary>Opt-in: called once per fixed step (1/60 s of scaled time), before physics and triggers.</summary>
public interface IFixedUpdatable
{
    /// <summary>Fixed-step work.</summary>
    void FixedUpdate();
}

/// <summary>Opt-in: called once per frame after every Update, routine and tween.</summary>
public interface ILateUpdatable
{
    /// <summary>Late per-frame work.</summary>
    void LateUpdate();
}
