using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A horizontal slider of whole numbers: pressing or dragging on the track moves the knob (child "Knob") under the pointer
/// and reports the new value. The label (optional) shows the value, the fill (optional) reaches from the left end to the knob.
/// </summary>
public sealed class AgeSlider : Component, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    public int minValue;
    public int maxValue = 99;
    public GameObject knob = null!;
    public Text? label;
    public Image? fill;
    public string labelPrefix = "Age: ";
    /// <summary>Called whenever the player moves the value.</summary>
    public Action? onValueChanged;

    private float _value;

    /// <summary>The value, kept within the range; setting it moves the knob but reports nothing.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(MathF.Round(value), minValue, maxValue);
            var half = Transform.Size.X / 2f;
            var t = maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0f;
            knob.Transform.LocalPosition = new Vector2(-half + t * 2f * half, 0);
            if (fill != null) fill.FillAmount = t;
            if (label != null) label.Content = labelPrefix + (int)_value;
        }
    }

    public void OnPointerDown(PointerEventData e) => MoveTo(e.WorldPosition);

    public void OnBeginDrag(PointerEventData e) => MoveTo(e.WorldPosition);

    public void OnDrag(PointerEventData e) => MoveTo(e.WorldPosition);

    private void MoveTo(Vector2 world)
    {
        var rect = Transform.WorldRect;
        var t = rect.Width > 0 ? Math.Clamp((world.X - rect.X) / rect.Width, 0f, 1f) : 0f;
        var before = _value;
        Value = minValue + t * (maxValue - minValue);
        if (_value != before) onValueChanged?.Invoke();
    }
}
