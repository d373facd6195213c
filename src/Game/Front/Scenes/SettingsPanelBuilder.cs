using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Front;

/// <summary>
/// The settings pop-up, usable by any screen: "Settings Popup" (hidden; child 0 the panel with "Sound Toggle" and
/// "Music Toggle" at children 2 and 3, child 1 the about page, then the "Credits Page" and the "Reset Confirm" card) and the
/// always-awake "Settings Manager" that runs it. The panel (720 × 480, the panel art's own size) reads in rows: title;
/// sound and music on the left, the "House Ads Toggle" and "Relaxed Toggle" switches on the right; "Volume Area", a free
/// band for volume controls; about, more games, "Reset Progress Button" and the social links at the bottom. The about page
/// shows the version and opens the credits and the log's folder.
/// </summary>
public static class SettingsPanelBuilder
{
    /// <summary>Centre and size of the band kept free for volume controls, in the panel's space.</summary>
    public static readonly System.Numerics.Vector2 VolumeAreaAt = new(0, -78), VolumeAreaSize = new(640, 96);

    /// <summary>Builds both objects under the parent (a UI-layer root) and returns the settings component.</summary>
    public static Settings Build(Scene s, GameObject parent)
    {
        var manager = s.Create("Settings Manager", parent);
        var settings = manager.AddComponent<Settings>();
        settings.ButtonSource = manager.AddComponent<AudioSource>();
        settings.MusicSoundImages = new[]
        {
            s.Game.Resources.GetSprite("sound-on"), s.Game.Resources.GetSprite("sound-off"),
            s.Game.Resources.GetSprite("music-on"), s.Game.Resources.GetSprite("music-off"),
        };
        settings.SwitchImages = new[] { s.Game.Resources.GetSprite("switch-off"), s.Game.Resources.GetSprite("switch-on") };

        var popup = MenuKit.Dimmer(s, parent, "Settings Popup");
        var panel = SceneKit.Image(s, popup, "Settings Panel", "panel", 0, 0, 720, 480).GameObject;
        settings.SettingsDialogue = panel;
        MenuKit.Heading(s, panel, "Settings Title", "Settings", 188, 52);                                          // 0
        var backs = s.Create("Switch Backs", panel);                                                               // 1
        SceneKit.Image(s, backs, "Sound Back", "button-round-120", -250, 88, 120, 120);
        SceneKit.Image(s, backs, "Music Back", "button-round-120", -95, 88, 120, 120);
        settings.SoundSwitch = SceneKit.Button(s, panel, "Sound Toggle", "sound-on", -250, 90, null, settings.ToggleSound, 84, 84).GameObject.GetComponent<Image>()!;
        settings.MusicSwitch = SceneKit.Button(s, panel, "Music Toggle", "music-on", -95, 90, null, settings.ToggleMusic, 84, 84).GameObject.GetComponent<Image>()!;
        var close = MenuKit.CloseButton(s, panel, "Settings Close", 325, 205, settings.ClickOnCross);
        MenuKit.Body(s, panel, "Sound Caption", "Sound", -250, 10, 150, 34, 28).Bold = true;
        MenuKit.Body(s, panel, "Music Caption", "Music", -95, 10, 150, 34, 28).Bold = true;

        settings.HouseAdsSwitch = Switch(s, panel, "House Ads", "House ads", "Our own ads between screens", 122, settings.ToggleHouseAds);
        settings.RelaxedSwitch = Switch(s, panel, "Relaxed", "Relaxed", "Nobody runs out of time", 40, settings.ToggleRelaxed);
        var volume = SceneKit.Rect(s, panel, "Volume Area", VolumeAreaAt.X, VolumeAreaAt.Y, VolumeAreaSize.X, VolumeAreaSize.Y);
        (settings.MusicSlider, settings.MusicPercent) = VolumeSlider(s, volume, "Music Volume", "Music volume", 24);
        (settings.EffectsSlider, settings.EffectsPercent) = VolumeSlider(s, volume, "Effects Volume", "Effects volume", -24);

        SceneKit.Button(s, panel, "About Button", "button-blue", -262, -178, "About", settings.ClickOnAboutUs, 136, 62, 26);
        SceneKit.Button(s, panel, "More Apps Button", "button-orange", -112, -178, "More games", settings.ClickOnMoreApp, 152, 62, 22);
        SceneKit.Button(s, panel, "Reset Progress Button", "button-red", 50, -178, "Reset progress", settings.ClickOnReset, 164, 62, 20);
        MenuKit.IconButton(s, panel, "Facebook Button", "thumbs-up", 176, -178, 54, settings.ClickOnFbButton);
        MenuKit.IconButton(s, panel, "Twitter Button", "speech", 238, -178, 54, settings.ClickOnTwitterButton);
        MenuKit.IconButton(s, panel, "YouTube Button", "video", 300, -178, 54, settings.ClickOnYoutubeButton);
        BackKeyAction.Press(popup, close);

        // As large as the settings panel it covers, so no part of it (its close button above all) peeks out from behind.
        var about = settings.AboutPage = SceneKit.Image(s, popup, "About Page", "panel", 0, 0, 720, 480).GameObject;
        MenuKit.Heading(s, about, "About Title", "About Grill Rush", 188, 48);
        MenuKit.Body(s, about, "About Text",
            "Run a busy fast-food counter:\ngrill, fry, pour and serve\nbefore your customers lose patience.\n\nFifty levels in three zones,\na steak house with twenty more\nand a vegetable catch mini-game.",
            0, 36, 600, 240, 26);
        var aboutClose = MenuKit.CloseButton(s, about, "About Close", 325, 205, settings.ClickOnCrossOfAboutUsPage);
        BackKeyAction.Press(about, aboutClose);
        SceneKit.Button(s, about, "Credits Button", "button-blue", -125, -132, "Credits", settings.ClickOnCredits, 200, 62, 26);
        SceneKit.Button(s, about, "Open Log Folder", "button-orange", 125, -132, "Open log folder", settings.OpenLogFolder, 230, 62, 22);
        SceneKit.Label(s, about, "About Version", GameVersion.Shown, 0, -196, 400, 30, 22, Palette.Ink);
        about.SetActive(false);

        settings.CreditsPage = CreditsPage(s, popup, settings);
        settings.ResetConfirm = ResetConfirm(s, popup, settings);
        popup.SetActive(false);
        return settings;
    }

