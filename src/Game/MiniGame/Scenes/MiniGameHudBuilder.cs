using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.MiniGame;

/// <summary>The interface over the field: the title, the catch bar with its counter, the coin balance and a first hint.</summary>
internal static class MiniGameHudBuilder
{
    public static void Build(MiniGameContext k)
    {
        var hud = k.Scene.Create("HUD", k.Canvas);
        var title = SceneKit.Label(k.Scene, hud, "Title", "Veggie Catch", -470f, 306f, 320f, 70f, 42f, Palette.Title, bold: true);
        title.Outline = Palette.TextOutline;
        Bar(k, hud);
        Coins(k, hud);
        var hint = SceneKit.Label(k.Scene, hud, "Hint", "Hold and slide to move the basket. Catch them all!", 0f, 200f, 900f, 50f, 30f,
            Color.White, bold: true);
        hint.Outline = Palette.TextOutline;
        hint.GameObject.AddComponent<HintFade>().Label = hint;
    }

    // The bar and its pictures at their own size, clear of the title on the left and the coins on the right.
    private static void Bar(MiniGameContext k, GameObject hud)
    {
        var pill = SceneKit.Image(k.Scene, hud, "Catch Bar", "hud-pill", 30f, 306f, 600f, 84f);
        pill.RaycastTarget = false;
        var icon = SceneKit.Image(k.Scene, pill.GameObject, "Basket Icon", "Basket", -245f, 2f, 68f, 68f);
        icon.RaycastTarget = false;
        var frame = SceneKit.Image(k.Scene, pill.GameObject, "Bar Frame", "bar-frame", -20f, 0f, 300f, 40f);
        frame.RaycastTarget = false;
        var fill = SceneKit.Image(k.Scene, frame.GameObject, "Bar", "bar-fill", 0f, 0f, 292f, 32f);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        k.Bar = fill;
        var pulse = frame.GameObject.AddComponent<UiTransition>();
        pulse.Duration = 0.22f;
        pulse.Ease = Ease.Linear;
        pulse.Effects.Add(new ScalePulseEffect { Pulse = true, Peak = new Vector2(1.06f, 1.12f) });
        k.BarPulse = pulse;
        k.Progress = SceneKit.Label(k.Scene, pill.GameObject, "Catch Count", "0 / " + CatchEffects.RunCatches, 215f, 0f, 130f, 60f, 30f, Palette.Ink, bold: true);
    }

    // The same wallet as the menu's and the map's.
    private static void Coins(MiniGameContext k, GameObject hud)
    {
        var box = SceneKit.Image(k.Scene, hud, "Coin Balance", "coin-box", 500f, 306f, 230f, 56f);
        box.RaycastTarget = false;
        SceneKit.Image(k.Scene, box.GameObject, "Coin Icon", "coin", -100f, 0f, 60f, 60f).RaycastTarget = false;
        k.Coins = SceneKit.Label(k.Scene, box.GameObject, "Total Coins", "0", 15f, 2f, 170f, 52f, 36f, Color.White, bold: true);
        k.Coins.Outline = Palette.TextOutline;
    }
}
