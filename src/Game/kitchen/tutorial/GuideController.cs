using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The guide panel: the cook, her line of text and two pointing hands. Its first child is the hand, carrying the five
/// pointer moves that lead from the plates to the burger buns, hot-dog buns, sausages, patties and the fryer. Nothing of it
/// takes a tap: play goes on underneath.
/// </summary>
public sealed class GuideController : Component
{
    /// <summary>Child of the guide that carries the pointer moves.</summary>
    public const int HandChild = 0;

    public Image girlImage = null!;
    public Text doText = null!;
    public GameObject hand = null!;
    public GameObject friesHand = null!;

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

    /// <summary>Plays pointer move k of the hand and shows the step's text.</summary>
    public void ShowStep(int move, string text)
    {
        doText.Content = text;
        _moves.Clear();
        GameObject.GetChild(HandChild).GetComponents(_moves);
        if (move >= 0 && move < _moves.Count) _moves[move].Play();
    }

    /// <summary>The last step points at the fryer with the other hand.</summary>
    public void PointAtFryer()
    {
        friesHand.SetActive(true);
        hand.SetActive(false);
    }
}
