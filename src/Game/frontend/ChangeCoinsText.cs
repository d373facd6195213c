using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Writes the fast-food balance into a label when created.</summary>
public sealed class ChangeCoinsText : Component
{
    public Text topCoinsText = null!;

    protected override void Awake() => topCoinsText.Content = Game.Prefs.GetInt(Constants.totalCoinsFF, 0).ToString();
}
