using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Pointer and key state for the frame. The backend (or the test driver) sets the raw state before each step; the loop turns
/// it into pressed/released edges. Besides the pointer (the finger) there are the device back key (Escape on the desktop),
/// the pause key (Space or P) and the secondary button (the right mouse button), which cancels a drag; and whether the
/// application has the player's attention (its window focused and not minimised).
/// </summary>
public sealed class Input
{
    private Vector2 _rawPosition;
    private bool _rawDown, _rawBack, _rawPause, _rawSecondary, _rawAway;

    /// <summary>Pointer position on the canvas (pixels, y down).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Movement of the pointer since the previous frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>True while the pointer is held down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>True on the frame the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True on the frame the pointer came up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>True while the device back key (Escape on the desktop) is held.</summary>
    public bool BackHeld { get; private set; }

    /// <summary>True on the frame the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>True while the pause key (Space or P on the desktop) is held.</summary>
    public bool PauseHeld { get; private set; }

    /// <summary>True on the frame the pause key went down.</summary>
    public bool PausePressed { get; private set; }

    /// <summary>True while the secondary button (right mouse button) is held.</summary>
    public bool SecondaryHeld { get; private set; }

    /// <summary>True on the frame the secondary button went down.</summary>
    public bool SecondaryPressed { get; private set; }

    /// <summary>
    /// False while the application is away: its window lost the focus or was minimised. Scaled time stands still then (see
    /// <see cref="GameTime.Suspended"/>).
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>True on the frame the application went away.</summary>
    public bool FocusLost { get; private set; }

    /// <summary>Sets whether the application is away (not focused, or minimised) for the next step.</summary>
    public void SetAway(bool away) => _rawAway = away;

    /// <summary>Sets the raw pointer state for the next step.</summary>
    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        _rawPosition = canvasPosition;
        _rawDown = down;
    }

    /// <summary>Sets the raw back-key state for the next step.</summary>
    public void SetBackKey(bool down) => _rawBack = down;

    /// <summary>Sets the raw pause-key state for the next step.</summary>
    public void SetPauseKey(bool down) => _rawPause = down;

    /// <summary>Sets the raw secondary-button state for the next step.</summary>
    public void SetSecondaryButton(bool down) => _rawSecondary = down;

    internal void BeginFrame()
    {
        PointerDelta = _rawPosition - PointerPosition;
        PointerPosition = _rawPosition;
        PointerPressed = _rawDown && !PointerHeld;
        PointerReleased = !_rawDown && PointerHeld;
        PointerHeld = _rawDown;
        BackPressed = _rawBack && !BackHeld;
        BackHeld = _rawBack;
        PausePressed = _rawPause && !PauseHeld;
        PauseHeld = _rawPause;
        SecondaryPressed = _rawSecondary && !SecondaryHeld;
        SecondaryHeld = _rawSecondary;
        FocusLost = _rawAway && HasFocus;
        HasFocus = !_rawAway;
    }
}
