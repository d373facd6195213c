using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

// Lets the tests break a save half-way through, which no real file system does on demand.
[assembly: InternalsVisibleTo("Engine.Tests")]

namespace GrillRush.Engine;

/// <summary>Keeps a <see cref="Prefs"/> store in the file "prefs.json" of one directory, with the last good save beside it.</summary>
/// <remarks>
/// The file is UTF-8 JSON of the form <c>{"ints": {"key": 5, ...}, "texts": {"key": "value", ...}}</c>, each group's keys
/// sorted ordinally so that two saves of the same store are byte-identical. Saves go through a temp file in the same
/// directory, a flush, a rename and a flush of the directory, so a crash or a power cut leaves either the old file or the
/// new one; each good save is then copied the same way to "prefs.json.bak". A file that cannot be read is moved aside as
/// "prefs.json.corrupt-yyyyMMddTHHmmssZ" (never overwritten) and the backup restored. Values the key table rejects are
/// left out one key at a time, so their defaults apply and every other key is kept.
/// </remarks>
public sealed class PrefsFile
{
    /// <summary>The name of the preference file inside its directory.</summary>
    public const string FileName = "prefs.json";

    /// <summary>Suffix of the last good save.</summary>
    public const string BackupSuffix = ".bak";

    private const string AppFolder = "GrillRush";
    private const int MaxCorruptCopies = 1000;

    private readonly Log log;
    private readonly TimeProvider clock;
    private readonly PrefsKeyTable? table;
    private bool saveBlocked;
    private bool backupFailureLogged;

    /// <summary>Uses "prefs.json" in <paramref name="directory"/>, reporting failures to <paramref name="log"/>.</summary>
    public PrefsFile(string directory, Log log)
        : this(directory, log, TimeProvider.System)
    {
    }

    /// <summary>As the two-argument form, with the clock that stamps the names of moved-aside files and the table values are checked against.</summary>
    public PrefsFile(string directory, Log log, TimeProvider clock, PrefsKeyTable? table = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        this.table = table;
        DirectoryPath = directory;
        FilePath = Path.Combine(directory, FileName);
        TempPath = FilePath + ".tmp";
        BackupPath = FilePath + BackupSuffix;
        BackupTempPath = BackupPath + ".tmp";
    }

    /// <summary>The directory that holds the file.</summary>
    public string DirectoryPath { get; }

    /// <summary>The full path of "prefs.json".</summary>
    public string FilePath { get; }

    /// <summary>The temp file a save writes before it replaces "prefs.json".</summary>
    public string TempPath { get; }

    /// <summary>The full path of "prefs.json.bak", a copy of the last good save.</summary>
    public string BackupPath { get; }

    /// <summary>The temp file the backup is written to before it replaces "prefs.json.bak".</summary>
    public string BackupTempPath { get; }

    /// <summary>True when the most recent <see cref="Save"/> did not reach the disk.</summary>
    public bool LastSaveFailed => LastFailure != null;

    /// <summary>Why the most recent save failed, in words a player can act on; null after a good save.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>Raised when a save fails after a good one (or for a new reason), and when a save succeeds after a failure (null).</summary>
    public event Action<string?>? StatusChanged;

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

    /// <summary>
    /// Reads the store. A missing file gives an empty one (or the backup, when there is one); an unreadable file (a folder
    /// in its place too) is moved aside and the backup restored, with one log line; only when both are unusable does it
    /// start empty. A restored or repaired store is saved at once, so the next start reads clean. A folder where a save
    /// writes (the backup, a temp file) is moved aside as well, with a line each, so saving and the backup work again.
    /// </summary>
    public Prefs Load()
    {
        saveBlocked = false;
        MoveFolderAside(TempPath, "the temp file");
        MoveFolderAside(BackupTempPath, "the backup's temp file");
        var repairs = new List<string>();
        string? mainProblem = null;
        if (Present(FilePath))
        {
            if (TryRead(FilePath, repairs, out var prefs, out mainProblem))
            {
                MoveFolderAside(BackupPath, "the backup");
                Repaired(FilePath, prefs, repairs);
                return prefs;
            }
        }
        bool missing = mainProblem == null;
        if (missing && !Present(BackupPath))
            return new Prefs();

        string story = $"preferences file {FilePath} is missing";
        if (!missing)
        {
            string? moved = SetAside(FilePath, out string? failure);
            saveBlocked = moved == null;
            story = moved != null
                ? $"preferences file {FilePath} is unusable ({mainProblem}); moved it to {moved}"
                : $"preferences file {FilePath} is unusable ({mainProblem}) and could not be moved aside ({failure}); left it in place";
        }

        if (!Present(BackupPath))
        {
            log.Error(OneLine(story + (saveBlocked ? ", started with empty preferences and will not save them" : " and started with empty preferences")));
            return new Prefs();
        }
        if (TryRead(BackupPath, repairs, out var restored, out string? backupProblem))
        {
            log.Error(OneLine(story + $"; restored the last good save from {BackupPath}" + (saveBlocked ? " and will not save over it" : "")));
            Repaired(BackupPath, restored, repairs, saveAnyway: true);
            return restored;
        }
        string? backupMoved = SetAside(BackupPath, out _);
        string aside = backupMoved != null ? $"moved it to {backupMoved}" : "left it in place";
        log.Error(OneLine((missing
                ? $"preferences file {FilePath} is missing and its backup {BackupPath} is unusable ({backupProblem}); {aside}"
                : story + $"; its backup {BackupPath} is unusable too ({backupProblem}); {aside}")
            + (saveBlocked ? ", started with empty preferences and will not save them" : " and started with empty preferences")));
        return new Prefs();
    }

