using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// A clickable control: calls its listeners on a click while <see cref="Interactable"/>, shrinks a little while pressed and
/// greys its image while not interactable.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Color DisabledTint = new(0.6f, 0.6f, 0.6f, 0.75f);
    private readonly List<Action> _listeners = new();
    private bool _interactable = true;
    private bool _pressed;
    private Vector2 _restScale;

    /// <summary>Whether clicks are taken.</summary>
    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; ApplyTint(); }
    }

    /// <summary>Adds a click listener.</summary>
    public void AddListener(Action onClick) => _listeners.Add(onClick);

    /// <summary>Removes every click listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners as a click would.</summary>
    public void Click()
    {
        for (var i = 0; i < _listeners.Count; i++) _listeners[i]();
    }

    /// <inheritdoc />
    protected internal override void Awake() => ApplyTint();

    /// <inheritdoc />
    protected internal override void OnDisable() => Unpress();

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData e)
    {
        if (!_interactable || _pressed) return;
        _pressed = true;
        _restScale = Transform.LocalScale;
        Transform.LocalScale = _restScale * 0.94f;
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData e) => Unpress();

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData e)
    {
        if (_interactable) Click();
    }

    private void Unpress()
    {
        if (!_pressed) return;
        _pressed = false;
        Transform.LocalScale = _restScale;
    }

    private void ApplyTint()
    {
        var img = GameObject.GetComponent<Image>();
        if (img != null) img.StateTint = _interactable ? Color.White : DisabledTint;
    }
}
