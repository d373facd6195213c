using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One burner of the grill. It holds at most one piece of meat, which cooks for 10 s while a cooked look fades in, can then be
/// dragged away for 15 s, and burns if it is still here after that. Burnt meat stays until it is thrown away.
/// Children by index: 0 heat glow, 1 first-cooked hint, 2 and 3 the sale hand and announcement of a burner for sale,
/// 4 cooking smoke template, 5 burning smoke template, 6 the lock (a cover while for sale, a shop button while the grill
/// level has not opened it). Builders place every child through these constants.
/// </summary>
public sealed partial class GrillFF : Component
{
    public const int HeatChild = 0, HintChild = 1, UnlockHandChild = 2, UnlockAnnouncementChild = 3, CookSmokeChild = 4,
        BurnSmokeChild = 5, LockChild = 6;

    /// <summary>Seconds the first-cooked hint stays up.</summary>
    public const float HintSeconds = 2f;

    /// <summary>Seconds between automatic trashing and the meat's removal in the bin.</summary>
    public const float AutoTrashSeconds = 0.5f;

    /// <summary>Each fade step adds this much divided by the seconds left to the cook overlay's opacity (of 255).</summary>
    public const float OverlayPerRun = 75f;

    public GrillManagerFF grillManagerFF = null!;
    public TableManagerFF tableManagerFF = null!;
    public FFGameManager ffGameManager = null!;
    public GameObject? itemOnGrillForCook;
    public GameObject? cloneChild;
    public GameObject? smokeClone;
    public GameObject? parentForDragItem;
    public GameObject? trash;
    public Camera? grillCamera;
    public float opacityRatioTochangeImage;
    public bool cookFlag;
    public bool isPattyGrill;
    public bool isSausageGrill;
    public bool isFilled;
    public bool itemUnlock;
    public RoutineHandle pickCourotine;
    public RoutineHandle cookCoroutine;
    public string? grillSound;
    public string? cookSound;
    public string? burnSound;
    public AudioSource? grillSource;
    public bool isSoundOn;
    /// <summary>Shows the cooking and the time left before the meat burns (optional).</summary>
    public ProgressRing? ring;

    /// <summary>Seconds before burning from which the ring turns red and pulses.</summary>
    public const float BurnWarnSeconds = 3f;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Begins cooking the meat just laid here.</summary>
    public void furtherWorkingforCook()
    {
        var meat = itemOnGrillForCook!;
        var tap = meat.GetComponent<TappingOnItemFF>();
        if (tap != null) Destroy(tap);
        cookFlag = false;
        isFilled = true;
        opacityRatioTochangeImage = 0f;
        GameObject.GetChild(HeatChild).SetActive(true);
        Play(grillSound);

        meat.Transform.Position = Transform.Position;
        meat.SetParent(GameObject, keepWorldPosition: true);
        cloneChild = makeCookOverlay(meat);
        smokeClone = makeSmoke(CookSmokeChild);
        meat.Transform.LocalScale = Vector2.One;
        cookCoroutine = StartRoutine(cookItem(Constants.cookingfTimeOfSteak));
        ring?.Fill(Constants.cookingfTimeOfSteak);
    }

    /// <summary>Lays a patty here and cooks it, whatever kind of burner this is.</summary>
    public void placePattyOnGrill(GameObject patty)
    {
        itemOnGrillForCook = patty;
        furtherWorkingforCook();
    }

    /// <summary>Lays a sausage here and cooks it, whatever kind of burner this is.</summary>
    public void placeSausageOnGrill(GameObject sausage)
    {
        itemOnGrillForCook = sausage;
        furtherWorkingforCook();
    }

    /// <summary>
    /// The cooking countdown, one step a second. Each step adds 75 / remaining to the overlay's opacity (of 255), so the cooked
    /// look fades in slowly and then fast; at 0 the meat is cooked.
    /// </summary>
    public IEnumerator<Wait> cookItem(float time) => CookFade.Countdown(time, changeOpacityOfImage, itemIsCooked);

