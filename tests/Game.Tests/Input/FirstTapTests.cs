using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

[Collection(CatalogueStorageCollection.Name)]
public class FirstTapTests
{
    [Theory]
    [InlineData("Plate Stack", Constants.TappedOnPlate, true)]
    [InlineData("Burger Bun", Constants.TappedOnBurger, false)]
    [InlineData("Hot Dog Bun", Constants.TappedOnBurger, false)]
    [InlineData("Patty Box", Constants.TappedOnPatty, false)]
    [InlineData("Sausage Box", Constants.TappedOnSausage, false)]
    public void The_first_tap_of_a_kind_ever_stores_its_flag_and_hides_the_sources_marker(string source, string key, bool burgerNext)
    {
        var k = GrillProbe.Kitchen();
        var marker = ShowMarker(k, source);
        var burgerMarker = BurgerMarker(k);
        if (source != "Burger Bun") burgerMarker.SetActive(false);
        k.Driver.Tap(source);
        Assert.Equal(1, k.Prefs.GetInt(key));
        Assert.False(marker.ActiveSelf);
        // the first plate points on to the burger buns; the buns' own first tap shows and then hides it
        Assert.Equal(burgerNext, burgerMarker.ActiveSelf);

        // The flag outlives the level: in the next one the same tap leaves marker and tutorial alone.
        k.Reload();
        marker = ShowMarker(k, source);
        if (source != "Burger Bun") BurgerMarker(k).SetActive(false);
        k.Driver.Tap(source);
        Assert.True(marker.ActiveSelf);
        if (source != "Burger Bun") Assert.False(BurgerMarker(k).ActiveSelf);
    }

    private static Engine.GameObject BurgerMarker(KitchenFixture k) => k.Driver.Find("Burger Bun").Parent!.GetChild(0);

    [Fact]
    public void Hot_dog_buns_tapped_first_use_up_the_burger_buns_first_tap()
    {
        var k = GrillProbe.Kitchen();
        k.Driver.Tap("Hot Dog Bun");
        var burgerMarker = ShowMarker(k, "Burger Bun");
        k.Driver.Tap("Burger Bun");
        Assert.True(burgerMarker.ActiveSelf);
    }

    // The tutorial shows a source's marker (the first child of its holder) at level start.
    private static Engine.GameObject ShowMarker(KitchenFixture k, string source)
    {
        var marker = k.Driver.Find(source).Parent!.GetChild(0);
        marker.SetActive(true);
        return marker;
    }
}
