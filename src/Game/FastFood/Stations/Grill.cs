using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One burner of the grill. It holds at most one piece of meat, which cooks for 10 s while a cooked look fades in, can then be
/// dragged away for 15 s, and burns if it is still here after that. Burnt meat stays until it is thrown away.
/// Children by index: 0 heat glow, 1 first-cooked hint, 2 and 3 the sale hand and announcement of a burner for sale,
/// 4 cooking smoke template, 5 burning smoke template, 6 the lock (a cover while for sale, a shop button while the grill
/// level has not opened it). Builders place every child through these constants.
/// </summary>
public sealed partial class Grill : Component, IPointerDownHandler
{
    public const int HeatChild = 0, HintChild = 1, UnlockHandChild = 2, UnlockAnnouncementChild = 3, CookSmokeChild = 4,
        BurnSmokeChild = 5, LockChild = 6;

    /// <summary>Seconds the first-cooked hint stays up.</summary>
    public const float HintSeconds = 2f;

    /// <summary>Seconds between automatic trashing and the meat's removal in the bin.</summary>
    public const float AutoTrashSeconds = 0.5f;

    /// <summary>Each fade step adds this much divided by the seconds left to the cook overlay's opacity (of 255).</summary>
    public const float OverlayPerRun = 75f;

    public GrillManager GrillManager = null!;
    public TableManager TableManager = null!;
    public GameManager GameManager = null!;
    public GameObject? ItemOnGrillForCook;
    public GameObject? CloneChild;
    /// <summary>The burner's glow while cooking, its first-cooked hint and the two smoke templates copied onto the meat.</summary>
    public GameObject Heat = null!, CookedHint = null!, CookSmoke = null!, BurnSmoke = null!;
    public GameObject? SmokeClone;
    public GameObject? ParentForDragItem;
    public GameObject? Trash;
    public Camera? GrillCamera;
    public float OpacityRatioToChangeImage;
    public bool CookFlag;
    public bool IsPattyGrill;
    public bool IsSausageGrill;
    public bool IsFilled;
    public bool ItemUnlock;
    public RoutineHandle PickCoroutine;
    public RoutineHandle CookCoroutine;
    public string? GrillSound;
    public string? CookSound;
    public string? BurnSound;
    public AudioSource? GrillSource;
    public bool IsSoundOn;
    /// <summary>Shows the cooking and the time left before the meat burns (optional).</summary>
    public ProgressRing? Ring;

