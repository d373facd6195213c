namespace GrillRush.Engine.Tests.Testing;

/// <summary>
/// A draggable chip: follows the pointer while dragged; dropped over the plate it turns into "chip-served" and sets the
/// "OnPlate" pref. A plain click only counts in "ChipClicks".
/// </summary>
internal sealed class DragChip : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public GameObject? Plate;
    public int DragEvents;

    public void OnBeginDrag(PointerEventData e) => DragEvents++;

    public void OnDrag(PointerEventData e) => Transform.Position = e.WorldPosition;

    public void OnEndDrag(PointerEventData e)
    {
        if (Plate == null || !Plate.Transform.WorldRect.Contains(Transform.WorldCenter)) return;
        Game.Prefs.SetInt("OnPlate", 1);
        GetComponent<Image>()!.SetSprite("chip-served");
    }

    public void OnPointerClick(PointerEventData e) => Game.Prefs.SetInt("ChipClicks", Game.Prefs.GetInt("ChipClicks") + 1);
}
