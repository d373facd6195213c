using System.Numerics;

namespace GrillRush.Engine;

/// <summary>The pointer as a handler sees it. One instance is reused for every event, so keep values, not the object.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position on the canvas (pixels, y down).</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, canvas pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began, canvas pixels.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Camera that saw the pressed object (null when nothing was hit).</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The object the pointer went down on (the hit object).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public GameObject? PointerEnter { get; internal set; }

    /// <summary>True while a drag is under way.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>Pointer position in world units through the pressing camera (or the scene's main camera).</summary>
    public Vector2 WorldPosition => Camera != null ? Camera.ScreenToWorld(Position) : Position;
}
