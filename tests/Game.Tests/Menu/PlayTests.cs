/*
 * Taps the main menu's Play and Mini Game buttons and checks which scene becomes active. The Play
 * route is followed to the exact frame through curtain, ad and scene change; the mini game route
 * only gets a few frames to arrive.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Front;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests.Menu;

[Collection(CatalogueStorageCollection.Name)]
public sealed class PlayTests
{
    [Fact]
    public void Play_closes_the_curtain_and_one_second_later_opens_the_game_scene_with_the_flag_set_and_the_video_ad_on_top()
    {
        // House ads are on so that the tap brings up an overlay, which the last assertion looks
        // for.
        var f = new MenuFixture(MenuFixture.HouseAds);
        f.Driver.Tap("Play Button");
        Assert.True(f.IsActive("Loading Curtain"));
        Assert.Contains(f.Log.Entries, e => e.Text == "Provider A: showing video interstitial");

        // With a one-second curtain at 60 frames a second this stops after 59 frames, and the
        // single step below must change the scene.
        f.Driver.Step(GameDriver.FramesFor(MainMenu.CurtainSeconds) - 1); // counted from the click, on the tap's release
        Assert.Equal(SceneIndex.MainMenu, f.Scene.BuildIndex);
        Assert.Equal(0, f.Prefs.GetInt(PrefKeys.CameFromMainMenu, 0));
        f.Driver.Step(1);
        Assert.Equal(SceneIndex.Game, f.Scene.BuildIndex);
        Assert.Equal(1, f.Prefs.GetInt(PrefKeys.CameFromMainMenu, 0));
        Assert.Same(f.Game.PersistentScene, f.Driver.Find("Close Ad").Scene); // the ad outlives the menu
    }

    [Fact]
    public void The_mini_game_button_loads_the_mini_game_scene()
    {
        var f = new MenuFixture();
        f.Driver.Tap("Mini Game Button");
        f.Driver.Step(3);
        Assert.Equal(SceneIndex.MiniGameName, f.Scene.Name);
    }
}
