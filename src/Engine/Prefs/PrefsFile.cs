using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

// Lets the tests break a save half-way through, which no real file system does on demand.
[assembly: InternalsVisibleTo("Engine.Tests")]

namespace GrillRush.Engine;

/// <summary>Keeps a <see cref="Prefs"/> store in the file "prefs.json" of one directory.</summary>
/// <remarks>
/// The file is UTF-8 JSON of the form <c>{"ints": {"key": 5, ...}, "texts": {"key": "value", ...}}</c>, each group's keys
/// sorted ordinally so that two saves of the same store are byte-identical. Saves go through a temp file in the same
/// directory and a rename, so a crash leaves either the old file or the new one. A file that cannot be read is moved
/// aside as "prefs.json.corrupt-yyyyMMddTHHmmssZ" and never overwritten.
/// </remarks>
public sealed class PrefsFile
{
    /// <summary>The name of the preference file inside its directory.</summary>
    public const string FileName = "prefs.json";

    private const string AppFolder = "GrillRush";
    private const int MaxCorruptCopies = 1000;

    private readonly Log log;
    private readonly TimeProvider clock;
    private bool saveBlocked;

    /// <summary>Uses "prefs.json" in <paramref name="directory"/>, reporting failures to <paramref name="log"/>.</summary>
    public PrefsFile(string directory, Log log)
        : this(directory, log, TimeProvider.System)
    {
    }

    /// <summary>As the two-argument form, with the clock that stamps the names of moved-aside files.</summary>
    public PrefsFile(string directory, Log log, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        DirectoryPath = directory;
        FilePath = Path.Combine(directory, FileName);
        TempPath = FilePath + ".tmp";
    }

    /// <summary>The directory that holds the file.</summary>
    public string DirectoryPath { get; }

    /// <summary>The full path of "prefs.json".</summary>
    public string FilePath { get; }

    /// <summary>The temp file a save writes before it replaces "prefs.json".</summary>
    public string TempPath { get; }

    /// <summary>True when the most recent <see cref="Save"/> did not reach the disk.</summary>
    public bool LastSaveFailed { get; private set; }

    // Runs after the JSON is written to the temp file and before it is flushed; tests throw from here.
    internal Action<FileStream>? AfterWrite { get; set; }

    /// <summary>The per-user data directory for this game on the running platform.</summary>
    public static string DefaultDirectory()
    {
        if (OperatingSystem.IsWindows())
        {
            string roaming = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            if (roaming.Length > 0)
                return Path.Combine(roaming, AppFolder);
        }
        var platform = OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX
            : OSPlatform.Linux;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length == 0)
            home = AppContext.BaseDirectory;
        return DefaultDirectory(platform, Environment.GetEnvironmentVariable, home);
    }

    /// <summary>The data directory for a given platform, environment and home directory; Linux rules apply to unknown platforms.</summary>
    public static string DefaultDirectory(OSPlatform platform, Func<string, string?> environment, string home)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(home);
        if (platform == OSPlatform.Windows)
        {
            string? appData = environment("APPDATA");
            return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, AppFolder);
        }
        if (platform == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", AppFolder);
        // The XDG rules say a relative value is invalid and must be ignored.
        string? dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
            return Path.Combine(dataHome, AppFolder);
        return Path.Combine(home, ".local", "share", AppFolder);
    }

    /// <summary>Reads the store; a missing file gives an empty one, an unreadable file is moved aside, logged and gives an empty one.</summary>
    public Prefs Load()
    {
        saveBlocked = false;
        if (!File.Exists(FilePath))
            return new Prefs();
        string reason;
        try
        {
            return PrefsJson.Read(File.ReadAllBytes(FilePath));
        }
        catch (InvalidDataException e)
        {
            reason = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = "could not be read: " + e.Message;
        }
        SetAside(reason);
        return new Prefs();
    }

    /// <summary>Writes the store atomically and marks it clean; a failure is logged once and never thrown.</summary>
    public void Save(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (saveBlocked)
        {
            // The load already said why: the unreadable file is still in the way and must not be replaced.
            LastSaveFailed = true;
            return;
        }
        try
        {
            Directory.CreateDirectory(DirectoryPath);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                PrefsJson.Write(stream, prefs);
                AfterWrite?.Invoke(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
            LastSaveFailed = false;
            prefs.MarkClean();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or NotSupportedException)
        {
            LastSaveFailed = true;
            TryDelete(TempPath);
            log.Error(OneLine($"could not save preferences to {FilePath}: {e.Message}"));
        }
    }

    private void SetAside(string reason)
    {
        string stamp = clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string baseName = FilePath + ".corrupt-" + stamp;
        string? failure = null;
        for (int copy = 0; copy < MaxCorruptCopies; copy++)
        {
            string target = copy == 0 ? baseName : baseName + "-" + copy.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target))
                continue;
            try
            {
                File.Move(FilePath, target, overwrite: false);
                log.Error(OneLine($"preferences file {FilePath} is unusable ({reason}); moved it to {target} and started with empty preferences"));
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
                // Someone else took the name meanwhile: try the next; any other failure will not go away by retrying.
                if (File.Exists(target))
                    continue;
                break;
            }
        }
        saveBlocked = true;
        log.Error(OneLine($"preferences file {FilePath} is unusable ({reason}) and could not be moved aside ({failure ?? "no free name"}); " +
            "left it in place, started with empty preferences and will not save them"));
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A temp file that cannot be removed is harmless: the next save truncates it.
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
