using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Sets up the first-time markers when the kitchen starts: the plate stack, patty box and sausage box show theirs until
/// each was tapped once, and the fryer's two until it was first started. The stations' markers are the ones their tap
/// handlers hide (<see cref="TappingOnItem.Marker"/>). While the guide panel talks the stations' markers stand down
/// (several hands at once, pointing elsewhere than the line says, lose a new player); when it goes they come back for what
/// is still undone.
/// </summary>
public sealed class Tutorial : Component
{
    public GameManager GameManager = null!;
    public GameObject? PlateMarker;
    public GameObject? BurgerMarker;
    public GameObject? HotDogMarker;
    public GameObject? PattyMarker;
    public GameObject? SausageMarker;
    /// <summary>
    /// The tutorial's own fryer marker: the tap ripple of the guide's fries hand, so it shows with the step that names the
    /// fryer (the fryer hides its own marker itself).
    /// </summary>
    public GameObject? FriesHandRipple;

    /// <summary>True while the guide panel is up and the stations' markers wait.</summary>
    public bool MarkersHeld;

    /// <summary>True once the guide came up in this level: a new player is playing it.</summary>
    public bool GuidedLevel;

    protected override void Awake()
    {
        var prefs = Game.Prefs;
        ShowMarker(PlateMarker, prefs.GetInt(Constants.TappedOnPlate, 0) == 0);
        ShowMarker(PattyMarker, prefs.GetInt(Constants.TappedOnPatty, 0) == 0);
        ShowMarker(SausageMarker, prefs.GetInt(Constants.TappedOnSausage, 0) == 0);
        ShowMarker(FriesHandRipple, prefs.GetInt(Constants.TappedOnFryer, 0) == 0);
    }

    /// <summary>The first plate or bun tap: the burger buns are next.</summary>
    public void TappedOnPlateStartTutorialOfBurger()
    {
        if (!MarkersHeld) ShowMarker(BurgerMarker, true);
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
            ShowMarker(PlateMarker, false);
            ShowMarker(BurgerMarker, false);
            ShowMarker(PattyMarker, false);
            ShowMarker(SausageMarker, false);
            fryerMarker?.SetActive(false);
            return;
        }
        ShowMarker(PlateMarker, prefs.GetInt(Constants.TappedOnPlate, 0) == 0);
        ShowMarker(BurgerMarker, prefs.GetInt(Constants.TappedOnPlate, 0) == 1 && prefs.GetInt(Constants.TappedOnBurger, 0) == 0);
        ShowMarker(PattyMarker, prefs.GetInt(Constants.TappedOnPatty, 0) == 0);
        ShowMarker(SausageMarker, prefs.GetInt(Constants.TappedOnSausage, 0) == 0);
        fryerMarker?.SetActive(prefs.GetInt(Constants.TappedOnFryer, 0) == 0);
    }

    private GameObject? FryerMarker()
    {
        var fries = GameManager.Fries;
        return fries.Alive() ? fries.Marker : null;
    }

    private static void ShowMarker(GameObject? marker, bool on)
    {
        if (marker is { IsDestroyed: false }) marker.SetActive(on);
    }
}
