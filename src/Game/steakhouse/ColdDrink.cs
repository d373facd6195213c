using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One steak-house drink dispenser. It fills its glass only when asked (a bought glass, or a drink that went onto a plate):
/// over 7 s a two-frame stream pours while the drink rises, then the glass can be carried. Children: 0 the stream, 1 the drink
/// level; the stream's frames are on the dispenser itself.
/// </summary>
public sealed class ColdDrink : Component
{
    public const int StreamChild = 0, LevelChild = 1;

    public ColdDrinkManager coldDrinkManager = null!;
    public GameManager gameManager = null!;
    public GameObject? glassToBeFilled;
    /// <summary>Its scale tween times the pouring frames.</summary>
    public GameObject? dumy;
    public bool isGlassFilled;
    public string drinkFillSound = "";
    public string glassFullSound = "";
    public AudioSource? drinkFillSource;
    public bool isSoundOn;
    /// <summary>Shows the seconds until the glass is full.</summary>
    public ProgressRing? ring;

    private RoutineHandle _fill;
    private Action? _pour1, _pour2;
    private bool _pouring;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        _pour1 = startPouring1;
        _pour2 = startPouring2;
    }

    /// <summary>Fills the glass again from empty; a fill still running starts over, so one glass never fills twice at once.</summary>
    public void fillingColdDrink()
    {
        StopRoutine(_fill);
        Stream.SetActive(true);
        if (isSoundOn) drinkFillSource?.PlayOneShot(drinkFillSound);
        isGlassFilled = false;
        var drag = glassToBeFilled.Alive() ? glassToBeFilled!.GetComponent<ItemDrag>() : null;
        if (drag != null) drag.isMoveable = false;
        _fill = StartRoutine(DrinkFill.Countdown(Constants.glassFillingTime, Level, Filled));
        ring?.Fill(Constants.glassFillingTime);
        if (_pouring) return;
        _pouring = true;
        startPouring1();
    }

    /// <summary>First pouring frame; the next follows a frame's time later.</summary>
    public void startPouring1()
    {
        DrinkFill.ShowFrame(GetComponent<PouringImages>(), Stream.GetComponent<Image>(), 0);
        DrinkFill.TimeFrame(this, dumy, _pour2);
    }

    /// <summary>Second pouring frame, or the end of the stream once the glass is full.</summary>
    public void startPouring2()
    {
        if (isGlassFilled)
        {
            Stream.SetActive(false);
            _pouring = false;
            return;
        }
        DrinkFill.ShowFrame(GetComponent<PouringImages>(), Stream.GetComponent<Image>(), 1);
        DrinkFill.TimeFrame(this, dumy, _pour1);
    }

    private void Filled()
    {
        isGlassFilled = true;
        ring?.Hide();
        if (isSoundOn) drinkFillSource?.PlayOneShot(glassFullSound);
        coldDrinkManager.glassHasBeenFilled(GameObject);
    }

    private GameObject Stream => GameObject.GetChild(StreamChild);

    private Image? Level => GameObject.GetChild(LevelChild).GetComponent<Image>();
}
