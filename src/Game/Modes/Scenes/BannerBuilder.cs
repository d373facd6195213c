/*
 * Builds the achievement banner as a root that outlives scene loads, with a hidden card holding
 * the picture, heading and name. The finished component goes into the game's services, so other
 * code can reach it from there whichever scene is loaded.
 */
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Modes;

/// <summary>"Achievement Banner" in the persistent scene (above every scene): a card with the picture and the name.</summary>
public static class BannerBuilder
{
    public static AchievementBanner Build(Engine.Game game)
    {
        var s = game.PersistentScene;
        var root = s.Create("Achievement Banner");
        root.Layer = Layers.UI;
        game.Scenes.DontDestroyOnLoad(root);
        var banner = root.AddComponent<AchievementBanner>();
        banner.Source = root.AddComponent<AudioSource>();
        var card = SceneKit.Image(s, root, "Banner Card", "panel-notice", 0, AchievementBanner.ShownY, 440, 66);
        // The banner lies above the scenes, so card and picture take no raycasts and leave presses
        // to the buttons beneath.
        card.RaycastTarget = false;
        banner.Card = card.GameObject;
        banner.Picture = SceneKit.Image(s, card.GameObject, "Banner Picture", null, -176, 0, 54, 54);
        banner.Picture.RaycastTarget = false;
        SceneKit.Label(s, card.GameObject, "Banner Heading", "Achievement earned!", 30, 14, 340, 24, 18, Palette.WarningInk, bold: true);
        banner.Caption = SceneKit.Label(s, card.GameObject, "Banner Name", "", 30, -11, 340, 30, 26, Palette.Ink, bold: true);
        // Only the card is switched off; the root with the component and its audio source stays
        // active.
        card.GameObject.SetActive(false);
        game.Services.Set(banner);
        return banner;
    }
}
