using System.Globalization;
using System.Numerics;

namespace GrillRush.Engine;

/// <summary>
/// Writes a session's input as a script that replays it exactly: a seed and a fresh start scene first, then for every frame
/// whose pointer or keys changed one <c>input X Y up|down [back] [pause] [right] [away]</c> line (the back and pause keys
/// and the right button held, the window away; a point far off the canvas at the edge of what a script may hold), the
/// frames in between as waits, and the commands that changed the game without input (seeds, scene loads, prefs, the
/// window's close button) where they happened.
/// </summary>
public sealed class SessionRecorder : IDisposable
{
    private readonly Game game;
    private readonly TextWriter writer;
    private Vector2 pointer;
    private bool down, back, pause, secondary, away;
    private int idleFrames;
    private bool closed;

    private SessionRecorder(Game game, TextWriter writer)
    {
        this.game = game;
        this.writer = writer;
    }

    /// <summary>
    /// Starts recording: restarts the game's random numbers from <paramref name="seed"/> and, for a session that starts in
    /// a scene (play starts at the main menu), loads it, exactly as the script's first lines will when it is played back.
    /// Give a game with no scene loaded yet, or the replay would see one load fewer.
    /// </summary>
    public static SessionRecorder Start(Game game, TextWriter writer, int seed, int? startScene)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(writer);
        var recorder = new SessionRecorder(game, writer);
        writer.WriteLine("# Recorded session: replay it with --script (windowed or --headless).");
        writer.WriteLine(FormattableString.Invariant($"seed {seed}"));
        game.Random.Reseed(seed);
        // a session played on another day replays on the day it was played
        writer.WriteLine("set-date " + game.Clock.Now.ToString("yyyy-MM-dd'T'HH:mm", CultureInfo.InvariantCulture));
        if (startScene is int scene)
        {
            writer.WriteLine(FormattableString.Invariant($"load-scene {scene}"));
            game.Scenes.LoadNow(scene);
        }
        var input = game.Input;
        (recorder.pointer, recorder.down, recorder.back, recorder.pause, recorder.secondary, recorder.away) =
            (input.PointerPosition, input.PointerHeld, input.BackHeld, input.PauseHeld, input.SecondaryHeld, !input.HasFocus);
        game.FrameEnded += recorder.OnFrameEnded;
        game.CloseRequested += recorder.OnCloseRequested;
        return recorder;
    }

    /// <summary>Writes a command that changed the game without input, at this point of the session.</summary>
    public void Note(string line)
    {
        if (closed) return;
        FlushIdle();
        writer.WriteLine(line);
    }

    /// <summary>Writes the frames still pending and stops recording.</summary>
    public void Dispose()
    {
        if (closed) return;
        FlushIdle();
        closed = true;
        game.FrameEnded -= OnFrameEnded;
        game.CloseRequested -= OnCloseRequested;
        writer.Flush();
    }

    // Between two frames, as the next frame answers it.
    private void OnCloseRequested() => Note("close-window");

    // At the end of a frame the input still holds what the frame was stepped with.
    private void OnFrameEnded()
    {
        var input = game.Input;
        if (input.PointerPosition == pointer && input.PointerHeld == down && input.BackHeld == back
            && input.PauseHeld == pause && input.SecondaryHeld == secondary && input.HasFocus != away)
        {
            idleFrames++;
            return;
        }
        FlushIdle();
        (pointer, down, back, pause, secondary, away) =
            (input.PointerPosition, input.PointerHeld, input.BackHeld, input.PauseHeld, input.SecondaryHeld, !input.HasFocus);
        // A pointer far off the canvas (dragged out of a tall window) touches nothing there: it is written at the edge of
        // what a script may hold, so the recording always reads back.
        var reach = ScriptParser.InputReach;
        var x = float.IsNaN(pointer.X) ? reach.Left : Math.Clamp(pointer.X, reach.Left, reach.Right);
        var y = float.IsNaN(pointer.Y) ? reach.Top : Math.Clamp(pointer.Y, reach.Top, reach.Bottom);
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"input {x:R} {y:R} {(down ? "down" : "up")}{(back ? " back" : "")}{(pause ? " pause" : "")}{(secondary ? " right" : "")}{(away ? " away" : "")}"));
    }

    private void FlushIdle()
    {
        // Waits round to whole frames, so six decimals bring back exactly this many; a wait holds at most a day.
        var most = (int)(ScriptParser.MaxSeconds / GameTime.StepSeconds) - 1;
        while (idleFrames > 0)
        {
            var frames = Math.Min(idleFrames, most);
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wait {frames * (double)GameTime.StepSeconds:0.######}"));
            idleFrames -= frames;
        }
    }
}
