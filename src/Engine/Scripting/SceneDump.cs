using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace GrillRush.Engine;

/// <summary>
/// The scene trees as indented JSON, for QA and modding: the active scene, then the persistent one; for every object its
/// path, active flags, whether a player could see it, layer, tag, world rect, sprite, colour, fill amount, text, component
/// type names and children.
/// </summary>
public static class SceneDump
{
    /// <summary>Writes the dump of the game's scenes to the stream (UTF-8).</summary>
    public static void Write(Game game, Stream stream)
    {
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        w.WriteStartObject();
        w.WriteNumber("frame", game.Time.FrameCount);
        w.WriteNumber("time", Math.Round(game.Time.Time, 4));
        w.WriteNumber("timeScale", game.Time.TimeScale);
        w.WriteStartArray("scenes");
        if (game.Scenes.Active != null) WriteScene(w, game.Scenes.Active);
        WriteScene(w, game.PersistentScene);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>The dump as a string.</summary>
    public static string ToJson(Game game)
    {
        using var ms = new MemoryStream();
        Write(game, ms);
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    /// <summary>Writes the dump to a file, creating its folder when needed.</summary>
    public static void WriteFile(Game game, string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var f = File.Create(path);
        Write(game, f);
    }

    private static void WriteScene(Utf8JsonWriter w, Scene scene)
    {
        w.WriteStartObject();
        w.WriteString("name", scene.Name);
        w.WriteNumber("buildIndex", scene.BuildIndex);
        w.WriteStartArray("objects");
        foreach (var root in scene.Roots) WriteObject(w, root);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteObject(Utf8JsonWriter w, GameObject o)
    {
        if (o.IsDestroyed) return;
        var image = o.GetComponent<Image>();
        var text = o.GetComponent<Text>();
        w.WriteStartObject();
        w.WriteString("path", o.Path);
        w.WriteStartObject("active");
        w.WriteBoolean("self", o.ActiveSelf);
        w.WriteBoolean("inHierarchy", o.ActiveInHierarchy);
        w.WriteEndObject();
        w.WriteBoolean("visible", Visibility.IsVisible(o));
        w.WriteString("layer", Layers.LayerToName(o.Layer));
        w.WriteString("tag", o.Tag);
        var r = o.Transform.WorldRect;
        w.WriteStartObject("rect");
        w.WriteNumber("x", Math.Round(r.X, 3));
        w.WriteNumber("y", Math.Round(r.Y, 3));
        w.WriteNumber("w", Math.Round(r.Width, 3));
        w.WriteNumber("h", Math.Round(r.Height, 3));
        w.WriteEndObject();
        WriteOptional(w, "sprite", image?.Sprite?.Name);
        WriteOptional(w, "color", image?.Color.ToHex() ?? text?.Color.ToHex());
        if (image != null) w.WriteNumber("fill", Math.Round(image.FillAmount, 4));
        else w.WriteNull("fill");
        WriteOptional(w, "text", text?.Content);
        w.WriteStartArray("components");
        foreach (var c in o.Components)
            if (!c.IsDestroyed) w.WriteStringValue(c.GetType().Name);
        w.WriteEndArray();
        w.WriteStartArray("children");
        foreach (var ch in o.Children) WriteObject(w, ch);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void WriteOptional(Utf8JsonWriter w, string name, string? value)
    {
        if (value == null) w.WriteNull(name); else w.WriteString(name, value);
    }
}
