using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

public sealed partial class GameManager
{
    /// <summary>A customer left without running out of patience: pay, count, and refill the slot or end the level.</summary>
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
            KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.CustomerServed, ModeKeys.FastFood, EventLevel));
        }
        AfterDeparture(orderNumber);
    }

    /// <summary>A customer ran out of patience: delivered items still pay, the customer does not count; the level is now lost.</summary>
    public void OrderTerminatedTimeOut(int orderNumber, OrderRecord record)
    {
        if (record.Coins > 0)
        {
            CoinsAnimationManager.RunCoinAnimation(orderNumber);
            UiManager.AddCoins(record);
            Play.Paid(record);
            UiManager.AddScore(10);
        }
        ServedCustomers += 1;
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.CustomerLeftAngry, ModeKeys.FastFood, EventLevel));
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
        else if (Arrivals.Seconds > 0f)
        {
            CustomerCounter += 1;
            Arrivals.Due(this, orderNumber);
        }
        else BringNext(orderNumber);
    }

    private void BringNext(int slot)
    {
        CustomerCounter += 1;
        var entry = Game.Random.Range(0, RandomNumberForSelectOrder);
        OrderManager.LoadOrder(OrderEntry(EntryFor(CustomerCounter - 1, entry)), slot);
    }

    private SlotRefills? _refills;

    private Action Refill(int slot) =>
        (_refills ??= new SlotRefills(OrderManager.Orders.Length, () => !IsTimeOut && CustomerCounter < TotalCustomers, BringNext))[slot];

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

    /// <summary>Two seconds after the display was asked to end the level: save stars and progress, open the result.</summary>
    public void LevelCompleted()
    {
        LevelInProgress = false;
        if (Run != null)
        {
            FinishRun(Run);
            return;
        }
        var stars = UiManager.GetAchievedStars();
        Game.Prefs.SetInt(PrefKeys.FastFoodLevelStars(CurrentLevel), stars);
        var button = LevelManager.Levels[CurrentLevel].GetComponent<Level>()!;
        button.AchievedStars = stars;
        var minutes = UiManager.GetTimeMinutes();
        var result = new ResultRecord(TotalCustomers, UpdateCustomerCounter, minutes, UiManager.GetTimeSeconds(), stars);
        var completed = !IsTimeOut && ServedCustomers != 0;
        if (completed) button.Mastered = KeepRecords(KitchenKind.FastFood, CurrentLevel, minutes * 60 + result.Seconds).Mastered;
        if (!button.LevelIsPlayed && !IsTimeOut)
        {
            CurrentLevel += 1;
            Game.Prefs.SetInt(Constants.FastFoodCurrentLevel, CurrentLevel);
        }
        SetCullingMaskOutOfParticles();
        if (completed) LevelManager.LevelComplete(result);
        else LevelManager.LevelFail(result);
        KitchenEvents.Raise(Game, new KitchenEvent(KitchenEventKind.LevelEnded, ModeKeys.FastFood, CurrentLevel, stars, completed));
    }

    // A run writes no stars and no progress: the mode that asked for it keeps its own records.
    private void FinishRun(KitchenRun run)
    {
        var stars = UiManager.GetAchievedStars();
        UiManager.GetTimeMinutes(); // stops the clock
        var completed = !IsTimeOut && ServedCustomers != 0;
        SetCullingMaskOutOfParticles();
        run.End(Game, Scene, ModeKeys.FastFood, UpdateCustomerCounter, stars, completed);
    }

    /// <summary>Switch from the level-list music to the kitchen music.</summary>
    public void PlayMusic()
    {
        if (!IsMusicOn) return;
        GamePlayMusic?.Play();
        LevelSelectionMusic?.Stop();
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
