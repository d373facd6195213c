using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Sound;

namespace GrillRush.Game.Tests.Sounds;

/// <summary>
/// What the scenes actually play: each music source's loop at its source volume against the serve chime, about 10 dB under
/// it in a kitchen and higher by its lift where the music plays with few effects over it.
/// </summary>
public class MixBalanceTests
{
    private static readonly SoundBank Bank = new();

    private static IEnumerable<AudioSource> Sources(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is AudioSource a) yield return a;
        foreach (var child in go.Children)
            foreach (var a in Sources(child))
                yield return a;
    }

    [Theory]
    [InlineData(SceneIndex.MainMenu)]
    [InlineData(SceneIndex.Game)]
    [InlineData(SceneIndex.MiniGame)]
    public void Music_plays_about_10_dB_under_the_serve_chime_less_its_lift(int scene)
    {
        var game = GrillRushSetup.CreateGame(new GameOptions { Prefs = new Prefs() });
        var loaded = game.Scenes.LoadNow(scene);
        Assert.True(Bank.TryRender("serve", out var serve));
        double chime = Loudness.MaxShortTermDb(serve.Samples);

        var music = loaded.Roots.SelectMany(Sources).Where(a => a.Clip != null && Bank.BusOf(a.Clip) == AudioBus.Music).ToList();
        Assert.NotEmpty(music);
        foreach (var source in music)
        {
            Assert.True(Bank.TryRender(source.Clip!, out var clip));
            double heard = Loudness.IntegratedDb(clip.Samples) + Loudness.AmplitudeToDb(source.Volume);
            Assert.InRange(chime - heard + SoundLevels.MusicLift(source.Clip!), 8, 12);
        }
    }
}
