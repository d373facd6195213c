using GrillRush.Engine;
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
    /// What of the bubble the refused item leaves missing, written into <paramref name="parts"/> (returns how many): for a
    /// burger or hot dog the customer wants, the pictures of the layers the plate lacks (the whole picture when it has them
    /// all and more); for a wrong drink or fries, that picture; for something the customer does not want at all, every part
    /// still shown.
    /// </summary>
    public int MissingParts(GameObject item, GameObject[] parts)
    {
        var count = 0;
        var desc = item.GetComponent<ItemSpecifications>();
        var plate = desc is { IsPlate: true } ? item.GetComponent<Plate>() : null;
        if (plate != null && plate.IsBurgerPlate && BurgerDataInfo.Count > 0)
            return Lacking(BurgerPart, BurgerDataInfo, plate.BurgerInformation, plate.PlacedItems, parts);
        if (plate != null && plate.IsHotDogPlate && HotDogDataInfo.Count > 0)
            return Lacking(HotDogPart, HotDogDataInfo, plate.HotDogInformation, plate.PlacedItems, parts);
        if (desc is { IsColdDrink: true } && ColdDrink.Length > 0) return Add(parts, 0, DrinkPart);
        if (desc is { IsFries: true } && Fries.Length > 0) return Add(parts, 0, FriesPart);
        if (BurgerPart.ActiveSelf) count = Add(parts, count, BurgerPart);
        if (HotDogPart.ActiveSelf) count = Add(parts, count, HotDogPart);
        if (FriesPart.ActiveSelf) count = Add(parts, count, FriesPart);
        if (DrinkPart.ActiveSelf) count = Add(parts, count, DrinkPart);
        return count;
    }

    // The bubble's pictures of the wanted layers the plate's record does not name (the layers are shown in wanted order).
    private static int Lacking(GameObject picture, List<string> wanted, string[] names, GameObject?[] placed, GameObject[] parts)
    {
        var count = 0;
        var n = Math.Min(names.Length, placed.Length);
        for (var i = 0; i < wanted.Count && i < picture.ChildCount; i++)
            if (Array.IndexOf(names, wanted[i], 0, n) < 0) count = Add(parts, count, picture.Children[i]);
        return count > 0 ? count : Add(parts, 0, picture);
    }

    private static int Add(GameObject[] parts, int count, GameObject part)
    {
        if (count < parts.Length) parts[count++] = part;
        return count;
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
        CounterOfAmount += CoinsPerItem + UpgradeTable.ItemBonus(Game.Prefs.GetInt(upgradeKey, 0));
        OrderCompleteCount += 1;
    }
}
