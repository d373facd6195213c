namespace GrillRush.Engine;

/// <summary>Suggests existing object names for one that was not found: by edit distance and by substring, best first.</summary>
public static class NearNames
{
    /// <summary>Most suggestions returned.</summary>
    public const int MaxSuggestions = 5;

    /// <summary>
    /// Names (or, when the last part of the path exists under other parents, the paths of those objects) close to the query,
    /// searched over every object of the scenes, active or not.
    /// </summary>
    public static List<string> For(string nameOrPath, IEnumerable<Scene> scenes)
    {
        // No object has a name this long, and comparing it with every name would take minutes.
        if (nameOrPath.Length > ScriptText.MostEchoed) return new List<string>();
        var parts = nameOrPath.Split('/');
        var last = parts[^1];
        var objects = new List<GameObject>();
        foreach (var s in scenes) objects.AddRange(s.DrawOrder);

        // The name exists but the path does not match: the full paths tell where the object really sits.
        var samePaths = new List<string>();
        if (parts.Length > 1)
            foreach (var o in objects)
                if (o.Name == last && !samePaths.Contains(o.Path)) samePaths.Add(o.Path);
        if (samePaths.Count > 0) return samePaths.Take(MaxSuggestions).ToList();

        var scored = new List<(string name, int score, int order)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var query = last.ToLowerInvariant();
        var limit = Math.Max(2, query.Length / 3);
        for (var i = 0; i < objects.Count; i++)
        {
            var name = objects[i].Name;
            if (!seen.Add(name)) continue;
            var lower = name.ToLowerInvariant();
            var d = Distance(query, lower);
            var related = d <= limit || (query.Length >= 3 && lower.Contains(query)) || (lower.Length >= 3 && query.Contains(lower));
            if (related) scored.Add((name, d, i));
        }
        return scored.OrderBy(s => s.score).ThenBy(s => s.order).Take(MaxSuggestions).Select(s => s.name).ToList();
    }

    /// <summary>Levenshtein distance (insert, delete, replace each cost 1).</summary>
    public static int Distance(string a, string b)
    {
        var prev = new int[b.Length + 1];
        var cur = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) prev[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            cur[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                cur[j] = Math.Min(Math.Min(cur[j - 1] + 1, prev[j] + 1), prev[j - 1] + cost);
            }
            (prev, cur) = (cur, prev);
        }
        return prev[b.Length];
    }
}
