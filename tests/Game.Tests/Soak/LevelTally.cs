using GrillRush.Engine;

namespace GrillRush.Game.Tests.Soak;

/// <summary>
/// What the levels came to, as the screen shows it: a level counts as started when its first customer comes, and as
/// completed or failed when its result dialog shows; customers served are the ones the level counted as paid. Kept per
/// kitchen and zone (fast food 1-15, 16-30, 31-50; the steak house's halves 1-10, 11-20). Every way out of a result or
/// a level loads its scene again, so a kitchen's hub plays one level at most.
/// </summary>
internal sealed class LevelTally : ISoakCheck
{
    private readonly Kitchen fastFood = new("fast food", level => level < 15 ? 1 : level < 30 ? 2 : 3);
    private readonly Kitchen steakHouse = new("steak house", level => level < 10 ? 1 : 2);

    /// <summary>Counts by name ("fast food zone 2: completed"), in name order.</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    public int Count(string name) => Counts.GetValueOrDefault(name);

    public void Begin(SoakSession session)
    {
        fastFood.Leave(this);
        steakHouse.Leave(this);
    }

    /// <summary>A level still in play when the run stops was left unfinished.</summary>
    public void End()
    {
        fastFood.Leave(this);
        steakHouse.Leave(this);
    }

    public void AfterFrame(SoakSession s)
    {
        if (s.Hub is { } hub && hub.Alive())
            fastFood.Look(this, s, hub, hub.CustomerCounter > 0, hub.UpdateCustomerCounter, hub.CurrentLevel);
        else fastFood.Leave(this);
        if (s.SteakHub is { } steak && steak.Alive())
            steakHouse.Look(this, s, steak, steak.MainGamePlay?.ActiveSelf == true, steak.UpdateCustomerCounter, steak.CurrentLevel);
        else steakHouse.Leave(this);
    }

    private void Add(string name, int n = 1) => Counts[name] = Counts.GetValueOrDefault(name) + n;

    private sealed class Kitchen(string title, Func<int, int> zoneOf)
    {
        private Component? hub;
        private bool playing, over;
        private int level, paid;
        private GameObject? complete, fail;

        public void Look(LevelTally tally, SoakSession s, Component hub, bool inPlay, int paidNow, int levelNow)
        {
            if (hub != this.hub)
            {
                Leave(tally);
                this.hub = hub;
                complete = s.Driver.TryFind("Level Complete", includeInactive: true);
                fail = s.Driver.TryFind("Level Fail", includeInactive: true);
                paid = paidNow;
                over = false;
            }
            var won = complete is { ActiveInHierarchy: true };
            var lost = fail is { ActiveInHierarchy: true };
            if (paidNow > paid)
            {
                tally.Add($"{title}: customers served", paidNow - paid);
                paid = paidNow;
                over = false;
            }
            if (!playing && !over && inPlay && !won && !lost)
            {
                playing = true;
                level = levelNow;
                tally.Add($"{title} zone {zoneOf(level)}: started");
            }
            else if (playing && (won || lost))
            {
                playing = false;
                over = true;
                tally.Add($"{title} zone {zoneOf(level)}: {(won ? "completed" : "failed")}");
            }
        }

        // The scene went, or the session: a level in play was left unfinished.
        public void Leave(LevelTally tally)
        {
            if (playing) tally.Add($"{title} zone {zoneOf(level)}: left unfinished");
            playing = false;
            hub = null;
        }
    }
}
