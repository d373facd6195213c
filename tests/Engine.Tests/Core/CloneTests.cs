/*
 * Exercises Scene.Instantiate by copying small object trees and comparing each copy with its
 * template. Most tests build a Fixture, whose Refs component holds references both into the copied
 * tree and out of it, then look at the copy through GetChild and GetComponent. The rule under test
 * is that a reference into the tree moves to the matching object in the copy, while one leading
 * outside stays shared. Other tests cover wake order, the ICloneHook step, struct and readonly
 * fields, a copy made during another copy's Awake, and the memory a copy costs.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Core;

public class CloneTests
{
    /// <summary>
    /// Holds references and values in several shapes: single fields, an array, lists, a jagged
    /// array, a private field and an auto property. Each shape takes its own path through a copier,
    /// so a new kind of field needs a member here and an assertion in a test.
    /// </summary>
    private sealed class Refs : Component
    {
        public GameObject? Self, Child, Outside;
        public Transform? ChildTransform, OutsideTransform;
        public Probe? ChildProbe, OutsideProbe;
        public Refs? SelfRef;
        public GameObject?[] Objects = Array.Empty<GameObject?>();
        public List<Transform> Transforms = new();
        public int[] Numbers = Array.Empty<int>();
        public List<int> Counts = new();
        public Probe[][] Nested = Array.Empty<Probe[]>();
        public string Label = "";
        private int _hidden;
        public int Score { get; set; }

        public int Hidden { get => _hidden; set => _hidden = value; }
    }

    /// <summary>Template "Tray" (with child "Slot" and grandchild "Mark") plus an outside object "Counter".</summary>
    private sealed class Fixture
    {
        /// <summary>
        /// W is assigned only once the World constructor has returned, so the build callback has to
        /// work through its scene argument s. The objects below are filled in by that callback,
        /// which is why they start as null! and are usable as soon as the fixture exists.
        /// </summary>
        public readonly World W;
        public GameObject Tray = null!, Slot = null!, Mark = null!, Counter = null!;
        public Refs Refs = null!;

        public Fixture()
        {
            W = new World(s =>
            {
                Counter = s.Create("Counter");
                var outsideProbe = Counter.AddComponent<Probe>();
                Tray = s.Create("Tray");
                Slot = s.Create("Slot", Tray);
                Mark = s.Create("Mark", Slot);
                var slotProbe = Slot.AddComponent<Probe>();
                Refs = Tray.AddComponent<Refs>();
                Refs.Self = Tray;
                Refs.Child = Slot;
                Refs.Outside = Counter;
                Refs.ChildTransform = Mark.Transform;
                Refs.OutsideTransform = Counter.Transform;
                Refs.ChildProbe = slotProbe;
                Refs.OutsideProbe = outsideProbe;
                Refs.SelfRef = Refs;
                // Three cases in one array: an object inside the tree, which must be remapped, one
                // outside, which must stay, and a null, which must keep its place.
                Refs.Objects = new GameObject?[] { Slot, Counter, null };
                Refs.Transforms = new List<Transform> { Mark.Transform, Counter.Transform };
                Refs.Numbers = new[] { 1, 2, 3 };
                Refs.Counts = new List<int> { 4, 5 };
                // The inner array mixes an inside and an outside probe, so the test can tell
                // whether copying goes deeper than the outer array.
                Refs.Nested = new[] { new[] { slotProbe, outsideProbe } };
                Refs.Label = "tray";
                Refs.Hidden = 7;
                Refs.Score = 9;
            });
        }

        /// <summary>
        /// Instantiates without a parent, so the copy becomes another root of the scene. The result
        /// is the copy's own Refs, found on its root because the fixture put the original on Tray.
        /// </summary>
        public Refs Clone(out GameObject copy)
        {
            copy = W.Scene.Instantiate(Tray);
            return copy.GetComponent<Refs>()!;
        }
    }

    [Fact]
    public void References_into_the_tree_point_to_the_copy_and_outside_references_stay_shared()
    {
        var f = new Fixture();
        var c = f.Clone(out var copy);
        // Children are looked up by position, as the copy's names equal the template's: child 0 of
        // the copy matches Slot, and child 0 of that matches Mark.
        var slot = copy.GetChild(0);
        var mark = slot.GetChild(0);

        Assert.NotSame(f.Refs, c);
        Assert.Same(copy, c.Self);
        Assert.Same(slot, c.Child);
        Assert.Same(mark.Transform, c.ChildTransform);
        Assert.Same(slot.GetComponent<Probe>(), c.ChildProbe);
        Assert.Same(c, c.SelfRef);

        Assert.Same(f.Counter, c.Outside);
        Assert.Same(f.Counter.Transform, c.OutsideTransform);
        Assert.Same(f.Refs.OutsideProbe, c.OutsideProbe);
    }

    [Fact]
    public void Arrays_and_lists_are_copied_and_their_elements_remapped()
    {
        var f = new Fixture();
        var c = f.Clone(out var copy);
        var slot = copy.GetChild(0);

        Assert.NotSame(f.Refs.Objects, c.Objects);
        Assert.Equal(new GameObject?[] { slot, f.Counter, null }, c.Objects);
        Assert.NotSame(f.Refs.Transforms, c.Transforms);
        Assert.Equal(new[] { slot.GetChild(0).Transform, f.Counter.Transform }, c.Transforms);
        // Checks the inner array as well: with only the outer one copied, remapping element 0
        // would have written into the template's own row.
        Assert.NotSame(f.Refs.Nested[0], c.Nested[0]);
        Assert.Same(slot.GetComponent<Probe>(), c.Nested[0][0]);
        Assert.Same(f.Refs.OutsideProbe, c.Nested[0][1]);

        // Writing into the copy's records leaves the original's alone.
        c.Numbers[0] = 100;
        c.Counts.Add(6);
        Assert.Equal(new[] { 1, 2, 3 }, f.Refs.Numbers);
        Assert.Equal(new[] { 4, 5 }, f.Refs.Counts);
        Assert.Equal(new[] { 100, 2, 3 }, c.Numbers);
    }

    [Fact]
    public void Plain_values_private_fields_and_auto_properties_are_copied()
    {
        var f = new Fixture();
        var c = f.Clone(out _);
        // Hidden reads a private field and Score an auto property's compiler-made one. A copier
        // that looked only at public fields would leave both at 0 instead of 7 and 9.
        Assert.Equal(("tray", 7, 9), (c.Label, c.Hidden, c.Score));
    }

    [Fact]
    public void Names_tags_layers_active_flags_enabled_flags_and_transforms_are_copied()
    {
        var f = new Fixture();
        f.Tray.Tag = "3";
        f.Tray.Layer = Layers.UI;
        f.Tray.Transform.LocalPosition = new Vector2(10, 20);
        f.Slot.Transform.LocalPosition = new Vector2(-4, 5);
        f.Slot.Transform.LocalScale = new Vector2(2, 0.5f);
        f.Slot.Transform.Size = new Vector2(30, 40);
        f.Slot.Transform.Pivot = new Vector2(0, 1);
        f.Slot.Transform.Rotation = 15;
        // Mark is switched off and not Slot, so the assertions below can tell an object's own flag
        // from its parent's: the copied slot must still report ActiveSelf as true.
        f.Mark.SetActive(false);
        f.Slot.GetComponent<Probe>()!.Enabled = false;

        f.Clone(out var copy);
        var slot = copy.GetChild(0);
        var mark = slot.GetChild(0);

        Assert.Equal(("Tray", "3", Layers.UI), (copy.Name, copy.Tag, copy.Layer));
        Assert.Equal(new Vector2(10, 20), copy.Transform.LocalPosition);
        Assert.Equal("Slot", slot.Name);
        Assert.Equal((new Vector2(-4, 5), new Vector2(2, 0.5f), new Vector2(30, 40), new Vector2(0, 1), 15f),
            (slot.Transform.LocalPosition, slot.Transform.LocalScale, slot.Transform.Size, slot.Transform.Pivot, slot.Transform.Rotation));
        // World rectangles can match because the copy is a root like Tray and repeats each local
        // value on the way down. Under a moved or scaled parent they would differ.
        Assert.Equal(f.Slot.Transform.WorldRect, slot.Transform.WorldRect);
        Assert.False(mark.ActiveSelf);
        Assert.True(slot.ActiveSelf);
        Assert.False(slot.GetComponent<Probe>()!.Enabled);
        // The copy joins the roots last and keeps its plain name, so "Tray" appears twice.
        Assert.Equal(new[] { "Counter", "Tray", "Tray" }, f.W.Scene.Roots.Select(r => r.Name));
    }

    [Fact]
    public void The_copy_wakes_at_once_and_starts_next_frame_while_the_original_is_untouched()
    {
        var f = new Fixture();
        var original = f.Slot.GetComponent<Probe>()!;
        f.W.Step();
        // ToList takes a snapshot. Seen goes on growing, and without it the later comparison would
        // set the list against itself.
        var before = original.Seen.ToList();

        f.Clone(out var copy);
        var probe = copy.GetChild(0).GetComponent<Probe>()!;
        // Probe.AfterClone gives the copy an empty Seen, so the template's history is gone. That
        // Awake is still recorded shows the hook runs before the copy wakes; the other way round,
        // the entry would be lost with the old list.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.Seen);
        Assert.Equal(before, original.Seen);

        f.W.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, probe.Seen);
        // The original gains just one more frame's calls, with no second Awake or Start.
        Assert.Equal(before.Concat(new[] { "Update", "LateUpdate" }), original.Seen);
    }

    [Fact]
    public void An_inactive_template_gives_an_inactive_copy_that_wakes_on_activation()
    {
        var f = new Fixture();
        f.Tray.SetActive(false);

        f.Clone(out var copy);
        var probe = copy.GetChild(0).GetComponent<Probe>()!;
        Assert.False(copy.ActiveSelf);
        // A whole frame passes first, to show that waking is not merely put off until the next
        // step.
        f.W.Step();
        Assert.Empty(probe.Seen);

        copy.SetActive(true);
        // The probe sits on the child, whose own flag was on throughout, so activating the root is
        // enough to wake it. Awake and OnEnable run inside SetActive; Start is not among them yet.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.Seen);
        Assert.False(f.Tray.ActiveSelf);
        f.W.Step();
        Assert.Contains("Update", probe.Seen);
    }

    [Fact]
    public void A_copy_under_a_parent_lands_at_the_end_of_its_children()
    {
        var f = new Fixture();
        // Copies a grandchild rather than a root. Tray already has Slot at index 0, so the copy
        // lands at index 1, and its path is "Tray/Mark" where the template's runs through Slot.
        var copy = f.W.Scene.Instantiate(f.Mark, f.Tray);
        Assert.Same(f.Tray, copy.Parent);
        Assert.Same(copy, f.Tray.GetChild(f.Tray.ChildCount - 1));
        Assert.Equal("Tray/Mark", copy.Path);
    }

    private sealed class Memo : Component, ICloneHook
    {
        public Dictionary<GameObject, int> Seen = new();
        public Component? CopiedFrom;

        /// <summary>
        /// On entry Seen is still the original's dictionary. It has to be replaced, not cleared or
        /// edited, or the original would lose its entries. With the test's data, the key Slot
        /// becomes the copy's slot with value 1, and Counter, lying outside the tree, comes back
        /// from remap unchanged with value 2.
        /// </summary>
        public void AfterClone(Component original, Func<object?, object?> remap)
        {
            CopiedFrom = original;
            // Dictionaries stay shared by the copier; rebuild this one with the copy's own keys.
            var from = ((Memo)original).Seen;
            Seen = new Dictionary<GameObject, int>();
            foreach (var (k, v) in from) Seen[(GameObject)remap(k)!] = v;
        }
    }

    [Fact]
    public void A_clone_hook_gets_the_original_and_a_remap_into_the_copy()
    {
        var f = new Fixture();
        var memo = f.Tray.AddComponent<Memo>();
        memo.Seen[f.Slot] = 1;
        memo.Seen[f.Counter] = 2;

        var copy = f.W.Scene.Instantiate(f.Tray);
        var m = copy.GetComponent<Memo>()!;
        Assert.Same(memo, m.CopiedFrom);
        Assert.NotSame(memo.Seen, m.Seen);
        // The indexer throws when a key is absent, so this line also fails if the hook left the
        // template's slot as the key.
        Assert.Equal(1, m.Seen[copy.GetChild(0)]);
        Assert.Equal(2, m.Seen[f.Counter]);
    }

    /// <summary>
    /// Its field is private to the base class. Reflection on a derived type does not list such
    /// fields, so a copier that relies on it must visit the base types too.
    /// </summary>
    private abstract class Based : Component
    {
        private readonly int _fromBase;
        protected Based(int fromBase) => _fromBase = fromBase;
        public int FromBase => _fromBase;
    }

    private readonly struct Span2(GameObject? at, float length)
    {
        public GameObject? At { get; } = at;
        public float Length { get; } = length;
    }

    private sealed class Kept : Based
    {
        public readonly List<Span2> Spans = new();
        public readonly Vector2 Where;
        public Span2 One;
        public decimal Money;
        /// <summary>
        /// Leaves FromBase at 0 and Where at its default, so the 11 and (3, 4) found on the copy
        /// cannot have come from this constructor.
        /// </summary>
        public Kept() : base(0) { }
        public Kept(int fromBase, Vector2 where) : base(fromBase) => Where = where;
    }

    [Fact]
    public void Readonly_fields_base_class_fields_and_structs_are_copied_as_they_are()
    {
        var f = new Fixture();
        var kept = new Kept(11, new Vector2(3, 4)) { One = new Span2(f.Slot, 2.5f), Money = 1.25m };
        kept.Spans.Add(new Span2(f.Counter, 1f));
        // Attach takes a component that is already built, which is needed here because
        // AddComponent has no way to pass constructor values.
        f.Tray.Attach(kept);

        var copy = f.W.Scene.Instantiate(f.Tray).GetComponent<Kept>()!;
        Assert.Equal(11, copy.FromBase);
        Assert.Equal(new Vector2(3, 4), copy.Where);
        Assert.Equal(1.25m, copy.Money);
        Assert.Equal(2.5f, copy.One.Length);
        // references inside a struct are not followed: the struct is copied as a value
        Assert.Same(f.Slot, copy.One.At);
        Assert.NotSame(kept.Spans, copy.Spans);
        // The lists are separate but equal, since Span2 has no Equals of its own and is compared
        // field by field.
        Assert.Equal(kept.Spans, copy.Spans);
    }

    private sealed class CopiesOnWake : Component
    {
        public GameObject? Template;
        public GameObject? Made;

        /// <summary>
        /// Runs a second Instantiate while the first is still under way. The null checks make it do
        /// nothing without a template, or on a component that has already made its copy.
        /// </summary>
        protected internal override void Awake()
        {
            if (Template != null && Made == null) Made = Instantiate(Template);
        }
    }

    [Fact]
    public void A_copy_made_while_a_copy_wakes_keeps_both_trees_apart()
    {
        var f = new Fixture();
        var outer = f.W.Scene.Create("Outer");
        var wake = outer.AddComponent<CopiesOnWake>();
        // Set after AddComponent, so the copy is the one that wakes with a template in hand.
        wake.Template = f.Tray;

        var copy = f.W.Scene.Instantiate(outer);
        var made = copy.GetComponent<CopiesOnWake>()!.Made!;
        Assert.Equal("Tray", made.Name);
        // Self must lead to the inner copy. If the nested call disturbed the reference map of the
        // outer one, or borrowed it, this is where it would show.
        Assert.Same(made, made.GetComponent<Refs>()!.Self);
        Assert.NotSame(f.Tray, made);
        // the copy of the outer object still points at the template, which lies outside its tree
        Assert.Same(f.Tray, copy.GetComponent<CopiesOnWake>()!.Template);
    }

    private sealed class NoValues : Component;

    private static Component? _kept; // keeps a measured allocation from being optimised away

    // only the fields' number and size matter, never their values
#pragma warning disable CS0649
    private sealed class ManyValues : Component
    {
        /// <summary>
        /// Eight ints, eight floats, four vectors, four colours and two bools make the twenty-six
        /// fields the test speaks of.
        /// </summary>
        public int A, B, C, D, E, F, G, H;
        public float I, J, K, L, M, N, O, P;
        public Vector2 Q, R, S, T;
        public Color U, V, W, X;
        public bool Y, Z;
    }
#pragma warning restore CS0649

    [Fact]
    public void Copying_plain_values_allocates_nothing_beyond_the_copy_itself()
    {
        // Two templates alike but for twenty-six value fields: past the components' own sizes their copies cost the same.
        var w = new World(_ => { });
        var bare = w.Scene.Create("Bare");
        bare.AddComponent<NoValues>();
        var full = w.Scene.Create("Full");
        full.AddComponent<ManyValues>();
        for (var i = 0; i < 3; i++) { w.Scene.Instantiate(bare); w.Scene.Instantiate(full); } // warm the copiers

        // the least of a few tries: a list growing or the runtime's own work under load lands in one try, boxing in every one
        static long Bytes(Action a)
        {
            var least = long.MaxValue;
            for (var i = 0; i < 5; i++)
            {
                // The counter covers the current thread alone, so tests running in parallel do not
                // add to it.
                var before = GC.GetAllocatedBytesForCurrentThread();
                a();
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            return least;
        }

        // Takes the component's own size off each copy, then the bare result off the full one. Say
        // a full copy costs 900 bytes with a 300-byte component, and a bare one 640 with 40: both
        // leave 600, so the extra is 0. What the two copies share, such as the object and its
        // transform, cancels out.
        long Extra() => Bytes(() => w.Scene.Instantiate(full)) - Bytes(() => _kept = new ManyValues())
            - (Bytes(() => w.Scene.Instantiate(bare)) - Bytes(() => _kept = new NoValues()));
        Extra(); // the measuring itself runs once first
        var extra = Extra();
        // boxing each field on its way over cost some 650 bytes here
        Assert.InRange(extra, 0, 16);
    }
}
