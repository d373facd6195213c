using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.MiniGame;

/// <summary>Plays the mini-game's music loop when music is switched on in the settings.</summary>
public sealed class MiniGameMusic : Component
{
    public AudioSource Music = null!;
    public bool IsMusicOn;

    protected override void Awake()
    {
        IsMusicOn = Game.Prefs.GetInt(Constants.MusicSource, 1) == 1;
        if (IsMusicOn) Music.Play();
    }
}
