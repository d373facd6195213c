namespace GrillRush.Engine;

/// <summary>A sprite name shown from a time of a clip on, until the next key.</summary>
public readonly record struct SpriteKey(float Time, string Sprite);
