using GrillRush.Game.Data;

namespace GrillRush.Game.Tests.Data;

/// <summary>
/// Tests that write <see cref="JsonDataHandler"/>'s process-wide catalogues run alone, so no other test sees a half-swapped set.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CatalogueStorageCollection
{
    public const string Name = "Order catalogue storage";
}
