/*
 * Guards the cached world position and scale of transforms against going stale. The random test
 * builds a tree, applies hundreds of mixed edits and after each one compares every object with
 * Walk, which recomputes the values from local ones without using the cache. The seed makes a
 * failing run repeatable, and the message names the edit and the object. The clone test covers a
 * copy made from an object whose position has already been read.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Core;

/// <summary>World values are cached; every way a transform or one of its ancestors changes must show in its descendants.</summary>
public class TransformCacheTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_edits_of_a_tree_keep_every_world_value_equal_to_walking_the_parent_chain(int seed)
    {
        var w = new World();
        var rng = new Random(seed);
        var objects = new List<GameObject>();
        for (var i = 0; i < 10; i++)
        {
            // The first object must be a root, as the list is still empty; after that about one in
            // four is a root and the others hang below an earlier object.
            var parent = i == 0 || rng.Next(4) == 0 ? null : objects[rng.Next(objects.Count)];
            var go = w.Scene.Create("O" + i, parent);
            go.Transform.LocalPosition = RandomVector(rng, 50f);
            objects.Add(go);
        }

        for (var op = 0; op < 400; op++)
        {
            var o = objects[rng.Next(objects.Count)];
            switch (rng.Next(5))
            {
                case 0: o.Transform.LocalPosition = RandomVector(rng, 50f); break;
                // Factors run from 0.5 to just under 1.5, so no scale is zero and a world position
                // can always be turned back into a local one.
                case 1: o.Transform.LocalScale = new Vector2(0.5f + (float)rng.NextDouble(), 0.5f + (float)rng.NextDouble()); break;
                case 2: o.Transform.Position = RandomVector(rng, 200f); break;
                case 3:
                    var target = objects[rng.Next(objects.Count)];
                    // Hanging an object below itself or its own descendant would close a loop, and
                    // the parent walks here would never end; such a draw is skipped.
                    if (!IsSelfOrBelow(target, o)) o.SetParent(rng.Next(3) == 0 ? null : target, keepWorldPosition: rng.Next(2) == 0);
                    break;
                case 4: _ = o.Transform.WorldRect; break; // reads fill the cache between edits
            }
            // All objects are checked, not just the edited one, since an edit must reach
            // descendants. These reads also leave values cached for the next edit to outdate.
            foreach (var check in objects)
            {
                var (pos, scale) = Walk(check);
                Assert.True(Near(pos, check.Transform.Position), $"op {op}: {check.Path} at {check.Transform.Position}, expected {pos}");
                Assert.True(Near(scale, check.Transform.WorldScale), $"op {op}: {check.Path} scale {check.Transform.WorldScale}, expected {scale}");
            }
        }
    }

    [Fact]
    public void A_clone_is_placed_under_its_new_parent_not_where_the_original_was_cached()
    {
        var w = new World();
        var a = w.Scene.Create("A");
        a.Transform.LocalPosition = new Vector2(100, 0);
        var item = w.Scene.Create("Item", a);
        item.Transform.LocalPosition = new Vector2(5, 5);
        // This read also gets the item's world position, 100 + 5, cached before the copy is made;
        // the copy must come out at -100 + 5 instead.
        Assert.Equal(new Vector2(105, 5), item.Transform.Position);
        var b = w.Scene.Create("B");
        b.Transform.LocalPosition = new Vector2(-100, 0);

        var copy = w.Scene.Instantiate(item, b);

        Assert.Equal(new Vector2(-95, 5), copy.Transform.Position);
        Assert.Equal(new Vector2(105, 5), item.Transform.Position);
    }

    private static (Vector2 Position, Vector2 Scale) Walk(GameObject o)
    {
        if (o.Parent == null) return (o.Transform.LocalPosition, o.Transform.LocalScale);
        var (pp, ps) = Walk(o.Parent);
        // The parent's scale stretches the local offset before it is added: a parent at (100, 0)
        // with scale 2 puts a child at local (5, 5) at (110, 10).
        return (pp + ps * o.Transform.LocalPosition, ps * o.Transform.LocalScale);
    }

    private static bool IsSelfOrBelow(GameObject candidate, GameObject root)
    {
        for (var p = candidate; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    /// <summary>
    /// The tolerance grows with the size of the expected value, as float rounding does: about 0.001
    /// near the origin and 0.2 at a distance of 200.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= 1e-3f * (1f + a.Length());

    private static Vector2 RandomVector(Random rng, float range) =>
        new((float)(rng.NextDouble() * 2 - 1) * range, (float)(rng.NextDouble() * 2 - 1) * range);
}
