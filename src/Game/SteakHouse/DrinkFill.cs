using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>How a dispenser fills a glass in the steak house: the level rises a seventh a second, the stream alternates two frames.</summary>
public static class DrinkFill
{
    /// <summary>Seconds each frame of the pouring stream shows.</summary>
    public const float PourFrameSeconds = 0.1f;

    /// <summary>The level shows 0, 1/7, 2/7 … one step a second, and the glass is full at 7/7.</summary>
    public static IEnumerator<Wait> Countdown(float seconds, Image? level, Action full)
    {
        var done = 0;
        while (true)
        {
            if (level != null) level.FillAmount = seconds > 0f ? done / seconds : 1f;
            if (done >= seconds) break;
            done++;
            yield return Wait.Seconds(1f);
        }
        full();
    }

    /// <summary>Shows one frame of the stream.</summary>
    public static void ShowFrame(PouringImages? frames, Image? stream, int frame)
    {
        if (frames != null && stream != null && frame < frames.Images.Length) stream.Sprite = frames.Images[frame];
    }

    /// <summary>Calls <paramref name="next"/> a frame's time later (the tween of the dispenser's timing object).</summary>
    public static void TimeFrame(Component owner, GameObject? timer, Action? next)
    {
        if (timer.Alive()) Tween.ScaleTo(owner, timer!.Transform, 1f, PourFrameSeconds, Ease.Linear, next);
    }
}
