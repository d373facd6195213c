using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// One steak-house grill ("Vege Grid N", "Steak Grid N", "Espetada Grill N"): holds one item of its kind, which cooks with a
/// fading cooked look, smoke, a glow or a pulsing grill and a pop-up label (a steak is flipped halfway), can then be dragged
/// away, and burns if it stays for the pick window. Food lies on its spot, which also holds the smoke and label templates and
/// the steak sizzle.
/// </summary>
public sealed partial class Grill : Component
{
    /// <summary>Where food lies, the two smoke templates and the label template copied onto it, and the sizzle glow.</summary>
    public GameObject Spot = null!, CookSmoke = null!, BurnSmoke = null!, LabelTemplate = null!, Sizzle = null!;
    /// <summary>Over one countdown the cooked look reaches full opacity (of 255) after about six steps.</summary>
    public const float LookPerRun = 255f;
    /// <summary>Seconds between automatic trashing and the food's removal in the bin.</summary>
    public const float AutoTrashSeconds = 0.5f;
    /// <summary>Seconds each flip frame of a steak shows.</summary>
    public const float FlipFrameSeconds = 0.1f;

    public GrillManager GrillManager = null!;
    public bool VegetableGrill;
    public bool SteakGrill;
    public bool EspetadaGrill;
    public bool IsFilled;
    public GameObject? ItemOnGrillForCook;
    public GameObject? TransparentForSteakImageTouch;
    public GameObject? SmokeClone;
    public GameObject? AnimTextClone;
    public GameObject? Trash;
    public GameObject? PositionObject;
    /// <summary>Lid looks of the bin while food flies in (1) and afterwards (0).</summary>
    public Sprite?[] TrashLids = new Sprite?[2];
    /// <summary>Label looks: [0] cooked, [1] burnt.</summary>
    public Sprite?[] ImagesForAnimCook = new Sprite?[2];
    public RoutineHandle[] VegetableCoroutines = new RoutineHandle[3];
    public RoutineHandle[] SteakCoroutines = new RoutineHandle[5];
    public RoutineHandle[] EspetadaCoroutines = new RoutineHandle[5];
    public bool[] GlowImageSteak = new bool[2];
    public bool[] OpacityOfEspetadaGrill = new bool[2];
    public float OpacityOfGlowImage = 0.75f;
    public float OpacityRatioToChangeImage;
    public float TimeOfGrill;
    public bool IsSteakCooking;
    public int AnimationImageCounter;
    public int AnimationCounter;
    public bool CookFlag;
    public string VegSound = "";
    public string SteakSound = "";
    public string EspSound = "";
    public string CookSound = "";
    public string BurnSound = "";
    public AudioSource? GrillSource;
    public bool IsSoundOn;
    /// <summary>Shows the cooking time, then the pick window running out.</summary>
    public ProgressRing? Ring;

    /// <summary>Seconds before burning from which the ring turns red and pulses.</summary>
    public const float BurnWarnSeconds = 3f;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>True when this grill cooks the item's kind.</summary>
    public bool Cooks(ItemSpecifications desc) =>
        (VegetableGrill && desc.IsVegetable) || (SteakGrill && desc.IsSteak) || (EspetadaGrill && desc.IsBbq);

    /// <summary>Takes dropped raw food: it lies on the spot, cannot be carried, and begins to cook by its kind.</summary>
    public void ItemOnGrill(GameObject droppedItem)
    {
        var desc = droppedItem.GetComponent<ItemSpecifications>()!;
        IsFilled = true;
        desc.GrillOccupy = Tag;
        Tween.StopAll(droppedItem.Transform);
        droppedItem.Transform.Position = Spot.Transform.Position;
        var drag = droppedItem.GetComponent<ItemDrag>();
        if (drag != null)
        {
            drag.IsMoveable = false;
            drag.PositionObject = GameObject;
        }
        desc.IsItemOnGrill = true;
        desc.CanDoChangesOnStove = false;
        if (VegetableGrill && desc.IsVegetable)
        {
            Play(VegSound);
            BeginCookingVegetable(droppedItem);
        }
        else if (SteakGrill && desc.IsSteak)
        {
            Play(SteakSound);
            BeginCookingSteak(droppedItem);
        }
        else if (EspetadaGrill && desc.IsBbq)
        {
            Play(EspSound);
            BeginCookingEspetada(droppedItem);
        }
    }

