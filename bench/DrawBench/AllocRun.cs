using System.Numerics;
using GrillRush.Desktop;
using GrillRush.Game.Data;

namespace GrillRush.Bench;

/// <summary>
/// Play in the real windowed loop (paced at 60 frames a second) with the sound device: the 3-minute level of the level
/// benchmark, played by the level bot. The bot plays it headless first and its input (pointer place and button, step by
/// step) is replayed into the windowed game, which is built the same way from the same seed, so the windowed game plays
/// the same level without the bot's own work on the loop's thread. After a second of warm-up, counts the bytes allocated
/// by the loop's thread and by the whole process and the collections, over <see cref="Frames"/> frames; at the end reads
/// the process's peak resident memory and checks that the replay served as many customers as the bot did.
/// </summary>
internal static class AllocRun
{
    public const int WarmFrames = 60, Frames = 3600;

    public static int Run(int frames)
    {
        var bot = BotSession.Record(WarmFrames + frames + 300);
        // The headless game the bot played is garbage now: its memory is not the windowed game's.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var window = GameWindow.Open(false, out var problem);
        if (window == null) { Console.Error.WriteLine(problem); return 4; }
        using var audio = BenchAudio.Start();
        var kitchen = BusyKitchen.AtTargetScreen(LevelRun.Customers, LevelRun.Minutes, audio: audio.Backend);
        kitchen.Driver.Tap("Target Play");
        var game = kitchen.Game;
        audio.SceneLoaded();
        using var renderer = new CanvasRenderer(game);
        var shown = 0;
        var step = 0;
        long before = 0, total = 0, ownBefore = 0, own = 0;
        var allocating = 0;
        var collections = 0;
        PlayLoop.Run(game, window, renderer, () =>
        {
            shown++;
            var now = GC.GetTotalAllocatedBytes(precise: true);
            var ownNow = GC.GetAllocatedBytesForCurrentThread();
            if (shown == WarmFrames) collections = GC.CollectionCount(0);
            if (shown > WarmFrames)
            {
                var d = now - before;
                total += d;
                own += ownNow - ownBefore;
                if (d > 0) allocating++;
            }
            before = now;
            ownBefore = ownNow;
            return shown >= WarmFrames + frames;
        }, () => bot.Feed(kitchen, step++));
        collections = GC.CollectionCount(0) - collections;
        var served = kitchen.Hub.ServedCustomers;
        Console.WriteLine($"play-alloc-bytes {own}");
        Console.WriteLine($"play-alloc-bytes-process {total} in {allocating} of {shown - WarmFrames} frames");
        Console.WriteLine($"gc-after-warmup {collections}");
        var headless = bot.ServedBy(step);
        Console.WriteLine($"play-steps {step} served {served} (the bot headless: {headless} by the same step)");
        Console.WriteLine($"peak-rss-mib {PeakRss.MiB():F1}");
        Console.WriteLine($"late-loads {renderer.LateLoads}");
        if (served != headless) { Console.Error.WriteLine("the replay did not play the level the bot played"); return 1; }
        return 0;
    }
}

/// <summary>The level bot's play recorded headless (pointer and direct hand-overs, step by step) and fed to another game.</summary>
internal sealed class BotSession
{
    private readonly List<(Vector2 At, bool Down)> _input = new();
    private readonly List<int> _served = new();
    private readonly List<(int Step, int Slot, KitchenBot.Handed What)> _handed = new();
    private int _nextHanded;

    public int ServedBy(int steps) => steps <= 0 || _served.Count == 0 ? 0 : _served[Math.Min(steps, _served.Count) - 1];

    /// <summary>The bot plays the level from its play button for the given steps.</summary>
    public static BotSession Record(int steps)
    {
        var session = new BotSession();
        var kitchen = BusyKitchen.AtTargetScreen(LevelRun.Customers, LevelRun.Minutes);
        var bot = new KitchenBot(kitchen);
        var game = kitchen.Game;
        kitchen.Driver.Tap("Target Play");
        game.FrameEnded += () =>
        {
            session._input.Add((game.Input.PointerPosition, game.Input.PointerHeld));
            session._served.Add(kitchen.Hub.ServedCustomers);
        };
        // A hand-over between two steps belongs before the next one.
        bot.HandedOver = (slot, what) => session._handed.Add((session._input.Count, slot, what));
        bot.PlayUntilLevelEnds(PrefKeys.FastFoodLevelStars(BusyKitchen.LevelNumber - 1), steps);
        return session;
    }

    /// <summary>Before step <paramref name="step"/> of the replay: the hand-overs due and the pointer of that step.</summary>
    public void Feed(BusyKitchen kitchen, int step)
    {
        while (_nextHanded < _handed.Count && _handed[_nextHanded].Step <= step)
        {
            var (_, slot, what) = _handed[_nextHanded++];
            KitchenBot.Hand(kitchen.Hub, slot, what);
        }
        var (at, down) = step < _input.Count ? _input[step] : (Vector2.Zero, false);
        kitchen.Game.Input.SetPointer(at, down);
    }
}

