using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Sets up the first-time markers when the kitchen starts: the plate stack, patty box and sausage box show theirs until
/// each was tapped once, and the fryer's two until it was first started. The markers are the first child of each holder,
/// the same ones the tap handler hides. While the guide panel talks the stations' markers stand down (several hands at
/// once, pointing elsewhere than the line says, lose a new player); when it goes they come back for what is still undone.
/// </summary>
public sealed class TotrialFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject? plate;
    public GameObject? burger;
    public GameObject? hotDog;
    public GameObject? patty;
    public GameObject? sausage;
    /// <summary>
    /// Holder of the tutorial's own fryer marker: the guide's fries hand, so the marker shows with the step that names the
    /// fryer (the fryer hides its own marker itself).
    /// </summary>
    public GameObject? fryer;

    /// <summary>True while the guide panel is up and the stations' markers wait.</summary>
    public bool markersHeld;

    /// <summary>True once the guide came up in this level: a new player is playing it.</summary>
    public bool guidedLevel;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        ShowMarker(plate, prefs.GetInt(Constants.tappedOnPlate, 0) == 0);
        ShowMarker(patty, prefs.GetInt(Constants.tappedOnPatty, 0) == 0);
        ShowMarker(sausage, prefs.GetInt(Constants.tappedOnSausage, 0) == 0);
        ShowMarker(fryer, prefs.GetInt(Constants.tappedOnFryer, 0) == 0);
    }

    /// <summary>The first plate or bun tap: the burger buns are next.</summary>
    public void tappedOnPlateStartTotOfBurger()
    {
        if (!markersHeld) ShowMarker(burger, true);
    }

    /// <summary>
    /// The guide came up (held) or went (released). Released, each station marker shows again exactly when its first action
    /// is still to come, as a fresh kitchen would show it; the burger buns' once the plates were tapped.
    /// </summary>
    public void HoldMarkers(bool held)
    {
        markersHeld = held;
        guidedLevel |= held;
        var prefs = Game.Prefs;
        var fryerMarker = FryerMarker();
        if (held)
        {
            ShowMarker(plate, false);
            ShowMarker(burger, false);
            ShowMarker(patty, false);
            ShowMarker(sausage, false);
            fryerMarker?.SetActive(false);
            return;
        }
        ShowMarker(plate, prefs.GetInt(Constants.tappedOnPlate, 0) == 0);
        ShowMarker(burger, prefs.GetInt(Constants.tappedOnPlate, 0) == 1 && prefs.GetInt(Constants.tappedOnBurger, 0) == 0);
        ShowMarker(patty, prefs.GetInt(Constants.tappedOnPatty, 0) == 0);
        ShowMarker(sausage, prefs.GetInt(Constants.tappedOnSausage, 0) == 0);
        fryerMarker?.SetActive(prefs.GetInt(Constants.tappedOnFryer, 0) == 0);
    }

    private GameObject? FryerMarker()
    {
        var fries = ffGameManager.friesFF;
        if (!fries.Alive() || fries.GameObject.ChildCount <= FriesFF.MarkerChild) return null;
        return fries.GameObject.GetChild(FriesFF.MarkerChild);
    }

    private static void ShowMarker(GameObject? holder, bool on)
    {
        if (holder is { IsDestroyed: false, ChildCount: > TappingOnItemFF.MarkerChild })
            holder.GetChild(TappingOnItemFF.MarkerChild).SetActive(on);
    }
}
