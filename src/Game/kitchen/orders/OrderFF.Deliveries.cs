namespace GrillRush.Game;

public sealed partial class OrderFF
{
    /// <summary>Coins a delivered item earns.</summary>
    public const int CoinsPerItem = 10;

    /// <summary>The wanted drink was delivered.</summary>
    public void drinkRecievedRemoveIt()
    {
        Count();
        coldDrink = "";
        GameObject.GetChild(4).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted fries were delivered.</summary>
    public void friesRecievedRemoveIt()
    {
        Count();
        fries = "";
        GameObject.GetChild(3).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted hot dog was delivered.</summary>
    public void hotDogRecievedRemoveIt()
    {
        Count();
        hotDogDataInfo.Clear();
        GameObject.GetChild(2).SetActive(false);
        checkIfOrderCompleted();
    }

    /// <summary>The wanted burger was delivered.</summary>
    public void burgerRecievedRemoveit()
    {
        Count();
        burgerDataInfo.Clear();
        GameObject.GetChild(1).SetActive(false);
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

    private void Count()
    {
        counterOfAmount += CoinsPerItem;
        orderCompleteCount += 1;
    }
}
