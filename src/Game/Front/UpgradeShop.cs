using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Services;

namespace GrillRush.Game.Front;

/// <summary>
/// The upgrade shop: eight items of three levels each, on an equipment and an ingredient tab. Each shows its next price and
/// one dot per bought level; a purchase stores the level, then takes the coins. One instance lives in the main menu
/// ("Main") and one in the kitchen, where closing it lets the lock manager open what the grill and plate levels bought.
/// </summary>
public sealed class UpgradeShop : Component, IRewardedVideoListener, IFixedUpdatable
{
    public GameObject EquipmentMenu = null!;
    public GameObject IngredientMenu = null!;
    public GameObject EnoughCoins = null!;
    public Sprite? GreenDotSprite;
    public string SceneName = "";
    public UpgradeItem[] Items = Array.Empty<UpgradeItem>();
    /// <summary>The shop's own balance label (the menu's label sits under the shop's backdrop).</summary>
    public Text? Balance;
    public Image? EquipmentTab;
    public Image? IngredientTab;
    /// <summary>The decorations' tab and its page (filled by the decor shop; none in a shop built without it).</summary>
    public Image? DecorTab;
    public GameObject? DecorMenu;
    public Sprite? TabOn;
    public Sprite? TabOff;
    public string ButtonSound = "click";
    public string BuySound = "coins";
    public AudioSource? Source;
    public bool IsSoundOn;
    /// <summary>In the kitchen: what closing the shop opens (the bought grill and plate levels), and the kitchen's coin label.</summary>
    public Action? Closed, CoinsChanged;

    protected override void Awake()
    {
        IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;
        ShowMenu("E");
        foreach (var item in Items) ShowLevel(item, Level(item));
        EnoughCoins.SetActive(false);
        ShowBalance();
    }

    /// <summary>Keeps the shop's balance label in step (a video watched meanwhile pays into it).</summary>
    public void FixedUpdate() => ShowBalance();

    /// <summary>"E" shows the equipment tab, "I" the ingredient tab, "D" the decorations.</summary>
    public void MenuClick(string menuName)
    {
        Click(ButtonSound);
        if (menuName is "E" or "I" || (menuName == "D" && DecorMenu != null)) ShowMenu(menuName);
    }

    public void EquipmentUpgradeItems(string itemName) => Buy("E", itemName);

    public void IngredientUpgradeItems(string itemName) => Buy("I", itemName);

    /// <summary>Hides the not-enough-coins popup.</summary>
    public void OkButton()
    {
        Click(ButtonSound);
        EnoughCoins.SetActive(false);
    }

    /// <summary>Hides the shop; in the kitchen the lock manager then opens what was bought.</summary>
    public void CloseUpgradeMenu()
    {
        Click(ButtonSound);
        (GameObject.Parent ?? GameObject).SetActive(false);
        if (SceneName == "Main") return;
        Game.Time.TimeScale = 1f;
        Closed?.Invoke();
    }

    /// <summary>Asks the ad service for a rewarded video that pays this shop.</summary>
    public void WatchVideoToEarnFiftyCoins()
    {
        Click(ButtonSound);
        AdsUtility.ShowRewardedVideo(Game, this);
    }

    /// <summary>The shop's reward: coins into the balance and the kitchen's coin counter.</summary>
    public void RewardAfterVideo()
    {
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, UpgradeTable.VideoReward, CoinCause.Reward);
        RefreshCoins();
    }

    /// <summary>A video watched to the end: the menu pays its own reward; in the kitchen the shop pays.</summary>
    public void RewardedVideoComplete()
    {
        var menu = Scene.Name == SceneIndex.MainMenuName ? Scene.FindObjectOfType<MainMenu>() : null;
        if (menu != null) menu.RewardUser();
        else RewardAfterVideo();
        ShowBalance();
    }

    private void Buy(string menu, string? itemName)
    {
        if (itemName == null) return;
        var item = Array.Find(Items, i => i.Menu == menu && i.Name == itemName);
        if (item == null) return;
        var level = Level(item);
        var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
        if (level >= 3 || coins < item.Prices[level])
        {
            Click(ButtonSound);
            EnoughCoins.SetActive(true);
            return;
        }
        // the level is stored before the coins are taken
        Game.Prefs.SetInt(item.Key, level + 1);
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, -item.Prices[level], CoinCause.Purchase);
        ShowLevel(item, level + 1);
        RefreshCoins();
        Click(BuySound);
    }

    private int Level(UpgradeItem item) => Math.Clamp(Game.Prefs.GetInt(item.Key, 0), 0, 3);

    private void ShowLevel(UpgradeItem item, int level)
    {
        if (level == 0) return;
        for (var k = 0; k < item.Dots.Length && k < level; k++) item.Dots[k].Sprite = GreenDotSprite;
        item.Price.Content = level < 3 ? item.Prices[level].ToString() : "";
        item.Button.SetActive(level < 3);
        item.Maxed?.SetActive(level >= 3);
        item.PriceCoin?.SetActive(level < 3);
    }

    private void ShowMenu(string menu)
    {
        EquipmentMenu.SetActive(menu == "E");
        IngredientMenu.SetActive(menu == "I");
        DecorMenu?.SetActive(menu == "D");
        if (EquipmentTab != null) EquipmentTab.Sprite = menu == "E" ? TabOn : TabOff;
        if (IngredientTab != null) IngredientTab.Sprite = menu == "I" ? TabOn : TabOff;
        if (DecorTab != null) DecorTab.Sprite = menu == "D" ? TabOn : TabOff;
    }

    // The kitchen's counter shows the balance; the menu has none and catches up with its own label.
    private void RefreshCoins()
    {
        CoinsChanged?.Invoke();
        ShowBalance();
    }

    private void ShowBalance()
    {
        if (Balance != null) Balance.Content = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood).ToString();
    }

    private void Click(string clip)
    {
        if (IsSoundOn) Source?.PlayOneShot(clip);
    }
}
