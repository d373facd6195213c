using GrillRush.Engine;

namespace GrillRush.LevelBot;

/// <summary>Drops the game's diagnostic lines: hundreds of levels would bury the bot's own output.</summary>
internal sealed class QuietLog : ILogSink
{
    public void Write(LogLevel level, string text) { }
}
