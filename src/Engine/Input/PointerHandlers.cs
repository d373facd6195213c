namespace GrillRush.Engine;

/// <summary>Receives the press of the pointer on its object (or a child without its own handler).</summary>
public interface IPointerDownHandler { /// <summary>Pointer pressed.</summary>
    void OnPointerDown(PointerEventData e); }

/// <summary>Receives the release of a press that began on its object, wherever the pointer is.</summary>
public interface IPointerUpHandler { /// <summary>Pointer released.</summary>
    void OnPointerUp(PointerEventData e); }

/// <summary>Receives a click: press and release on the same object without a drag in between.</summary>
public interface IPointerClickHandler { /// <summary>Clicked.</summary>
    void OnPointerClick(PointerEventData e); }

/// <summary>Receives the start of a drag that began on its object (after the pointer moved past the drag threshold).</summary>
public interface IBeginDragHandler { /// <summary>Drag began.</summary>
    void OnBeginDrag(PointerEventData e); }

/// <summary>Receives every pointer move of a drag that began on its object.</summary>
public interface IDragHandler { /// <summary>Pointer moved while dragging.</summary>
    void OnDrag(PointerEventData e); }

/// <summary>Receives the end of a drag that began on its object.</summary>
public interface IEndDragHandler { /// <summary>Drag ended.</summary>
    void OnEndDrag(PointerEventData e); }

/// <summary>A component that can be hit by the pointer (images, texts, invisible hit areas).</summary>
public interface IHitTarget
{
    /// <summary>True when the point (world units) hits this target.</summary>
    bool HitTest(System.Numerics.Vector2 worldPoint);
}
