namespace GrillRush.Engine.Tests.Synth;

public class EnvelopeAndSweepTests
{
    private static readonly Envelope Adsr = new(0.1, 0.2, 0.5, 0.4);

    [Theory]
    [InlineData(-0.1, 0.0)]  // before note-on
    [InlineData(0.0, 0.0)]
    [InlineData(0.05, 0.5)]  // half way up the attack
    [InlineData(0.1, 1.0)]   // top of the attack
    [InlineData(0.3, 0.5)]   // decay done: sustain
    [InlineData(0.9, 0.5)]   // held
    [InlineData(1.0, 0.5)]   // note-off
    [InlineData(1.2, 0.125)] // release: (1 - 0.5)^2 of the sustain
    [InlineData(1.4, 0.0)]   // release done
    [InlineData(2.0, 0.0)]
    public void AdsrLevelFollowsTheStages(double t, double level) => Assert.Equal(level, Adsr.Level(t, gateSeconds: 1.0), 6);

    [Fact]
    public void Release_during_attack_starts_from_the_current_level()
    {
        // Let go half way up the attack: no jump to the sustain level, the fall starts at 0.5.
        Assert.Equal(0.5, Adsr.Level(0.05, 0.05), 6);
        Assert.Equal(0.5 * 0.25, Adsr.Level(0.25, 0.05), 6);
    }

    [Fact]
    public void Edges_never_fall_below_the_click_free_minimum()
    {
        var e = new Envelope(0, 0.1, 2, 0);
        Assert.Equal(Envelope.MinEdgeSeconds, e.Attack);
        Assert.Equal(Envelope.MinEdgeSeconds, e.Release);
        Assert.Equal(1, e.Sustain);
        Assert.Equal(0, e.Level(0, 1));
    }

    [Theory]
    [InlineData(1.0, 0.302)] // struck sound fades before the note is let go
    [InlineData(0.1, 0.11)]  // let go during the decay: release follows
    public void StruckSoundsEndWhenTheirDecayEnds(double gate, double audible)
        => Assert.Equal(audible, Envelope.Pluck(0.3).AudibleSeconds(gate), 6);

    [Fact]
    public void Held_sounds_ring_for_gate_plus_release() => Assert.Equal(1.4, Adsr.AudibleSeconds(1.0), 6);

    [Fact]
    public void Sweep_glides_exponentially_and_holds()
    {
        var sweep = new PitchSweep(100, 400, 1.0);
        Assert.Equal(100, sweep.At(0), 6);
        Assert.Equal(200, sweep.At(0.5), 6); // an octave half way: musical, not linear (250)
        Assert.Equal(400, sweep.At(1.0), 6);
        Assert.Equal(400, sweep.At(3.0), 6);
        Assert.Equal(330, PitchSweep.Constant(330).At(0.2), 6);
    }
}
