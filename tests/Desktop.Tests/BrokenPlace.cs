using System.Diagnostics;

namespace GrillRush.Desktop.Tests;

/// <summary>
/// A data folder broken for real in one way a player's can be: a read-only folder, a read-only or full disk, the folder or
/// a parent of it a file. (A folder in the place of prefs.json is no such way: the start moves it aside.) Each way is arranged by the means this process has (root mounts a tiny tmpfs, sets the
/// immutable attribute or runs the game as nobody; an ordinary user changes permissions); where it has none, the test is
/// skipped with the reason. Everything it mounted or marked is undone on dispose, also after a failed step.
/// </summary>
internal sealed class BrokenPlace : IDisposable
{
    private const int Nobody = 65534;

    private readonly Stack<Action> undo = new();
    private readonly Action<BrokenPlace> breakIt;

    private BrokenPlace(string dataDir, Action<BrokenPlace> breakIt, Func<string, string> reason, bool earlierSave)
    {
        DataDir = dataDir;
        this.breakIt = breakIt;
        Reason = reason(dataDir);
        HasEarlierSave = earlierSave;
    }

    /// <summary>What to pass as --data-dir.</summary>
    public string DataDir { get; }

    /// <summary>What the notice says after "Progress can't be saved: ".</summary>
    public string Reason { get; }

    /// <summary>Whether a good save can be made there before it breaks (not where the folder itself is in the way).</summary>
    public bool HasEarlierSave { get; }

    /// <summary>Put in front of the program's command line (runs it as another user); empty for this process's own.</summary>
    public string[] RunAs { get; private set; } = Array.Empty<string>();

    public static readonly string[] Ways =
    {
        "read-only folder", "immutable folder", "read-only disk", "full disk", "data folder is a file", "a parent is a file",
    };

    private static bool IsRoot => Environment.IsPrivilegedProcess;

    /// <summary>Sets up the folder for <paramref name="way"/> inside <paramref name="root"/>, not yet broken; skips when this machine cannot.</summary>
    public static BrokenPlace Arrange(string way, string root)
    {
        var data = Path.Combine(root, "data");
        Skip.IfNot(OperatingSystem.IsLinux() || way is "data folder is a file" or "a parent is a file",
            "arranged with Linux tools (mount, chattr, setpriv)");
        switch (way)
        {
            case "read-only folder":
                // an ordinary user's folder without the write bit; root feels no permissions, so the game runs as nobody
                Directory.CreateDirectory(data);
                var place = new BrokenPlace(data, p => p.Chmod(UnixFileMode.UserRead | UnixFileMode.UserExecute), d => $"no permission to write in {d}", true);
                if (IsRoot)
                {
                    Skip.If(Which("setpriv") == null, "setpriv (util-linux) is needed to run the game as nobody");
                    place.RunAs = new[] { "setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", "env", $"HOME={root}" };
                    var probe = Sh(place.RunAs.Concat(new[] { "test", "-r", ProgramProcess.ProgramDll }).ToArray());
                    Skip.If(probe.Code != 0, $"nobody cannot read the built game at {ProgramProcess.ProgramDll}");
                }
                return place;
            case "immutable folder":
                Skip.IfNot(IsRoot, "only root can set the immutable attribute (chattr +i)");
                Directory.CreateDirectory(data);
                return new BrokenPlace(data, p => p.Run("immutable attribute", new[] { "chattr", "+i", data }, new[] { "chattr", "-i", data }),
                    d => $"no permission to write in {d}", true);
            case "read-only disk":
                return Mounted(data, p => p.Run("read-only remount", new[] { "mount", "-o", "remount,ro", data }, null), d => $"{d} is on a read-only disk");
            case "full disk":
                return Mounted(data, p => p.Fill(), _ => "the disk is full");
            case "data folder is a file":
                return new BrokenPlace(data, _ => File.WriteAllText(data, "x"), d => $"the data folder {d} is a file", false);
            case "a parent is a file":
                var inner = Path.Combine(data, "inner");
                return new BrokenPlace(inner, _ => File.WriteAllText(data, "x"), d => $"{Path.GetDirectoryName(d)} is a file, not a folder", false);
            default:
                throw new ArgumentException(way);
        }
    }

    // A 64 KiB tmpfs of its own: a real file system that can be filled or remounted read-only without touching the machine's.
    private static BrokenPlace Mounted(string data, Action<BrokenPlace> breakIt, Func<string, string> reason)
    {
        Skip.IfNot(IsRoot, "mounting a small tmpfs needs root");
        Directory.CreateDirectory(data);
        var place = new BrokenPlace(data, breakIt, reason, true);
        var mount = Sh("mount", "-t", "tmpfs", "-o", "size=64k,mode=0755", "tmpfs", data);
        if (mount.Code != 0)
        {
            place.Dispose();
            Skip.If(true, $"this machine lets no tmpfs be mounted here ({mount.Output.Trim()})");
        }
        place.undo.Push(() => Unmount(data));
        return place;
    }

    /// <summary>Breaks the place (after the earlier good save, when there is one).</summary>
    public void Break() => breakIt(this);

    public void Dispose()
    {
        while (undo.TryPop(out var step))
        {
            try { step(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException) { }
        }
    }

    private void Chmod(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
        if (IsRoot)
        {
            // the earlier save was root's: hand the folder to nobody, who may read but not write it
            var own = Sh("chown", "-R", $"{Nobody}:{Nobody}", DataDir);
            if (own.Code != 0) throw new InvalidOperationException("chown: " + own.Output);
        }
        File.SetUnixFileMode(DataDir, mode);
        undo.Push(() =>
        {
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(DataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        });
    }

    private void Fill()
    {
        // fill every free block, so no temp file can be written; the files already there stay as they are
        using (var filler = new FileStream(Path.Combine(DataDir, "filler"), FileMode.CreateNew))
        {
            var block = new byte[4096];
            try
            {
                for (var i = 0; i < 1000; i++) { filler.Write(block); filler.Flush(); }
                throw new InvalidOperationException("a 64 KiB tmpfs took 4 MB");
            }
            catch (IOException) { }
        }
        var df = Sh("df", "--output=avail", DataDir);
        if (!df.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Last().Trim().Equals("0"))
            throw new InvalidOperationException("the tmpfs is not full: " + df.Output);
    }

    private void Run(string what, string[] doIt, string[]? undoIt)
    {
        var r = Sh(doIt);
        if (r.Code != 0)
        {
            Dispose();
            Skip.If(true, $"{what} is not possible here ({r.Output.Trim()})");
        }
        if (undoIt != null) undo.Push(() => Sh(undoIt));
    }

    private static void Unmount(string dir)
    {
        if (Sh("umount", dir).Code != 0) Sh("umount", "-l", dir);
    }

    private static string? Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);

    private static (int Code, string Output) Sh(params string[] command)
    {
        var info = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in command.Skip(1)) info.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(info)!;
            var output = p.StandardOutput.ReadToEndAsync();
            var error = p.StandardError.ReadToEnd();
            p.WaitForExit();
            return (p.ExitCode, output.Result + error);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, $"{command[0]}: {e.Message}");
        }
    }
}
