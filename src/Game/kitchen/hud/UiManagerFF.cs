/*
 * Passes calls both ways between the hub and the display objects and keeps no counters of its own.
 * Calls going down look up the component on the timer, coins, score or customer object; calls
 * going up, such as time running out or the camera mask, go to ffGameManager.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Facade of the level display: forwards the hub's requests to the clock, coins, score and customer counter.</summary>
public sealed class UiManagerFF : Component
{
    public FFGameManager ffGameManager = null!;
    public GameObject score = null!;
    public GameObject coins = null!;
    public GameObject timer = null!;
    public GameObject customerCount = null!;
    public GameObject? upgradeMenu;

    /// <summary>
    /// Looked up on each use, so the component must sit on the assigned object itself, not on a
    /// child.
    /// </summary>
    private ClockFF Clock => timer.GetComponent<ClockFF>()!;
    private CoinsFF Coins => coins.GetComponent<CoinsFF>()!;

    public void addCoinsUM(int[] coinsOfOrders) => Coins.addCoins(coinsOfOrders);
    public void startTimeOfLevel(int levelTime) => Clock.startTimer(levelTime);
    /// <summary>
    /// Stores the new total at once, so a second call for the same order counts its points twice.
    /// </summary>
    public void addScoreUM(int scoreOfOrder) => score.GetComponent<ScoreFF>()!.addScore(scoreOfOrder);
    public void levelEndDueToTimeUpUM() => ffGameManager.levelEndDueToTimeUpGM();
    public void setTotalCutomersUM(int totalCustomers) => customerCount.GetComponent<CustomersCountFF>()!.setTotalCustomers(totalCustomers);
    public void upDateCustomerUM(int customerNumber) => customerCount.GetComponent<CustomersCountFF>()!.upDateCustomer(customerNumber);
    public void setTotalCustomersCoinsUM(int totalCustomers) => Coins.setTotalCustomers(totalCustomers);
    public int getCustomerCounterUM() => ffGameManager.updateCutomerCounter;
    public int getAchievedStars() => Coins.numberOfStarsAchieved;
    public void updateThingsUM() => Coins.updateThings();
    public void levelCompletedUM() => ffGameManager.levelCompleted();
    public void stopTimeOfOrderUM() => Clock.stopTimeOfOrder();
    public void increaseTimeOfOrderUM() => Clock.increaseTimeOfOrder();
    public int getTimeMinutes() => Clock.getMinutes();
    public int getTimeSeconds() => Clock.getSeconds();
    public void setCullingMaskOutOfParticles() => ffGameManager.setCullingMaskOutOfParticles();
    /// <summary>
    /// Both pause exits receive this as their restoreCamera step and run it before loading the next
    /// scene.
    /// </summary>
    public void setOldCullingMask() => ffGameManager.setBAckCullingMask();
    public void showCoinsUiM() => Coins.showCoins();
    public void updateCutomerIconUiM(int appearance) => customerCount.GetComponent<CustomersCountFF>()!.updateCutomerIcon(appearance);
    public void clickOnAdButton() { }
    /// <summary>
    /// Does nothing when no menu is assigned.
    /// </summary>
    public void OpenUpgradeMenu() => upgradeMenu?.SetActive(true);
}
