using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The rice bowl under the rice cooker: touching the empty bowl plays "Rice Pouring", whose event opens the cooker; a second
/// later the bowl is full and can be dragged (as a copy) until the rice goes onto a plate or into the bin.
/// </summary>
public sealed class Bowl : Component, IPointerDownHandler
{
    /// <summary>Seconds between the cooker opening and the full bowl.</summary>
    public const float FillSeconds = 1f;
    /// <summary>The rice cooker's lid.</summary>
    public Image? Lid;

    public GameObject? RiceCooker;
    public Sprite? OpenLidRiceCooker;
    public Sprite? CloseLidRiceCooker;
    public Sprite? FilledRice;
    public Sprite? EmptyBowl;
    public string RiceFillSound = "";
    public AudioSource? RiceFillSource;
    public bool IsSoundOn;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>The player touches the empty bowl: rice pours.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (!IsActiveAndEnabled) return;
        Game.Prefs.SetInt(Constants.RiceFillTutorial, 1);
        var drag = GetComponent<ItemDrag>();
        if (drag != null) drag.Enabled = false;
        GetComponent<Animation>()?.Play("Rice Pouring");
    }

    /// <summary>Called by the pouring clip: the cooker opens and the bowl fills a second later.</summary>
    public void RemoveRiceCover()
    {
        SetLid(OpenLidRiceCooker);
        Invoke(FillRice, FillSeconds);
    }

    /// <summary>The bowl is full: the cooker closes, touches do nothing more and the bowl can be dragged.</summary>
    public void FillRice()
    {
        var image = GetComponent<Image>();
        if (image != null) image.Sprite = FilledRice;
        SetLid(CloseLidRiceCooker);
        Enabled = false;
        if (IsSoundOn) RiceFillSource?.PlayOneShot(RiceFillSound);
        var drag = GetComponent<ItemDrag>();
        if (drag != null)
        {
            drag.Enabled = true;
            drag.IsMoveable = true;
        }
    }

    /// <summary>The rice went onto a plate or into the bin: the bowl is back, empty and touchable.</summary>
    public void RicePlacedShowRiceBowl()
    {
        var drag = GetComponent<ItemDrag>();
        if (drag?.PositionObject.Alive() == true) Transform.Position = drag.PositionObject!.Transform.Position;
        var image = GetComponent<Image>();
        if (image != null)
        {
            image.Sprite = EmptyBowl;
            image.Enabled = true;
        }
        if (drag != null)
        {
            drag.Enabled = false;
            drag.IsMoveable = false;
        }
        Enabled = true;
    }

    private void SetLid(Sprite? look)
    {
        if (!RiceCooker.Alive() || !Lid.Alive()) return;
        Lid!.Sprite = look;
    }
}
