/*
 * Loads the saved total when the component wakes, then has ScoreTally add each order's points,
 * store the sum and pulse the display, redrawing the label after each change.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The player's cumulative score over all levels ("HighScoreFF"); child 1 is its label.</summary>
public sealed class ScoreFF : Component
{
    public const int LabelChild = 1;

    public UiManagerFF uiManagerff = null!;
    public Animation? scoreAnims;
    public int score;
    public string textAnim = "";
    public string addScoreSound = "coin";
    public AudioSource? addScoreSource;
    public bool isSoundOn;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        textAnim = ScoreTally.Pulse(scoreAnims);
        score = Game.Prefs.GetInt(Constants.highScoreFF, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        // The sum starts from the score field, not the stored value, so a change made to the key
        // after Awake would be overwritten here.
        score = ScoreTally.Add(Game.Prefs, Constants.highScoreFF, score, scoreOfOrder, isSoundOn ? addScoreSource : null, addScoreSound, scoreAnims, textAnim);
        showScore();
    }

    public void showScore() => ScoreTally.Show(GameObject, LabelChild, score);
}
