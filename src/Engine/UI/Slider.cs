namespace GrillRush.Engine;

/// <summary>
/// A horizontal slider on its object's rect (the track): pressing anywhere on it or dragging sets <see cref="Value"/> from
/// the pointer's place between the track's ends. It moves its <see cref="Handle"/> there and fills its <see cref="Fill"/>
/// up to it, and tells its listeners whenever the value changes.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<Action<float>> _listeners = new();
    private float _value = 1f;

    /// <summary>Value 0..1; setting it from code moves the looks but tells no listener.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Snap(value);
            Refresh();
        }
    }

    /// <summary>Values the slider stops at, e.g. 0.05 for twenty steps; 0 moves freely.</summary>
    public float Step { get; set; }

    /// <summary>Whether the pointer moves it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The knob, a child placed along the track at the value (optional).</summary>
    public Transform? Handle { get; set; }

    /// <summary>An image filled from the left up to the value (optional).</summary>
    public Image? Fill { get; set; }

    /// <summary>Adds a listener called with the new value after each change the pointer makes.</summary>
    public void AddListener(Action<float> onChanged) => _listeners.Add(onChanged);

    /// <inheritdoc />
    protected internal override void Awake() => Refresh();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData e) => Follow(e);

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData e) => Follow(e);

    /// <inheritdoc />
    public void OnDrag(PointerEventData e) => Follow(e);

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData e) => Follow(e);

    /// <summary>The value at a world point: its place between the track's left and right ends.</summary>
    public float ValueAt(System.Numerics.Vector2 worldPoint)
    {
        var rect = Transform.WorldRect;
        return rect.Width <= 0 ? _value : Snap((worldPoint.X - rect.X) / rect.Width);
    }

    private void Follow(PointerEventData e)
    {
        if (!Interactable) return;
        var value = ValueAt(e.WorldPosition);
        if (value == _value) return;
        _value = value;
        Refresh();
        for (var i = 0; i < _listeners.Count; i++) _listeners[i](_value);
    }

    private float Snap(float value)
    {
        if (float.IsNaN(value)) value = 0;
        value = Math.Clamp(value, 0f, 1f);
        return Step > 0 ? Math.Clamp(MathF.Round(value / Step) * Step, 0f, 1f) : value;
    }

    private void Refresh()
    {
        if (Fill != null)
        {
            Fill.FillMethod = FillMethod.Horizontal;
            Fill.FillOrigin = 0;
            Fill.FillAmount = _value;
        }
        if (Handle != null)
        {
            // the handle is a child of the track: its x runs from the left edge to the right edge of the track's rect
            var width = Transform.Size.X;
            Handle.LocalPosition = new System.Numerics.Vector2((_value - Transform.Pivot.X) * width, Handle.LocalPosition.Y);
        }
    }
}
