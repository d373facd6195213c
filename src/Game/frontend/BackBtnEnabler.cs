using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>A pop-up carrying this hides its screen's back button while it is open.</summary>
public sealed class BackBtnEnabler : Component
{
    public GameObject BackBtn = null!;

    protected override void OnEnable() => BackBtn.SetActive(false);

    protected override void OnDisable()
    {
        if (BackBtn.Alive()) BackBtn.SetActive(true);
    }
}
