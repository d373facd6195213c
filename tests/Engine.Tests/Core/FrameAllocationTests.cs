/*
 * Guards the steady frame against garbage: an item is pressed and dragged while a routine ticks
 * and the scene is rebuilt into one reused RenderList. A warm-up drag comes first, then the same
 * kind of work runs under SteadyAllocation.
 */
namespace GrillRush.Engine.Tests.Core;

public class FrameAllocationTests
{
    private sealed class Dragged : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IUpdatable
    {
        public int Drags;
        public void OnBeginDrag(PointerEventData e) { }
        public void OnDrag(PointerEventData e) => Drags++;
        public void OnEndDrag(PointerEventData e) { }
        public void Update() { }
    }

    private static IEnumerator<Wait> Ticking()
    {
        while (true) yield return Wait.Seconds(0.05f);
    }

    [Fact]
    public void Frames_with_a_drag_running_routines_and_updates_allocate_nothing()
    {
        Dragged item = null!;
        var w = new World(s =>
        {
            World.AddCamera(s);
            var go = s.Create("Item");
            go.AddComponent<Image>();
            item = go.AddComponent<Dragged>();
        });
        item.StartRoutine(Ticking());
        var list = new RenderList();
        w.Pointer(640, 360, true);
        // The second move reaches 6 px, where the drag begins, so that one-time step stays outside
        // the measured part.
        for (var i = 1; i <= 10; i++) { w.Pointer(640 + i * 3, 360, true); SceneRenderer.Build(w.Game, list); }

        var x = 670;
        SteadyAllocation.AssertNone(3, () =>
        {
            // A pointer held still reports no drag, so x grows by one in each frame.
            for (var i = 1; i <= 20; i++) { x++; w.Pointer(x, 360 + (i & 1), true); SceneRenderer.Build(w.Game, list); }
        });

        Assert.True(item.Drags >= 60);
    }
}
