namespace GrillRush.Game.Tests.Architecture;

/// <summary>
/// The game's areas use only the areas below them, never one above or beside: read from the compiled game, so a use
/// through a method body counts as much as one in a signature. A constant leaves no trace there (the compiler copies its
/// value), so a use of a constant alone goes unseen.
/// </summary>
public class AreaArrowTests
{
    private const string Root = "GrillRush.Game";

    /// <summary>What each area may use besides itself (the root, the composition of everything, may use all).</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Below = new Dictionary<string, string[]>
    {
        ["Data"] = Array.Empty<string>(),
        ["Sound"] = new[] { "Data" },
        ["UI"] = new[] { "Data", "Sound" },
        ["Services"] = new[] { "Data", "Sound", "UI" },
        ["Front"] = new[] { "Data", "Sound", "UI", "Services" },
        ["MiniGame"] = new[] { "Data", "Sound", "UI", "Services" },
        ["Kitchens"] = new[] { "Data", "Sound", "UI", "Services", "Front" },
        ["FastFood"] = new[] { "Data", "Sound", "UI", "Services", "Front", "Kitchens" },
        ["SteakHouse"] = new[] { "Data", "Sound", "UI", "Services", "Front", "Kitchens" },
        ["Modes"] = new[] { "Data", "Sound", "UI", "Services", "Front", "Kitchens" },
    };

    /// <summary>Types a kitchen reaches only through the navigation service, though their area lies below.</summary>
    private static readonly string[] KitchensNeverName = { "GrillRush.Game.Front.MainMenu" };

    private static readonly string[] Kitchens = { "Kitchens", "FastFood", "SteakHouse" };

    private static string AreaOf(string fullName)
    {
        var ns = AssemblyUses.NamespaceOf(fullName);
        if (ns == Root) return "";
        return ns.StartsWith(Root + ".", StringComparison.Ordinal) ? ns[(Root.Length + 1)..].Split('.')[0] : ns;
    }

    /// <summary>Every use of one type by another that the areas forbid, as "A (area) uses B (area)".</summary>
    public static List<string> ForbiddenUses(AssemblyUses uses)
    {
        var found = new List<string>();
        foreach (var (from, used) in uses.Uses)
        {
            var a = AreaOf(from);
            if (a == "") continue;
            foreach (var to in used)
            {
                var b = AreaOf(to);
                if (b == a) continue;
                var allowed = Below.TryGetValue(a, out var below) && below.Contains(b);
                if (allowed && Kitchens.Contains(a) && KitchensNeverName.Contains(to)) allowed = false;
                if (!allowed) found.Add($"{from} ({(a == "" ? "root" : a)}) uses {to} ({(b == "" ? "root" : b)})");
            }
        }
        return found;
    }

    [Fact]
    public void No_area_uses_one_above_or_beside_it()
    {
        var uses = AssemblyUses.Read(typeof(GrillRushSetup).Assembly.Location);
        var found = ForbiddenUses(uses);
        Assert.True(found.Count == 0, "forbidden uses between areas:\n" + string.Join("\n", found));
    }

    [Fact]
    public void Every_type_lives_in_a_known_area()
    {
        var uses = AssemblyUses.Read(typeof(GrillRushSetup).Assembly.Location);
        var strays = uses.Uses.Keys.Where(t => AreaOf(t) != "" && !Below.ContainsKey(AreaOf(t))).ToList();
        Assert.True(strays.Count == 0, "types outside the known areas:\n" + string.Join("\n", strays));
    }

    [Fact]
    public void The_reader_sees_uses_inside_method_bodies()
    {
        // Uses that only a method body shows are found: the start-up code names the catalogues and the scene list
        // nowhere in its signatures, only in the calls of its body.
        var uses = AssemblyUses.Read(typeof(GrillRushSetup).Assembly.Location);
        Assert.Contains("GrillRush.Game.Data.OrderCatalogues", uses.Uses["GrillRush.Game.GrillRushSetup"]);
        Assert.Contains("GrillRush.Game.GameScenes", uses.Uses["GrillRush.Game.GrillRushSetup"]);
    }
}
