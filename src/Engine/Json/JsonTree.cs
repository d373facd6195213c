using System.Text;
using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>A parsed JSON document that keeps object members in file order and allows positional access.</summary>
public sealed class JsonTree
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    private JsonTree(JsonItem root) => Root = root;

    /// <summary>The top-level value of the document.</summary>
    public JsonItem Root { get; }

    /// <summary>
    /// Parses a JSON text; throws <see cref="JsonTreeException"/> naming the line and byte of a fault, also of an object
    /// member written twice (with the member and the object it is in).
    /// </summary>
    public static JsonTree Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var utf8 = Encoding.UTF8.GetBytes(text);
        try
        {
            // The clone owns plain arrays, so the pooled buffers of the document go back at once.
            using var document = JsonDocument.Parse(utf8, Options);
            DuplicateMembers.Refuse(utf8);
            var root = document.RootElement.Clone();
            var strings = new JsonStrings();
            strings.AddAll(root);
            return new JsonTree(new JsonItem(root, strings));
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            long position = (e.BytePositionInLine ?? 0) + 1;
            throw new JsonTreeException(line, position, Reason(e), e);
        }
    }

    // The framework message repeats its own 0-based position; keep only the part before it.
    private static string Reason(JsonException e)
    {
        string message = e.Message;
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut > 0 ? message[..cut] : message).Trim();
    }
}
