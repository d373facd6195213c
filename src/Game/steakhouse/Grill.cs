using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One steak-house grill ("Vege Grid N", "Steak Grid N", "Espetada Grill N"): holds one item of its kind, which cooks with a
/// fading cooked look, smoke, a glow or a pulsing grill and a pop-up label (a steak is flipped halfway), can then be dragged
/// away, and burns if it stays for the pick window. Child 0 is the spot where food lies; the spot's children are 0 the cooking
/// smoke, 1 the burning smoke, 2 the label, 3 the steak sizzle.
/// </summary>
public sealed partial class Grill : Component
{
    public const int SpotChild = 0;
    public const int CookSmokeChild = 0, BurnSmokeChild = 1, LabelChild = 2, SizzleChild = 3;
    /// <summary>Over one countdown the cooked look reaches full opacity (of 255) after about six steps.</summary>
    public const float LookPerRun = 255f;
    /// <summary>Seconds between automatic trashing and the food's removal in the bin.</summary>
    public const float AutoTrashSeconds = 0.5f;
    /// <summary>Seconds each flip frame of a steak shows.</summary>
    public const float FlipFrameSeconds = 0.1f;

    public GrillManager grillManager = null!;
    public bool vegiGrill;
    public bool steakGrill;
    public bool espetadaGrill;
    public bool isFilled;
    public GameObject? itemOnGrillForCook;
    public GameObject? transparentForSteakImageTouch;
    public GameObject? smokeClone;
    public GameObject? animTextClone;
    public GameObject? trash;
    public GameObject? positionObject;
    /// <summary>Lid looks of the bin while food flies in (1) and afterwards (0).</summary>
    public Sprite?[] trashLids = new Sprite?[2];
    /// <summary>Label looks: [0] cooked, [1] burnt.</summary>
    public Sprite?[] imagesForAnimCook = new Sprite?[2];
    public RoutineHandle[] vegeCoroutines = new RoutineHandle[3];
    public RoutineHandle[] steakCoroutines = new RoutineHandle[5];
    public RoutineHandle[] espetadaCoroutines = new RoutineHandle[5];
    public bool[] glowImageSteak = new bool[2];
    public bool[] OpacityOfEspetadaGrill = new bool[2];
    public float opacityOfGlowImage = 0.75f;
    public float opacityRatioTochangeImage;
    public float timeOfGrill;
    public bool isSteakCooking;
    public int animationimageCounter;
    public int animationCounter;
    public bool cookFlag;
    public string vegSound = "";
    public string steakSound = "";
    public string espSound = "";
    public string cookSound = "";
    public string burnSound = "";
    public AudioSource? grillSource;
    public bool isSoundOn;
    /// <summary>Shows the cooking time, then the pick window running out.</summary>
    public ProgressRing? ring;

    /// <summary>Seconds before burning from which the ring turns red and pulses.</summary>
    public const float BurnWarnSeconds = 3f;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>True when this grill cooks the item's kind.</summary>
    public bool Cooks(ItemSpecifications desc) =>
        (vegiGrill && desc.isVegetable) || (steakGrill && desc.isSteak) || (espetadaGrill && desc.isBBQ);

    /// <summary>Takes dropped raw food: it lies on the spot, cannot be carried, and begins to cook by its kind.</summary>
    public void ItemOnGrill(GameObject dropedItem)
    {
        var desc = dropedItem.GetComponent<ItemSpecifications>()!;
        isFilled = true;
        desc.grillOccupy = Tag;
        Tween.StopAll(dropedItem.Transform);
        dropedItem.Transform.Position = Spot.Transform.Position;
        var drag = dropedItem.GetComponent<ItemDrag>();
        if (drag != null)
        {
            drag.isMoveable = false;
            drag.positionObject = GameObject;
        }
        desc.isItemOnGrill = true;
        desc.canDoChangesOnStove = false;
        if (vegiGrill && desc.isVegetable)
        {
            Play(vegSound);
            beginCookingVege(dropedItem);
        }
        else if (steakGrill && desc.isSteak)
        {
            Play(steakSound);
            beginCookingSteak(dropedItem);
        }
        else if (espetadaGrill && desc.isBBQ)
        {
            Play(espSound);
            beginCookingEspetada(dropedItem);
        }
    }

    /// <summary>The food was taken away (to a plate or the bin): the grill is empty and everything it ran for the food stops.</summary>
    public void Free()
    {
        ring?.Hide();
        if (cookFlag) StopPickWindow();
        cookFlag = false;
        isFilled = false;
        animationimageCounter = 0;
        animationCounter = 0;
        if (espetadaGrill) StopGrillPulse();
        if (isSteakCooking) StopRoutine(steakCoroutines[0]);
        isSteakCooking = false;
        if (!steakGrill) return;
        Sizzle.SetActive(false);
        if (glowImageSteak[0]) StopRoutine(steakCoroutines[3]);
        else if (glowImageSteak[1]) StopRoutine(steakCoroutines[4]);
        glowImageSteak[0] = glowImageSteak[1] = false;
    }

    private GameObject Spot => GameObject.GetChild(SpotChild);

    private GameObject Sizzle => Spot.GetChild(SizzleChild);

    private void StopPickWindow() =>
        StopRoutine(vegiGrill ? vegeCoroutines[1] : steakGrill ? steakCoroutines[1] : espetadaCoroutines[1]);

    private ItemSpecifications? Food => itemOnGrillForCook.Alive() ? itemOnGrillForCook!.GetComponent<ItemSpecifications>() : null;

    private void Play(string clip)
    {
        if (isSoundOn && clip.Length > 0) grillSource?.PlayOneShot(clip);
    }

    // The food's looks, found once when it is laid down: the running countdowns touch no hierarchy.
    private Image? _look, _visible, _glow;

    // The cooked look fades in over the raw food with the seconds still to cook.
    private void FadeLook(float remaining) => CookFade.Step(ref opacityRatioTochangeImage, LookPerRun, remaining, _look);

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
        cookFlag = true;
        Play(cookSound);
        ring?.Countdown(seconds, BurnWarnSeconds);
        handle = StartRoutine(CookFade.PickWindow(seconds, () => cookFlag && itemOnGrillForCook.Alive(), burn));
    }
}
