using System.Globalization;
using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.MiniGame;

/// <summary>
/// "3", "2", "1", "Go!" in the middle of the garden before the first vegetable falls, so the player has a moment to find
/// the basket. Each number pops in and fades over its second.
/// </summary>
public sealed class CatchCountdown : Component
{
    /// <summary>Numbers shown, one a second, before "Go!".</summary>
    public const int From = 3;

    /// <summary>Seconds "Go!" stays up once the first vegetable falls.</summary>
    public const float GoSeconds = 0.6f;

    private static readonly string[] Numbers = Enumerable.Range(0, From + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    public Text Label = null!;
    public string TickSound = "count-tick";
    public AudioSource? Source;

    /// <summary>Counts down, then runs the start (the first vegetable's fall).</summary>
    public void Begin(Action start) => StartRoutine(Run(start));

    private IEnumerator<Wait> Run(Action start)
    {
        var soundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        Label.GameObject.SetActive(true);
        for (var n = From; n > 0; n--)
        {
            Show(Numbers[n]);
            if (soundOn) Source?.PlayOneShot(TickSound, 0.8f);
            yield return Wait.Seconds(1f);
        }
        Show("Go!");
        start();
        yield return Wait.Seconds(GoSeconds);
        Label.GameObject.SetActive(false);
    }

    private void Show(string text)
    {
        Label.Content = text;
        var t = Label.Transform;
        Tween.StopAll(t);
        t.LocalScale = new Vector2(0.4f, 0.4f);
        Tween.ScaleTo(this, t, 1f, 0.35f, Ease.OutBack);
        Label.Color = Label.Color.WithAlpha(1f);
        Tween.FadeTo(this, Label, 0.25f, 1f, Ease.InQuad);
    }
}
