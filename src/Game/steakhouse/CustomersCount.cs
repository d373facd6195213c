using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Served (child 1) and total customers (child 2) beside the face of the latest customer (child 0, "c0" … "c6").</summary>
public sealed class CustomersCount : Component
{
    public UiManager uiManager = null!;
    public int totalCutomers;

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        Label(2).Content = "/" + totalCutomersGM;
    }

    public void upDateCustomer(int customerNumber) => Label(1).Content = customerNumber.ToString();

    public void updateCutomerIcon(int numberForAppearanceOfCutomers) =>
        GameObject.GetChild(0).GetComponent<Image>()!.SetSprite("c" + numberForAppearanceOfCutomers);

    private Text Label(int child) => GameObject.GetChild(child).GetComponent<Text>()!;
}
