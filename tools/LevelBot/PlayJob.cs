namespace GrillRush.LevelBot;

/// <summary>One level to play once: kitchen, profile, level and seed; a line of text between processes.</summary>
internal sealed record PlayJob(string Kitchen, string Profile, int Level, int Seed)
{
    public string ToLine() => $"{Kitchen}\t{Profile}\t{Level}\t{Seed}";

    public static PlayJob FromLine(string line)
    {
        var f = line.Split('\t');
        if (f.Length != 4 || !int.TryParse(f[2], out var level) || !int.TryParse(f[3], out var seed))
            throw new FormatException("not a job line: " + line);
        return new PlayJob(f[0], f[1], level, seed);
    }

    /// <summary>Plays the job here; a level that throws comes back as a loss with the reason, so one fault cannot stop a run.</summary>
    public PlayResult Play()
    {
        var kitchen = Kitchens.ByKey(Kitchen) ?? throw new ArgumentException("no kitchen " + Kitchen);
        var profile = LevelBot.Profile.ByKey(Profile) ?? throw new ArgumentException("no profile " + Profile);
        try
        {
            return kitchen.Play(Level, Seed, profile);
        }
        catch (Exception e)
        {
            return new PlayResult(Kitchen, Profile, Level, Seed, false, 0, 0, 0, 0, 0, 0, 0, e.GetType().Name + ": " + e.Message);
        }
    }
}
