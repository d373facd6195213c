namespace GrillRush.Engine;

/// <summary>A value at a time of a clip curve; values between keys are interpolated linearly.</summary>
public readonly record struct Keyframe(float Time, float Value);
