using GrillRush.Engine;
using GrillRush.Game.UI;

namespace GrillRush.Game.Kitchens;

/// <summary>What both kitchens' result dialogs share: the stars, the relaxed badge, the pop-up rhythm and the ink labels.</summary>
public static class ResultDialogKit
{
    // When the first star pops, and the gap to the next, in seconds from the dialog's opening.
    private const float FirstStarPop = 0.45f, StarPopGap = 0.18f;

    /// <summary>"Relaxed Badge", top left beside the stars: a level played in relaxed mode says so.</summary>
    public static GameObject RelaxedBadge(Scene s, GameObject dialog, float lift = 0f)
    {
        // inside the cream sheet, left of the stars
        var badge = SceneKit.Image(s, dialog, "Relaxed Badge", "badge-green", -255, 186 + lift, 130, 40);
        badge.RaycastTarget = false;
        SceneKit.Label(s, badge.GameObject, "Label", "Relaxed", 0, 1, 130, 40, 24, Color.White, bold: true);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>
    /// "New Best" ("New best!", top right beside the stars, as the relaxed badge sits top left) and "New Medal" ("Mastery
    /// medal!", right of the title): shown on a complete dialog when the level beat its best score or time and when it
    /// earned its mastery medal.
    /// </summary>
    public static (GameObject Best, GameObject Medal) RecordBadges(Scene s, GameObject dialog)
    {
        GameObject Badge(string name, string sprite, string text, float x, float y, float w, float h, float size)
        {
            var badge = SceneKit.Image(s, dialog, name, sprite, x, y, w, h);
            badge.RaycastTarget = false;
            SceneKit.Label(s, badge.GameObject, "Label", text, 0, 1, w, h, size, Color.White, bold: true).Outline = Palette.TextOutline;
            badge.GameObject.SetActive(false);
            return badge.GameObject;
        }
        // at most the sprites' own sizes (badge-green is 130x40)
        return (Badge("New Best", "badge-green", "New best!", 262, 186, 130, 40, 22),
            Badge("New Medal", "button-orange", "Mastery medal!", 250, 128, 166, 44, 20));
    }

    /// <summary>"Star 1" to "Star 3" of a result dialog, empty, the middle one larger; <paramref name="lift"/> raises them.</summary>
    public static Image[] Stars(Scene s, GameObject dialog, float lift = 0f) =>
        new[] { Star(s, dialog, 1, -135, 222 + lift, 100), Star(s, dialog, 2, 0, 246 + lift, 128), Star(s, dialog, 3, 135, 222 + lift, 100) };

    /// <summary>
    /// How much a failed dialog's top (stars, badge, title) sits higher and its body lower than a complete dialog's: the room
    /// for its reason line. The failed panel is that much taller at both ends, its top edge where the complete one's is.
    /// </summary>
    public const float FailLift = 30f;

    /// <summary>"Fail Reason": the one line under a failed dialog's title that says why, filled when the dialog opens.</summary>
    public static Text FailReasonLabel(Scene s, GameObject dialog) =>
        SceneKit.Label(s, dialog, "Fail Reason", "", 0, 111, 600, 38, 26, Palette.Ink, bold: true);

    /// <summary>
    /// A dialog's notes (<see cref="ResultNotes"/>): the relaxed badge, then on a complete dialog the record badges, on a failed
    /// one the reason line.
    /// </summary>
    public static ResultNotes Notes(Scene s, GameObject dialog, float lift, bool completed)
    {
        var notes = new ResultNotes { Relaxed = RelaxedBadge(s, dialog, lift) };
        if (completed) (notes.NewBest, notes.NewMedal) = RecordBadges(s, dialog);
        else notes.FailReason = FailReasonLabel(s, dialog);
        return notes;
    }

    /// <summary>The line a failed dialog shows for its reason (empty for none).</summary>
    public static string FailLine(FailReason reason) => reason switch
    {
        FailReason.TimeRanOut => "Time ran out.",
        FailReason.CustomerLeftAngry => "A customer left angry.",
        _ => "",
    };

    private static Image Star(Scene s, GameObject dialog, int number, float x, float y, float size)
    {
        var star = SceneKit.Image(s, dialog, "Star " + number, "star-empty-128", x, y, size, size);
        star.RaycastTarget = false;
        return star;
    }

    /// <summary>
    /// A result dialog's pop-up clip of <paramref name="seconds"/>: the panel pops, then its button row, then "Star 1" to
    /// "Star 3" one by one (star k pops at <see cref="StarPop"/>(k)). Each kitchen binds its result's steps to it.
    /// </summary>
    public static AnimationClip Pops(string name, float seconds)
    {
        var clip = new AnimationClip(name, seconds)
            .Curve("", ClipProperty.Scale, new Keyframe(0, 0.55f), new Keyframe(0.22f, 1.06f), new Keyframe(0.35f, 1f))
            .Curve("Buttons", ClipProperty.Scale, new Keyframe(0, 0f), new Keyframe(0.3f, 0f), new Keyframe(0.45f, 1.1f), new Keyframe(0.55f, 1f));
        for (var i = 0; i < 3; i++)
        {
            var pop = StarPop(i);
            clip.Curve("Star " + (i + 1), ClipProperty.Scale,
                new Keyframe(0, 0f), new Keyframe(pop, 0f), new Keyframe(pop + 0.12f, 1.3f), new Keyframe(pop + 0.25f, 1f));
        }
        return clip;
    }

    /// <summary>When star <paramref name="index"/> (0 to 2) starts to pop.</summary>
    public static float StarPop(int index) => FirstStarPop + index * StarPopGap;

    /// <summary>An empty bold label in ink, <paramref name="size"/> px on a line 12 px taller.</summary>
    public static Text Ink(Scene s, GameObject parent, string name, float x, float y, float w, float size, TextAlign align) =>
        SceneKit.Label(s, parent, name, "", x, y, w, size + 12, size, Palette.Ink, align, bold: true);
}
