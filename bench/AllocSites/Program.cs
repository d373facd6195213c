/*
 * Reads a runtime event trace twice. The first pass builds a map from type IDs to names, and the
 * second adds up each sampled allocation whose call stack lies under the replay's step. A stack or
 * a pair of frames, joined into one string, is the key its bytes and objects are summed under, so
 * what goes into that key decides what counts as one site. The options are read before the trace
 * is opened.
 */
using Microsoft.Diagnostics.Tracing.Etlx;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

// AllocSites TRACE [--site] [--top N] [--depth N]
// Every sampled allocation inside a step of the replay (`DrawBench play-probe` calling Game.Step), grouped by its call
// stack, largest first. --site groups by the first two of the game's own frames instead (which code of ours asked).
var path = args.FirstOrDefault() ?? throw new ArgumentException("usage: AllocSites TRACE [--site] [--top N] [--depth N]");
var bySite = args.Contains("--site");
var top = Option("--top", 40);
var depth = Option("--depth", 8);
// Stacks are walked from the allocating frame out to its callers and joined with newlines, so the
// callee comes first here. Both frames must be neighbours for a match.
const string ReplayStep = "GrillRush.Engine.Game.Step()\nGrillRush.Bench.PlayProbe.Run(int32)";

using var log = new TraceLog(TraceLog.CreateFromEventPipeDataFile(path));
// Filled in full before any allocation is looked at, so a name is found wherever its event stands
// in the trace.
var typeNames = new Dictionary<ulong, string>();
foreach (var e in log.Events)
    if (e is GCBulkTypeTraceData bulk)
        for (var i = 0; i < bulk.Count; i++) typeNames[bulk.Values(i).TypeID] = bulk.Values(i).TypeName;

var groups = new Dictionary<string, (long Bytes, long Objects)>();
long total = 0;
foreach (var e in log.Events)
{
    if (e is not GCSampledObjectAllocationTraceData a) continue;
    var frames = new List<string>();
    for (var s = e.CallStack(); s != null; s = s.Caller)
        if (s.CodeAddress.FullMethodName is { Length: > 0 } name) frames.Add(name);
    if (!string.Join("\n", frames).Contains(ReplayStep)) continue;
    string key;
    if (bySite)
    {
        var ours = frames.Where(f => f.StartsWith("GrillRush.Game", StringComparison.Ordinal)).Take(2).ToList();
        // A stack without a game frame falls back to its innermost engine frame; with neither, the
        // key is empty and such samples share one group.
        if (ours.Count == 0) ours = frames.Where(f => f.StartsWith("GrillRush.Engine", StringComparison.Ordinal)).Take(1).ToList();
        key = string.Join("\n  ", ours);
    }
    else
    {
        var type = typeNames.TryGetValue(a.TypeID, out var t) ? t : "type " + a.TypeID.ToString("x");
        key = type + "\n  " + string.Join("\n  ", frames.Take(depth));
    }
    groups.TryGetValue(key, out var g);
    // A key not seen before leaves g at (0, 0), so the first sample needs no case of its own.
    groups[key] = (g.Bytes + a.TotalSizeForTypeSample, g.Objects + a.ObjectCountForTypeSample);
    total += a.TotalSizeForTypeSample;
}
Console.WriteLine($"allocated in the replay's steps (sampled): {total} B");
foreach (var (key, g) in groups.OrderByDescending(p => p.Value.Bytes).Take(top))
    Console.WriteLine($"\n{g.Bytes} B in {g.Objects} objects\n  {key}");
return 0;

int Option(string name, int fallback)
{
    // An option given last, without a value, counts as absent; a value that is not a number
    // throws.
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? int.Parse(args[i + 1]) : fallback;
}
