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

/// <summary>
/// Answers the application going away (its window unfocused or minimised) for its screen, when it is the topmost live key
/// handler: a level pauses, as its pause key would. Where no screen answers, scaled time stands still while away.
/// </summary>
public interface IFocusLossHandler { /// <summary>The application went away; true when the screen paused itself, so its clocks keep going while its pause settles.</summary>
    bool OnFocusLost(); }

/// <summary>
/// Answers a request to close the application (the window's close button): true when it asks the player first, in which
/// case the game goes on until something calls <see cref="Game.Quit"/>.
/// </summary>
public interface ICloseRequestHandler { /// <summary>The window was asked to close; true to ask first instead of quitting.</summary>
    bool OnCloseRequested(); }

/// <summary>Answers the secondary button (right click) while its drag is under way: the drag ends without a drop.</summary>
public interface ICancelDragHandler { /// <summary>The drag was called off.</summary>
    void OnCancelDrag(PointerEventData e); }
