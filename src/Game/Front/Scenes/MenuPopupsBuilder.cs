/*
 * Builds four hidden overlays under the menu's canvas, and stores each one's root in a field of
 * the menu component while binding its buttons to that component's handlers. Three are laid out
 * here as a dimmer with a card on it; the store takes its backdrop and card from the upgrade shop
 * builder and adds opening and closing clips to the card. Each root is deactivated once its
 * contents exist, so showing an overlay means activating the object held by the menu.
 */
using GrillRush.Engine;
using GrillRush.Game.Services;
using GrillRush.Game.UI;

namespace GrillRush.Game.Front;

/// <summary>The main menu's pop-ups: the store (the upgrade shop), quit, consent withdrawal and how to play. All start hidden.</summary>
public static class MenuPopupsBuilder
{
    /// <summary>Builds every pop-up under the canvas and wires it to the menu.</summary>
    public static void Build(Scene s, GameObject canvas, MainMenu mm)
    {
        Store(s, canvas, mm);
        Quit(s, canvas, mm);
        Consent(s, canvas, mm);
        HowToPlay(s, canvas, mm);
    }

    // The store is the upgrade shop; its clips open and close it, the closing one hiding the backdrop at its end.
    private static void Store(Scene s, GameObject canvas, MainMenu mm)
    {
        // The menu's handler replaces the shop's own close action, so the cross button and the
        // back key bound to it both run ClickOnCrossButton.
        var shop = UpgradeShopBuilder.Build(s, canvas, "Store Popup", "Main", mm.ClickOnCrossButton);
        mm.StorePopUp = shop.Popup;
        var store = shop.Card;
        mm.Store = store;
        // The clips sit on the card, not the backdrop, so the dimmed background keeps its size
        // while the card scales.
        var anim = store.AddComponent<Engine.Animation>();
        anim.PlayAutomatically = false;
        // Grows from 0.6 to 1.06 in 0.2 s, then settles at exactly 1 by 0.3 s.
        anim.AddClip(new AnimationClip(StoreClips.PopUp, 0.3f)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 0.6f), new Keyframe(0.2f, 1.06f), new Keyframe(0.3f, 1f)));
        // The event time equals the clip's length, 0.2 s; change both together so the backdrop
        // goes only after the card has shrunk. The callback looks up ClipActions on the card when
        // it fires, so that component must stay there.
        anim.AddClip(new AnimationClip(StoreClips.PopDown, 0.2f)
            .Curve("", ClipProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.2f, 0.6f))
            .Event(0.2f, go => go.GetComponent<ClipActions>()!.DoOffBlackImage()));
        store.AddComponent<ClipActions>();
        var banner = store.AddComponent<NewBannerHandler>();
        banner.BannerBox = true;
        banner.BannerBoxPos = 1;
        shop.Popup.SetActive(false);
    }

    private static void Quit(Scene s, GameObject canvas, MainMenu mm)
    {
        var popup = MenuKit.Dimmer(s, canvas, "Quit Popup");
        mm.QuitPopUp = popup;
        var card = SceneKit.Image(s, popup, "Quit Card", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, card, "Quit Title", "Leaving so soon?", 95, 44);
        MenuKit.Body(s, card, "Quit Text", "Your kitchen will be waiting for you.", 0, 20, 440, 40, 26);
        SceneKit.Button(s, card, "Yes Quit", "button-red", -115, -80, "Yes", mm.YesQuit, 200, 72, 34);
        // The back key answers No, so it never quits from here.
        BackKeyAction.Press(popup, SceneKit.Button(s, card, "No Quit", "button-green", 115, -80, "No", mm.NoQuit, 200, 72, 34));
        popup.SetActive(false);
    }

    private static void Consent(Scene s, GameObject canvas, MainMenu mm)
    {
        var popup = MenuKit.Dimmer(s, canvas, "Consent Popup");
        // Despite its name, this field holds the consent card's backdrop, not the settings panel.
        mm.SettingsPopup = popup;
        var card = SceneKit.Image(s, popup, "Consent Card", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, card, "Consent Title", "Withdraw consent?", 95, 42);
        MenuKit.Body(s, card, "Consent Text", "We will ask for your consent\nand your age again.", 0, 15, 440, 70, 26);
        SceneKit.Button(s, card, "Consent Yes", "button-red", -115, -85, "Withdraw", mm.OnSettingsYesClicked, 200, 72, 30);
        BackKeyAction.Press(popup, SceneKit.Button(s, card, "Consent No", "button-green", 115, -85, "Keep", mm.OnSettingsNoClicked, 200, 72, 30));
        popup.SetActive(false);
    }

    private static void HowToPlay(Scene s, GameObject canvas, MainMenu mm)
    {
        var popup = MenuKit.Dimmer(s, canvas, "How To Play Popup");
        mm.GamePlays = popup;
        var card = SceneKit.Image(s, popup, "How To Play Card", "panel", 0, 0, 720, 480).GameObject;
        MenuKit.Heading(s, card, "How To Play Title", "How to play", 188, 50);
        string[] steps =
        {
            "Tap plates, buns and meat to put them in place.",
            "Grill the meat, then drag it onto a bun.",
            "Fry potatoes and let the machine pour drinks.",
            "Drag each item onto the customer who wants it.",
            "Serve everyone before the clock runs out!",
        };
        for (var i = 0; i < steps.Length; i++)
        {
            // Rows run from 105 down to -119 in steps of 56. A sixth would land at -175, on top of
            // the button at -178.
            var y = 105 - i * 56;
            var badge = SceneKit.Image(s, card, "Step " + (i + 1), "button-round", -275, y, 44, 44);
            SceneKit.Label(s, badge.GameObject, "Label", (i + 1).ToString(), 0, 1, 44, 44, 26, Palette.Ink, bold: true);
            MenuKit.Body(s, card, "Step Text " + (i + 1), steps[i], 25, y, 540, 44, 25, TextAlign.Left);
        }
        BackKeyAction.Press(popup, SceneKit.Button(s, card, "How To Play Back", "button-green", 0, -178, "Got it!", mm.ClickOnBack, 220, 70, 32));
        popup.SetActive(false);
    }
}