    /// <summary>Writes the store atomically, then its backup, and marks it clean; a failure is logged once and never thrown.</summary>
    public void Save(Prefs prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        if (saveBlocked)
        {
            // The load already said why in the log: the unreadable file is still in the way and must not be replaced.
            SetStatus($"{FilePath} cannot be read and is in the way", logIt: false);
            return;
        }
        byte[] bytes;
        using (var buffer = new MemoryStream())
        {
            PrefsJson.Write(buffer, prefs);
            bytes = buffer.ToArray();
        }
        try
        {
            Directory.CreateDirectory(DirectoryPath);
            WriteReplacing(TempPath, FilePath, bytes, AfterWrite);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            TryDelete(TempPath);
            SetStatus(Reason(e), logIt: true, detail: e.Message);
            return;
        }
        prefs.MarkClean();
        SetStatus(null, logIt: true);
        SaveBackup(bytes);
    }

    private void SaveBackup(byte[] bytes)
    {
        string temp = BackupTempPath;
        try
        {
            WriteReplacing(temp, BackupPath, bytes, null);
        }
        catch (Exception e) when (IsFileFailure(e))
        {
            // The save itself reached the disk; only the spare copy is behind. Said once, not at every save.
            TryDelete(temp);
            if (backupFailureLogged) return;
            backupFailureLogged = true;
            log.Error(OneLine($"could not update the backup {BackupPath}: {e.Message}"));
        }
    }

    // Temp file, flush to the disk, rename over the target, flush the directory so the rename itself is kept.
    private void WriteReplacing(string temp, string target, byte[] bytes, Action<FileStream>? afterWrite)
    {
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            afterWrite?.Invoke(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, target, overwrite: true);
        DirectorySync.Flush(DirectoryPath);
    }

    private void SetStatus(string? failure, bool logIt, string? detail = null)
    {
        string? before = LastFailure;
        LastFailure = failure;
        if (before == failure) return;
        if (logIt && failure != null)
            log.Error(OneLine($"could not save preferences to {FilePath}: {failure}" + (detail != null && detail != failure ? $" ({detail})" : "") +
                "; will try again at the next change"));
        else if (logIt && before != null)
            log.Message(OneLine($"preferences saved to {FilePath} again"));
        StatusChanged?.Invoke(failure);
    }

    private bool TryRead(string path, List<string> repairs, out Prefs prefs, out string? problem)
    {
        repairs.Clear();
        prefs = null!;
        if (Directory.Exists(path))
        {
            problem = "it is a folder, not a file";
            return false;
        }
        try
        {
            prefs = PrefsJson.Read(File.ReadAllBytes(path), table, repairs);
            problem = null;
            return true;
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "could not be read: " + e.Message;
        }
        return false;
    }

    // One line per key that was left out; then the cleaned store is written back so the next start reads it clean.
    private void Repaired(string path, Prefs prefs, List<string> repairs, bool saveAnyway = false)
    {
        foreach (string repair in repairs)
            log.Error(OneLine($"preferences file {path}: {repair}"));
        if (repairs.Count > 0 || saveAnyway)
            Save(prefs);
    }

    // Words for the notice: what is wrong with the place, rather than the system's message.
    private string Reason(Exception e)
    {
        for (string? d = DirectoryPath; !string.IsNullOrEmpty(d); d = Path.GetDirectoryName(d))
            if (File.Exists(d)) return d == DirectoryPath ? $"the data folder {d} is a file" : $"{d} is a file, not a folder";
        if (Directory.Exists(FilePath)) return $"{FilePath} is a folder";
        const int noSpace = 28, readOnlyDisk = 30, noPermission = 13, quota = 122;
        if (e is UnauthorizedAccessException) return $"no permission to write in {DirectoryPath}";
        return e.HResult switch
        {
            noSpace => "the disk is full",
            quota => "the disk quota is used up",
            readOnlyDisk => $"{DirectoryPath} is on a read-only disk",
            noPermission => $"no permission to write in {DirectoryPath}",
            _ => OneLine(e.Message),
        };
    }

    private static bool Present(string path) => File.Exists(path) || Directory.Exists(path);

    // A folder where a save writes would make every save (or every backup) fail; it is not ours to delete.
    private void MoveFolderAside(string path, string what)
    {
        if (!Directory.Exists(path)) return;
        string? moved = SetAside(path, out string? failure);
        log.Error(OneLine(moved != null
            ? $"{what} {path} is a folder; moved it to {moved}"
            : $"{what} {path} is a folder and could not be moved aside ({failure}); saves there will fail"));
    }

    private static bool IsFileFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or NotSupportedException;

    private string? SetAside(string path, out string? failure)
    {
        string stamp = clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string baseName = path + ".corrupt-" + stamp;
        failure = null;
        for (int copy = 0; copy < MaxCorruptCopies; copy++)
        {
            string target = copy == 0 ? baseName : baseName + "-" + copy.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target))
                continue;
            try
            {
                if (Directory.Exists(path)) Directory.Move(path, target);
                else File.Move(path, target, overwrite: false);
                DirectorySync.Flush(DirectoryPath);
                return target;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                failure = e.Message;
                // Someone else took the name meanwhile: try the next; any other failure will not go away by retrying.
                if (Present(target))
                    continue;
                return null;
            }
        }
        failure ??= "no free name";
        return null;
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
