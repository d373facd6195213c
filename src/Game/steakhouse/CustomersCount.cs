using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Served (child 1) and total customers (child 2) beside the face of the latest customer (child 0, "c0" … "c6").</summary>
public sealed class CustomersCount : Component
{
    public const int PictureChild = 0, ServedChild = 1, TotalChild = 2;

    public UiManager uiManager = null!;
    public int totalCutomers;

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        Label(TotalChild).Content = "/" + totalCutomersGM;
    }

    public void upDateCustomer(int customerNumber) => Label(ServedChild).Content = customerNumber.ToString();

    public void updateCutomerIcon(int numberForAppearanceOfCutomers) =>
        GameObject.GetChild(PictureChild).GetComponent<Image>()!.SetSprite(_pictures[numberForAppearanceOfCutomers]);

    // made with the display: a customer arriving allocates nothing
    private readonly NumberedNames _pictures = new("c", OrderManager.Appearances);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
