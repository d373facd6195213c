/*
 * Lays out the mini-game's interface under one HUD object: title, catch bar, coin balance and
 * hint. Bar and Coins both start from Pill, which returns the plate their contents are attached
 * to. The parts that change during play (fill, pulse, catch count and coin label) are stored in
 * the shared MiniGameContext, so Build must run before anything reads them there.
 */
using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The interface over the field: the title, the catch bar with its counter, the coin balance and a first hint.</summary>
internal static class MiniGameHudBuilder
{
    private static readonly Color PillColor = new(1f, 0.99f, 0.95f, 0.9f);
    private static readonly Color PillRim = new(0.29f, 0.2f, 0.13f, 0.35f);
    private const float BarScale = 1.45f;

    public static void Build(MiniGameContext k)
    {
        var hud = k.Scene.Create("HUD", k.Canvas);
        var title = SceneKit.Label(k.Scene, hud, "Title", "Veggie Catch", -470f, 312f, 320f, 70f, 42f, Palette.Title, bold: true);
        title.Outline = Palette.TextOutline;
        Bar(k, hud);
        Coins(k, hud);
        var hint = SceneKit.Label(k.Scene, hud, "Hint", "Hold and slide to move the basket. Catch them all!", 0f, 200f, 900f, 50f, 30f,
            Color.White, bold: true);
        hint.Outline = Palette.TextOutline;
        hint.GameObject.AddComponent<HintFade>().label = hint;
    }

    private static void Bar(MiniGameContext k, GameObject hud)
    {
        var pill = Pill(k, hud, "Catch Bar", 0f, 300f, 720f, 96f);
        var icon = SceneKit.Image(k.Scene, pill.GameObject, "Basket Icon", "Basket", -305f, 2f, 76f, 76f);
        icon.RaycastTarget = false;
        // Frame and fill share BarScale, so the border stays even: 435 against 423.4 wide leaves
        // 5.8 at each end.
        var frame = SceneKit.Image(k.Scene, pill.GameObject, "Bar Frame", "bar-frame", -25f, 0f, 300f * BarScale, 40f * BarScale);
        frame.RaycastTarget = false;
        var fill = SceneKit.Image(k.Scene, frame.GameObject, "Bar", "bar-fill", 0f, 0f, 292f * BarScale, 32f * BarScale);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty to agree with the "0 / total" text below.
        fill.FillAmount = 0f;
        k.Bar = fill;
        // The pulse sits on the frame and the fill is its child, so both swell together while the
        // icon and count, attached to the pill, keep still.
        var pulse = frame.GameObject.AddComponent<UiTransition>();
        pulse.Duration = 0.22f;
        pulse.Ease = Ease.Linear;
        pulse.Effects.Add(new ScalePulseEffect { Pulse = true, Peak = new Vector2(1.06f, 1.12f) });
        k.BarPulse = pulse;
        k.Progress = SceneKit.Label(k.Scene, pill.GameObject, "Catch Count", "0 / " + CatchEffects.RunCatches, 270f, 0f, 170f, 60f, 30f, Palette.Ink, bold: true);
    }

    private static void Coins(MiniGameContext k, GameObject hud)
    {
        var pill = Pill(k, hud, "Coin Balance", 530f, 312f, 190f, 70f);
        SceneKit.Image(k.Scene, pill.GameObject, "Coin Icon", "coin", -58f, 0f, 58f, 58f).RaycastTarget = false;
        k.Coins = SceneKit.Label(k.Scene, pill.GameObject, "Total Coins", "0", 40f, 0f, 120f, 60f, 38f, Palette.Ink, TextAlign.Left, bold: true);
    }

    // A light plate with a thin dark rim behind it.
    private static Image Pill(MiniGameContext k, GameObject hud, string name, float x, float y, float w, float h)
    {
        // The rim is the parent and sits 2 lower; the plate's own offset of 2 cancels that, so the
        // plate is centred on (x, y). With 8 added to each dimension, the rim shows 4 at the
        // sides, 2 above and 6 below, like a slight shadow.
        var rim = k.Rect(hud, name + " Rim", x, y - 2f, w + 8f, h + 8f, PillRim);
        var pill = SceneKit.Image(k.Scene, rim.GameObject, name, "white", 0f, 2f, w, h);
        pill.Color = PillColor;
        pill.RaycastTarget = false;
        return pill;
    }
}
