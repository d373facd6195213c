using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The three power-up buttons at the right end of the window sill, "Auto Trash", "Time Stop" and "Time Increase", each a round
/// button with its picture ("Icon") and its price ("Price": a coin and the amount) on it, and the manager they call through.
/// </summary>
public static class PowerUpsBuilder
{
    private const string BuySound = "powerup", BoughtClipName = "Power Up";
    private const float ButtonSize = 58f, IconSize = 40f, PriceFont = 17f;
    private static readonly Vector2 IconAt = new(0, 6);
    private static readonly Vector2 PriceAt = new(0, -24), PriceSize = new(56, 22);
    // In a row on the window sill right of the fourth customer, under its bubble: the column the kitchen plan gives them
    // lies over that bubble and hid the last items of its order.
    private static readonly Color PricePill = new(0.16f, 0.09f, 0.05f, 0.8f);

    private readonly record struct PowerUp(string Name, string Icon, int Price, Action<PowerUpsFF> Press);

    private static readonly PowerUp[] PowerUps =
    {
        new("Auto Trash", "auto-trash", PowerUpsFF.AutoTrashPrice, p => p.doAutoTrashOn()),
        new("Time Stop", "stopwatch", PowerUpsFF.TimeStopPrice, p => p.stopTimeOfOrder()),
        new("Time Increase", "plus-minute", PowerUpsFF.TimeIncreasePrice, p => p.increaseTimeOfOrder()),
    };

    /// <summary>Builds the buttons under the interface root; call after the display and before the level list, which covers them.</summary>
    public static PowerUpManagerFF Build(KitchenContext<FFGameManager> ctx)
    {
        var s = ctx.Scene;
        var manager = ctx.Manager<PowerUpManagerFF>("Power Up Manager");
        manager.ffGameManager = ctx.Hub;
        var root = SceneKit.Rect(s, ctx.Ui, "Power Ups", 0, 0, 0, 0);
        manager.powerUps = new GameObject[PowerUps.Length];
        for (var i = 0; i < PowerUps.Length; i++)
            manager.powerUps[i] = Button(ctx, root, manager, PowerUps[i], KitchenPlan.PowerUps[i]);
        return manager;
    }

    private static GameObject Button(KitchenContext<FFGameManager> ctx, GameObject root, PowerUpManagerFF manager, PowerUp kind, Vector2 at)
    {
        var s = ctx.Scene;
        var button = SceneKit.Button(s, root, kind.Name, "button-round", at.X, at.Y, null, null, ButtonSize, ButtonSize);
        var go = button.GameObject;
        var component = go.AddComponent<PowerUpsFF>();
        button.AddListener(() => kind.Press(component));
        component.powerUpManagerFF = manager;
        component.powerUpSource = go.AddComponent<AudioSource>();
        component.powerUpSound = BuySound;

        SceneKit.Image(s, go, "Icon", kind.Icon, IconAt.X, IconAt.Y, IconSize, IconSize).RaycastTarget = false;
        var price = SceneKit.Image(s, go, "Price", "white", PriceAt.X, PriceAt.Y, PriceSize.X, PriceSize.Y);
        price.Color = PricePill;
        price.RaycastTarget = false;
        SceneKit.Image(s, price.GameObject, "Coin", "coin", -PriceSize.X / 2f + 10, 0, 20, 20).RaycastTarget = false;
        var amount = SceneKit.Label(s, price.GameObject, "Amount", kind.Price.ToString(), 9, 0, PriceSize.X - 18, PriceSize.Y, PriceFont,
            Color.White, bold: true);
        amount.Outline = Palette.TextOutline;

        var bought = go.AddComponent<Animation>();
        bought.PlayAutomatically = false;
        bought.Clip = BoughtClip(price);
        return go;
    }

    // A pop of the button; the picture and the price dim to say it is used up for this level.
    private static AnimationClip BoughtClip(Image price) =>
        new AnimationClip(BoughtClipName, 0.5f)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 1), new Keyframe(0.15f, 1.25f), new Keyframe(0.4f, 1))
            .Curve("Icon", ClipProperty.Alpha, new Keyframe(0, 1), new Keyframe(0.5f, 0.45f))
            .Curve("Price", ClipProperty.Alpha, new Keyframe(0, price.Color.A), new Keyframe(0.5f, 0.3f))
            .Curve("Price/Amount", ClipProperty.Alpha, new Keyframe(0, 1), new Keyframe(0.5f, 0.4f))
            .Curve("Price/Coin", ClipProperty.Alpha, new Keyframe(0, 1), new Keyframe(0.5f, 0.4f));
}
