/*
 * Passes calls both ways between the hub and the display components, so neither side holds the
 * other directly. Requests go down to the clock, coins, score and customer counter; the counter
 * value, time-up and level completion go back up to the GameManager. It keeps no level state of
 * its own.
 */
using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>Facade of the level display: forwards the hub's requests to the clock, coins, score and customer counter.</summary>
public sealed class UiManager : Component
{
    public GameManager GameManager = null!;
    public GameObject Score = null!;
    public GameObject CoinsObject = null!;
    public GameObject Timer = null!;
    public GameObject CustomerCount = null!;
    public GameObject? UpgradeMenu;

    /// <summary>
    /// Looked up on each use, so Timer must be assigned and carry a Clock before any clock call.
    /// </summary>
    private Clock Clock => Timer.GetComponent<Clock>()!;
    private Coins Coins => CoinsObject.GetComponent<Coins>()!;

    public void AddCoins(OrderRecord record) => Coins.AddCoins(record);
    public void StartTimeOfLevel(int levelTime) => Clock.StartTimer(levelTime);
    public void AddScore(int scoreOfOrder) => Score.GetComponent<Score>()!.AddScore(scoreOfOrder);
    public void LevelEndDueToTimeUp() => GameManager.LevelEndDueToTimeUp();
    public void SetTotalCustomers(int totalCustomers) => CustomerCount.GetComponent<CustomersCount>()!.SetTotalCustomers(totalCustomers);
    public void UpdateCustomer(int customerNumber) => CustomerCount.GetComponent<CustomersCount>()!.UpdateCustomer(customerNumber);
    /// <summary>
    /// Sets the total that the star and bar calculations use; SetTotalCustomers only sets the
    /// counter's label, so a level needs both.
    /// </summary>
    public void SetTotalCustomersCoins(int totalCustomers) => Coins.SetTotalCustomers(totalCustomers);
    /// <summary>
    /// Coins reads this while paying an order, so a customer counts towards the stars only if the
    /// hub has already counted them.
    /// </summary>
    public int GetCustomerCounter() => GameManager.UpdateCustomerCounter;
    public int GetAchievedStars() => Coins.NumberOfStarsAchieved;
    /// <summary>
    /// Starts the level end: Coins waits two seconds, then calls LevelCompleted below.
    /// </summary>
    public void UpdateThings() => Coins.UpdateThings();
    public void LevelCompleted() => GameManager.LevelCompleted();
    /// <summary>The time stop: the clock stands still at once.</summary>
    public void StopTimeOfOrder() => Clock.Stop();
    public void IncreaseTimeOfOrder() => Clock.IncreaseTimeOfOrder();
    public int GetTimeMinutes() => Clock.GetMinutes();
    public int GetTimeSeconds() => Clock.GetSeconds();
    public void SetCullingMaskOutOfParticles() => GameManager.SetCullingMaskOutOfParticles();
    public void SetOldCullingMask() => GameManager.SetBackCullingMask();
    public void ShowCoins() => Coins.ShowCoins();
    public void UpdateCustomerIcon(int appearance) => CustomerCount.GetComponent<CustomersCount>()!.UpdateCustomerIcon(appearance);
    public void ClickOnAdButton() { }
    public void OpenUpgradeMenu() => UpgradeMenu?.SetActive(true);
}
