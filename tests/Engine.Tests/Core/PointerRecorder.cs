/*
 * Pointer callbacks become ordered text entries, so a test can compare a whole gesture with one
 * expected list. Both recorders start with a log of their own; to see several objects in one
 * sequence, a test assigns them the same EventLog.
 */
namespace GrillRush.Engine.Tests.Core;

/// <summary>Takes every pointer event and writes "Object:Event" into a shared log.</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public EventLog Log = new();
    /// <summary>
    /// Set on press and left alone by moves and release.
    /// </summary>
    public System.Numerics.Vector2 LastWorld;

    public void OnPointerDown(PointerEventData e) { LastWorld = e.WorldPosition; Write("Down"); }

    public void OnPointerUp(PointerEventData e) => Write("Up");

    public void OnPointerClick(PointerEventData e) => Write("Click");

    public void OnBeginDrag(PointerEventData e) => Write("BeginDrag");

    public void OnDrag(PointerEventData e) => Write("Drag");

    public void OnEndDrag(PointerEventData e) => Write("EndDrag");

    /// <summary>
    /// The separator is a colon, while EventLog.Of looks for a dot after the label.
    /// </summary>
    private void Write(string what) => Log.Add(Name + ":" + what);
}

/// <summary>Takes presses and clicks only (a plain tap target, nothing to drag).</summary>
internal sealed class TapRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// With no drag handlers here, a press that travels and returns can still end as a click.
    /// </summary>
    public EventLog Log = new();

    public void OnPointerDown(PointerEventData e) => Log.Add(Name + ":Down");

    public void OnPointerUp(PointerEventData e) => Log.Add(Name + ":Up");

    public void OnPointerClick(PointerEventData e) => Log.Add(Name + ":Click");
}
