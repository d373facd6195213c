using System.Numerics;

namespace GrillRush.Desktop;

/// <summary>
/// Feeds a mouse button or a key to the game step by step. A press that went down and up between two rendered frames would
/// never be seen as held, so every change is kept and replayed one step each, in order (a click: one step down at the
/// point where it was pressed, the next step up); a frame that runs no step keeps them for the next one. With no change
/// waiting, a step gets the state and the pointer of the frame.
/// </summary>
internal sealed class PressFeed
{
    private const int Capacity = 32;
    private readonly bool[] _downs = new bool[Capacity];
    private readonly Vector2[] _points = new Vector2[Capacity];
    private int _first, _count;
    private bool _down;
    private Vector2 _point;

    /// <summary>Where the pointer was for the last step given out.</summary>
    public Vector2 StepPoint { get; private set; }

    /// <summary>A press or release reported by the window, in the order it came, with the pointer where it was.</summary>
    public void Change(bool down, Vector2 point)
    {
        if (_count == Capacity) return; // a flood of clicks within a few frames: the state of the frame takes over
        var at = (_first + _count) % Capacity;
        _downs[at] = down;
        _points[at] = point;
        _count++;
    }

    /// <summary>Reads the button or key once per rendered frame: went down this frame (a key seen in the queue of pressed keys), and is down now.</summary>
    public void BeginFrame(bool pressedThisFrame, bool downNow)
    {
        if (pressedThisFrame && !downNow)
        {
            Change(true, _point);
            Change(false, _point);
        }
        _down = downNow;
    }

    /// <summary>As <see cref="BeginFrame(bool, bool)"/> for the pointer: also where it is now.</summary>
    public void BeginFrame(bool pressedThisFrame, bool downNow, Vector2 point)
    {
        _point = point;
        BeginFrame(pressedThisFrame, downNow);
    }

    /// <summary>The state for the next game step (and its point in <see cref="StepPoint"/>).</summary>
    public bool NextStep()
    {
        if (_count == 0)
        {
            StepPoint = _point;
            return _down;
        }
        var down = _downs[_first];
        StepPoint = _points[_first];
        _first = (_first + 1) % Capacity;
        _count--;
        return down;
    }
}