    /// <summary>One fade step of the cook overlay with the seconds still to cook.</summary>
    public void changeOpacityOfImage(float time) =>
        CookFade.Step(ref opacityRatioTochangeImage, OverlayPerRun, time, cloneChild?.GetComponent<Image>());

    /// <summary>The meat is cooked: it looks done, can be dragged, wobbles, and its pick window opens.</summary>
    public void itemIsCooked()
    {
        var meat = itemOnGrillForCook!;
        var desc = meat.GetComponent<ItemSpecificationsFF>()!;
        var image = meat.GetComponent<Image>();
        if (image != null) image.Sprite = desc.cookImage;
        var overlay = cloneChild?.GetComponent<Image>();
        if (overlay != null) overlay.Enabled = false;
        desc.isCooked = true;
        addItemDrageScript();
        meat.GetComponent<Animation>()?.Play(Name);
        cookFlag = true;
        Play(cookSound);
        var prefs = Game.Prefs;
        if (prefs.GetInt(Constants.pattyCookedDropOnPlate, 0) == 0)
        {
            prefs.SetInt(Constants.pattyCookedDropOnPlate, 1);
            GameObject.GetChild(HintChild).SetActive(true);
            StartRoutine(doOffDialogue(HintSeconds));
        }
        pickCourotine = StartRoutine(waitForPick(Constants.pickTimeOfSteak));
        ring?.Countdown(Constants.pickTimeOfSteak, BurnWarnSeconds);
    }

    /// <summary>Makes the cooked meat draggable from the drag layer, and points at it with a drag hand until a patty was cooked.</summary>
    public void addItemDrageScript()
    {
        var meat = itemOnGrillForCook!;
        var prefs = Game.Prefs;
        if (prefs.GetInt(PrefKeys.SP, 0) <= 1)
        {
            if (meat.Name.Contains("Sausage", StringComparison.Ordinal))
            {
                showHand(ffGameManager.sasuageHand);
                prefs.SetInt(PrefKeys.SP, 1);
            }
            else if (meat.Name.Contains("Patty", StringComparison.Ordinal))
            {
                showHand(ffGameManager.pattyHand);
                prefs.SetInt(PrefKeys.SP, 2);
            }
        }
        ItemDragFF.Carry(meat, parentForDragItem, GameObject, grillCamera, tableManagerFF);
    }

    /// <summary>The pick window: meat still here and cooked when it closes burns.</summary>
    public IEnumerator<Wait> waitForPick(float time) =>
        CookFade.PickWindow(time, () => cookFlag && itemOnGrillForCook.Alive(), () =>
        {
            BurnItem();
            cookFlag = false;
        });

    /// <summary>Hides the first-cooked hint after the time.</summary>
    public IEnumerator<Wait> doOffDialogue(float time)
    {
        yield return Wait.Seconds(time);
        GameObject.GetChild(HintChild).SetActive(false);
    }

    /// <summary>A dialog covers the kitchen: the meat this burner last received disappears with its smoke.</summary>
    public void TurnOffSmokeOnPanel()
    {
        if (itemOnGrillForCook.Alive()) itemOnGrillForCook!.SetActive(false);
    }

    /// <summary>The dialog is gone: the meat is shown again.</summary>
    public void TurnOnSmokeOnPanel()
    {
        if (itemOnGrillForCook.Alive()) itemOnGrillForCook!.SetActive(true);
    }

    private void Play(string? clip)
    {
        if (isSoundOn && clip != null) grillSource?.PlayOneShot(clip);
    }

    private static void showHand(GameObject? hand)
    {
        if (!hand.Alive()) return;
        hand!.SetActive(true);
        var image = hand.GetComponent<Image>();
        if (image != null) image.Enabled = true;
        hand.GetComponent<UiTransition>()?.Play();
    }
}
