using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>One value of a <see cref="JsonTree"/>: object members keep file order and can be reached by key or by position.</summary>
public readonly struct JsonItem
{
    private readonly JsonElement element;
    private readonly JsonStrings? strings;

    internal JsonItem(JsonElement element, JsonStrings? strings)
    {
        this.element = element;
        this.strings = strings;
    }

    /// <summary>The kind of value held.</summary>
    public JsonKind Kind => element.ValueKind switch
    {
        JsonValueKind.Object => JsonKind.Object,
        JsonValueKind.Array => JsonKind.Array,
        JsonValueKind.String => JsonKind.String,
        JsonValueKind.Number => JsonKind.Number,
        JsonValueKind.True or JsonValueKind.False => JsonKind.Bool,
        _ => JsonKind.Null,
    };

    /// <summary>The value of the object member named <paramref name="key"/>; throws KeyNotFoundException when absent.</summary>
    public JsonItem this[string key] =>
        TryGet(key, out var value) ? value : throw new KeyNotFoundException($"no member \"{key}\" in this JSON object");

    /// <summary>For an array the element at <paramref name="index"/>; for an object the value of the member at that position in file order.</summary>
    public JsonItem this[int index]
    {
        get
        {
            if (element.ValueKind == JsonValueKind.Array)
            {
                CheckIndex(index, element.GetArrayLength());
                return new JsonItem(element[index], strings);
            }
            return new JsonItem(MemberAt(index).Value, strings);
        }
    }

    /// <summary>Number of array elements or object members.</summary>
    public int Count => element.ValueKind switch
    {
        JsonValueKind.Array => element.GetArrayLength(),
        JsonValueKind.Object => element.GetPropertyCount(),
        _ => throw new InvalidOperationException($"a JSON {Kind} has no count"),
    };

    /// <summary>Looks up the object member named <paramref name="key"/>; false when absent or when this is not an object.</summary>
    public bool TryGet(string key, out JsonItem value)
    {
        if (element.ValueKind == JsonValueKind.Object)
        {
            // A tree holds no member twice (the parse refuses it), so the first match is the only one.
            foreach (var member in element.EnumerateObject())
            {
                if (member.NameEquals(key))
                {
                    value = new JsonItem(member.Value, strings);
                    return true;
                }
            }
        }
        value = default;
        return false;
    }

    /// <summary>True when this is an object with a member named <paramref name="key"/>.</summary>
    public bool Has(string key) => TryGet(key, out _);

    /// <summary>The name of the object member at <paramref name="index"/> in file order.</summary>
    public string KeyAt(int index) => MemberAt(index).Name;

    /// <summary>The value as a 32-bit integer; throws when it is not a whole number in range.</summary>
    public int AsInt() => element.ValueKind == JsonValueKind.Number
        ? element.GetInt32()
        : throw new InvalidOperationException($"a JSON {Kind} is not an integer");

    /// <summary>Reads the value as a 32-bit integer; false when it is not a whole number in range.</summary>
    public bool TryGetInt(out int value)
    {
        if (element.ValueKind == JsonValueKind.Number)
            return element.TryGetInt32(out value);
        value = 0;
        return false;
    }

    /// <summary>The value of a JSON string; a tree hands out one string per distinct text, made on its first read.</summary>
    public string AsString() => element.ValueKind == JsonValueKind.String
        ? strings?.Of(element) ?? element.GetString()!
        : throw new InvalidOperationException($"a JSON {Kind} is not a string");

    /// <summary>The raw JSON text of this value.</summary>
    public override string ToString() => element.ValueKind == JsonValueKind.Undefined ? "null" : element.GetRawText();

    private JsonProperty MemberAt(int index)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new InvalidOperationException($"a JSON {Kind} has no members");
        CheckIndex(index, element.GetPropertyCount());
        int position = 0;
        foreach (var member in element.EnumerateObject())
        {
            if (position++ == index)
                return member;
        }
        throw new InvalidOperationException("member count changed while reading");
    }

    private static void CheckIndex(int index, int count)
    {
        if ((uint)index >= (uint)count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"position outside 0..{count - 1}");
    }
}
