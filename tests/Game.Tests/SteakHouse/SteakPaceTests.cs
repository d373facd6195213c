using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.SteakHouse;

/// <summary>The steak house's arrival pace, and a clock that runs out while the next customer still waits for its turn.</summary>
[Collection(CatalogueStorageCollection.Name)]
public class SteakPaceTests
{
    [Fact]
    public void Customers_walk_in_on_the_pace_and_a_clock_running_out_with_nobody_at_the_counter_ends_the_level_at_once()
    {
        var k = new SteakFixture();
        // five customers, one minute, one customer every 45 s at most: turns at 0, 45, 90 s
        k.Hub.LevelSelected(3, new LevelInfo(5, 1, OrderRange: 1, PaceSeconds: 45f));
        k.Driver.Tap("Target Play");
        k.Driver.Wait(6f);
        Assert.True(k.Slot(0).HasCustomer);
        Assert.False(k.Slot(1).HasCustomer);             // due at 5 s, its turn is at 45 s
        k.Slot(0).TerminateOrder();
        k.Driver.Wait(40f);
        Assert.True(k.Slot(1).HasCustomer);
        k.Slot(1).TerminateOrder();
        k.Driver.Wait(15f);
        // the clock is out at 60 s; the third customer's turn lies past it
        Assert.True(k.Hub.IsTimeOut);
        k.Driver.Wait(2.2f);
        Assert.True(k.Driver.TryFind("Level Fail") is { ActiveInHierarchy: true });
        k.Driver.Wait(40f);
        Assert.False(k.Slot(2).HasCustomer);             // nobody walks in after the end
    }
}
