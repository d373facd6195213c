using GrillRush.Game.Data;
using GrillRush.Game;

namespace GrillRush.Game.Tests.Data;

/// <summary>Reads a catalogue the way the game gets it: embedded in the game assembly under its bare name.</summary>
internal static class ShippedCatalogue
{
    public static string Text(string name)
    {
        using var stream = typeof(CatalogueCheck).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"resource \"{name}\" is not embedded in the game assembly");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
