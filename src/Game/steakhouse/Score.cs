/*
 * Keeps the running total in memory: waking loads it from the prefs, and each addition replaces it
 * with what ScoreTally returns before the label is redrawn.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The steak house's cumulative score over all levels ("HighScore"); child 0 is its label.</summary>
public sealed class Score : Component
{
    public const int LabelChild = 0;

    public UiManager uiManager = null!;
    public Animation? scoreAnims;
    public int score;
    public string textAnim = "";
    public string addScoreSound = "coin";
    public AudioSource? addScoreSource;
    public bool isSoundOn;

    protected override void Awake()
    {
        // The sound setting is read just once, here, so a later change to it does not reach this
        // component.
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        textAnim = ScoreTally.Pulse(scoreAnims);
        score = Game.Prefs.GetInt(Constants.highScore, 0);
        // Must follow the load, or the label would show the field's initial 0.
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        score = ScoreTally.Add(Game.Prefs, Constants.highScore, score, scoreOfOrder, isSoundOn ? addScoreSource : null, addScoreSound, scoreAnims, textAnim);
        showScore();
    }

    public void showScore() => ScoreTally.Show(GameObject, LabelChild, score);
}
