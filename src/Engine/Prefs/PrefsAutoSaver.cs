namespace GrillRush.Engine;

/// <summary>Saves a store through its file whenever it changed: checked once per frame and once more at exit.</summary>
public sealed class PrefsAutoSaver
{
    private readonly Prefs prefs;
    private readonly PrefsFile file;
    private int savedVersion;

    /// <summary>Watches <paramref name="prefs"/>; its current contents count as already saved (they were just loaded).</summary>
    public PrefsAutoSaver(Prefs prefs, PrefsFile file)
    {
        this.prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));
        this.file = file ?? throw new ArgumentNullException(nameof(file));
        savedVersion = prefs.Version;
    }

    /// <summary>The game loop calls this after each frame: saves when the store was written since the last save.</summary>
    public void EndOfFrame()
    {
        // A failed save is not retried every frame (that would log every frame); the next write or the exit flush retries.
        if (prefs.Version != savedVersion)
            SaveNow();
    }

    /// <summary>Called at exit: saves when the store changed since the last save or that save failed.</summary>
    public void Flush()
    {
        if (prefs.Version != savedVersion || file.LastSaveFailed)
            SaveNow();
    }

    private void SaveNow()
    {
        savedVersion = prefs.Version;
        file.Save(prefs);
    }
}
