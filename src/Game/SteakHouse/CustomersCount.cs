using GrillRush.Engine;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.SteakHouse;

/// <summary>Served (child 1) and total customers (child 2) beside the face of the latest customer (child 0, "c0" … "c6").</summary>
public sealed class CustomersCount : Component
{
    /// <summary>"Customer Picture", "Served" and "Total".</summary>
    public Image Picture = null!;
    public Text Served = null!, Total = null!;

    public UiManager UiManager = null!;
    public int TotalCustomers;

    public void SetTotalCustomers(int totalCustomers)
    {
        TotalCustomers = totalCustomers;
        Total.Content = "/" + totalCustomers;
    }

    public void UpdateCustomer(int customerNumber) => Served.Content = customerNumber.ToString();

    public void UpdateCustomerIcon(int picture) =>
        Picture.SetSprite(_pictures[picture]);

    // made with the display: a customer arriving allocates nothing
    private readonly NumberedNames _pictures = new("c", OrderManager.Appearances);
}
