using GrillRush.Engine;

namespace GrillRush.Game.Kitchens;

/// <summary>Served and total customers of the level beside the face of the latest customer ("c0", "c1" …).</summary>
public sealed class CustomersCount : Component
{
    /// <summary>"Customer Picture", "Served" and "Total".</summary>
    public Image Picture = null!;
    public Text Served = null!, Total = null!;

    /// <summary>The faces' sprite names, one per appearance of the kitchen's customers (made with the display, so a customer
    /// arriving allocates nothing).</summary>
    public NumberedNames Pictures = null!;
    public int TotalCustomers;

    public void SetTotalCustomers(int totalCustomers)
    {
        TotalCustomers = totalCustomers;
        Total.Content = "/" + totalCustomers;
    }

    public void UpdateCustomer(int customerNumber) => Served.Content = customerNumber.ToString();

    public void UpdateCustomerIcon(int picture) => Picture.SetSprite(Pictures[picture]);
}
