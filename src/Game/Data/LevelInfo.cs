namespace GrillRush.Game.Data;

/// <summary>
/// What a level button hands the kitchen: customers in the level and its time in whole minutes, the fast food's minimum
/// earning or the steak house's size of the order range (each kitchen fills its own), the customers' patience in percent
/// of the catalogue's "Timer", and the arrival pace: no customer walks in sooner than that many seconds after the one
/// before (0: a freed place is taken at once), and the share of the clock a try must have left, every customer served, to
/// earn the level's mastery medal (0: the level gives none).
/// </summary>
public readonly record struct LevelInfo(int Customers, int Minutes, int MinimumEarning = 0, int OrderRange = 0,
    int PatiencePercent = 100, float PaceSeconds = 0f, int MasteryPercent = 0);
