namespace GrillRush.Desktop;

/// <summary>
/// Feeds a mouse button or a key to the game step by step. A press that went down and up between two rendered frames would
/// never be seen as held, so it is replayed as one step down and the next step up; a frame that runs no step keeps it for
/// the next one.
/// </summary>
internal sealed class PressFeed
{
    private bool _quickClick, _releaseNext, _down;

    /// <summary>Reads the button or key once per rendered frame: went down this frame, and is down now.</summary>
    public void BeginFrame(bool pressedThisFrame, bool downNow)
    {
        _down = downNow;
        if (pressedThisFrame && !downNow) _quickClick = true;
    }

    /// <summary>The state for the next game step.</summary>
    public bool NextStep()
    {
        if (_quickClick)
        {
            _quickClick = false;
            _releaseNext = true;
            return true;
        }
        if (_releaseNext)
        {
            _releaseNext = false;
            return false;
        }
        return _down;
    }
}
