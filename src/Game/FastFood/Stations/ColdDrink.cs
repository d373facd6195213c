using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One dispenser of the drink machine. It fills its glass by itself over 7 s with a pouring stream while the drink rises in
/// the glass; only a full glass can be carried. Serving the drink makes it fill again from empty.
/// Children by index: 0 the pouring stream (its frames in <see cref="PouringImages"/>), 1 the drink level (a filled image).
/// </summary>
public sealed class ColdDrink : Component
{
    /// <summary>The pouring stream and the glass's rising level.</summary>
    public GameObject Stream = null!;
    public Image? Level;

    /// <summary>Seconds each frame of the pouring stream shows.</summary>
    public const float PourFrameSeconds = 0.1f;

    public ColdDrinkManager ColdDrinkManager = null!;
    /// <summary>The dispenser's glass; its tag is the dispenser's index in the manager's list.</summary>
    public GameObject? GlassToBeFilled;
    /// <summary>Its scale tween times the pouring frames.</summary>
    public GameObject? Dummy;
    public bool IsGlassFilled;
    public string? DrinkFillSound;
    /// <summary>Played when the glass is full.</summary>
    public string? GlassFullSound;
    public AudioSource? DrinkFillSource;
    public bool IsSoundOn;
    /// <summary>Shows the glass filling (optional).</summary>
    public ProgressRing? Ring;

    private Action? _pour1, _pour2;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        // each juice-machine level bought in the shop fills a second faster
        FillSeconds = UpgradeTable.GlassFillSeconds(Game.Prefs.GetInt(PrefKeys.JuiceMachineUpgrade, 0));
        _pour1 = StartPouring1;
        _pour2 = StartPouring2;
    }

    // A glass still for sale keeps its drag handler switched off; it is filled once it is bought, when the purchase asks
    // for it, so a locked dispenser stays dry.
    protected override void Start()
    {
        if (GlassDrag is { Enabled: true }) FillingColdDrink();
    }

    /// <summary>Begins a fill from empty: the stream pours, the glass cannot be carried until it is full.</summary>
    public void FillingColdDrink()
    {
        Stream.SetActive(true);
        if (IsSoundOn && DrinkFillSound != null) DrinkFillSource?.PlayOneShot(DrinkFillSound);
        IsGlassFilled = false;
        var level = Level;
        if (level != null) level.FillAmount = 0f;
        var drag = GlassDrag;
        if (drag != null) drag.IsMoveable = false;
        StartRoutine(StartFilling(FillSeconds));
        Ring?.Fill(FillSeconds);
        StartPouring1();
    }

    /// <summary>Same as <see cref="FillingColdDrink"/>.</summary>
    public void FillOtherGlass() => FillingColdDrink();

    /// <summary>The fill countdown: the level shows 0, 1/7, 2/7 ... one step a second, and the glass is full at 7/7.</summary>
    /// <summary>Seconds a fill takes here: the machine's time less the juice-machine level.</summary>
    public float FillSeconds = Constants.GlassFillingTime;

    public IEnumerator<Wait> StartFilling(float time)
    {
        var total = time;
        var done = 0;
        while (true)
        {
            var level = Level;
            if (level != null) level.FillAmount = total > 0f ? done / total : 1f;
            done++;
            if (time <= 0f) break;
            time -= 1f;
            yield return Wait.Seconds(1f);
        }
        IsGlassFilled = true;
        Ring?.Hide();
        if (IsSoundOn && GlassFullSound != null) DrinkFillSource?.PlayOneShot(GlassFullSound);
        ColdDrinkManager.GlassHasBeenFilled(GameObject);
    }

    /// <summary>First pouring frame; the next follows a frame's time later.</summary>
    public void StartPouring1()
    {
        SetStreamFrame(0);
        TimeFrame(_pour2);
    }

    /// <summary>Second pouring frame, or the end of the stream once the glass is full.</summary>
    public void StartPouring2()
    {
        if (IsGlassFilled)
        {
            StopPouring();
            return;
        }
        SetStreamFrame(1);
        TimeFrame(_pour1);
    }

    /// <summary>Hides the stream.</summary>
    public void StopPouring() => Stream.SetActive(false);



    private ItemDrag? GlassDrag => GlassToBeFilled.Alive() ? GlassToBeFilled!.GetComponent<ItemDrag>() : null;

    private void SetStreamFrame(int frame)
    {
        var stream = Stream;
        var frames = stream.GetComponent<PouringImages>();
        var image = stream.GetComponent<Image>();
        if (frames != null && image != null && frame < frames.Images.Length) image.Sprite = frames.Images[frame];
    }

    private void TimeFrame(Action? next)
    {
        if (Dummy.Alive()) Tween.ScaleTo(this, Dummy!.Transform, 1f, PourFrameSeconds, Ease.Linear, next);
    }
}
