using GrillRush.Engine;
using GrillRush.Game.Front;

namespace GrillRush.Game.Modes;

/// <summary>
/// The main menu's way into the modes: "Daily Button" (today's level, or why it is not open yet), "Endless Button" (the
/// rush of a kitchen whose levels are all done: the choice "Endless Fast Food", "Endless Steak House") and the achievements.
/// </summary>
public sealed class ModeMenu : Component
{
    public MainMenu Menu = null!;
    public GameObject Notice = null!;
    public Text NoticeText = null!;
    public GameObject EndlessChoice = null!;
    public GameObject EndlessFastFood = null!, EndlessSteakHouse = null!;
    public AchievementPage Page = null!;

    /// <summary>Today's daily challenge, or a notice while it is not open yet.</summary>
    public void ClickOnDaily()
    {
        Menu.ClickOnSteakHouse(); // the menu's click
        if (!DailyChallenge.IsOpen(Game.Prefs)) ShowNotice(DailyChallenge.LockedReason);
        else ModeRuns.StartDaily(Game);
    }

    /// <summary>The rush: straight into the only open kitchen, a choice when both are open, a notice when none is.</summary>
    public void ClickOnEndless()
    {
        Menu.ClickOnSteakHouse();
        var open = ModeKitchen.All.Where(k => EndlessPlan.IsOpen(Game.Prefs, k)).ToArray();
        if (open.Length == 0) ShowNotice("Complete every level of a kitchen to open its endless rush.");
        else if (open.Length == 1) ModeRuns.StartEndless(Game, open[0]);
        else
        {
            EndlessFastFood.SetActive(true);
            EndlessSteakHouse.SetActive(true);
            EndlessChoice.SetActive(true);
        }
    }

    public void ChooseEndless(ModeKitchen kitchen)
    {
        Menu.ClickOnSteakHouse();
        EndlessChoice.SetActive(false);
        ModeRuns.StartEndless(Game, kitchen);
    }

    public void ClickOnAchievements()
    {
        Menu.ClickOnAchievementButton();
        Page.Open();
    }

    public void CloseNotice()
    {
        Menu.ClickOnSteakHouse();
        Notice.SetActive(false);
        EndlessChoice.SetActive(false);
    }

    private void ShowNotice(string text)
    {
        NoticeText.Content = text;
        Notice.SetActive(true);
    }
}