    // Over the about page, as large: where the art, the fonts and the sounds come from, and their licences.
    private static GameObject CreditsPage(Scene s, GameObject popup, Settings settings)
    {
        var page = SceneKit.Image(s, popup, "Credits Page", "panel", 0, 0, 720, 480).GameObject;
        MenuKit.Heading(s, page, "Credits Title", "Credits", 188, 48);
        MenuKit.Body(s, page, "Credits Text", Credits.PageText(), 0, -10, 640, 340, 22);
        BackKeyAction.Press(page, MenuKit.CloseButton(s, page, "Credits Close", 325, 205, settings.ClickOnCrossOfCredits));
        page.SetActive(false);
        return page;
    }

    // Over the settings panel: what a reset loses, and the two answers (Escape keeps everything).
    private static GameObject ResetConfirm(Scene s, GameObject popup, Settings settings)
    {
        var backdrop = MenuKit.Dimmer(s, popup, "Reset Confirm");
        var card = SceneKit.Image(s, backdrop, "Reset Card", "panel-age", 0, 0, 560, 380).GameObject;
        MenuKit.Heading(s, card, "Reset Title", "Reset progress?", 130, 44);
        MenuKit.Body(s, card, "Reset Text", ProgressReset.Lost, 0, 22, 500, 130, 24);
        SceneKit.Button(s, card, "Reset Yes", "button-red", -125, -118, "Reset", settings.ResetYes, 210, 72, 32);
        BackKeyAction.Press(backdrop, SceneKit.Button(s, card, "Reset No", "button-green", 125, -118, "Keep", settings.ResetNo, 210, 72, 32));
        backdrop.SetActive(false);
        return backdrop;
    }

    /// <summary>
    /// A row of the volume area: caption, slider and its percentage. The slider's own object is a touch band as tall as the
    /// row, so the thin track is easy to catch; track, fill and knob are its children.
    /// </summary>
    private static (Slider, Text) VolumeSlider(Scene s, GameObject area, string name, string caption, float y)
    {
        MenuKit.Body(s, area, name + " Caption", caption, -228, y, 176, 36, 24, TextAlign.Left).Bold = true;
        var band = SceneKit.Rect(s, area, name, 58, y, 360, 46);
        band.AddComponent<HitArea>();
        var slider = band.AddComponent<Slider>();
        slider.Step = 0.05f;
        SceneKit.Image(s, band, "Track", "slider-track", 0, 0);
        slider.Fill = SceneKit.Image(s, band, "Fill", "slider-fill", 0, 0);
        slider.Handle = SceneKit.Image(s, band, "Knob", "slider-knob", 0, 0).Transform;
        var percent = MenuKit.Body(s, area, name + " Percent", "100%", 284, y, 72, 36, 24, TextAlign.Right);
        return (slider, percent);
    }

    /// <summary>A labelled on/off switch in the panel's right column, with a one-line hint below; returns its image.</summary>
    private static Image Switch(Scene s, GameObject panel, string name, string caption, string hint, float y, Action onClick)
    {
        MenuKit.Body(s, panel, name + " Caption", caption, 95, y, 200, 36, 28, TextAlign.Left).Bold = true;
        MenuKit.Body(s, panel, name + " Hint", hint, 130, y - 34, 270, 26, 19, TextAlign.Left);
        return SceneKit.Button(s, panel, name + " Toggle", "switch-off", 268, y, null, onClick, 96, 48).GameObject.GetComponent<Image>()!;
    }
}
