using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;
using GrillRush.Game.UI;

namespace GrillRush.Game.Front;

/// <summary>
/// Build index 0, "Main Menu": title, coin balance, play, mini-game, store and quit, the round link buttons, the settings
/// pop-up, the other pop-ups and the loading curtain on top. "Main Menu" runs it all.
/// </summary>
public static class MainMenuScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(Scene scene)
    {
        var s = scene;
        SceneKit.AddCamera(s, Palette.MenuBackground);
        var canvas = s.Create("Canvas");
        canvas.Layer = Layers.UI;
        var host = s.Create("Main Menu");
        var mm = host.AddComponent<MainMenu>();
        mm.MMSource = Source(s, host, "Menu Music", "music-menu", loop: true, volume: 0.6f);
        mm.PlaySource = Source(s, host, "Menu Sounds", null, loop: false, volume: 1f);

        SceneKit.Image(s, canvas, "Background", "menu-bg", 0, 0, Screen.Width, Screen.Height);
        mm.SmokeParticle = Smoke(s, canvas);
        SceneKit.Image(s, canvas, "Logo", "title-logo", 0, 205);
        SceneKit.Label(s, canvas, "Title", "Grill Rush", 0, 212, 700, 140, 100, Palette.Title, bold: true).Outline = Palette.TextOutline;
        mm.TotalCoins = Coins(s, canvas);

        // The two kitchens side by side, centred over the rows below (the modes' row goes under these): Play stays the large green main button.
        SceneKit.Button(s, canvas, "Play Button", "button-play", -170, 35, "Play", mm.ClickOnPlay, 330, 106, 54);
        SteakHouseButton(s, canvas, mm, 190, 35);
        SceneKit.Button(s, canvas, "Mini Game Button", "button-orange", -290, -92, "Mini-game", mm.OpenMinigame, 250, 80, 32);
        var store = SceneKit.Button(s, canvas, "Store Button", "button-blue", 0, -92, "Store", mm.OnStoreButtonClicked, 250, 80, 34);
        store.AddListener(mm.ClickOnStoreButton);
        var quit = SceneKit.Button(s, canvas, "Quit Button", "button-red", 290, -92, "Quit", mm.OnQuitButtonClicked, 250, 80, 34);
        BackKeyAction.Press(canvas, quit); // under every pop-up: Escape on the menu itself asks whether to quit

        var links = s.Create("Links", canvas);
        MenuKit.IconButton(s, links, "How To Play", "info", -240, -284, 76, mm.ClickOnHowToPlay, "How to play");
        MenuKit.IconButton(s, links, "Rate Us", "star", -120, -284, 76, mm.RateUs, "Rate us");
        MenuKit.IconButton(s, links, "More Games", "trophy", 0, -284, 76, mm.MoreGames, "More games");
        var community = MenuKit.IconButton(s, links, "Community", "speech", 120, -284, 76, null, "Community");
        community.AddListener(community.GameObject.AddComponent<Discord>().Join);
        MenuKit.IconButton(s, links, "Privacy", "lock", 240, -284, 76, mm.OnWithdrawButtonClicked, "Privacy");

        var settingsButton = MenuKit.IconButton(s, canvas, "Settings Button", "gear", 570, 298, 84, null);

        // Pop-ups come after every button so their backdrops cover (and block) the whole menu.
        var settings = SettingsPanelBuilder.Build(s, canvas);
        settingsButton.AddListener(settings.ClickOnSettingsButton);
        // A menu that started with music off begins its track once music is switched on (master volume decides what is heard).
        settings.SettingsDialogue.Find("Music Toggle")!.GetComponent<Button>()!.AddListener(() =>
        {
            if (!mm.MMSource.IsPlaying) mm.PlayMusic();
        });
        MenuPopupsBuilder.Build(s, canvas, mm);
        var consent = ConsentBuilder.Build(s, canvas);
        (mm.GdprPopup, mm.AcceptButton, mm.AfterAccept, mm.ConsentDialogue) = (consent.AgePopup, consent.AcceptButton, consent.AfterAccept, consent.Consent);
        mm.LoadingScreen = MenuCurtainBuilder.Build(s, canvas);
        mm.CurtainHalves = new[] { mm.LoadingScreen.GetChild(0).GetComponent<UiTransition>(), mm.LoadingScreen.GetChild(1).GetComponent<UiTransition>() };
    }

    // In the steak house's wood with its steak on a plate at the left end, so it reads as a second restaurant, not a way out.
    private static void SteakHouseButton(Scene s, GameObject canvas, MainMenu mm, float x, float y)
    {
        var button = SceneKit.Button(s, canvas, "Steak House Button", "button-steakhouse", x, y, "Steak House", mm.ClickOnSteakHouse,
            280, 90, 30);
        button.AddListener(() => s.Game.Scenes.Load(SceneIndex.SteakHouse));
        var label = button.GameObject.Find("Label")!.GetComponent<Text>()!;
        label.Transform.LocalPosition = new Vector2(34, 4);
        label.Transform.Size = new Vector2(190, 90);
        SceneKit.Image(s, button.GameObject, "Steak Icon", "steak-icon", -104, 4, 72, 72).RaycastTarget = false;
    }

    private static Text Coins(Scene s, GameObject canvas)
    {
        var box = SceneKit.Image(s, canvas, "Coins Box", "coin-box", -495, 322, 230, 56);
        SceneKit.Image(s, box.GameObject, "Coin Icon", "coin", -100, 0, 60, 60);
        var label = SceneKit.Label(s, box.GameObject, "Coins Text", "0", 15, 2, 170, 52, 36, Color.White, bold: true);
        label.Outline = Palette.TextOutline;
        return label;
    }

    /// <summary>Two puffs rising from the grill on the logo; hidden while the quit dialog is up.</summary>
    private static GameObject Smoke(Scene s, GameObject canvas)
    {
        var smoke = s.Create("Menu Smoke", canvas);
        Puff(s, smoke, "Puff 1", -190, 2.4f);
        Puff(s, smoke, "Puff 2", 200, 3.1f);
        return smoke;
    }

    // Different loop lengths keep the two puffs out of step.
    private static void Puff(Scene s, GameObject parent, string name, float x, float len)
    {
        var img = SceneKit.Image(s, parent, name, "Smoke", x, 285, 80, 80);
        img.RaycastTarget = false;
        var anim = img.GameObject.AddComponent<Engine.Animation>();
        var clip = new AnimationClip("Rise", len, WrapMode.Loop)
            .Curve("", ClipProperty.LocalPositionY, new Keyframe(0f, 285f), new Keyframe(len, 345f))
            .Curve("", ClipProperty.Alpha, new Keyframe(0f, 0f), new Keyframe(0.5f, 0.75f), new Keyframe(len, 0f))
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.7f), new Keyframe(len, 1.2f));
        anim.AddClip(clip);
        anim.Clip = clip;
    }

    private static AudioSource Source(Scene s, GameObject parent, string name, string? clip, bool loop, float volume)
    {
        var src = s.Create(name, parent).AddComponent<AudioSource>();
        src.Clip = clip;
        src.Loop = loop;
        src.Volume = volume;
        return src;
    }
}
