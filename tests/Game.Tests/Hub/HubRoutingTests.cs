using GrillRush.Engine;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class HubRoutingTests
{
    [Fact]
    public void A_drop_nobody_takes_runs_the_whole_chain_and_goes_home()
    {
        var k = new KitchenFixture();
        var item = k.Scene.Create("Loose Patty");
        item.AddComponent<ItemSpecificationsFF>().isPatty = true;
        k.Hub.tableManagerFF.itemHasBeenDropedTM(item);
        Assert.Equal(4, k.Hub.setTriggerOfGameManager);
        Assert.Same(item, Assert.Single(k.Hub.tableManagerFF.itemsSentHome));
    }
}
