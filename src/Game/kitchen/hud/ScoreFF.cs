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
        textAnim = scoreAnims?.GetClip("Coin Bar")?.Name ?? "";
        score = Game.Prefs.GetInt(Constants.highScoreFF, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        if (isSoundOn) addScoreSource?.PlayOneShot(addScoreSound, 1f);
        score += scoreOfOrder;
        Game.Prefs.SetInt(Constants.highScoreFF, score);
        scoreAnims?.Play(textAnim);
        showScore();
    }

    public void showScore() => GameObject.GetChild(LabelChild).GetComponent<Text>()!.Content = score.ToString();
}
