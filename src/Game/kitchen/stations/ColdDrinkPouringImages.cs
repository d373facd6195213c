using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The frames of a dispenser's pouring stream, shown alternately while its glass fills.</summary>
public sealed class PouringImages : Component
{
    public Sprite?[] images = Array.Empty<Sprite?>();
}
