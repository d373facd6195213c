using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Sets up the first-time markers when the kitchen starts: the plate stack, patty box and sausage box show theirs until
/// each was tapped once. The markers are the first child of each source's holder, the same ones the tap handler hides.
/// </summary>
public sealed class TotrialFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject? plate;
    public GameObject? burger;
    public GameObject? hotDog;
    public GameObject? patty;
    public GameObject? sausage;
    /// <summary>Holder of the tutorial's own fryer marker (the fryer hides its own marker itself).</summary>
    public GameObject? fryer;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        ShowMarker(plate, prefs.GetInt(Constants.tappedOnPlate, 0) == 0);
        ShowMarker(patty, prefs.GetInt(Constants.tappedOnPatty, 0) == 0);
        ShowMarker(sausage, prefs.GetInt(Constants.tappedOnSausage, 0) == 0);
        ShowMarker(fryer, prefs.GetInt(Constants.tappedOnFryer, 0) == 0);
    }

    /// <summary>The first plate or bun tap: the burger buns are next.</summary>
    public void tappedOnPlateStartTotOfBurger() => ShowMarker(burger, true);

    private static void ShowMarker(GameObject? holder, bool on)
    {
        if (holder is { ChildCount: > TappingOnItemFF.MarkerChild }) holder.GetChild(TappingOnItemFF.MarkerChild).SetActive(on);
    }
}
