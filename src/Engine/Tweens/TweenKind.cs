namespace GrillRush.Engine;

/// <summary>What a tween writes.</summary>
internal enum TweenKind
{
    Move,
    MoveLocal,
    Scale,
    Rotate,
    FadeImage,
    FadeText,
    Value,
}
