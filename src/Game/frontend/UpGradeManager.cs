using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// The upgrade shop: eight items of three levels each, on an equipment and an ingredient tab. Each shows its next price and
/// one dot per bought level; a purchase stores the level, then takes the coins. One instance lives in the main menu
/// ("Main") and one in the kitchen, where closing it lets the lock manager open what the grill and plate levels bought.
/// </summary>
public sealed class UpGradeManager : Component, RewardedVideoListenrer, IFixedUpdatable
{
    public GameObject equipmentMenu = null!;
    public GameObject ingredientMenu = null!;
    public GameObject enoughCoins = null!;
    public Sprite? greenDotSprite;
    public string scenename = "";
    public UpgradeItemFF[] items = Array.Empty<UpgradeItemFF>();
    /// <summary>The shop's own balance label (the menu's label sits under the shop's backdrop).</summary>
    public Text? balance;
    public Image? equipmentTab;
    public Image? ingredientTab;
    public Sprite? tabOn;
    public Sprite? tabOff;
    public string buttonSound = "click";
    public string buySound = "coins";
    public AudioSource? source;
    public bool isSoundOn;

    protected override void Awake()
    {
        isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;
        ShowMenu(equipment: true);
        foreach (var item in items) ShowLevel(item, Level(item));
        enoughCoins.SetActive(false);
        ShowBalance();
    }

    /// <summary>Keeps the shop's balance label in step (a video watched meanwhile pays into it).</summary>
    public void FixedUpdate() => ShowBalance();

    /// <summary>"E" shows the equipment tab, "I" the ingredient tab.</summary>
    public void MenuClick(string menuName)
    {
        Click(buttonSound);
        if (menuName == "E") ShowMenu(equipment: true);
        else if (menuName == "I") ShowMenu(equipment: false);
    }

    public void EquipmentUpgradeItems(string itemName) => Buy("E", itemName);

    public void IngredientUpgradeItems(string itemName) => Buy("I", itemName);

    /// <summary>Hides the not-enough-coins popup.</summary>
    public void OkButton()
    {
        Click(buttonSound);
        enoughCoins.SetActive(false);
    }

    /// <summary>Hides the shop; in the kitchen the lock manager then opens what was bought.</summary>
    public void CloseUpgradeMenun()
    {
        Click(buttonSound);
        (GameObject.Parent ?? GameObject).SetActive(false);
        if (scenename == "Main") return;
        Game.Time.TimeScale = 1f;
        var locks = LockManager.Instance(Scene);
        locks?.UpdradeItemController();
        locks?.GrillUpgraded();
    }

    /// <summary>Asks the ad service for a rewarded video that pays this shop.</summary>
    public void WatchVideoToEarnFiftyCoins()
    {
        Click(buttonSound);
        AdsUtility.showRewardedVideo(Game, this);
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
        if (menu != null) menu.rewardUser();
        else RewardAfterVideo();
        ShowBalance();
    }

    private void Buy(string menu, string? itemName)
    {
        if (itemName == null) return;
        var item = Array.Find(items, i => i.menu == menu && i.name == itemName);
        if (item == null) return;
        var level = Level(item);
        var coins = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood);
        if (level >= 3 || coins < item.prices[level])
        {
            Click(buttonSound);
            enoughCoins.SetActive(true);
            return;
        }
        // the level is stored before the coins are taken
        Game.Prefs.SetInt(item.key, level + 1);
        CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, -item.prices[level], CoinCause.Purchase);
        ShowLevel(item, level + 1);
        RefreshCoins();
        Click(buySound);
    }

    private int Level(UpgradeItemFF item) => Math.Clamp(Game.Prefs.GetInt(item.key, 0), 0, 3);

    private void ShowLevel(UpgradeItemFF item, int level)
    {
        if (level == 0) return;
        for (var k = 0; k < item.dots.Length && k < level; k++) item.dots[k].Sprite = greenDotSprite;
        item.price.Content = level < 3 ? item.prices[level].ToString() : "";
        item.button.SetActive(level < 3);
        item.maxed?.SetActive(level >= 3);
        item.priceCoin?.SetActive(level < 3);
    }

    private void ShowMenu(bool equipment)
    {
        equipmentMenu.SetActive(equipment);
        ingredientMenu.SetActive(!equipment);
        if (equipmentTab != null) equipmentTab.Sprite = equipment ? tabOn : tabOff;
        if (ingredientTab != null) ingredientTab.Sprite = equipment ? tabOff : tabOn;
    }

    // The kitchen's counter shows the balance; the menu has none and catches up with its own label.
    private void RefreshCoins()
    {
        CoinsFF.Instance(Scene)?.showCoins();
        ShowBalance();
    }

    private void ShowBalance()
    {
        if (balance != null) balance.Content = CoinBalance.Of(Game.Prefs, CoinBalance.FastFood).ToString();
    }

    private void Click(string clip)
    {
        if (isSoundOn) source?.PlayOneShot(clip);
    }
}