    /// <summary>The food was taken away (to a plate or the bin): the grill is empty and everything it ran for the food stops.</summary>
    public void Free()
    {
        Ring?.Hide();
        if (CookFlag) StopPickWindow();
        CookFlag = false;
        IsFilled = false;
        AnimationImageCounter = 0;
        AnimationCounter = 0;
        if (EspetadaGrill) StopGrillPulse();
        if (IsSteakCooking) StopRoutine(SteakCoroutines[0]);
        IsSteakCooking = false;
        if (!SteakGrill) return;
        Sizzle.SetActive(false);
        if (GlowImageSteak[0]) StopRoutine(SteakCoroutines[3]);
        else if (GlowImageSteak[1]) StopRoutine(SteakCoroutines[4]);
        GlowImageSteak[0] = GlowImageSteak[1] = false;
    }



    private void StopPickWindow() =>
        StopRoutine(VegetableGrill ? VegetableCoroutines[1] : SteakGrill ? SteakCoroutines[1] : EspetadaCoroutines[1]);

    private ItemSpecifications? Food => ItemOnGrillForCook.Alive() ? ItemOnGrillForCook!.GetComponent<ItemSpecifications>() : null;

    private void Play(string clip)
    {
        if (IsSoundOn && clip.Length > 0) GrillSource?.PlayOneShot(clip);
    }

    // The food's looks, found once when it is laid down: the running countdowns touch no hierarchy.
    private Image? _look, _visible, _glow;

    // The cooked look fades in over the raw food with the seconds still to cook.
    private void FadeLook(float remaining) => CookFade.Step(ref OpacityRatioToChangeImage, LookPerRun, remaining, _look);

    // Puts the food's cooked look over it, fully transparent at first.
    private void ShowCookedLook(GameObject holder, Sprite? cooked)
    {
        _look = Layer(holder, GrillDecor.CookedLook);
        _visible = holder.GetComponent<Image>();
        _look.Enabled = true;
        _look.Sprite = cooked;
        _look.Color = _look.Color.WithAlpha(0f);
    }

    // A look laid exactly over the food (raw food comes from a childless tray, so the grill adds it).
    private static Image Layer(GameObject holder, string name)
    {
        var existing = holder.Find(name)?.GetComponent<Image>();
        if (existing != null) return existing;
        var go = holder.Scene.Create(name, holder);
        go.Transform.Size = holder.Transform.Size;
        go.Transform.LocalScale = System.Numerics.Vector2.One;
        var image = go.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    private void HideCookedLook()
    {
        if (_look.Alive()) _look!.Enabled = false;
    }

    // The food's own look (a steak's visible copy carries it).
    private void SetFoodSprite(Sprite? sprite)
    {
        if (_visible.Alive()) _visible!.Sprite = sprite;
    }

    private void PickWindow(float seconds, Action burn, ref RoutineHandle handle)
    {
        CookFlag = true;
        Play(CookSound);
        Ring?.Countdown(seconds, BurnWarnSeconds);
        handle = StartRoutine(CookFade.PickWindow(seconds, () => CookFlag && ItemOnGrillForCook.Alive(), burn));
    }

    /// <summary>What the grill sounds like now: quiet when empty, then sizzling, done, burning.</summary>
    public BedSound Bed()
    {
        var food = ItemOnGrillForCook;
        var item = IsFilled && food.Alive() ? food!.GetComponent<ItemSpecifications>() : null;
        return StationBeds.Cooking(item != null, item?.IsCooked == true, item?.IsBurned == true);
    }
}
