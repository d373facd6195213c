using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>Finding what a builder built earlier, by name, anywhere below a root.</summary>
public static class SceneSearch
{
    /// <summary>The first object of that name below the root, depth first in child order; null when there is none.</summary>
    public static GameObject? Deep(GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            var below = Deep(child, name);
            if (below != null) return below;
        }
        return null;
    }
}
