namespace GrillRush.Game.Tests.Soak;

/// <summary>An invariant broke: thrown from the frame where it happened, so the stack and the move log point at it.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
