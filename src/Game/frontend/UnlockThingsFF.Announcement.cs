using GrillRush.Engine;

namespace GrillRush.Game;

public sealed partial class UnlockThingsFF
{
    /// <summary>The offer's sound now, then a second later its glow and a hand that taps until the thing is touched.</summary>
    private void Announce()
    {
        var key = PrefKeys.AnimationPlayedFF(Name);
        // a thing bought already needs no announcing (its keys may have been set by hand)
        if (Game.Prefs.GetInt(key, 0) != 0 || Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) == 1) return;
        if (isSoundOn && itemUnlockSound != null) popUpSource?.PlayOneShot(itemUnlockSound);
        Game.Prefs.SetInt(key, 1);
        StartRoutine(startTotorialOfThingUnlock(AnnounceDelay));
    }

    /// <summary>The availability sequence: wait, show hand and glow, play the glow's clip, then alternate the hand's frames.</summary>
    public IEnumerator<Wait> startTotorialOfThingUnlock(float wait)
    {
        yield return Wait.Seconds(wait);
        var hand = Child(handChild);
        var glow = Child(announcementChild);
        hand?.SetActive(true);
        glow?.SetActive(true);
        glow?.GetComponent<Engine.Animation>()?.Play();
        var image = hand?.GetComponent<Image>();
        for (var frame = 0; !totrialOff; frame ^= 1)
        {
            if (image != null && frame < hands.Length) image.Sprite = hands[frame];
            yield return Wait.Seconds(HandFrameSeconds);
        }
    }

    // Bought or touched: the hint goes.
    private void StopAnnouncing()
    {
        totrialOff = true;
        Child(handChild)?.SetActive(false);
        Child(announcementChild)?.SetActive(false);
    }
}
