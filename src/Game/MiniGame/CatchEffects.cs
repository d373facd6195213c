using System.Globalization;
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.MiniGame;

/// <summary>
/// What the player sees and hears of a run besides the bar: the catch, miss and win sounds, the caught vegetables piling up
/// in the basket, a "+1" that floats up from the basket and the catch counter next to the bar.
/// </summary>
public sealed class CatchEffects : Component
{
    /// <summary>Catches that fill the bar.</summary>
    public const int BarCatches = 10;

    /// <summary>Catches a run needs: the one that finds the bar full wins (the lose panel names the same number).</summary>
    public const int RunCatches = BarCatches + 1;

    public AudioSource Sfx = null!;
    public bool IsSoundOn;
    /// <summary>Slots inside the basket, filled one per catch (hidden at the start).</summary>
    public Image[] Pile = Array.Empty<Image>();
    /// <summary>The floating label shown over the basket on a catch.</summary>
    public Text PopLabel = null!;
    /// <summary>The counter beside the bar.</summary>
    public Text ProgressLabel = null!;
    /// <summary>Pulses the bar on every catch.</summary>
    public UiTransition? BarPulse;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        for (var i = 0; i < Pile.Length; i++) Pile[i].GameObject.SetActive(false);
        PopLabel.GameObject.SetActive(false);
        ProgressLabel.Content = Progress(0);
    }

    /// <summary>A catch: counts it, drops the vegetable's picture into the basket and floats a "+1".</summary>
    public void Caught(int collected, Sprite? vegetable, bool won)
    {
        Play(won ? "win" : "catch");
        ProgressLabel.Content = won ? "Basket full!" : Progress(collected);
        BarPulse?.Play();
        if (collected - 1 < Pile.Length)
        {
            var slot = Pile[collected - 1];
            slot.Sprite = vegetable;
            slot.GameObject.SetActive(true);
            slot.Transform.LocalScale = new Vector2(0.3f, 0.3f);
            Tween.ScaleTo(this, slot.Transform, 1f, 0.3f, Ease.OutBack);
        }
        Float(won ? "+" + CollisionDetector.WinCoins.ToString(CultureInfo.InvariantCulture) : "+1");
    }

    /// <summary>The run was lost.</summary>
    public void Missed()
    {
        Play("miss");
        ProgressLabel.Content = "Missed!";
    }

    private void Float(string text)
    {
        var label = PopLabel.GameObject;
        Tween.StopAll(label.Transform);
        label.SetActive(true);
        PopLabel.Content = text;
        var start = Transform.Position + new Vector2(0f, 1.4f);
        label.Transform.Position = start;
        PopLabel.Color = PopLabel.Color.WithAlpha(1f);
        Tween.MoveTo(this, label.Transform, start + new Vector2(0f, 1.2f), 0.8f, Ease.OutQuad);
        Tween.FadeTo(this, PopLabel, 0f, 0.8f, Ease.InQuad);
    }

    private void Play(string clip)
    {
        if (IsSoundOn) Sfx.PlayOneShot(clip);
    }

    private static string Progress(int collected) =>
        collected.ToString(CultureInfo.InvariantCulture) + " / " + RunCatches.ToString(CultureInfo.InvariantCulture);
}
