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

    /// <summary>
    /// Parses a file's bytes into a new store. A file whose shape is wrong throws <see cref="InvalidDataException"/> saying
    /// what is wrong; a single value that is not what its key holds is left out (its default applies) and described in
    /// <paramref name="repairs"/>, so one bad value costs only its own key.
    /// </summary>
    public static Prefs Read(ReadOnlyMemory<byte> bytes, PrefsKeyTable? table, List<string> repairs)
    {
        // Editors on some systems put a byte-order mark in front; it is not part of the JSON.
        if (bytes.Span.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        try
        {
            using var document = JsonDocument.Parse(bytes, ReadOptions);
            return FromRoot(document.RootElement, table, repairs);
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

    private static Prefs FromRoot(JsonElement root, PrefsKeyTable? table, List<string> repairs)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"the top level is {Describe(root.ValueKind)}, not an object");
        var prefs = new Prefs();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        bool sawInts = false;
        bool sawTexts = false;
        foreach (var member in root.EnumerateObject())
        {
            bool isInts = member.NameEquals(IntsMember);
            if (!isInts && !member.NameEquals(TextsMember))
                throw new InvalidDataException($"unknown member {JsonShown.Quote(member.Name)}");
            if (member.Value.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"\"{member.Name}\" is {Describe(member.Value.ValueKind)}, not an object");
            if (isInts ? sawInts : sawTexts)
                throw new InvalidDataException($"\"{member.Name}\" appears more than once");
            if (isInts) sawInts = true;
            else sawTexts = true;
            foreach (var entry in member.Value.EnumerateObject())
            {
                // A key written twice, or as both kinds, has no single meaning; guessing would lose data.
                if (!seen.Add(entry.Name))
                    throw new InvalidDataException($"key {JsonShown.Quote(entry.Name)} appears more than once");
                ReadEntry(entry, isInts, table?.Find(entry.Name), prefs, repairs);
            }
        }
        // Filling the store counted as writes; what was just read matches the disk.
        prefs.MarkClean();
        return prefs;
    }

    private static void ReadEntry(JsonProperty entry, bool inInts, PrefsKeyRule? rule, Prefs prefs, List<string> repairs)
    {
        var key = entry.Name;
        var value = entry.Value;
        if (key.Length == 0)
        {
            // No reader asks for it, and a script that wrote one would find it again at every start.
            repairs.Add($"an empty key holds {Shown(value)}; left it out");
            return;
        }
        bool isInt = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);
        if (rule == null)
        {
            // A key of the game's own that the table does not list: kept when it holds what its group holds.
            if (inInts && isInt) prefs.SetInt(key, value.GetInt32());
            else if (!inInts && value.ValueKind == JsonValueKind.String) prefs.SetString(key, value.GetString()!);
            else repairs.Add($"{Quote(key)} holds {Shown(value)}, not {(inInts ? "a 32-bit integer" : "a text")}; left it out");
            return;
        }
        var fallback = "; using its default " + rule.DefaultShown;
        if (!rule.IsText)
        {
            if (!isInt) repairs.Add($"{Quote(key)} holds {Shown(value)}, not a 32-bit integer{fallback}");
            else if (!rule.Accepts(value.GetInt32())) repairs.Add($"{Quote(key)} is {value.GetInt32()}, outside {rule.Range}{fallback}");
            else prefs.SetInt(key, value.GetInt32());
            return;
        }
        if (value.ValueKind != JsonValueKind.String) repairs.Add($"{Quote(key)} holds {Shown(value)}, not a text{fallback}");
        else if (!rule.Accepts(value.GetString()!)) repairs.Add($"{Quote(key)} is {Shown(value)}, not {rule.Range}{fallback}");
        else prefs.SetString(key, value.GetString()!);
    }

    // Keys and values come from a file anyone can edit; a log line shows only the start of a long one.
    private static string Quote(string key) => JsonShown.Quote(key);

    private static string Shown(JsonElement value) => JsonShown.Cut(value.GetRawText());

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
