/*
 * Checks the looping beds under cooking meat through the recording audio's list of playing loops.
 * The tests tap meat onto burners and then step the game, because the beds follow the burners as
 * frames are played.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Tests.Data;

namespace GrillRush.Game.Tests;

/// <summary>The kitchen's working sounds: a burner sizzles for as long as meat lies on it, louder once done, sharper burnt.</summary>
[Collection(CatalogueStorageCollection.Name)]
public class StationBedTests
{
    private static IEnumerable<string> Loops(KitchenFixture k) => ((RecordingAudio)k.Game.Audio).PlayingLoops;

    [Fact]
    public void A_burner_sizzles_while_meat_cooks_crackles_once_it_burns_and_falls_quiet_while_paused()
    {
        var k = GrillProbe.Kitchen();
        Assert.DoesNotContain("sizzle-bed", Loops(k));
        var placed = k.TapAt("Patty Box");
        k.Driver.Step(1);
        Assert.Equal(1, Loops(k).Count(c => c == "sizzle-bed"));

        // At 25 s the meat is burnt, and one more frame lets the loops follow. The burn bed must
        // replace the sizzle, not join it.
        k.StepTo(placed + GrillProbe.Frames(25) + 1);
        Assert.Contains("burn-bed", Loops(k));
        Assert.DoesNotContain("sizzle-bed", Loops(k));

        // the pause dialog freezes time: the kitchen falls silent, and sounds again on resume
        k.Game.Time.TimeScale = 0f;
        // A step still plays a frame at time scale 0, which lets the beds notice the pause.
        k.Driver.Step(1);
        Assert.DoesNotContain("burn-bed", Loops(k));
        k.Game.Time.TimeScale = 1f;
        k.Driver.Step(1);
        Assert.Contains("burn-bed", Loops(k));
    }

    [Fact]
    public void No_bed_sounds_with_sound_switched_off()
    {
        var k = GrillProbe.Kitchen(p => p.SetInt(Constants.SoundSource, 0));
        k.TapAt("Patty Box");
        k.Driver.Step(2);
        Assert.DoesNotContain(Loops(k), c => c.EndsWith("-bed", StringComparison.Ordinal));
    }

    [Fact]
    public void Many_busy_stations_share_the_mix_and_no_more_than_the_cap_sound()
    {
        var k = GrillProbe.Kitchen(p =>
        {
            // Seeded before the scene loads. The six taps below must keep at least Cap burners
            // busy, or the equality at the end fails.
            p.SetInt(PrefKeys.GrillUpgrade, 3);
            p.SetInt("Grill 3 Purchased Unlocked", 1);
        });
        for (int i = 0; i < 3; i++) k.TapAt("Patty Box");
        for (int i = 0; i < 3; i++) k.TapAt("Sausage Box");
        k.Driver.Step(1);
        Assert.Equal(Kitchens.StationBeds.Cap, Loops(k).Count(c => c == "sizzle-bed"));
    }
}
