using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// "Achievement Banner", above every scene: an achievement earned in play pops up under the top strip with its picture and
/// name and the "achievement" sound, stays a few seconds and goes; several wait their turn. It runs on real time, so a
/// paused game still shows it, and it takes no touches.
/// </summary>
public sealed class AchievementBanner : Component, IUpdatable
{
    public const float SlideSeconds = 0.3f, ShowSeconds = 3f;
    /// <summary>
    /// Where the card stands: over the middle of the kitchen's top strip (coins and stars), so that it covers no customer in play
    /// and neither the stars nor the title of a dialog; it pops there and never crosses the canvas edge.
    /// </summary>
    public const float ShownY = 326f;

    public GameObject Card = null!;
    public Image Picture = null!;
    public Text Caption = null!;
    public AudioSource? Source;

    private readonly Queue<Achievement> _waiting = new();
    private float _clock = -1f;

    /// <summary>The game's banner (built once per run).</summary>
    public static AchievementBanner? Of(Engine.Game game) => game.Services.Get<AchievementBanner>();

    /// <summary>Shows the achievement when the banners before it are gone, and marks it announced.</summary>
    public void Announce(Achievement achievement)
    {
        if (Game.Prefs.GetInt(ModeKeys.Announced(achievement.Id), 0) == 1) return;
        Game.Prefs.SetInt(ModeKeys.Announced(achievement.Id), 1);
        _waiting.Enqueue(achievement);
        if (_clock < 0f) Next();
    }

    /// <summary>True while a banner shows.</summary>
    public bool IsShowing => _clock >= 0f;

    public void Update()
    {
        if (_clock < 0f) return;
        _clock += Game.Time.UnscaledDeltaTime;
        var total = SlideSeconds * 2 + ShowSeconds;
        if (_clock >= total)
        {
            Card.SetActive(false);
            _clock = -1f;
            if (_waiting.Count > 0) Next();
            return;
        }
        var t = _clock < SlideSeconds ? _clock / SlideSeconds
            : _clock > total - SlideSeconds ? (total - _clock) / SlideSeconds : 1f;
        var scale = 0.2f + 0.8f * Ease(t);
        Card.Transform.LocalScale = new Vector2(scale, scale);
    }

    private void Next()
    {
        var a = _waiting.Dequeue();
        Picture.Sprite = Game.Resources.GetSprite(a.Picture);
        Caption.Content = a.Title;
        Card.Transform.LocalScale = new Vector2(0.2f, 0.2f);
        Card.SetActive(true);
        _clock = 0f;
        if (Game.Prefs.GetInt(Constants.SoundSource, 1) == 1) Source?.PlayOneShot("achievement", SoundVolume);
    }

    // A side notice, often over a result's fanfare (a first level won earns two): at full level it lifted the result 2 LU
    // over the kitchen's loudness, the audio check's limit.
    private const float SoundVolume = 0.5f;

    private static float Ease(float t) => 1f - (1f - t) * (1f - t);
}
