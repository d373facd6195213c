using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Served and total customers (children 2 and 3) beside the face of the latest customer (child 0).</summary>
public sealed class CustomersCountFF : Component
{
    public const int PictureChild = 0, ServedChild = 2, TotalChild = 3;

    public UiManagerFF uiManagerff = null!;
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
    private readonly NumberedNames _pictures = new("c", OrderManagerFF.Appearances);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
