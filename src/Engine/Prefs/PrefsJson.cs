using System.Text.Encodings.Web;
using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>Reads and writes the preference file's JSON: <c>{"ints": {"key": 5}, "texts": {"key": "value"}}</c>, keys sorted.</summary>
internal static class PrefsJson
{
    private const string IntsMember = "ints";
    private const string TextsMember = "texts";

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    // The file is only ever read by this game, so non-ASCII keys and texts stay readable instead of being escaped.
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Writes the whole store as UTF-8 JSON, each group's keys in ordinal order so saves diff cleanly.</summary>
    public static void Write(Stream stream, Prefs prefs)
    {
        var keys = prefs.Keys.ToArray();
        Array.Sort(keys, StringComparer.Ordinal);
        using var writer = new Utf8JsonWriter(stream, WriteOptions);
        writer.WriteStartObject();
        writer.WriteStartObject(IntsMember);
        foreach (string key in keys)
        {
            if (prefs.TryGetInt(key, out int number))
                writer.WriteNumber(key, number);
        }
        writer.WriteEndObject();
        writer.WriteStartObject(TextsMember);
        foreach (string key in keys)
        {
            if (prefs.TryGetString(key, out string? text))
                writer.WriteString(key, text);
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    /// <summary>Parses a file's bytes into a new store; throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static Prefs Read(ReadOnlyMemory<byte> bytes)
    {
        // Editors on some systems put a byte-order mark in front; it is not part of the JSON.
        if (bytes.Span.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        try
        {
            using var document = JsonDocument.Parse(bytes, ReadOptions);
            return FromRoot(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("not valid JSON: " + FirstLine(e.Message), e);
        }
        catch (InvalidOperationException e)
        {
            // Raised when a key or text is not valid UTF-8.
            throw new InvalidDataException("not valid UTF-8 text: " + FirstLine(e.Message), e);
        }
    }

    private static Prefs FromRoot(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"the top level is {Describe(root.ValueKind)}, not an object");
        var prefs = new Prefs();
        bool sawInts = false;
        bool sawTexts = false;
        foreach (var member in root.EnumerateObject())
        {
            bool isInts = member.NameEquals(IntsMember);
            if (!isInts && !member.NameEquals(TextsMember))
                throw new InvalidDataException($"unknown member \"{member.Name}\"");
            if (member.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"\"{member.Name}\" is {Describe(member.Value.ValueKind)}, not an object");
            if (isInts ? sawInts : sawTexts)
                throw new InvalidDataException($"\"{member.Name}\" appears more than once");
            if (isInts)
            {
                sawInts = true;
                ReadInts(member.Value, prefs);
            }
            else
            {
                sawTexts = true;
                ReadTexts(member.Value, prefs);
            }
        }
        // Filling the store counted as writes; what was just read matches the disk.
        prefs.MarkClean();
        return prefs;
    }

    private static void ReadInts(JsonElement group, Prefs prefs)
    {
        foreach (var entry in group.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out int number))
                throw new InvalidDataException($"int \"{entry.Name}\" is {entry.Value.GetRawText()}, not a 32-bit integer");
            RejectRepeat(entry.Name, prefs);
            prefs.SetInt(entry.Name, number);
        }
    }

    private static void ReadTexts(JsonElement group, Prefs prefs)
    {
        foreach (var entry in group.EnumerateObject())
        {
            if (entry.Value.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"text \"{entry.Name}\" is {Describe(entry.Value.ValueKind)}, not a string");
            RejectRepeat(entry.Name, prefs);
            prefs.SetString(entry.Name, entry.Value.GetString()!);
        }
    }

    // A key written twice, or as both kinds, has no single meaning; guessing would lose data.
    private static void RejectRepeat(string key, Prefs prefs)
    {
        if (prefs.HasKey(key))
            throw new InvalidDataException($"key \"{key}\" appears more than once");
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };

    private static string FirstLine(string text)
    {
        int end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
