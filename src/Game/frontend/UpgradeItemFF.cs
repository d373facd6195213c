using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>One item of the upgrade shop as the scene lays it out: its key, prices and the row that shows them.</summary>
public sealed class UpgradeItemFF
{
    public string menu = "E";
    public string name = "";
    public string key = "";
    /// <summary>Entry k is the price of going from level k to level k + 1.</summary>
    public int[] prices = new int[3];
    public Text price = null!;
    public Image[] dots = Array.Empty<Image>();
    public GameObject button = null!;
    /// <summary>Shown once the last level is bought, in the place of price and button.</summary>
    public GameObject? maxed;
    /// <summary>The coin beside the price; it goes with the price.</summary>
    public GameObject? priceCoin;
}
