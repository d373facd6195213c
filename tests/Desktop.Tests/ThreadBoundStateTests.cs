using System.Reflection;

namespace GrillRush.Desktop.Tests;

/// <summary>
/// The window builds the game on one thread and plays it on another. State kept per thread (thread-static fields,
/// thread-locals, async-locals) set while building is missing on the thread that plays: rewarded videos and house ads
/// were dead in a window that way. None of the game's code may keep any.
/// </summary>
public class ThreadBoundStateTests
{
    private static readonly Assembly[] GameCode =
    [
        typeof(Engine.Game).Assembly,
        typeof(GrillRush.Game.GrillRushSetup).Assembly,
        typeof(GameWindow).Assembly,
    ];

    [Fact]
    public void No_game_code_keeps_state_per_thread()
    {
        var found = GameCode.SelectMany(ThreadBoundFields).ToArray();
        Assert.True(found.Length == 0, "kept per thread, so lost between the building and the playing thread: " + string.Join(", ", found));
    }

    [Fact]
    public void Each_kind_of_per_thread_state_is_found()
    {
        var found = ThreadBoundFields(typeof(ThreadBoundStateTests).Assembly);
        Assert.Equal(
            new[] { "PerThread.Async", "PerThread.Local", "PerThread.Static" },
            found.Where(f => f.StartsWith("PerThread.", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    private static IEnumerable<string> ThreadBoundFields(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
            foreach (var field in type.GetFields(all))
            {
                var fieldType = field.FieldType.IsGenericType ? field.FieldType.GetGenericTypeDefinition() : field.FieldType;
                if (field.IsDefined(typeof(ThreadStaticAttribute)) || fieldType == typeof(ThreadLocal<>) || fieldType == typeof(AsyncLocal<>))
                    yield return type.Name + "." + field.Name.Trim('<', '>').Replace(">k__BackingField", "", StringComparison.Ordinal);
            }
    }

    private static class PerThread
    {
#pragma warning disable CS0169, CS0649 // never used: only looked at
        [ThreadStatic] private static int Static;
        private static readonly ThreadLocal<int> Local = new();
        private static readonly AsyncLocal<int> Async = new();
#pragma warning restore CS0169, CS0649
    }
}
