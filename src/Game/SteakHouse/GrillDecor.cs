using GrillRush.Engine;

namespace GrillRush.Game.SteakHouse;

/// <summary>
/// The names of what a grill adds to food (its cooked look, a steak's glow, smoke and the pop-up label), and their removal when
/// the food becomes part of a plate.
/// </summary>
public static class GrillDecor
{
    public const string CookedLook = "Cooked Look";
    public const string Glow = "Glow";
    public const string Smoke = "Smoke";
    public const string Label = "Label";

    /// <summary>Food on a plate no longer smokes, glows or pops up its label.</summary>
    public static void Remove(GameObject food)
    {
        var scene = food.Scene;
        var looks = food.Find(Grill.SteakLooks);
        if (looks != null)
        {
            RemoveChild(scene, looks, Glow);
            RemoveChild(scene, looks, CookedLook);
        }
        for (var i = food.ChildCount - 1; i >= 0; i--)
        {
            var child = food.Children[i];
            if (child.Name is Smoke or Label) scene.Destroy(child);
        }
    }

    private static void RemoveChild(Scene scene, GameObject parent, string name)
    {
        var child = parent.Find(name);
        if (child != null) scene.Destroy(child);
    }
}
