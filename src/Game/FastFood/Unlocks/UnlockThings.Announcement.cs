using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

public sealed partial class UnlockThings
{
    /// <summary>The offer's sound now, then a second later its glow and a hand that taps until the thing is touched.</summary>
    private void Announce()
    {
        var key = PrefKeys.FastFoodAnimationPlayed(Name);
        // a thing bought already needs no announcing (its keys may have been set by hand)
        if (Game.Prefs.GetInt(key, 0) != 0 || Game.Prefs.GetInt(PrefKeys.PurchasedUnlocked(Name), 0) == 1) return;
        if (IsSoundOn && ItemUnlockSound != null) PopUpSource?.PlayOneShot(ItemUnlockSound);
        Game.Prefs.SetInt(key, 1);
        StartRoutine(StartTutorialOfThingUnlock(AnnounceDelay));
    }

    /// <summary>The availability sequence: wait, show hand and glow, play the glow's clip, then alternate the hand's frames.</summary>
    public IEnumerator<Wait> StartTutorialOfThingUnlock(float wait)
    {
        yield return Wait.Seconds(wait);
        var hand = Hand;
        var glow = Announcement;
        hand?.SetActive(true);
        glow?.SetActive(true);
        glow?.GetComponent<Engine.Animation>()?.Play();
        var image = hand?.GetComponent<Image>();
        for (var frame = 0; !TutorialOff; frame ^= 1)
        {
            if (image != null && frame < Hands.Length) image.Sprite = Hands[frame];
            yield return Wait.Seconds(HandFrameSeconds);
        }
    }

    // Bought or touched: the hint goes.
    private void StopAnnouncing()
    {
        TutorialOff = true;
        Hand?.SetActive(false);
        Announcement?.SetActive(false);
    }
}
