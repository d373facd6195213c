using GrillRush.Engine;

namespace GrillRush.Game.Data;

/// <summary>
/// Loads both order catalogues when created and keeps them for the whole process; kitchens read them from here.
/// The documents are <see cref="JsonTree"/>s: read entries through their <see cref="JsonTree.Root"/>, e.g.
/// <c>orderDataFF.Root["Orders List"][entry]</c>.
/// </summary>
public sealed class JsonDataHandler : Component
{
    /// <summary>Full text of "AllData" (steak house).</summary>
    public static string SteakHouseText = "";

    /// <summary>Full text of "AllDataFF" (fast food).</summary>
    public static string FastFoodText = "";

    /// <summary>Parsed steak-house catalogue; null until a loader has run.</summary>
    public static JsonTree? SteakHouseCatalogue;

    /// <summary>Parsed fast-food catalogue; null until a loader has run.</summary>
    public static JsonTree? FastFoodCatalogue;

    /// <summary>Parses both catalogues again; a broken one stops start-up with a <see cref="CatalogueException"/>.</summary>
    protected override void Awake() => OrderCatalogues.Load(Game.Resources.LoadText, Game.Log);
}
