using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Served and total customers (children 2 and 3) beside the face of the latest customer (child 0).</summary>
public sealed class CustomersCountFF : Component
{
    public UiManagerFF uiManagerff = null!;
    public int totalCutomers;

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        Label(3).Content = "/" + totalCutomersGM;
    }

    public void upDateCustomer(int customerNumber) => Label(2).Content = customerNumber.ToString();

    public void updateCutomerIcon(int numberForAppearanceOfCutomers) =>
        GameObject.GetChild(0).GetComponent<Image>()!.SetSprite("c" + numberForAppearanceOfCutomers);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
