using System.Globalization;
using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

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

    public AudioSource sfx = null!;
    public bool isSoundOn;
    /// <summary>Slots inside the basket, filled one per catch (hidden at the start).</summary>
    public Image[] pile = Array.Empty<Image>();
    /// <summary>The floating label shown over the basket on a catch.</summary>
    public Text popLabel = null!;
    /// <summary>The counter beside the bar.</summary>
    public Text progressLabel = null!;
    /// <summary>Pulses the bar on every catch.</summary>
    public UiTransition? barPulse;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        for (var i = 0; i < pile.Length; i++) pile[i].GameObject.SetActive(false);
        popLabel.GameObject.SetActive(false);
        progressLabel.Content = Progress(0);
    }

    /// <summary>A catch: counts it, drops the vegetable's picture into the basket and floats a "+1".</summary>
    public void Caught(int collected, Sprite? vegetable, bool won)
    {
        Play(won ? "win" : "catch");
        progressLabel.Content = won ? "Basket full!" : Progress(collected);
        barPulse?.Play();
        if (collected - 1 < pile.Length)
        {
            var slot = pile[collected - 1];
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
        progressLabel.Content = "Missed!";
    }

    private void Float(string text)
    {
        var label = popLabel.GameObject;
        Tween.StopAll(label.Transform);
        label.SetActive(true);
        popLabel.Content = text;
        var start = Transform.Position + new Vector2(0f, 1.4f);
        label.Transform.Position = start;
        popLabel.Color = popLabel.Color.WithAlpha(1f);
        Tween.MoveTo(this, label.Transform, start + new Vector2(0f, 1.2f), 0.8f, Ease.OutQuad);
        Tween.FadeTo(this, popLabel, 0f, 0.8f, Ease.InQuad);
    }

    private void Play(string clip)
    {
        if (isSoundOn) sfx.PlayOneShot(clip);
    }

    private static string Progress(int collected) =>
        collected.ToString(CultureInfo.InvariantCulture) + " / " + RunCatches.ToString(CultureInfo.InvariantCulture);
}
