/*
 * Calls pass through here in two directions: level setup, score, coin and time requests go down to
 * the display components, while time-up, level completion, the customer counter and culling mask
 * changes go up to the hub. It keeps only references and no level state, so each answer is read
 * from its owner at the moment of the call.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>Facade of the steak-house level display: forwards the hub's requests to the clock, coins, score and customer count.</summary>
public sealed class UiManager : Component
{
    public GameManager GameManager = null!;
    public GameObject Score = null!;
    public GameObject CoinsObject = null!;
    public GameObject Timer = null!;
    public GameObject CustomerCount = null!;

    /// <summary>
    /// Looked up on each use rather than cached; the "!" checks nothing at run time, so an object
    /// without its component fails at the forwarded call.
    /// </summary>
    private Clock Clock => Timer.GetComponent<Clock>()!;
    private Coins Coins => CoinsObject.GetComponent<Coins>()!;
    private CustomersCount Customers => CustomerCount.GetComponent<CustomersCount>()!;

    public void AddCoins(OrderRecord record) => Coins.AddCoins(record);
    public void StartTimeOfLevel(int levelTime) => Clock.StartTimer(levelTime);
    public void AddScore(int scoreOfOrder) => Score.GetComponent<Score>()!.AddScore(scoreOfOrder);
    /// <summary>The clock ran out.</summary>
    public void LevelEndDueToTimeUp()
    {
        Game.Log.Message("Level End");
        GameManager.LevelEndDueToTimeUp();
    }
    public void SetTotalCustomers(int totalCustomers) => Customers.SetTotalCustomers(totalCustomers);
    public void UpdateCustomer(int customerNumber) => Customers.UpdateCustomer(customerNumber);
    /// <summary>
    /// Coins gets the total separately from the customer display: SetTotalCustomers alone does not
    /// reach it.
    /// </summary>
    public void SetTotalCustomersCoins(int totalCustomers) => Coins.SetTotalCustomers(totalCustomers);
    /// <summary>
    /// Read from the hub, not from the customer display.
    /// </summary>
    public int GetCustomerCounter() => GameManager.UpdateCustomerCounter;
    public int GetAchievedStars() => Coins.NumberOfStarsAchieved;
    public void UpdateThings() => Coins.UpdateThings();
    public void LevelCompleted() => GameManager.LevelCompleted();
    /// <summary>The time stop: the running second still shows before the clock stands still.</summary>
    public void StopTimeOfOrder() => Clock.StopAfterThisSecond();
    public void IncreaseTimeOfOrder() => Clock.IncreaseTimeOfOrder();
    public int GetTimeMinutes() => Clock.GetMinutes();
    public int GetTimeSeconds() => Clock.GetSeconds();
    public void SetCullingMaskOutOfParticles() => GameManager.SetCullingMaskOutOfParticles();
    /// <summary>
    /// Counterpart of SetCullingMaskOutOfParticles, forwarded to the hub's SetBackCullingMask.
    /// </summary>
    public void SetOldCullingMask() => GameManager.SetBackCullingMask();
    public void ShowCoins() => Coins.ShowCoins();
    public void UpdateCustomerIcon(int appearance) => Customers.UpdateCustomerIcon(appearance);
}
