using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.Services;

/// <summary>
/// A horizontal slider of whole numbers: pressing or dragging on the track moves the knob (child "Knob") under the pointer
/// and reports the new value. The label (optional) shows the value, the fill (optional) reaches from the left end to the knob.
/// </summary>
public sealed class AgeSlider : Component, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    public int MinValue;
    public int MaxValue = 99;
    public GameObject Knob = null!;
    public Text? Label;
    public Image? Fill;
    public string LabelPrefix = "Age: ";
    /// <summary>Called whenever the player moves the value.</summary>
    public Action? OnValueChanged;

    private float _value;

    /// <summary>The value, kept within the range; setting it moves the knob but reports nothing.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(MathF.Round(value), MinValue, MaxValue);
            var half = Transform.Size.X / 2f;
            var t = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
            Knob.Transform.LocalPosition = new Vector2(-half + t * 2f * half, 0);
            if (Fill != null) Fill.FillAmount = t;
            if (Label != null) Label.Content = LabelPrefix + (int)_value;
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
        Value = MinValue + t * (MaxValue - MinValue);
        if (_value != before) OnValueChanged?.Invoke();
    }
}
