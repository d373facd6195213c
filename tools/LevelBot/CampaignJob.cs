namespace GrillRush.LevelBot;

/// <summary>One campaign to play: kitchen, profile, seed, the last level and the rules; a line of text between processes.</summary>
internal sealed record CampaignJob(string Kitchen, string Profile, int Seed, int LastLevel, int MostTries, bool Upgrades, int Trials = 0)
{
    public string ToLine() => $"{Kitchen}\t{Profile}\t{Seed}\t{LastLevel}\t{MostTries}\t{(Upgrades ? 1 : 0)}\t{Trials}";

    public static CampaignJob FromLine(string line)
    {
        var f = line.Split('\t');
        if (f.Length != 7 || !int.TryParse(f[2], out var seed) || !int.TryParse(f[3], out var last) || !int.TryParse(f[4], out var tries)
            || !int.TryParse(f[6], out var trials))
            throw new FormatException("not a job line: " + line);
        return new CampaignJob(f[0], f[1], seed, last, tries, f[5] == "1", trials);
    }

    /// <summary>Plays the campaign here, each try reported as it ends.</summary>
    public List<PlayResult> Play(Action<PlayResult>? done = null)
    {
        var profile = LevelBot.Profile.ByKey(Profile) ?? throw new ArgumentException("no profile " + Profile);
        return Campaign.Run(Kitchen, profile, Seed, LastLevel, new CampaignRules(MostTries, Upgrades, Trials), done);
    }
}
