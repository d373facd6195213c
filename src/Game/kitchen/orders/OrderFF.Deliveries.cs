namespace GrillRush.Game;

public sealed partial class OrderFF
{
    /// <summary>Coins a delivered item earns.</summary>
    public const int CoinsPerItem = 10;

    /// <summary>The wanted drink was delivered.</summary>
    public void drinkRecievedRemoveIt()
    {
        Count(PrefKeys.JuiceUpgrade);
        coldDrink = "";
        GameObject.GetChild(DrinkChild).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted fries were delivered.</summary>
    public void friesRecievedRemoveIt()
    {
        Count(PrefKeys.FriesUpgrade);
        fries = "";
        GameObject.GetChild(FriesChild).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted hot dog was delivered.</summary>
    public void hotDogRecievedRemoveIt()
    {
        Count(PrefKeys.HotDogUpgrade);
        hotDogDataInfo.Clear();
        GameObject.GetChild(HotDogChild).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted burger was delivered.</summary>
    public void burgerRecievedRemoveit()
    {
        Count(PrefKeys.BurgerUpgrade);
        burgerDataInfo.Clear();
        GameObject.GetChild(BurgerChild).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>
    /// After each delivery (and after the cake): once every item of the entry has come, the customer leaves; a pending cake
    /// keeps it waiting, since the leave itself waits for the cake.
    /// </summary>
    public void checkIfOrderCompleted()
    {
        if (isSoundOn) orderAppearSource?.PlayOneShot(plateDisappear);
        if (orderCompleteCount == dataForLoad["Order Array"].Count) terminateOrder();
    }

    // Each level of the item's ingredient upgrade adds a coin to what it earns; the order pays it (and halves it) with the rest.
    private void Count(string upgradeKey)
    {
        counterOfAmount += CoinsPerItem + Math.Clamp(Game.Prefs.GetInt(upgradeKey, 0), 0, 3);
        orderCompleteCount += 1;
    }
}
