namespace GrillRush.Engine;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>A sprite stretched over the destination.</summary>
    Sprite,
    /// <summary>A solid rectangle.</summary>
    Rect,
    /// <summary>A text inside the destination.</summary>
    Text,
}

/// <summary>How an image is partly filled.</summary>
public enum FillMethod
{
    /// <summary>Always whole.</summary>
    None,
    /// <summary>Cut from left (origin 0) or right (origin 1).</summary>
    Horizontal,
    /// <summary>Cut from bottom (origin 0) or top (origin 1).</summary>
    Vertical,
    /// <summary>A pie slice from the top (origin 0..3 = bottom, right, top, left).</summary>
    Radial360,
}

/// <summary>Horizontal text alignment.</summary>
public enum TextAlign
{
    /// <summary>Flush left.</summary>
    Left,
    /// <summary>Centred.</summary>
    Center,
    /// <summary>Flush right.</summary>
    Right,
}

/// <summary>
/// One thing to draw on the 1280×720 canvas, in canvas pixels (top-left origin, y down). Built by the engine each frame into a
/// reused list; the backend only executes them.
/// </summary>
public struct DrawCommand
{
    /// <summary>Kind of command.</summary>
    public DrawKind Kind;
    /// <summary>Sprite for <see cref="DrawKind.Sprite"/>.</summary>
    public Sprite? Sprite;
    /// <summary>Destination on the canvas.</summary>
    public RectF Dest;
    /// <summary>Tint (sprites), fill (rects) or text colour.</summary>
    public Color Color;
    /// <summary>Rotation about the destination centre, degrees counter-clockwise.</summary>
    public float Rotation;
    /// <summary>Partial fill of a sprite.</summary>
    public FillMethod Fill;
    /// <summary>Filled fraction 0..1.</summary>
    public float FillAmount;
    /// <summary>Where the fill starts (see <see cref="FillMethod"/>).</summary>
    public int FillOrigin;
    /// <summary>Radial fills run clockwise when true.</summary>
    public bool FillClockwise;
    /// <summary>Text to draw.</summary>
    public string? Text;
    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize;
    /// <summary>Horizontal alignment of the text in the destination (vertically it is centred).</summary>
    public TextAlign Align;
    /// <summary>Bold face instead of the regular one.</summary>
    public bool Bold;
    /// <summary>Outline colour of text (alpha 0: none).</summary>
    public Color Outline;
}
