using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One counter slot: its customer arrives with a catalogue entry, counts its patience down each second and leaves (served,
/// out of patience or sent away by the clock), then reports the order record to the hub through the order manager.
/// </summary>
public sealed class OrderFF : Component
{
    /// <summary>Seconds of the walk in and out until their animations take over.</summary>
    public const float WalkSeconds = 1f;

    public OrderManagerFF orderManagerFF = null!;
    public JsonItem dataForLoad;
    public int orderLength;
    public int reward;
    public int timeOfOrder;
    public List<string> burgerDataInfo = new();
    public List<string> hotDogDataInfo = new();
    public string fries = "";
    public string coldDrink = "";
    public bool isTimeOut;
    public int[] requiredInfoTosendBackForCalculation = new int[3];
    public int counterOfAmount;
    public RoutineHandle orderCoroutines;
    public int orderCompleteCount;
    public bool isCakeActive;
    public Image? patienceBar;
    public Text? orderLabel;

    /// <summary>True between arrival and the departure report.</summary>
    public bool hasCustomer;
    private bool _leaving;

    /// <summary>A customer arrives with this order.</summary>
    public void assignOrder(JsonItem entry, int appearance)
    {
        counterOfAmount = 0;
        isTimeOut = false;
        timeOfOrder = entry["Timer"].AsInt();
        reward = entry["Reward"].AsInt();
        orderLength = entry["Order Array"].Count;
        dataForLoad = entry;
        hasCustomer = true;
        _leaving = false;
        orderCoroutines = StartRoutine(Patience(timeOfOrder));
        Invoke(nameof(showOrder), showOrder, WalkSeconds);
    }

    /// <summary>The customer stands at the counter: the wanted items are known.</summary>
    public void showOrder()
    {
        var items = dataForLoad["Order Array"];
        var shown = new List<string>();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            switch (item["Type"].AsString())
            {
                case "burger": AddLayers(item, burgerDataInfo); shown.Add("burger"); break;
                case "hotDog": AddLayers(item, hotDogDataInfo); shown.Add("hot dog"); break;
                case "fries": fries = item["Image name"].AsString(); shown.Add(fries); break;
                case "coldDrink": coldDrink = item["Image name"].AsString(); shown.Add(coldDrink); break;
            }
        }
        if (orderLabel != null) orderLabel.Content = string.Join(" + ", shown);
    }

    private static void AddLayers(JsonItem item, List<string> into)
    {
        for (var p = 1; p < item.Count; p++) into.Add(item[p].AsString());
    }

    private IEnumerator<Wait> Patience(float time)
    {
        requiredInfoTosendBackForCalculation[0] = (int)time;
        var full = time;
        SetPatience(time / full);
        while (true)
        {
            yield return Wait.Seconds(1f);
            time -= 1f;
            requiredInfoTosendBackForCalculation[1] = (int)time;
            SetPatience(time / full);
            if (time <= 0f)
            {
                isTimeOut = true;
                terminateOrder();
                yield break;
            }
        }
    }

    private void SetPatience(float fraction)
    {
        if (patienceBar != null) patienceBar.FillAmount = fraction;
    }

    /// <summary>Sends the customer away (ignored when the slot is empty or already leaving).</summary>
    public void terminateOrder()
    {
        if (!hasCustomer || _leaving) return;
        if (isCakeActive && !isTimeOut) return;
        _leaving = true;
        requiredInfoTosendBackForCalculation[2] = counterOfAmount;
        StopRoutine(orderCoroutines);
        CancelInvoke(nameof(showOrder));
        orderCompleteCount = 0;
        doOffAllThings();
        Invoke(nameof(orderTerminatedLoadOrderOrder), orderTerminatedLoadOrderOrder, WalkSeconds);
    }

    /// <summary>Hides the bubble and forgets the wanted items.</summary>
    public void doOffAllThings()
    {
        burgerDataInfo.Clear();
        hotDogDataInfo.Clear();
        fries = "";
        coldDrink = "";
        if (orderLabel != null) orderLabel.Content = "";
    }

    /// <summary>The customer has left: report the record to the hub (a timeout through the order manager).</summary>
    public void orderTerminatedLoadOrderOrder()
    {
        hasCustomer = false;
        _leaving = false;
        var slot = int.Parse(Tag);
        var record = requiredInfoTosendBackForCalculation;
        GameObject.SetActive(false); // the customer is gone; a new arrival shows the slot again
        if (isTimeOut) orderManagerFF.orderHasBeenTerMinatedDueToTimeOutOM(slot, record);
        else orderManagerFF.ffGameManager.orderTerMinatedGM(slot, record);
    }
}
