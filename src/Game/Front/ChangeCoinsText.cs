using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Front;

/// <summary>Writes the fast-food balance into a label when created.</summary>
public sealed class ChangeCoinsText : Component
{
    public Text TopCoinsText = null!;

    protected override void Awake() => TopCoinsText.Content = Game.Prefs.GetInt(Constants.FastFoodTotalCoins, 0).ToString();
}
