namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// One invariant of the soak. <see cref="Begin"/> runs when a session starts (a fresh game on the saved progress);
/// <see cref="AfterFrame"/> after every frame; <see cref="End"/> when the player closes the game (after the game was told,
/// as the desktop tells it before its last save); a broken invariant throws <see cref="SoakFailure"/>.
/// </summary>
internal interface ISoakCheck
{
    void Begin(SoakSession session);

    void AfterFrame(SoakSession session);

    void End(SoakSession session) { }
}
