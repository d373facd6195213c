/*
 * Assembles a settings pop-up with its sound, music, about and link buttons, plus the component
 * that answers their clicks. Build creates the manager and its SettingsGame first, because the
 * buttons made afterwards take that component's methods as click handlers. The manager is a
 * sibling of the pop-up, so hiding the pop-up does not deactivate the component or its audio
 * source. Creation order fixes the child indexes, so anything added to the panel belongs after the
 * Music Toggle, and anything added to the pop-up after the about page.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The settings pop-up, usable by any screen: "Settings Popup" (hidden; child 0 the panel with "Sound Toggle" and
/// "Music Toggle" at children 2 and 3, child 1 the about page) and the always-awake "Settings Manager" that runs it.
/// </summary>
public static class SettingsPanelBuilder
{
    /// <summary>Builds both objects under the parent (a UI-layer root) and returns the settings component.</summary>
    public static SettingsGame Build(Scene s, GameObject parent)
    {
        var manager = s.Create("Settings Manager", parent);
        var settings = manager.AddComponent<SettingsGame>();
        settings.buttonSource = manager.AddComponent<AudioSource>();
        // Order matters: slots 0 and 1 hold the sound sprites, on then off, and slots 2 and 3 the
        // music ones. The toggles below start with the two "on" sprites.
        settings.musicSoundImages = new[]
        {
            s.Game.Resources.GetSprite("sound-on"), s.Game.Resources.GetSprite("sound-off"),
            s.Game.Resources.GetSprite("music-on"), s.Game.Resources.GetSprite("music-off"),
        };

        var popup = MenuKit.Dimmer(s, parent, "Settings Popup");
        var panel = SceneKit.Image(s, popup, "Settings Panel", "panel", 0, 0, 640, 460).GameObject;
        settings.settingsDialogue = panel;
        MenuKit.Heading(s, panel, "Settings Title", "Settings", 180, 52);
        // One holder groups both round backs so that they use a single child slot: with the
        // heading at 0 and this at 1, the toggles land on 2 and 3. Being made earlier, the backs
        // also draw behind the toggles.
        var backs = s.Create("Switch Backs", panel);
        SceneKit.Image(s, backs, "Sound Back", "button-round", -120, 70, 140, 140);
        SceneKit.Image(s, backs, "Music Back", "button-round", 120, 70, 140, 140);
        SceneKit.Button(s, panel, "Sound Toggle", "sound-on", -120, 72, null, settings.toogleSound, 96, 96);
        SceneKit.Button(s, panel, "Music Toggle", "music-on", 120, 72, null, settings.toogleMusic, 96, 96);
        MenuKit.CloseButton(s, panel, "Settings Close", 290, 200, settings.clickOnCross);
        MenuKit.Body(s, panel, "Sound Caption", "Sound", -120, -18, 200, 36, 30).Bold = true;
        MenuKit.Body(s, panel, "Music Caption", "Music", 120, -18, 200, 36, 30).Bold = true;
        SceneKit.Button(s, panel, "About Button", "button-blue", -140, -95, "About", settings.clickOnAboutUs, 230, 74, 32);
        SceneKit.Button(s, panel, "More Apps Button", "button-orange", 140, -95, "More games", settings.clickOnMoreApp, 230, 74, 30);
        MenuKit.Body(s, panel, "Follow Caption", "Follow us", -130, -178, 160, 36, 26, TextAlign.Right).Bold = true;
        MenuKit.IconButton(s, panel, "Facebook Button", "thumbs-up", 0, -178, 62, settings.clickOnFbButton);
        MenuKit.IconButton(s, panel, "Twitter Button", "speech", 80, -178, 62, settings.clickOnTwitterButton);
        MenuKit.IconButton(s, panel, "YouTube Button", "video", 160, -178, 62, settings.clickOnYoutubeButton);

        var about = SceneKit.Image(s, popup, "About Page", "panel", 0, 0, 640, 460).GameObject;
        MenuKit.Heading(s, about, "About Title", "About Grill Rush", 180, 48);
        MenuKit.Body(s, about, "About Text",
            "Run a busy fast-food counter:\ngrill, fry, pour and serve\nbefore your customers lose patience.\n\nFifty levels, three zones,\nand a vegetable catch mini-game.",
            0, 10, 560, 260, 28);
        MenuKit.CloseButton(s, about, "About Close", 290, 200, settings.clickOnCrossOfAboutUsPage);
        SceneKit.Label(s, about, "About Version", "Version 1.0", 0, -190, 300, 30, 22, Palette.Ink);
        // The about page is switched off in its own right too, so activating the pop-up brings up
        // the settings panel alone.
        about.SetActive(false);
        popup.SetActive(false);
        return settings;
    }
}
