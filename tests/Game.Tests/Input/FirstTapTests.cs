using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class FirstTapTests
{
    [Theory]
    [InlineData("Plate Stack", Constants.tappedOnPlate, 1)]
    [InlineData("Burger Bun", Constants.tappedOnBurger, 1)]
    [InlineData("Hot Dog Bun", Constants.tappedOnBurger, 0)]
    [InlineData("Patty Box", Constants.tappedOnPatty, 0)]
    [InlineData("Sausage Box", Constants.tappedOnSausage, 0)]
    public void The_first_tap_of_a_kind_ever_stores_its_flag_and_hides_the_sources_marker(string source, string key, int lessons)
    {
        var k = GrillProbe.Kitchen();
        var marker = ShowMarker(k, source);
        k.Driver.Tap(source);
        Assert.Equal(1, k.Prefs.GetInt(key));
        Assert.False(marker.ActiveSelf);
        Assert.Equal(lessons, k.Hub.totorialFF.burgerLessonStarts);

        // The flag outlives the level: in the next one the same tap leaves marker and tutorial alone.
        k.Reload();
        marker = ShowMarker(k, source);
        k.Driver.Tap(source);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(0, k.Hub.totorialFF.burgerLessonStarts);
    }

    [Fact]
    public void Hot_dog_buns_tapped_first_use_up_the_burger_buns_first_tap()
    {
        var k = GrillProbe.Kitchen();
        k.Driver.Tap("Hot Dog Bun");
        var burgerMarker = ShowMarker(k, "Burger Bun");
        k.Driver.Tap("Burger Bun");
        Assert.True(burgerMarker.ActiveSelf);
        Assert.Equal(0, k.Hub.totorialFF.burgerLessonStarts);
    }

    // The tutorial shows a source's marker (the first child of its holder) at level start.
    private static Engine.GameObject ShowMarker(KitchenFixture k, string source)
    {
        var marker = k.Driver.Find(source).Parent!.GetChild(0);
        marker.SetActive(true);
        return marker;
    }
}
