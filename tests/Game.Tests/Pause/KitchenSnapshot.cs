using System.Text.Json.Nodes;
using GrillRush.Engine;

namespace GrillRush.Game.Tests.Pause;

/// <summary>
/// Everything a player sees of the level, as text: the kitchen tree and the display, each object with its active flags,
/// place, sprite, colour, label and components (from the scene dump). Two equal snapshots mean nothing has moved.
/// </summary>
internal static class KitchenSnapshot
{
    private static readonly string[] Roots = { "Kitchen", "Canvas/HUD" };

    public static string Of(Engine.Game game)
    {
        var dump = JsonNode.Parse(SceneDump.ToJson(game))!;
        var objects = dump["scenes"]![0]!["objects"]!.AsArray();
        var parts = new List<string>();
        foreach (var root in Roots)
        {
            var node = FindPath(objects, root) ?? throw new InvalidOperationException("no \"" + root + "\" in the dump");
            parts.Add(node.ToJsonString());
        }
        return string.Join("\n", parts);
    }

    private static JsonNode? FindPath(JsonArray objects, string path)
    {
        foreach (var o in objects)
        {
            if ((string?)o!["path"] == path) return o;
            if (o["children"] is JsonArray children && FindPath(children, path) is { } found) return found;
        }
        return null;
    }
}
