using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Served/total customers with the picture of the latest customer.</summary>
public sealed class CustomersCountFF : Component
{
    public UiManagerFF uiManagerff = null!;
    public int totalCutomers;
    public Image picture = null!;
    public Text servedLabel = null!;
    public Text totalLabel = null!;

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        totalLabel.Content = "/" + totalCutomersGM;
    }

    public void upDateCustomer(int customerNumber) => servedLabel.Content = customerNumber.ToString();

    public void updateCutomerIcon(int numberForAppearanceOfCutomers) => picture.SetSprite("c" + numberForAppearanceOfCutomers);
}
