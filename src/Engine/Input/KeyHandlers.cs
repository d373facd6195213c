namespace GrillRush.Engine;

/// <summary>
/// Answers the back key (Escape) for its screen or dialog. Keys go to the topmost live key handler only, so a dialog answers
/// before the screen under it: see <see cref="KeyDispatcher"/>.
/// </summary>
public interface IBackKeyHandler { /// <summary>The back key went down.</summary>
    void OnBackKey(); }

/// <summary>Answers the pause key (Space or P) for its screen or dialog, when it is the topmost live key handler.</summary>
public interface IPauseKeyHandler { /// <summary>The pause key went down.</summary>
    void OnPauseKey(); }

/// <summary>Answers the secondary button (right click) while its drag is under way: the drag ends without a drop.</summary>
public interface ICancelDragHandler { /// <summary>The drag was called off.</summary>
    void OnCancelDrag(PointerEventData e); }
