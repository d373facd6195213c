/*
 * Holds a score that carries over between levels: waking loads the saved total and shows it, then
 * each order's score goes through ScoreTally, whose result replaces the total before the label is
 * redrawn.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>The player's cumulative score over all levels ("HighScoreFF"); child 1 is its label.</summary>
public sealed class Score : Component
{
    /// <summary>"Score Label".</summary>
    public Text Label = null!;

    public UiManager UiManager = null!;
    public Animation? ScoreAnims;
    public int Total;
    public string TextAnim = "";
    public string AddScoreSound = "coin";
    public AudioSource? AddScoreSource;
    public bool IsSoundOn;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        TextAnim = ScoreTally.Pulse(ScoreAnims);
        Total = Game.Prefs.GetInt(Constants.FastFoodHighScore, 0);
        ShowScore();
    }

    public void AddScore(int scoreOfOrder)
    {
        // Total must take the returned value, since it is the base for the next order. With sound
        // off, a null source is passed.
        Total = ScoreTally.Add(Game.Prefs, Constants.FastFoodHighScore, Total, scoreOfOrder, IsSoundOn ? AddScoreSource : null, AddScoreSound, ScoreAnims, TextAnim);
        ShowScore();
    }

    public void ShowScore() => ScoreTally.Show(Label, Total);
}
