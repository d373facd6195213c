using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The fryer. A click while it is idle and the rack has an empty place fries one batch for 10 s (the basket's overlay warms
/// up step by step), then every empty place of the rack gets a portion at once. Its first start also ends the guided tutorial.
/// </summary>
public sealed class Fries : Component, IPointerClickHandler
{
    /// <summary>The basket and the frying overlay on it, the idle and frying lamps, the frying effect and the first-time marker.</summary>
    public Image? Basket, Overlay, IdleLook, FryingLook;
    public GameObject? Effect, Marker;

    /// <summary>Seconds from a start until the guide closes for good.</summary>
    public const float GuideSeconds = 1.5f;

    /// <summary>The overlay warms up by this much every second of frying.</summary>
    public const float OverlayStep = 0.1f;

    public GameManager GameManager = null!;
    public float OpacityOfImageChange;
    /// <summary>0: the empty basket; 1: the basket of cooked fries.</summary>
    public Sprite?[] BasketSprites = new Sprite?[2];
    public bool IsCooking;
    /// <summary>Shows the batch frying (optional).</summary>
    public ProgressRing? Ring;
    public string? ItemPlaceSound;
    public string? CookedFries;
    public AudioSource? ItemPlaceSource;
    public bool IsSoundOn;
    /// <summary>Seconds a batch fries here: the fryer's time less 1.5 s per fries-machine level.</summary>
    public float FryingSeconds = Constants.CookingTimeOfFries;

    private Action? _removeGuide;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        // each fries-machine level bought in the shop fries 1.5 s faster
        FryingSeconds = UpgradeTable.FryingSeconds(Game.Prefs.GetInt(PrefKeys.FriesMachineUpgrade, 0));
        _removeGuide = RemoveGuide;
        SetImage(IdleLook, true);
        if (Game.Prefs.GetInt(Constants.TappedOnFryer, 0) == 1) Marker?.SetActive(false);
    }

    /// <summary>Press and release on the fryer: a batch starts unless one runs or the rack is full.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (IsCooking || !GameManager.TableManager.CanCookFries()) return;
        Play(ItemPlaceSound);
        IsCooking = true;
        OpacityOfImageChange = 0f;
        SetImage(IdleLook, false);
        SetImage(FryingLook, true);
        Effect?.SetActive(true);
        TappedOnItems();
        PulsingScale.SwitchOff(GameObject);
        StartRoutine(StartFriesCooking(FryingSeconds));
        Ring?.Fill(FryingSeconds);
        Invoke(_removeGuide!, GuideSeconds);
    }

    /// <summary>The first start ever hides the fryer's first-time marker for good.</summary>
    public void TappedOnItems()
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(Constants.TappedOnFryer, 0) != 0) return;
        prefs.SetInt(Constants.TappedOnFryer, 1);
        Marker?.SetActive(false);
    }

    /// <summary>The frying countdown: one overlay step now and after every second, the batch done when no time is left.</summary>
    public IEnumerator<Wait> StartFriesCooking(float time)
    {
        while (true)
        {
            ChangeOpacityOfCookImage();
            if (time <= 0f) break;
            // the last step of a time in half seconds is the half second
            var step = MathF.Min(1f, time);
            yield return Wait.Seconds(step);
            time -= step;
        }
        FriesCooked();
    }

    /// <summary>One step of the overlay: a little more of the cooked look shows (its colour is kept).</summary>
    public void ChangeOpacityOfCookImage()
    {
        OpacityOfImageChange += OverlayStep;
        var overlay = Overlay;
        if (overlay != null) overlay.Color = overlay.Color.WithAlpha(MathF.Min(1f, OpacityOfImageChange));
    }

    /// <summary>The batch is done: the rack's empty places are filled, then the fryer goes back to idle.</summary>
    public void FriesCooked()
    {
        Ring?.Hide();
        Play(CookedFries);
        var overlay = Overlay;
        if (overlay != null) overlay.Color = Color.Clear;
        SetBasket(1);
        GameManager.TableManager.FriesCooked();
    }

    /// <summary>Back to idle once the rack took the batch; the cooked basket is never seen, the filled rack shows it.</summary>
    public void FriesPlaced()
    {
        SetImage(IdleLook, true);
        SetImage(FryingLook, false);
        Effect?.SetActive(false);
        SetBasket(0);
        IsCooking = false;
        var pulse = GetComponent<PulsingScale>();
        if (pulse != null) pulse.Enabled = true;
    }

    /// <summary>The guide has shown everything once the fryer runs: it closes for good.</summary>
    public void RemoveGuide()
    {
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.TComplete, 0) != 0) return;
        var guide = GameManager.LevelManager.Guide;
        if (guide.Alive()) guide!.SetActive(false);
        prefs.SetInt(PrefKeys.TComplete, 1);
    }

    private void SetBasket(int look)
    {
        var image = Basket;
        if (image != null && look < BasketSprites.Length) image.Sprite = BasketSprites[look];
    }

    private static void SetImage(Image? image, bool on)
    {
        if (image != null) image.Enabled = on;
    }

    private void Play(string? clip)
    {
        if (IsSoundOn && clip != null) ItemPlaceSource?.PlayOneShot(clip);
    }
}
