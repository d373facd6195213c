using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Plays the mini-game's music loop when music is switched on in the settings.</summary>
public sealed class MiniGameMusic : Component
{
    public AudioSource music = null!;
    public bool isMusicOn;

    protected override void Awake()
    {
        isMusicOn = Game.Prefs.GetInt(Constants.musicSource, 1) == 1;
        if (isMusicOn) music.Play();
    }
}
