using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>A pop-up carrying this hides its screen's back button while it is open.</summary>
public sealed class BackButtonHider : Component
{
    public GameObject BackBtn = null!;

    protected override void OnEnable() => BackBtn.SetActive(false);

    protected override void OnDisable()
    {
        if (BackBtn.Alive()) BackBtn.SetActive(true);
    }
}
