using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Services;

/// <summary>
/// The two first-start dialogs of the main menu: "Age Popup" (the age slider and "Age OK") and, over it, "Consent Dialogue"
/// (the privacy notice with "Accept Button", "Decline Button" and "Privacy Policy Button", which start hidden). Both start
/// shown; their components hide them once answered.
/// </summary>
public static class ConsentBuilder
{
    /// <summary>What the menu wires: the age popup, its OK button and the pressed look, and the consent dialog.</summary>
    public readonly record struct Dialogs(GameObject AgePopup, GameObject AcceptButton, GameObject AfterAccept, Consent Consent);

    /// <summary>Builds both dialogs under the canvas.</summary>
    public static Dialogs Build(Scene s, GameObject canvas)
    {
        var (popup, ok, pressed) = AgePopup(s, canvas);
        return new Dialogs(popup, ok, pressed, ConsentDialogue(s, canvas));
    }

    private static (GameObject Popup, GameObject Ok, GameObject Pressed) AgePopup(Scene s, GameObject canvas)
    {
        var popup = MenuKit.Dimmer(s, canvas, "Age Popup");
        BackKeyAction.Run(popup, () => { }); // it must be answered: Escape does nothing here
        var card = SceneKit.Image(s, popup, "Age Card", "panel-age", 0, 0, 560, 380).GameObject;
        MenuKit.Heading(s, card, "Age Title", "How old are you?", 130, 44);
        MenuKit.Body(s, card, "Age Text", "Slide to your age, then press OK.", 0, 76, 500, 34, 24);

        var label = SceneKit.Label(s, card, "Age Value", "Age: 3", 0, 30, 300, 44, 34, Palette.Ink, bold: true);
        var track = SceneKit.Image(s, card, "Age Slider", "age-track", 0, -26, 420, 34);
        var fill = SceneKit.Image(s, track.GameObject, "Track", "age-fill", 0, 0, 400, 14);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        var knob = SceneKit.Image(s, track.GameObject, "Knob", "button-round", 0, 0, 52, 52);
        knob.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<AgeSlider>();
        slider.Knob = knob.GameObject;
        slider.Label = label;
        slider.Fill = fill;

        var gate = popup.AddComponent<ConsentPopup>();
        gate.Slider = slider;
        slider.OnValueChanged = gate.SetAge;
        var ok = SceneKit.Button(s, card, "Age OK", "button-green", 0, -100, "OK", gate.AcceptedButtonClicked, 220, 76, 36);
        var pressed = SceneKit.Image(s, card, "Age OK Pressed", "button-green", 0, -100, 220, 76);
        pressed.Color = new Color(0.8f, 0.8f, 0.8f, 1f);
        SceneKit.Image(s, pressed.GameObject, "Check", "check", 0, 2, 48, 48).RaycastTarget = false;
        gate.AcceptButton = ok.GameObject;
        gate.AfterAccept = pressed.GameObject;
        // inside the cream sheet, clear of the orange frame
        var privacy = SceneKit.Label(s, card, "Age Privacy", "Privacy Policy", 0, -156, 200, 26, 20, Palette.Ink, bold: true);
        privacy.RaycastTarget = true;
        privacy.GameObject.AddComponent<Button>().AddListener(gate.OnPrivacyButtonClicked);

        return (popup, ok.GameObject, pressed.GameObject);
    }

    private static Consent ConsentDialogue(Scene s, GameObject canvas)
    {
        var dialog = MenuKit.Dimmer(s, canvas, "Consent Dialogue");
        BackKeyAction.Run(dialog, () => { }); // it must be answered: Escape does nothing here
        var card = SceneKit.Image(s, dialog, "Consent Dialogue Card", "panel", 0, 0, 720, 480).GameObject;
        var heading = MenuKit.Heading(s, card, "Consent Heading", "", 188, 46);
        var text = MenuKit.Body(s, card, "Consent Notice", "", 0, 36, 640, 250, 22);

        var consent = dialog.AddComponent<Consent>();
        consent.Heading = heading;
        consent.MText = text;
        consent.AcceptButton = SceneKit.Button(s, card, "Accept Button", "button-green", 150, -130, "Accept",
            consent.ConsentAccepted, 240, 80, 34).GameObject;
        consent.DeclineButton = SceneKit.Button(s, card, "Decline Button", "button-red", -150, -130, "Decline",
            consent.ConsentDeclined, 240, 80, 34).GameObject;
        var policy = SceneKit.Label(s, card, "Privacy Policy Button", "Privacy Policy", 0, -196, 220, 30, 22, Palette.Ink, bold: true);
        policy.RaycastTarget = true;
        policy.GameObject.AddComponent<Button>().AddListener(consent.PrivacyPolicy);
        consent.PrivacyPolicyButton = policy.GameObject;
        foreach (var button in new[] { consent.AcceptButton, consent.DeclineButton, consent.PrivacyPolicyButton })
            button.SetActive(false);
        return consent;
    }
}