    /// <summary>Seconds before burning from which the ring turns red and pulses.</summary>
    public const float BurnWarnSeconds = 3f;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Meat reached for while it still cooks stays, and the ring beats once to say it is not done yet.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (IsFilled && !CookFlag && ItemOnGrillForCook.Alive()) Ring?.Nudge();
    }

    /// <summary>Begins cooking the meat just laid here.</summary>
    public void FurtherWorkingForCook()
    {
        var meat = ItemOnGrillForCook!;
        var tap = meat.GetComponent<TappingOnItem>();
        if (tap != null) Destroy(tap);
        CookFlag = false;
        IsFilled = true;
        OpacityRatioToChangeImage = 0f;
        Heat.SetActive(true);
        Play(GrillSound);

        meat.Transform.Position = Transform.Position;
        meat.SetParent(GameObject, keepWorldPosition: true);
        CloneChild = MakeCookOverlay(meat);
        SmokeClone = MakeSmoke(CookSmoke);
        meat.Transform.LocalScale = Vector2.One;
        CookCoroutine = StartRoutine(CookItem(Constants.CookingTimeOfSteak));
        Ring?.Fill(Constants.CookingTimeOfSteak);
    }

    /// <summary>Lays a patty here and cooks it, whatever kind of burner this is.</summary>
    public void PlacePattyOnGrill(GameObject patty)
    {
        ItemOnGrillForCook = patty;
        FurtherWorkingForCook();
    }

    /// <summary>Lays a sausage here and cooks it, whatever kind of burner this is.</summary>
    public void PlaceSausageOnGrill(GameObject sausage)
    {
        ItemOnGrillForCook = sausage;
        FurtherWorkingForCook();
    }

    /// <summary>
    /// The cooking countdown, one step a second. Each step adds 75 / remaining to the overlay's opacity (of 255), so the cooked
    /// look fades in slowly and then fast; at 0 the meat is cooked.
    /// </summary>
    public IEnumerator<Wait> CookItem(float time) => CookFade.Countdown(time, ChangeOpacityOfImage, ItemIsCooked);

    /// <summary>One fade step of the cook overlay with the seconds still to cook.</summary>
    public void ChangeOpacityOfImage(float time) =>
        CookFade.Step(ref OpacityRatioToChangeImage, OverlayPerRun, time, CloneChild?.GetComponent<Image>());

    /// <summary>The meat is cooked: it looks done, can be dragged, wobbles, and its pick window opens.</summary>
    public void ItemIsCooked()
    {
        var meat = ItemOnGrillForCook!;
        var desc = meat.GetComponent<ItemSpecifications>()!;
        var image = meat.GetComponent<Image>();
        if (image != null) image.Sprite = desc.CookImage;
        var overlay = CloneChild?.GetComponent<Image>();
        if (overlay != null) overlay.Enabled = false;
        desc.IsCooked = true;
        AddItemDragScript();
        meat.GetComponent<Animation>()?.Play(Name);
        CookFlag = true;
        Play(CookSound);
        var prefs = Game.Prefs;
        if (prefs.GetInt(Constants.PattyCookedDropOnPlate, 0) == 0)
        {
            prefs.SetInt(Constants.PattyCookedDropOnPlate, 1);
            CookedHint.SetActive(true);
            // the hint reaches over the burners beside this one: drawn after them
            GameObject.SetAsLastSibling();
            StartRoutine(DoOffDialogue(HintSeconds));
        }
        PickCoroutine = StartRoutine(WaitForPick(Constants.PickTimeOfSteak));
        Ring?.Countdown(Constants.PickTimeOfSteak, BurnWarnSeconds);
    }

    /// <summary>Makes the cooked meat draggable from the drag layer, and points at it with a drag hand until a patty was cooked.</summary>
    public void AddItemDragScript()
    {
        var meat = ItemOnGrillForCook!;
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.SP, 0) <= 1)
        {
            if (meat.Name.Contains("Sausage", StringComparison.Ordinal))
            {
                ShowHand(GameManager.SausageHand);
                prefs.SetInt(PrefKeys.SP, 1);
            }
            else if (meat.Name.Contains("Patty", StringComparison.Ordinal))
            {
                ShowHand(GameManager.PattyHand);
                prefs.SetInt(PrefKeys.SP, 2);
            }
        }
        ItemDrag.Carry(meat, ParentForDragItem, GameObject, GrillCamera, TableManager);
    }

    /// <summary>The pick window: meat still here and cooked when it closes burns.</summary>
    public IEnumerator<Wait> WaitForPick(float time) =>
        CookFade.PickWindow(time, () => CookFlag && ItemOnGrillForCook.Alive(), () =>
        {
            BurnItem();
            CookFlag = false;
        });

    /// <summary>Hides the first-cooked hint after the time.</summary>
    public IEnumerator<Wait> DoOffDialogue(float time)
    {
        yield return Wait.Seconds(time);
        CookedHint.SetActive(false);
    }

    /// <summary>What the burner sounds like now: quiet when empty, then sizzling, done, burning.</summary>
    public BedSound Bed()
    {
        var meat = ItemOnGrillForCook;
        var item = IsFilled && meat.Alive() ? meat!.GetComponent<ItemSpecifications>() : null;
        return StationBeds.Cooking(item != null, item?.IsCooked == true, item?.IsBurned == true);
    }

    private void Play(string? clip)
    {
        if (IsSoundOn && clip != null) GrillSource?.PlayOneShot(clip);
    }

    private static void ShowHand(GameObject? hand)
    {
        if (!hand.Alive()) return;
        hand!.SetActive(true);
        var image = hand.GetComponent<Image>();
        if (image != null) image.Enabled = true;
        hand.GetComponent<UiTransition>()?.Play();
    }
}
