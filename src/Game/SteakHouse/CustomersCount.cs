using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>Served (child 1) and total customers (child 2) beside the face of the latest customer (child 0, "c0" … "c6").</summary>
public sealed class CustomersCount : Component
{
    public const int PictureChild = 0, ServedChild = 1, TotalChild = 2;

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
