/*
 * Holds FontSet's tables to what the built scenes show. One test loads each scene, walks its
 * object tree and compares the collected font indices and characters with the rasterized ones; the
 * other checks the fallback for the remaining indices. The game is not stepped, so text set later
 * in play is not seen.
 */
using GrillRush.Engine;
using GrillRush.Game;

namespace GrillRush.Desktop.Tests;

/// <summary>Only the font sizes and characters the scenes use are rasterized: every label of every scene must find its own.</summary>
public class FontSizesTests
{
    [Fact]
    public void Every_label_of_every_scene_has_its_face_size_and_characters_rasterized()
    {
        var needed = new SortedSet<int>();
        var characters = new SortedSet<int>();
        var labels = 0;
        var game = GrillRushSetup.CreateGame(new GameOptions { Seed = 1 });
        foreach (var definition in game.Scenes.Definitions)
        {
            var scene = game.Scenes.LoadNow(definition);
            foreach (var root in scene.Roots.Concat(game.PersistentScene.Roots))
                Walk(root, text =>
                {
                    labels++;
                    foreach (var c in text.Content) characters.Add(c);
                    // The size on screen counts: a 20-point label under a vertical scale of 1.5
                    // needs 30. Abs keeps mirrored labels from giving a negative size.
                    needed.Add(FontSet.IndexFor(text.Bold, text.FontSize * MathF.Abs(text.Transform.WorldScale.Y)));
                });
        }
        // Without this floor, scenes that built empty would leave nothing missing and hide the
        // failure.
        Assert.True(labels > 50, $"only {labels} labels found: the scenes did not build");
        var missing = needed.Where(i => !FontSet.Rasterized.Contains(i)).Select(FontSet.Describe).ToList();
        Assert.True(missing.Count == 0, "labels need fonts that are not rasterized: " + string.Join(", ", missing));
        // The match is exact both ways: removing the last label of a size means dropping that size
        // from FontSet.Rasterized too.
        var unused = FontSet.Rasterized.Where(i => !needed.Contains(i)).Select(FontSet.Describe).ToList();
        Assert.True(unused.Count == 0, "fonts rasterized that no label uses: " + string.Join(", ", unused));
        var unknown = characters.Where(c => c != '\n' && c != '\r' && !FontSet.Codepoints.Contains(c)).Select(c => $"U+{c:X4} '{(char)c}'").ToList();
        Assert.True(unknown.Count == 0, "labels use characters the fonts do not carry: " + string.Join(", ", unknown));
    }

    [Fact]
    public void A_size_that_is_not_rasterized_borrows_a_rasterized_one_of_its_own_face()
    {
        for (var i = 0; i < FontSet.Count; i++)
        {
            var borrowed = FontSet.Nearest(i);
            Assert.Contains(borrowed, FontSet.Rasterized);
            Assert.Equal(FontSet.Describe(i).Bold, FontSet.Describe(borrowed).Bold);
            if (FontSet.Rasterized.Contains(i)) Assert.Equal(i, borrowed);
        }
    }

    /// <summary>
    /// Depth first, with no check for active objects.
    /// </summary>
    private static void Walk(GameObject o, Action<Text> found)
    {
        foreach (var c in o.Components)
            if (c is Text t) found(t);
        foreach (var child in o.Children) Walk(child, found);
    }
}
