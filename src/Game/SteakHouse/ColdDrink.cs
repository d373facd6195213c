using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// One steak-house drink dispenser. It fills its glass only when asked (a bought glass, or a drink that went onto a plate):
/// over 7 s a two-frame stream pours while the drink rises, then the glass can be carried. Children: 0 the stream, 1 the drink
/// level; the stream's frames are on the dispenser itself.
/// </summary>
public sealed class ColdDrink : Component
{
    /// <summary>The pouring stream and the glass's rising level.</summary>
    public GameObject Stream = null!;
    public Image? Level;

    public ColdDrinkManager ColdDrinkManager = null!;
    public GameManager GameManager = null!;
    public GameObject? GlassToBeFilled;
    /// <summary>Its scale tween times the pouring frames.</summary>
    public GameObject? Dummy;
    public bool IsGlassFilled;
    public string DrinkFillSound = "";
    public string GlassFullSound = "";
    public AudioSource? DrinkFillSource;
    public bool IsSoundOn;
    /// <summary>Shows the seconds until the glass is full.</summary>
    public ProgressRing? Ring;

    private RoutineHandle _fill;
    private Action? _pour1, _pour2;
    private bool _pouring;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        _pour1 = StartPouring1;
        _pour2 = StartPouring2;
    }

    /// <summary>Fills the glass again from empty; a fill still running starts over, so one glass never fills twice at once.</summary>
    public void FillingColdDrink()
    {
        StopRoutine(_fill);
        Stream.SetActive(true);
        if (IsSoundOn) DrinkFillSource?.PlayOneShot(DrinkFillSound);
        IsGlassFilled = false;
        var drag = GlassToBeFilled.Alive() ? GlassToBeFilled!.GetComponent<ItemDrag>() : null;
        if (drag != null) drag.IsMoveable = false;
        _fill = StartRoutine(DrinkFill.Countdown(Constants.GlassFillingTime, Level, Filled));
        Ring?.Fill(Constants.GlassFillingTime);
        if (_pouring) return;
        _pouring = true;
        StartPouring1();
    }

    /// <summary>First pouring frame; the next follows a frame's time later.</summary>
    public void StartPouring1()
    {
        DrinkFill.ShowFrame(GetComponent<PouringImages>(), Stream.GetComponent<Image>(), 0);
        DrinkFill.TimeFrame(this, Dummy, _pour2);
    }

    /// <summary>Second pouring frame, or the end of the stream once the glass is full.</summary>
    public void StartPouring2()
    {
        if (IsGlassFilled)
        {
            Stream.SetActive(false);
            _pouring = false;
            return;
        }
        DrinkFill.ShowFrame(GetComponent<PouringImages>(), Stream.GetComponent<Image>(), 1);
        DrinkFill.TimeFrame(this, Dummy, _pour1);
    }

    private void Filled()
    {
        IsGlassFilled = true;
        Ring?.Hide();
        if (IsSoundOn) DrinkFillSource?.PlayOneShot(GlassFullSound);
        ColdDrinkManager.GlassHasBeenFilled(GameObject);
    }


}
