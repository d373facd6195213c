using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>
/// The look of a power-up button in both kitchens: a round button with its picture ("Icon"), its price ("Price": a coin and the
/// amount) and the default clip that pops it and dims picture and price once it is bought.
/// </summary>
public static class PowerUpButton
{
    public const string BuySound = "powerup", BoughtClipName = "Power Up";
    private const float ButtonSize = 58f, IconSize = 40f, PriceFont = 17f;
    private static readonly Vector2 IconAt = new(0, 6);
    private static readonly Vector2 PriceAt = new(0, -24), PriceSize = new(56, 22);
    private static readonly Color PricePill = new(0.16f, 0.09f, 0.05f, 0.8f);

    /// <summary>A power-up as its button shows it.</summary>
    public readonly record struct Kind(string Name, string Icon, int Price);

    /// <summary>The three power-ups, in the order of their places: auto trash, time stop, time increase.</summary>
    public static readonly Kind[] Kinds =
    {
        new("Auto Trash", "auto-trash", PowerUpPurchase.AutoTrashPrice),
        new("Time Stop", "stopwatch", PowerUpPurchase.TimeStopPrice),
        new("Time Increase", "plus-minute", PowerUpPurchase.TimeIncreasePrice),
    };

    // What a press of each button calls, in the order of Kinds.
    private static readonly Action<PowerUps>[] Presses = { p => p.DoAutoTrashOn(), p => p.StopTimeOfOrder(), p => p.IncreaseTimeOfOrder() };

    /// <summary>
    /// The three buttons at <paramref name="places"/>, in <see cref="Kinds"/> order, each with its buying component and an audio
    /// source for it, bought through <paramref name="manager"/>, which keeps them.
    /// </summary>
    public static GameObject[] BuildAll(Scene s, GameObject root, IReadOnlyList<Vector2> places, PowerUpManager manager)
    {
        var buttons = new GameObject[Kinds.Length];
        for (var i = 0; i < Kinds.Length; i++)
        {
            var button = Build(s, root, Kinds[i].Name, Kinds[i].Icon, Kinds[i].Price, places[i]);
            var component = button.GameObject.AddComponent<PowerUps>();
            component.PowerUpManager = manager;
            (component.PowerUpSource, component.PowerUpSound) = (button.GameObject.AddComponent<AudioSource>(), BuySound);
            var press = Presses[i];
            button.AddListener(() => press(component));
            buttons[i] = button.GameObject;
        }
        manager.PowerUps = buttons;
        return buttons;
    }

    /// <summary>Builds the button; the caller adds the component that buys and its listener.</summary>
    public static Button Build(Scene s, GameObject root, string name, string icon, int price, Vector2 at)
    {
        var button = SceneKit.Button(s, root, name, "button-round", at.X, at.Y, null, null, ButtonSize, ButtonSize);
        var go = button.GameObject;
        SceneKit.Image(s, go, "Icon", icon, IconAt.X, IconAt.Y, IconSize, IconSize).RaycastTarget = false;
        var pill = SceneKit.Image(s, go, "Price", "white", PriceAt.X, PriceAt.Y, PriceSize.X, PriceSize.Y);
        pill.Color = PricePill;
        pill.RaycastTarget = false;
        SceneKit.Image(s, pill.GameObject, "Coin", "coin-20", -PriceSize.X / 2f + 10, 0, 20, 20).RaycastTarget = false;
        var amount = SceneKit.Label(s, pill.GameObject, "Amount", price.ToString(), 9, 0, PriceSize.X - 18, PriceSize.Y, PriceFont,
            Color.White, bold: true);
        amount.Outline = Palette.TextOutline;
        var bought = go.AddComponent<Animation>();
        bought.PlayAutomatically = false;
        bought.Clip = BoughtClip(pill);
        return button;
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
