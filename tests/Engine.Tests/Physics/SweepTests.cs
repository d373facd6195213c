/*
 * Compares the events of PhysicsWorld with a plain test of every pair of world boxes, on randomly
 * moving triggers, and then follows one collider that leaves and returns. The fixed seeds make a
 * failing run repeatable. Boxes are created in index order, so index order is also registration
 * order.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Physics;

/// <summary>The sweep must find exactly the overlaps a test of every pair finds, and report them in registration order.</summary>
public class SweepTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void Many_moving_triggers_enter_and_exit_exactly_as_every_pair_tested_in_registration_order(int seed)
    {
        var f = new PhysicsFixture();
        var rng = new Random(seed);
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 40; i++)
        {
            var box = f.Box("C" + i, Range(rng, 12f), Range(rng, 12f), w: 0.5f + 2.5f * (float)rng.NextDouble(), h: 0.5f + 2.5f * (float)rng.NextDouble());
            // a few pairs share a left edge, where the order of the sorted boxes is a tie
            if (i % 10 == 9) box.Transform.LocalPosition = boxes[i - 1].Transform.LocalPosition;
            // Each box drifts at its own constant rate, below 0.3 per axis and step, so pairs keep
            // meeting and parting.
            box.GameObject.AddComponent<StepMover>().PerStep = new Vector2(Range(rng, 0.3f), Range(rng, 0.3f));
            boxes.Add(box);
        }

        var before = new HashSet<(int, int)>();
        var enters = 0;
        for (var step = 0; step < 150; step++)
        {
            f.Steps(1);
            var now = new HashSet<(int, int)>();
            for (var i = 0; i < boxes.Count; i++)
                for (var j = i + 1; j < boxes.Count; j++)
                    if (boxes[i].WorldBox.Overlaps(boxes[j].WorldBox)) now.Add((i, j));
            // The order is part of the check: all enters come before all exits, pairs are sorted
            // by index, and the lower index is told first.
            var expected = new List<string>();
            foreach (var (i, j) in now.Where(p => !before.Contains(p)).OrderBy(p => p))
                expected.AddRange(new[] { $"{f.Frame}: C{i} enter C{j}", $"{f.Frame}: C{j} enter C{i}" });
            foreach (var (i, j) in before.Where(p => !now.Contains(p)).OrderBy(p => p))
                expected.AddRange(new[] { $"{f.Frame}: C{i} exit C{j}", $"{f.Frame}: C{j} exit C{i}" });
            enters += now.Count(p => !before.Contains(p));
            Assert.Equal(expected, f.Drain());
            Assert.Equal(now.Count, f.World.ContactCount);
            before = now;
        }
        // Without this, a run in which hardly any boxes met would pass while proving little.
        Assert.True(enters > 20, $"only {enters} enters: the boxes hardly met");
    }

    [Fact]
    public void A_collider_that_comes_back_after_leaving_is_swept_again()
    {
        var f = new PhysicsFixture();
        f.Box("A", 0f, 0f);
        var b = f.Box("B", 0.5f, 0f);
        f.Steps(1);
        Assert.Equal(new[] { "1: A enter B", "1: B enter A" }, f.Drain());

        b.GameObject.SetActive(false);
        Assert.Equal(new[] { $"{f.Frame}: A exit B", $"{f.Frame}: B exit A" }, f.Drain());
        // Moved while inactive, so a position remembered from before would show up as a false
        // contact with A.
        b.Transform.LocalPosition = new Vector2(30f, 0f);
        b.GameObject.SetActive(true);
        f.Steps(2);
        Assert.Empty(f.Drain());
        // B registered again, but after A, so A is still named first.
        b.Transform.LocalPosition = new Vector2(0.2f, 0f);
        f.Steps(1);
        Assert.Equal(new[] { $"{f.Frame}: A enter B", $"{f.Frame}: B enter A" }, f.Drain());
    }

    /// <summary>
    /// Maps a draw from 0 to 1 onto -r to r: 0.75 with r = 12 gives 6.
    /// </summary>
    private static float Range(Random rng, float r) => (float)(rng.NextDouble() * 2 - 1) * r;
}
