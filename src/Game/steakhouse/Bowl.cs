using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The rice bowl under the rice cooker: touching the empty bowl plays "Rice Pouring", whose event opens the cooker; a second
/// later the bowl is full and can be dragged (as a copy) until the rice goes onto a plate or into the bin.
/// </summary>
public sealed class Bowl : Component, IPointerDownHandler
{
    /// <summary>Seconds between the cooker opening and the full bowl.</summary>
    public const float FillSeconds = 1f;
    public const int LidChild = 0;

    public GameObject? RiceCooker;
    public Sprite? openLidRiceCooker;
    public Sprite? closeLidRiceCooker;
    public Sprite? filledRice;
    public Sprite? emptyBowl;
    public string riceFillSound = "";
    public AudioSource? riceFillSource;
    public bool isSoundOn;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>The player touches the empty bowl: rice pours.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (!IsActiveAndEnabled) return;
        Game.Prefs.SetInt(Constants.riceFillTotrial, 1);
        var drag = GetComponent<ItemDrag>();
        if (drag != null) drag.Enabled = false;
        GetComponent<Animation>()?.Play("Rice Pouring");
    }

    /// <summary>Called by the pouring clip: the cooker opens and the bowl fills a second later.</summary>
    public void removeRiceCover()
    {
        SetLid(openLidRiceCooker);
        Invoke(fillRice, FillSeconds);
    }

    /// <summary>The bowl is full: the cooker closes, touches do nothing more and the bowl can be dragged.</summary>
    public void fillRice()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = filledRice;
        SetLid(closeLidRiceCooker);
        Enabled = false;
        if (isSoundOn) riceFillSource?.PlayOneShot(riceFillSound);
        var drag = GetComponent<ItemDrag>();
        if (drag != null)
        {
            drag.Enabled = true;
            drag.isMoveable = true;
        }
    }

    /// <summary>The rice went onto a plate or into the bin: the bowl is back, empty and touchable.</summary>
    public void ricePlacedShowRiceBowl()
    {
        var drag = GetComponent<ItemDrag>();
        if (drag?.positionObject.Alive() == true) Transform.Position = drag.positionObject!.Transform.Position;
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = emptyBowl;
            image.Enabled = true;
        }
        if (drag != null)
        {
            drag.Enabled = false;
            drag.isMoveable = false;
        }
        Enabled = true;
    }

    private void SetLid(Sprite? look)
    {
        if (!RiceCooker.Alive() || RiceCooker!.ChildCount <= LidChild) return;
        var lid = RiceCooker.GetChild(LidChild).GetComponent<Image>();
        if (lid != null) lid.Sprite = look;
    }
}
