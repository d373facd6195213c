using System.Text;
using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>
/// Finds an object member written twice. A reader that takes the first and one that takes the last would see different
/// data, and a check would pass what the game then reads differently, so such a text is refused rather than guessed at.
/// </summary>
internal static class DuplicateMembers
{
    /// <summary>Throws <see cref="JsonTreeException"/> at the second occurrence of a member name within one object.</summary>
    /// <remarks>Run on text the framework has already accepted as JSON, so the reader meets no syntax fault here.</remarks>
    public static void Refuse(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Disallow });
        var open = new List<Container>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    Advance(open);
                    open.Add(new Container(new HashSet<string>(StringComparer.Ordinal)));
                    break;
                case JsonTokenType.StartArray:
                    Advance(open);
                    open.Add(new Container(null));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.RemoveAt(open.Count - 1);
                    break;
                case JsonTokenType.PropertyName:
                    var name = reader.GetString()!;
                    var here = open[^1];
                    if (!here.Names!.Add(name))
                        throw At(utf8, reader.TokenStartIndex, $"the member {JsonShown.Quote(name)} appears twice in {PathOf(open)}");
                    here.Member = name;
                    break;
                default:
                    Advance(open);
                    break;
            }
        }
    }

    // A value begins: in an array it takes the next position; in an object it belongs to the member just named.
    private static void Advance(List<Container> open)
    {
        if (open.Count > 0 && open[^1].Names == null) open[^1].Index++;
    }

    private static string PathOf(List<Container> open)
    {
        if (open.Count == 1) return "the top-level object";
        var path = new StringBuilder();
        for (var i = 0; i < open.Count - 1; i++)
        {
            if (open[i].Names == null) path.Append('[').Append(open[i].Index).Append(']');
            else path.Append(path.Length == 0 ? "" : ".").Append(JsonShown.Quote(open[i].Member!));
        }
        return path.ToString();
    }

    private static JsonTreeException At(ReadOnlySpan<byte> utf8, long index, string reason)
    {
        var before = utf8[..(int)index];
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return new JsonTreeException(before.Count((byte)'\n') + 1, index - lineStart + 1, reason);
    }

    private sealed class Container(HashSet<string>? names)
    {
        /// <summary>Member names seen so far; null for an array.</summary>
        public HashSet<string>? Names { get; } = names;

        /// <summary>Position of the array's current element (-1 before the first).</summary>
        public int Index { get; set; } = -1;

        /// <summary>The object's member being read.</summary>
        public string? Member { get; set; }
    }
}
