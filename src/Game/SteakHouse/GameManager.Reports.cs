using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

public sealed partial class GameManager
{
    /// <summary>A served customer left: pay, count, clear the serving place and bring the next customer or end the level.</summary>
    public void OrderFinished(int orderNumber, OrderRecord record)
    {
        ServedCustomers += 1;
        if (!IsTimeOut)
        {
            CoinsAnimationManager.RunCoinAnimation(orderNumber);
            UpdateCustomerCounter += 1;
            UiManager.AddCoins(record);
            Play.Paid(record);
            UiManager.AddScore(10);
            UiManager.UpdateCustomer(UpdateCustomerCounter);
            KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.CustomerServed, ModeKeys.SteakHouse, EventLevel));
        }
        PlateManager.DoEmptyTypeOfPlate(orderNumber);
        AfterDeparture(orderNumber);
    }

    /// <summary>
    /// A customer ran out of patience: its plate goes, what was delivered still pays (half of half the reward), and the level
    /// goes on: here a lost customer does not fail the level.
    /// </summary>
    public void OrderTerminatedTimeOut(int orderNumber, OrderRecord record)
    {
        PlateManager.DestroyPlateTimeOut(orderNumber);
        PlateManager.DoEmptyTypeOfPlate(orderNumber);
        if (record.Coins > 0)
        {
            CoinsAnimationManager.RunCoinAnimation(orderNumber);
            UiManager.AddCoins(record);
            Play.Paid(record);
            UiManager.AddScore(10);
        }
        ServedCustomers += 1;
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.CustomerLeftAngry, ModeKeys.SteakHouse, EventLevel));
        // a run may end at its last angry customer: then every one left is sent away at once
        if (Run != null && Run.LeftAngry() && !IsTimeOut) LevelEndDueToTimeUp();
        AfterDeparture(orderNumber);
    }

    private void AfterDeparture(int orderNumber)
    {
        if (ServedCustomers >= TotalCustomers || IsTimeOut)
        {
            if (Play.AskEnd(Game.Time.Time)) UiManager.UpdateThings();
            return;
        }
        if (CustomerCounter >= TotalCustomers) return;
        var gap = Run?.GapBefore(CustomerCounter) ?? 0f;
        if (gap > 0f) Invoke(Refill(orderNumber), gap);
        else BringCustomer(orderNumber);
    }

    private SlotRefills? _refills;

    private Action Refill(int slot) =>
        (_refills ??= new SlotRefills(OrderManager.Orders.Length, () => !IsTimeOut && CustomerCounter < TotalCustomers, BringCustomer))[slot];

    /// <summary>The level clock reached zero: no more payments, every customer is sent away.</summary>
    public void LevelEndDueToTimeUp()
    {
        Play.TimeUp();
        OrderManager.TerminateOrdersTimeOut();
        EndIfNobodyAtTheCounter();
    }

    /// <summary>A timed-out level with nobody at the counter left to depart ends now (<see cref="LevelPlay.EndsWithNobody"/>).</summary>
    public void EndIfNobodyAtTheCounter()
    {
        if (Play.EndsWithNobody(OrderManager.AnyCustomer, Game.Time.Time)) UiManager.UpdateThings();
    }

    /// <summary>
    /// Two seconds after the display was asked to end the level: save the stars and the progress, open the result. A level in
    /// which nobody paid (no star) fails, though no customer's patience fails it on its own.
    /// </summary>
    public void LevelCompleted()
    {
        LevelInProgress = false;
        if (Run != null)
        {
            FinishRun(Run);
            return;
        }
        var stars = UiManager.GetAchievedStars();
        Game.Prefs.SetInt(PrefKeys.SteakHouseLevelStars(CurrentLevel), stars);
        var button = LevelManager.Levels[CurrentLevel].GetComponent<Level>()!;
        button.AchievedStars = stars;
        var minutes = UiManager.GetTimeMinutes();
        // The dialog's "served" is the customers who were served and paid, as the display counted them all level; those
        // who left angry are not served.
        var result = new ResultRecord(TotalCustomers, UpdateCustomerCounter, minutes, UiManager.GetTimeSeconds(), stars);
        var completed = !IsTimeOut && ServedCustomers != 0 && stars > 0;
        if (completed) button.Mastered = KeepRecords(KitchenKind.SteakHouse, CurrentLevel, minutes * 60 + result.Seconds).Mastered;
        if (!button.LevelIsPlayed && completed)
        {
            CurrentLevel += 1;
            Game.Prefs.SetInt(Constants.SteakHouseCurrentLevel, CurrentLevel);
        }
        SetCullingMaskOutOfParticles();
        if (completed) LevelManager.LevelComplete(result);
        else
        {
            // with the clock still running the level failed because nobody was served: they all left angry
            Play.Fail(FailReason.CustomerLeftAngry);
            LevelManager.LevelFail(result);
        }
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.LevelEnded, ModeKeys.SteakHouse, CurrentLevel, stars, completed));
    }

    // A run writes no stars and no progress: the mode that asked for it keeps its own records.
    private void FinishRun(KitchenRun run)
    {
        var stars = UiManager.GetAchievedStars();
        UiManager.GetTimeMinutes(); // stops the clock
        var completed = !IsTimeOut && ServedCustomers != 0 && stars > 0;
        SetCullingMaskOutOfParticles();
        run.End(Game, Scene, ModeKeys.SteakHouse, UpdateCustomerCounter, stars, completed);
    }

    /// <summary>A dialog takes the screen: only the "UI" layer is drawn and touchable.</summary>
    public void SetCullingMaskOutOfParticles()
    {
        OldCullingMask = Camera.CullingMask;
        Camera.CullingMask = Layers.Mask(Layers.NameToLayer("UI"));
    }

    /// <summary>The dialog gives the screen back.</summary>
    public void SetBackCullingMask() => Camera.CullingMask = OldCullingMask;
}
