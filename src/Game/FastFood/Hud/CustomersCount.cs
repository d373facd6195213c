using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>Served and total customers (children 2 and 3) beside the face of the latest customer (child 0).</summary>
public sealed class CustomersCount : Component
{
    public const int PictureChild = 0, ServedChild = 2, TotalChild = 3;

    public UiManager UiManager = null!;
    public int TotalCustomers;

    public void SetTotalCustomers(int totalCustomers)
    {
        TotalCustomers = totalCustomers;
        Label(TotalChild).Content = "/" + totalCustomers;
    }

    public void UpdateCustomer(int customerNumber) => Label(ServedChild).Content = customerNumber.ToString();

    public void UpdateCustomerIcon(int picture) =>
        GameObject.GetChild(PictureChild).GetComponent<Image>()!.SetSprite(_pictures[picture]);

    // made with the display: a customer arriving allocates nothing
    private readonly NumberedNames _pictures = new("c", OrderManager.Appearances);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
