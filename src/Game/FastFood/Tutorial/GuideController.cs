using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The guide panel: the cook, her line of text and two pointing hands. Its first child is the hand, carrying the five
/// pointer moves that lead from the plates to the burger buns, hot-dog buns, sausages, patties and the fryer. Nothing of it
/// takes a tap: play goes on underneath. While it is up the stations' own first-time markers stand down, so the one hand
/// that moves is the one that matches the line.
/// </summary>
public sealed class GuideController : Component
{

    /// <summary>Clip of <see cref="Pop"/> played when the line changes.</summary>
    public const string PopClip = "Guide Pop";

    /// <summary>The hand's move from the plates straight to the hot-dog buns (after the first five, plates to fryer).</summary>
    public const int PlatesToHotDogMove = 5;

    /// <summary>The guide's first line, and the one that asks for another plate.</summary>
    public const string PlatesLine = "Click on plates.";

    /// <summary>The lines that name a source, in the order the guide asks for them, and the last one.</summary>
    public const string BurgerLine = "Click on burger.", HotDogLine = "Click on hot dog.", SausageLine = "Click on Sauages.",
        PattyLine = "Click on patty.", FriesLine = "Start Cooking Fries.";

    public Image GirlImage = null!;
    public Text DoText = null!;
    public GameObject Hand = null!;
    public GameObject FriesHand = null!;
    public Animation? Pop;
    /// <summary>The tutorial whose markers wait while the guide talks.</summary>
    public Tutorial? Tutorial;

    private static GuideController? instance;
    private readonly List<UiTransition> _moves = new();
    // Asking for a plate (at the start, and again when the hot dog finds none), and whether the burger buns were shown.
    private bool _wantsPlate = true, _burgerShown;

    /// <summary>The scene's active guide, looked up again when the stored one is gone or belongs to another scene.</summary>
    public static GuideController? Instance(Scene scene)
    {
        if (!instance.Alive() || instance!.Scene != scene || !instance.GameObject.ActiveInHierarchy)
            instance = scene.FindObjectOfType<GuideController>();
        return instance;
    }

    /// <summary>True while a guide panel is up in the scene.</summary>
    public static bool IsShowing(Scene scene) => Instance(scene) is { } g && g.GameObject.ActiveInHierarchy;

    protected override void OnEnable()
    {
        if (Tutorial.Alive()) Tutorial!.HoldMarkers(true);
    }

    protected override void OnDisable()
    {
        if (Tutorial.Alive()) Tutorial!.HoldMarkers(false);
    }

    /// <summary>
    /// A plate was put out: while the guide asks for plates it moves on as soon as a plate waits for the bun it names next
    /// (the burger buns first, then the hot-dog buns), so the first tap counts, whenever it comes.
    /// </summary>
    public void PlateTapped(bool burgerPlateWaits, bool hotDogPlateWaits)
    {
        if (!_wantsPlate) return;
        if (!_burgerShown && burgerPlateWaits) ShowStep(0, BurgerLine);
        else if (_burgerShown && hotDogPlateWaits) ShowStep(PlatesToHotDogMove, HotDogLine);
    }

    /// <summary>The burger buns were tapped: the hot-dog buns are next, or first another plate when no hot-dog plate waits.</summary>
    public void BurgerTapped(bool hotDogPlateWaits)
    {
        _burgerShown = true;
        if (hotDogPlateWaits)
        {
            ShowStep(1, HotDogLine);
            return;
        }
        DoText.Content = PlatesLine;
        Pop?.Play(PopClip);
        var moves = Moves();
        foreach (var m in moves) m.Stop();
        if (moves.Count > 0) moves[0].SetProgress(0f); // the hand back on the plate stack
        _wantsPlate = true;
    }

    /// <summary>
    /// True while the guide's line asks for this line's source: only that source's tap moves the guide on, so a patty
    /// tapped straight after the burger buns does not skip the hot dog that the first customer orders.
    /// </summary>
    public bool Asks(string line) => DoText.Content == line;

    /// <summary>Plays pointer move k of the hand and shows the step's text.</summary>
    public void ShowStep(int move, string text)
    {
        _wantsPlate = false;
        DoText.Content = text;
        Pop?.Play(PopClip);
        var moves = Moves();
        if (move >= 0 && move < moves.Count) moves[move].Play();
    }

    private List<UiTransition> Moves()
    {
        _moves.Clear();
        Hand.GetComponents(_moves);
        return _moves;
    }

    /// <summary>The last step points at the fryer with the other hand.</summary>
    public void PointAtFryer()
    {
        FriesHand.SetActive(true);
        Hand.SetActive(false);
    }
}
