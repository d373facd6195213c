/*
 * Passes calls in two directions and keeps no level state of its own. Calls going down reach the
 * display components, which are looked up on their objects at each call; calls going up, such as
 * time running out, level completion and the culling mask, go to the game manager. The four
 * objects and the manager must therefore be assigned before the first call that uses them.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Facade of the steak-house level display: forwards the hub's requests to the clock, coins, score and customer count.</summary>
public sealed class UiManager : Component
{
    public GameManager gameManager = null!;
    public GameObject score = null!;
    public GameObject coins = null!;
    public GameObject timer = null!;
    public GameObject customerCount = null!;

    /// <summary>
    /// The `!` only quiets the compiler: if the object lacks the component, the member call on the
    /// result throws.
    /// </summary>
    private Clock Clock => timer.GetComponent<Clock>()!;
    private Coins Coins => coins.GetComponent<Coins>()!;
    private CustomersCount Customers => customerCount.GetComponent<CustomersCount>()!;

    public void addCoinsUM(int[] coinsOfOrders) => Coins.addCoins(coinsOfOrders);
    public void startTimeOfLevel(int levelTime) => Clock.startTimer(levelTime);
    public void addScoreUM(int scoreOfOrder) => score.GetComponent<Score>()!.addScore(scoreOfOrder);
    public void levelEndDueToTimeUpUM() => gameManager.levelEndDueToTimeUpGM();
    public void setTotalCutomersUM(int totalCustomers) => Customers.setTotalCustomers(totalCustomers);
    public void upDateCustomerUM(int customerNumber) => Customers.upDateCustomer(customerNumber);
    /// <summary>
    /// Goes to the coins, not the customer count; setTotalCutomersUM sets that one separately.
    /// </summary>
    public void setTotalCustomersCoinsUM(int totalCustomers) => Coins.setTotalCustomers(totalCustomers);
    /// <summary>
    /// Read from the game manager, not from the customer count display.
    /// </summary>
    public int getCustomerCounterUM() => gameManager.updateCutomerCounter;
    public int getAchievedStars() => Coins.numberOfStarsAchieved;
    public void updateThingsUM() => Coins.updateThings();
    public void levelCompletedUM() => gameManager.levelCompleted();
    public void stopTimeOfOrderUM() => Clock.stopTimeOfOrder();
    public void increaseTimeOfOrderUM() => Clock.increaseTimeOfOrder();
    public int getTimeMinutes() => Clock.getMinutes();
    public int getTimeSeconds() => Clock.getSeconds();
    public void setCullingMaskOutOfParticles() => gameManager.setCullingMaskOutOfParticles();
    public void setOldCullingMask() => gameManager.setBAckCullingMask();
    public void showCoinsUiM() => Coins.showCoins();
    public void updateCutomerIconUiM(int appearance) => Customers.updateCutomerIcon(appearance);
}
