using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>The frames of a dispenser's pouring stream, shown alternately while its glass fills.</summary>
public sealed class PouringImages : Component
{
    public Sprite?[] Images = Array.Empty<Sprite?>();
}
