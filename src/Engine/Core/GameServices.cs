namespace GrillRush.Engine;

/// <summary>
/// State a game's code keeps for one run, one entry per type. It belongs to the game, not to a thread or the process, so a
/// game built on one thread and stepped on another sees the same entries, and games running side by side never share one.
/// </summary>
public sealed class GameServices
{
    private readonly Dictionary<Type, object> _entries = new();

    /// <summary>The entry of type <typeparamref name="T"/>, or null when none was set.</summary>
    public T? Get<T>() where T : class => _entries.TryGetValue(typeof(T), out var entry) ? (T)entry : null;

    /// <summary>Sets (or replaces) the entry of type <typeparamref name="T"/>.</summary>
    public void Set<T>(T entry) where T : class => _entries[typeof(T)] = entry;
}
