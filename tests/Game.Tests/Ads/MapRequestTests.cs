/*
 * Checks that a tap on a zone or level button adds exactly one interstitial request, counting both
 * log lines so the turn does not matter.
 */
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Ads;

[Collection(CatalogueStorageCollection.Name)]
public sealed class MapRequestTests
{
    private static int Interstitials(KitchenFixture k) =>
        k.Log.Entries.Count(e => e.Text is "Showing CP" or "Showing Normal Ad from Mediation.");

    [Theory]
    [InlineData("Zone 1")]
    [InlineData("Zone 3")] // a closed zone asks too, behind its message
    [InlineData("Level 1")]
    public void Zone_and_level_buttons_ask_for_an_interstitial(string button)
    {
        var k = new KitchenFixture();
        // The count is taken after this close, so only the button's own request is measured.
        if (button.StartsWith("Zone")) k.Driver.Tap("Zone Panel 1/Close");
        var before = Interstitials(k);
        k.Driver.Tap(button);
        Assert.Equal(before + 1, Interstitials(k));
    }
}
