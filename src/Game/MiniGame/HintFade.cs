using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>Shows the first-run hint for a few seconds, then fades it away.</summary>
public sealed class HintFade : Component
{
    public Text Label = null!;
    public float ShowSeconds = 3.5f;
    public float FadeSeconds = 0.8f;

    protected override void Awake() =>
        Invoke(() => Tween.FadeTo(this, Label, 0f, FadeSeconds, Ease.InQuad, () => GameObject.SetActive(false)), ShowSeconds);
}
