using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>The pieces both kitchens' level displays are made of: white outlined labels, dark pills behind them, pulses.</summary>
public static class HudKit
{
    public const float LabelFont = 34;

    /// <summary>A white outlined label in the strip, placed by its aligned edge (x is the centre for centred text).</summary>
    public static Text Label(Scene s, GameObject parent, string name, string text, float x, float w, TextAlign align)
    {
        var label = SceneKit.Label(s, parent, name, text, align == TextAlign.Center ? x : x + (align == TextAlign.Left ? w / 2 : -w / 2),
            0, w, 48, LabelFont, Color.White, align, bold: true);
        label.Outline = Palette.TextOutline;
        return label;
    }

    /// <summary>A tinted pill behind a label.</summary>
    public static void Back(Scene s, GameObject parent, float x, float w, Color tint) =>
        SceneKit.Image(s, parent, "Back", "white", x, 0, w, 44).Color = tint;

    /// <summary>
    /// "Coins" at (<paramref name="x"/>, <paramref name="y"/>): the frame of the level's coin bar, the bar itself as child
    /// <paramref name="barChild"/> (its fill the level's share of coins, empty) with the balance label as its child
    /// <paramref name="balanceChild"/> and three empty stars after it. The caller adds the coin icon and the component.
    /// </summary>
    /// <summary>What a coin bar is made of: the frame, its filling bar, the balance on it and its three stars.</summary>
    public readonly record struct CoinBarParts(GameObject Root, Image Bar, Text Balance, Image[] Stars);

    public static CoinBarParts CoinBar(Scene s, GameObject root, float x, float y)
    {
        var coins = SceneKit.Image(s, root, "Coins", "bar-frame", x, y, 300, 40).GameObject;
        var bar = SceneKit.Image(s, coins, "Bar", "bar-fill-yellow", 0, 0, 292, 32);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        var balance = Label(s, bar.GameObject, "Balance", "0", 0, 200, TextAlign.Center);
        balance.FontSize = 28;
        var stars = new Image[3];
        for (var i = 0; i < 3; i++) stars[i] = SceneKit.Image(s, bar.GameObject, "Star " + (i + 1), "star-empty", 182 + i * 40, 0, 40, 40);
        return new CoinBarParts(coins, bar, balance, stars);
    }

    /// <summary>
    /// "Coins", the coin bar (<see cref="CoinBar"/>) at <paramref name="x"/>, <paramref name="y"/> with its
    /// <see cref="Kitchens.Coins"/> and an audio source for it, paying into <paramref name="balanceKey"/>;
    /// <paramref name="served"/> and <paramref name="levelCompleted"/> are the kitchen's side.
    /// </summary>
    public static Coins Coins(Scene s, GameObject root, float x, float y, string balanceKey, Func<int> served, Action levelCompleted,
        bool keepsLastPay = false)
    {
        var bar = CoinBar(s, root, x, y);
        var coins = bar.Root.AddComponent<Coins>();
        (coins.Bar, coins.Balance, coins.Stars) = (bar.Bar, bar.Balance, bar.Stars);
        (coins.BalanceKey, coins.KeepsLastPay, coins.Served, coins.LevelCompleted) = (balanceKey, keepsLastPay, served, levelCompleted);
        coins.Star = s.Game.Resources.GetSprite("star");
        coins.AddCoinsSource = bar.Root.AddComponent<AudioSource>();
        return coins;
    }

    /// <summary>
    /// The level clock on its timer: "Minutes" ("0:", right-aligned) and "Seconds" ("00"), meeting near the timer's centre, its
    /// tick and what time up does in the kitchen.
    /// </summary>
    public static Clock Clock(Scene s, GameObject timer, Action timeUp)
    {
        var clock = timer.AddComponent<Clock>();
        clock.MinutesLabel = Label(s, timer, "Minutes", "0:", 14, 56, TextAlign.Right);
        clock.SecondsLabel = Label(s, timer, "Seconds", "00", 16, 60, TextAlign.Left);
        clock.TimeUp = timeUp;
        clock.ClockSource = timer.AddComponent<AudioSource>();
        return clock;
    }

    /// <summary>
    /// The customer count beside its <paramref name="picture"/>: "Served" ("0", right-aligned) and "Total" ("/0"), the faces
    /// of the kitchen's <paramref name="appearances"/>.
    /// </summary>
    public static CustomersCount CustomersCount(Scene s, GameObject count, Image picture, int appearances)
    {
        var served = Label(s, count, "Served", "0", 24, 52, TextAlign.Right);
        var total = Label(s, count, "Total", "/0", 26, 60, TextAlign.Left);
        var component = count.AddComponent<CustomersCount>();
        (component.Picture, component.Served, component.Total) = (picture, served, total);
        component.Pictures = new NumberedNames("c", appearances);
        return component;
    }

    /// <summary>The running score on its object, stored under <paramref name="savedKey"/>, pulsing with <paramref name="pulse"/>.</summary>
    public static Score Score(GameObject score, Text label, Animation pulse, string savedKey)
    {
        var component = score.AddComponent<Score>();
        (component.Label, component.ScoreAnims, component.SavedKey) = (label, pulse, savedKey);
        component.AddScoreSource = score.AddComponent<AudioSource>();
        return component;
    }

    /// <summary>A grow-and-settle pulse on a child (or the object itself for "").</summary>
    public static AnimationClip Pulse(string name, string path, float peak) =>
        new AnimationClip(name, 0.6f).Curve(path, ClipProperty.Scale, new Keyframe(0, 1), new Keyframe(0.15f, peak), new Keyframe(0.4f, 1));
}
