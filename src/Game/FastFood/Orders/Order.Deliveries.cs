using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

public sealed partial class Order
{
    /// <summary>Coins a delivered item earns.</summary>
    public const int CoinsPerItem = 10;

    /// <summary>The wanted drink was delivered.</summary>
    public void DrinkReceivedRemoveIt()
    {
        Count(PrefKeys.JuiceUpgrade);
        ColdDrink = "";
        DrinkPart.SetActive(false);
        CheckIfOrderCompleted();
    }

    /// <summary>The wanted fries were delivered.</summary>
    public void FriesReceivedRemoveIt()
    {
        Count(PrefKeys.FriesUpgrade);
        Fries = "";
        FriesPart.SetActive(false);
        CheckIfOrderCompleted();
    }

    /// <summary>The wanted hot dog was delivered.</summary>
    public void HotDogReceivedRemoveIt()
    {
        Count(PrefKeys.HotDogUpgrade);
        HotDogDataInfo.Clear();
        HotDogPart.SetActive(false);
        CheckIfOrderCompleted();
    }

    /// <summary>The wanted burger was delivered.</summary>
    public void BurgerReceivedRemoveIt()
    {
        Count(PrefKeys.BurgerUpgrade);
        BurgerDataInfo.Clear();
        BurgerPart.SetActive(false);
        CheckIfOrderCompleted();
    }

    /// <summary>
    /// After each delivery (and after the cake): once every item of the entry has come, the customer leaves; a pending cake
    /// keeps it waiting, since the leave itself waits for the cake.
    /// </summary>
    public void CheckIfOrderCompleted()
    {
        if (IsSoundOn) OrderAppearSource?.PlayOneShot(PlateDisappear);
        if (OrderCompleteCount == DataForLoad["Order Array"].Count) TerminateOrder();
    }

    // Each level of the item's ingredient upgrade adds a coin to what it earns; the order pays it (and halves it) with the rest.
    private void Count(string upgradeKey)
    {
        CounterOfAmount += CoinsPerItem + Math.Clamp(Game.Prefs.GetInt(upgradeKey, 0), 0, 3);
        OrderCompleteCount += 1;
    }
}
