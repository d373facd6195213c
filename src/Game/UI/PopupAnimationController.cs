using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game.UI;

/// <summary>Closes a pop-up with its "PopupClose" clip and puts its rectangle back for the next opening.</summary>
public sealed class PopupAnimationController : Component
{
    public bool ParentDeactive;
    public bool Gdpr;
    public bool Gdpr1;
    public bool StatPopup;

    /// <summary>Plays the closing clip and hides the pop-up half a second later.</summary>
    public void ReverseAnimationForPopup()
    {
        GetComponent<Engine.Animation>()?.Play("PopupClose");
        Invoke(DisablePopup, 0.5f);
    }

    /// <summary>Hides the pop-up (or its parent) and restores its size; a later matching flag wins.</summary>
    public void DisablePopup()
    {
        if (ParentDeactive)
        {
            if (StatPopup) Transform.Size = new Vector2(677, 1129);
            if (Gdpr) Transform.Size = new Vector2(520, 418);
            if (Gdpr1) Transform.Size = new Vector2(520, 788);
            GameObject.Parent?.SetActive(false);
        }
        else
        {
            GameObject.SetActive(false);
            if (StatPopup) Transform.Size = Vector2.Zero;
        }
    }
}
