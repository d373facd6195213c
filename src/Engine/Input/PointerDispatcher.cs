using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Turns the frame's pointer state into events: press and release go to the topmost hit object's handlers (searched up the
/// parents), a click needs press and release on the same handler without a drag, and a drag begins once the pointer moved
/// <see cref="DragThreshold"/> pixels; drag events keep going to the object pressed. The secondary button, or
/// <see cref="CancelDrag"/>, calls a drag off: its handler hears <see cref="ICancelDragHandler.OnCancelDrag"/> instead of a
/// drag end, and the release that follows ends nothing.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>Canvas pixels the pointer must move before a press turns into a drag.</summary>
    public const float DragThreshold = 6f;

    private readonly Game _game;
    private readonly PointerEventData _data = new();
    private GameObject? _pressHandler, _clickHandler, _dragHandler;
    private bool _dragging;

    internal PointerDispatcher(Game game) => _game = game;

    /// <summary>The object currently pressed (the hit object), if any.</summary>
    public GameObject? Pressed => _data.PointerPress;

    /// <summary>True while a drag is under way.</summary>
    public bool IsDragging => _dragging;

    /// <summary>
    /// Calls off the drag under way, if its handler can be told (<see cref="ICancelDragHandler"/>); true when one was called
    /// off. A drag whose handler cannot be told goes on.
    /// </summary>
    public bool CancelDrag()
    {
        if (!_dragging || !_dragHandler.Alive() || Handlers<ICancelDragHandler>.Find(_dragHandler!) != _dragHandler) return false;
        var handler = _dragHandler!;
        _dragging = false;
        _data.Dragging = false;
        _dragHandler = _clickHandler = null; // the release ends nothing and clicks nothing
        Handlers<ICancelDragHandler>.Send(handler, static (h, d) => h.OnCancelDrag(d), _data);
        return true;
    }

    internal void Dispatch(Input input)
    {
        _data.Position = input.PointerPosition;
        _data.Delta = input.PointerDelta;
        if (input.PointerPressed) Press();
        if (input.SecondaryPressed) CancelDrag();
        if (input.PointerHeld && !input.PointerPressed && _data.PointerPress != null) Move(input);
        if (input.PointerReleased) Release();
    }

    private void Press()
    {
        var (hit, cam) = Raycast(_data.Position);
        _data.PressPosition = _data.Position;
        _data.PointerPress = hit;
        _data.PointerEnter = hit;
        _data.Camera = cam ?? _game.Scenes.Active?.MainCamera;
        _data.Dragging = false;
        _dragging = false;
        _pressHandler = _clickHandler = _dragHandler = null;
        if (hit == null) return;
        _pressHandler = Handlers<IPointerDownHandler>.Find(hit);
        _clickHandler = Handlers<IPointerClickHandler>.Find(hit);
        _dragHandler = Handlers<IBeginDragHandler>.Find(hit) ?? Handlers<IDragHandler>.Find(hit);
        if (_pressHandler != null) Handlers<IPointerDownHandler>.Send(_pressHandler, static (h, d) => h.OnPointerDown(d), _data);
    }

    private void Move(Input input)
    {
        if (_dragHandler == null || !_dragHandler.Alive()) return;
        var began = false;
        if (!_dragging)
        {
            if (Vector2.Distance(_data.Position, _data.PressPosition) < DragThreshold) return;
            _dragging = began = true;
            _data.Dragging = true;
            Handlers<IBeginDragHandler>.Send(_dragHandler, static (h, d) => h.OnBeginDrag(d), _data);
        }
        // Drag events report moves; a pointer held still sends nothing.
        if (began || input.PointerDelta != Vector2.Zero)
            Handlers<IDragHandler>.Send(_dragHandler, static (h, d) => h.OnDrag(d), _data);
    }

    private void Release()
    {
        var (over, _) = Raycast(_data.Position);
        _data.PointerEnter = over;
        if (_pressHandler.Alive()) Handlers<IPointerUpHandler>.Send(_pressHandler!, static (h, d) => h.OnPointerUp(d), _data);
        if (_dragging && _dragHandler.Alive()) Handlers<IEndDragHandler>.Send(_dragHandler!, static (h, d) => h.OnEndDrag(d), _data);
        else if (_clickHandler.Alive() && over != null && Handlers<IPointerClickHandler>.Find(over) == _clickHandler)
            Handlers<IPointerClickHandler>.Send(_clickHandler!, static (h, d) => h.OnPointerClick(d), _data);
        _dragging = false;
        _data.Dragging = false;
        _data.PointerPress = null;
        _pressHandler = _clickHandler = _dragHandler = null;
    }

    /// <summary>Topmost hit object under a canvas point and the camera that sees it (overlay scene first).</summary>
    public (GameObject? hit, Camera? camera) Raycast(Vector2 canvasPoint)
    {
        var r = Raycast(_game.PersistentScene, canvasPoint);
        if (r.hit != null) return r;
        var active = _game.Scenes.Active;
        return active != null ? Raycast(active, canvasPoint) : (null, null);
    }

    private static (GameObject? hit, Camera? camera) Raycast(Scene scene, Vector2 canvasPoint)
    {
        var cams = scene.Cameras;
        var order = scene.DrawOrder;
        for (var c = cams.Count - 1; c >= 0; c--)
        {
            var cam = cams[c];
            var world = cam.ScreenToWorld(canvasPoint);
            for (var i = order.Count - 1; i >= 0; i--)
            {
                var o = order[i];
                if (!cam.Sees(o) || !o.ActiveInHierarchy) continue;
                foreach (var comp in o.ComponentList)
                    if (comp is IHitTarget t && comp.Enabled && !comp.IsDestroyed && t.HitTest(world)) return (o, cam);
            }
        }
        return (null, null);
    }

    private static class Handlers<T> where T : class
    {
        public static GameObject? Find(GameObject from)
        {
            for (var o = from; o != null; o = o.Parent)
                foreach (var c in o.ComponentList)
                    if (c is T && c.IsActiveAndEnabled) return o;
            return null;
        }

        // Callers pass static lambdas and the data, so sending an event allocates nothing.
        public static void Send(GameObject target, Action<T, PointerEventData> call, PointerEventData data)
        {
            var comps = target.ComponentList;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T h && comps[i].IsActiveAndEnabled) call(h, data);
        }
    }
}
