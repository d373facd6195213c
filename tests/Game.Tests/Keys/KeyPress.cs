using GrillRush.Engine;

namespace GrillRush.Game.Tests.Keys;

/// <summary>The pause key and the right button, held for one frame and let go on the next (as the driver does with back).</summary>
internal static class KeyPress
{
    public static void Pause(GameDriver driver)
    {
        driver.Game.Input.SetPauseKey(true);
        driver.Step(1);
        driver.Game.Input.SetPauseKey(false);
        driver.Step(1);
    }

    public static void RightClick(GameDriver driver)
    {
        driver.Game.Input.SetSecondaryButton(true);
        driver.Step(1);
        driver.Game.Input.SetSecondaryButton(false);
        driver.Step(1);
    }
}
