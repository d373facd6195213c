using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>
/// The strings read from one tree, one per distinct text: a catalogue read every time a customer arrives gives the same
/// strings back instead of new ones, so play allocates nothing for them.
/// </summary>
internal sealed class JsonStrings
{
    private readonly HashSet<string> _known = new(StringComparer.Ordinal);
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _byChars;

    public JsonStrings() => _byChars = _known.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Makes every string value of the tree at once, while the tree is read, so that no later read makes one.</summary>
    public void AddAll(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String: Of(element); break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) AddAll(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject()) AddAll(member.Value);
                break;
        }
    }

    /// <summary>The string value of the element (which must be a JSON string).</summary>
    public string Of(JsonElement element)
    {
        var raw = JsonMarshal.GetRawUtf8Value(element);
        // escaped texts are rare in the catalogues: the framework decodes those
        if (raw.Length < 2 || raw.IndexOf((byte)'\\') >= 0 || raw.Length > 514) return element.GetString()!;
        var utf8 = raw[1..^1];
        Span<char> chars = stackalloc char[utf8.Length];
        var text = chars[..Encoding.UTF8.GetChars(utf8, chars)];
        lock (_known)
        {
            if (_byChars.TryGetValue(text, out var known)) return known;
            var made = new string(text);
            _known.Add(made);
            return made;
        }
    }
}
