using GrillRush.Engine;
using Xunit.Abstractions;

namespace GrillRush.LevelBot.Tests;

/// <summary>The hand takes each profile's time: slower profiles take longer per tap, and carrying takes longer than tapping.</summary>
public class HandsTests(ITestOutputHelper output)
{
    [Fact]
    public void Each_profile_takes_longer_than_the_one_above_it_and_drags_take_longer_than_taps()
    {
        var times = Profile.Playing.Select(p => (Profile: p, Tap: SecondsPerTap(p), Drag: SecondsPerDrag(p))).ToList();
        foreach (var t in times) output.WriteLine($"{t.Profile.Key}: tap {t.Tap:F2} s, drag {t.Drag:F2} s");

        for (var i = 0; i < times.Count; i++)
        {
            Assert.True(times[i].Drag > times[i].Tap, $"{times[i].Profile.Key}: drag {times[i].Drag:F2} s, tap {times[i].Tap:F2} s");
            if (i == 0) continue;
            Assert.True(times[i].Tap < times[i - 1].Tap, $"{times[i].Profile.Key} {times[i].Tap:F2} s a tap, {times[i - 1].Profile.Key} {times[i - 1].Tap:F2} s");
            Assert.True(times[i].Drag < times[i - 1].Drag, $"{times[i].Profile.Key} {times[i].Drag:F2} s a drag, {times[i - 1].Profile.Key} {times[i - 1].Drag:F2} s");
        }
        // the expert's tap between the plate stack and the fryer: decision, then about 3 bits of Fitts' law
        Assert.InRange(times[^1].Tap, 0.35, 0.8);
    }

    private static double SecondsPerTap(Profile profile)
    {
        var (driver, hands) = Kitchen(profile);
        var targets = new[] { driver.Find("Plate Stack"), driver.Find("Fryer") };
        var start = hands.Frame;
        for (var i = 0; i < 20; i++) hands.Tap(targets[i % 2]);
        return (hands.Frame - start) / 60.0 / 20;
    }

    private static double SecondsPerDrag(Profile profile)
    {
        var (driver, hands) = Kitchen(profile);
        var lettuce = driver.Find("Lettuce");
        var start = hands.Frame;
        // carried across the kitchen onto the fryer, which does not take it, the lettuce flies home each time
        for (var i = 0; i < 10; i++)
        {
            hands.Drag(lettuce, driver.Find("Fryer"));
            hands.Tap(driver.Find("Plate Stack"));
        }
        return (hands.Frame - start) / 60.0 / 10 - SecondsPerTap(profile);
    }

    // Level 1 with the guide done, its play button just pressed; aims that never miss keep the times steady.
    private static (GameDriver, Hands) Kitchen(Profile profile)
    {
        var save = Kitchens.FastFood.FreshSave();
        save.SetInt(GrillRush.Game.Data.PrefKeys.TComplete, 1);
        var driver = Kitchens.FastFood.Open(1, 1, save);
        return (driver, new Hands(driver, profile with { MissRate = 0 }, 1));
    }
}
