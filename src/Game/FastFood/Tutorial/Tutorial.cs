using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Sets up the first-time markers when the kitchen starts: the plate stack, patty box and sausage box show theirs until
/// each was tapped once, and the fryer's two until it was first started. The markers are the first child of each holder,
/// the same ones the tap handler hides. While the guide panel talks the stations' markers stand down (several hands at
/// once, pointing elsewhere than the line says, lose a new player); when it goes they come back for what is still undone.
/// </summary>
public sealed class Tutorial : Component
{
    public GameManager GameManager = null!;
    public GameObject? Plate;
    public GameObject? Burger;
    public GameObject? HotDog;
    public GameObject? Patty;
    public GameObject? Sausage;
    /// <summary>
    /// Holder of the tutorial's own fryer marker: the guide's fries hand, so the marker shows with the step that names the
    /// fryer (the fryer hides its own marker itself).
    /// </summary>
    public GameObject? Fryer;

    /// <summary>True while the guide panel is up and the stations' markers wait.</summary>
    public bool MarkersHeld;

    /// <summary>True once the guide came up in this level: a new player is playing it.</summary>
    public bool GuidedLevel;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        ShowMarker(Plate, prefs.GetInt(Constants.TappedOnPlate, 0) == 0);
        ShowMarker(Patty, prefs.GetInt(Constants.TappedOnPatty, 0) == 0);
        ShowMarker(Sausage, prefs.GetInt(Constants.TappedOnSausage, 0) == 0);
        ShowMarker(Fryer, prefs.GetInt(Constants.TappedOnFryer, 0) == 0);
    }

    /// <summary>The first plate or bun tap: the burger buns are next.</summary>
    public void TappedOnPlateStartTutorialOfBurger()
    {
        if (!MarkersHeld) ShowMarker(Burger, true);
    }

    /// <summary>
    /// The guide came up (held) or went (released). Released, each station marker shows again exactly when its first action
    /// is still to come, as a fresh kitchen would show it; the burger buns' once the plates were tapped.
    /// </summary>
    public void HoldMarkers(bool held)
    {
        MarkersHeld = held;
        GuidedLevel |= held;
        var prefs = Game.Prefs;
        var fryerMarker = FryerMarker();
        if (held)
        {
            ShowMarker(Plate, false);
            ShowMarker(Burger, false);
            ShowMarker(Patty, false);
            ShowMarker(Sausage, false);
            fryerMarker?.SetActive(false);
            return;
        }
        ShowMarker(Plate, prefs.GetInt(Constants.TappedOnPlate, 0) == 0);
        ShowMarker(Burger, prefs.GetInt(Constants.TappedOnPlate, 0) == 1 && prefs.GetInt(Constants.TappedOnBurger, 0) == 0);
        ShowMarker(Patty, prefs.GetInt(Constants.TappedOnPatty, 0) == 0);
        ShowMarker(Sausage, prefs.GetInt(Constants.TappedOnSausage, 0) == 0);
        fryerMarker?.SetActive(prefs.GetInt(Constants.TappedOnFryer, 0) == 0);
    }

    private GameObject? FryerMarker()
    {
        var fries = GameManager.Fries;
        return fries.Alive() ? fries.Marker : null;
    }

    private static void ShowMarker(GameObject? holder, bool on)
    {
        if (holder is { IsDestroyed: false, ChildCount: > TappingOnItem.MarkerChild })
            holder.GetChild(TappingOnItem.MarkerChild).SetActive(on);
    }
}
