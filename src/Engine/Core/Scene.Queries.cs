namespace GrillRush.Engine;

public sealed partial class Scene
{
    /// <summary>
    /// First active object, in hierarchy order, whose name equals the path's last part and whose ancestors match the earlier
    /// parts ("Kitchen/Grill 1" matches any "…/Kitchen/Grill 1").
    /// </summary>
    public GameObject? Find(string nameOrPath) => Find(nameOrPath, includeInactive: false);

    /// <summary>As <see cref="Find(string)"/>, optionally also among inactive objects.</summary>
    public GameObject? Find(string nameOrPath, bool includeInactive)
    {
        var parts = nameOrPath.Split('/');
        foreach (var o in DrawOrder)
        {
            if (o.Name != parts[^1]) continue;
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            if (PathEndsWith(o, parts)) return o;
        }
        return null;
    }

    /// <summary>True when the object's path ends with the given parts.</summary>
    public static bool PathEndsWith(GameObject o, string[] parts)
    {
        var cur = o;
        for (var i = parts.Length - 1; i >= 0; i--)
        {
            if (cur == null || cur.Name != parts[i]) return false;
            cur = cur.Parent;
        }
        return true;
    }

    /// <summary>First component of type T on an active object, in hierarchy order.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in DrawOrder)
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Every component of type T in hierarchy order.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in DrawOrder)
        {
            if (!includeInactive && !o.ActiveInHierarchy) continue;
            o.GetComponents(list);
        }
        return list;
    }
}
