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
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        textAnim = scoreAnims?.GetClip("Coin Bar")?.Name ?? "";
        score = Game.Prefs.GetInt(Constants.highScore, 0);
        showScore();
    }

    public void addScore(int scoreOfOrder)
    {
        if (isSoundOn) addScoreSource?.PlayOneShot(addScoreSound, 1f);
        score += scoreOfOrder;
        Game.Prefs.SetInt(Constants.highScore, score);
        scoreAnims?.Play(textAnim);
        showScore();
    }

    public void showScore() => GameObject.GetChild(LabelChild).GetComponent<Text>()!.Content = score.ToString();
}
