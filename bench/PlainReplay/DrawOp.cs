using System.Numerics;
using Raylib_cs;

namespace PlainReplay;

internal enum OpKind { Sprite, Rect, Text, Fan }

/// <summary>One recorded draw call, resolved to what Raylib draws it from.</summary>
internal unsafe struct DrawOp
{
    public OpKind Kind;
    public Texture2D Texture;
    public Font Font;
    /// <summary>The text as NUL-terminated UTF-8, converted once: DrawTextEx with a string converts it on every call.</summary>
    public sbyte* Text;
    public Rectangle Src, Dst;
    public Vector2 Origin;
    public float Rotation, Size;
    public Color Color;
    /// <summary>A fan's triangles as quads (four corners each, the last doubled): x, y, u, v per corner, u and v on the texture.</summary>
    public float[]? Corners;
}
