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
    /// <summary>Child of the guide that carries the pointer moves.</summary>
    public const int HandChild = 0;

    /// <summary>Clip of <see cref="Pop"/> played when the line changes.</summary>
    public const string PopClip = "Guide Pop";

    public Image GirlImage = null!;
    public Text DoText = null!;
    public GameObject Hand = null!;
    public GameObject FriesHand = null!;
    public Animation? Pop;
    /// <summary>The tutorial whose markers wait while the guide talks.</summary>
    public Tutorial? Tutorial;

    private static GuideController? instance;
    private readonly List<UiTransition> _moves = new();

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

    /// <summary>Plays pointer move k of the hand and shows the step's text.</summary>
    public void ShowStep(int move, string text)
    {
        DoText.Content = text;
        Pop?.Play(PopClip);
        _moves.Clear();
        GameObject.GetChild(HandChild).GetComponents(_moves);
        if (move >= 0 && move < _moves.Count) _moves[move].Play();
    }

    /// <summary>The last step points at the fryer with the other hand.</summary>
    public void PointAtFryer()
    {
        FriesHand.SetActive(true);
        Hand.SetActive(false);
    }
}
