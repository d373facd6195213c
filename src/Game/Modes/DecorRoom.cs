using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// The decorations of the kitchen's room ("Decor" behind the customers): each owned piece shows, and an owned counter colour
/// tints "Counter". Refreshed when the scene starts and after each purchase, so a piece bought in the kitchen's shop shows
/// at once.
/// </summary>
public sealed class DecorRoom : Component
{
    public string Kitchen = ModeKeys.FastFood;
    public GameObject[] Pieces = Array.Empty<GameObject>();
    public DecorTable.Decor[] Decors = Array.Empty<DecorTable.Decor>();
    public Image? Counter;

    public static DecorRoom? Of(Scene scene) => scene.FindObjectOfType<DecorRoom>(includeInactive: true);

    protected override void Awake() => Refresh();

    /// <summary>Shows what is owned.</summary>
    public void Refresh()
    {
        var prefs = Game.Prefs;
        for (var i = 0; i < Decors.Length; i++)
        {
            var owned = prefs.GetInt(ModeKeys.DecorOwned(Decors[i].Name), 0) == 1;
            if (Decors[i].IsCounterColour)
            {
                if (Counter != null) Counter.Color = owned ? Color.Hex(Decors[i].Tint!) : Color.White;
            }
            else Pieces[i].SetActive(owned);
        }
    }
}
