using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The cumulative score over all levels ("HighScoreFF").</summary>
public sealed class ScoreFF : Component
{
    public UiManagerFF uiManagerff = null!;
    public int score;
    public string addScoreSound = "coin";
    public AudioSource? addScoreSource;
    public bool isSoundOn;
    public Text scoreLabel = null!;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        score = Game.Prefs.GetInt(Constants.highScoreFF, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        if (isSoundOn) addScoreSource?.PlayOneShot(addScoreSound, 1f);
        score += scoreOfOrder;
        Game.Prefs.SetInt(Constants.highScoreFF, score);
        showScore();
    }

    public void showScore() => scoreLabel.Content = score.ToString();
}
