using GrillRush.Engine;

namespace GrillRush.Game.Front;

/// <summary>One item of the upgrade shop as the scene lays it out: its key, prices and the row that shows them.</summary>
public sealed class UpgradeItem
{
    public string Menu = "E";
    public string Name = "";
    public string Key = "";
    /// <summary>Entry k is the price of going from level k to level k + 1.</summary>
    public int[] Prices = new int[3];
    public Text Price = null!;
    public Image[] Dots = Array.Empty<Image>();
    public GameObject Button = null!;
    /// <summary>Shown once the last level is bought, in the place of price and button.</summary>
    public GameObject? Maxed;
    /// <summary>The coin beside the price; it goes with the price.</summary>
    public GameObject? PriceCoin;
}
