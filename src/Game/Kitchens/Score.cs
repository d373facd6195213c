using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Kitchens;

/// <summary>A kitchen's running score over all its levels, stored under its key ("HighScoreFF", "HighScore").</summary>
public sealed class Score : Component
{
    /// <summary>"Score Label".</summary>
    public Text Label = null!;

    /// <summary>The kitchen's score key (<see cref="KitchenKind.HighScoreKey"/>).</summary>
    public string SavedKey = "";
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
        Total = Game.Prefs.GetInt(SavedKey, 0);
        ShowScore();
    }

    public void AddScore(int scoreOfOrder)
    {
        Total = ScoreTally.Add(Game.Prefs, SavedKey, Total, scoreOfOrder, IsSoundOn ? AddScoreSource : null, AddScoreSound, ScoreAnims, TextAnim);
        ShowScore();
    }

    public void ShowScore() => ScoreTally.Show(Label, Total);
}
