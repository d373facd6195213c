using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Front;

/// <summary>
/// The upgrade shop "Upgrade Shop" inside a backdrop of its own: balance, "Equipment Tab" and "Ingredient Tab", four rows per
/// tab (icon, name, effect, three level dots, price and its "Buy …" button), "Shop Video" (+50 coins) and "Shop Close", and
/// the "Not Enough Coins" popup with "Not Enough OK". The main menu and the kitchen each build one.
/// </summary>
public static class UpgradeShopBuilder
{
    /// <summary>What the scene wires further: the backdrop, the card, the shop, and the focus frame of the equipment rows.</summary>
    public readonly record struct Shop(GameObject Popup, GameObject Card, UpgradeShop Manager, GameObject Focus);

    private const float RowTop = 100, RowStep = 88;

    /// <summary>Builds the shop under the parent; <paramref name="onClose"/> replaces the shop's own close (the menu plays its clip).</summary>
    public static Shop Build(Scene s, GameObject parent, string popupName, string scenename, Action? onClose = null)
    {
        var popup = MenuKit.Dimmer(s, parent, popupName);
        var card = SceneKit.Image(s, popup, "Upgrade Shop", "shop-panel", 0, -10, 920, 600).GameObject;
        var shop = card.AddComponent<UpgradeShop>();
        shop.SceneName = scenename;
        shop.GreenDotSprite = s.Game.Resources.GetSprite("dot-green");
        shop.TabOn = s.Game.Resources.GetSprite("tab-on");
        shop.TabOff = s.Game.Resources.GetSprite("tab-off");
        shop.Source = s.Create("Shop Sounds", card).AddComponent<AudioSource>();

        MenuKit.Heading(s, card, "Shop Title", "Upgrade Shop", 245, 46);
        var box = SceneKit.Image(s, card, "Shop Balance Box", "coin-box", -320, 245, 230, 56);
        SceneKit.Image(s, box.GameObject, "Coin Icon", "coin", -100, 0, 60, 60).RaycastTarget = false;
        shop.Balance = SceneKit.Label(s, box.GameObject, "Shop Balance", "0", 15, 2, 170, 52, 36, Color.White, bold: true);
        shop.Balance.Outline = Palette.TextOutline;
        BackKeyAction.Press(popup, MenuKit.CloseButton(s, card, "Shop Close", 420, 262, onClose ?? shop.CloseUpgradeMenu));

        shop.EquipmentTab = Tab(s, card, "Equipment Tab", "Equipment", -260, () => shop.MenuClick("E"));
        shop.IngredientTab = Tab(s, card, "Ingredient Tab", "Ingredients", 0, () => shop.MenuClick("I"));
        shop.DecorTab = Tab(s, card, "Decor Tab", "Decor", 260, () => shop.MenuClick("D"));
        shop.EquipmentMenu = s.Create("Equipment Menu", card);
        shop.IngredientMenu = s.Create("Ingredient Menu", card);
        shop.DecorMenu = s.Create("Decor Menu", card); // the decorations' page, filled by the decor shop
        var focus = SceneKit.Image(s, shop.EquipmentMenu, "Shop Focus", "white", 0, RowTop, 812, 96);
        focus.Color = new Color(1f, 0.8f, 0.2f, 0.55f);
        focus.RaycastTarget = false;
        focus.GameObject.SetActive(false);

        var items = new List<UpgradeItem>();
        int eq = 0, ing = 0;
        foreach (var item in UpgradeTable.Items)
        {
            var equipment = item.Menu == "E";
            var row = equipment ? eq++ : ing++;
            items.Add(Row(s, shop, equipment ? shop.EquipmentMenu : shop.IngredientMenu, item, row));
        }
        shop.Items = items.ToArray();
        AddFocusMoves(focus.GameObject, "Grill", "Plate");

        var video = SceneKit.Button(s, card, "Shop Video", "button-green-wide", 0, -252, "Watch video  +" + UpgradeTable.VideoReward,
            shop.WatchVideoToEarnFiftyCoins, 340, 70, 28);
        SceneKit.Image(s, video.GameObject, "Video Icon", "video", -140, 4, 44, 44).RaycastTarget = false;
        shop.EnoughCoins = NotEnough(s, card, shop);
        return new Shop(popup, card, shop, focus.GameObject);
    }

    private static Image Tab(Scene s, GameObject card, string name, string caption, float x, Action onClick) =>
        SceneKit.Button(s, card, name, "tab-on", x, 175, caption, onClick, 240, 70, 30).GetComponent<Image>()!;

    private static float RowY(int row) => RowTop - row * RowStep;

    private static UpgradeItem Row(Scene s, UpgradeShop shop, GameObject menu, UpgradeTable.Item item, int row)
    {
        var strip = SceneKit.Image(s, menu, item.Title + " Row", "shop-row", 0, RowY(row), 800, 84).GameObject;
        var icon = SceneKit.Image(s, strip, "Icon", item.Icon, -345, 0, 64, 64);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true; // the juice glass is taller than wide
        SceneKit.Label(s, strip, "Name", item.Title, -150, 14, 300, 36, 30, Palette.Ink, TextAlign.Left, bold: true);
        SceneKit.Label(s, strip, "Effect", item.Effect, -150, -20, 300, 28, 21, Palette.Ink, TextAlign.Left);
        var dots = new Image[3];
        for (var k = 0; k < 3; k++)
        {
            dots[k] = SceneKit.Image(s, strip, "Dot " + (k + 1), "dot-grey", 60 + k * 36, 0, 30, 30);
            dots[k].RaycastTarget = false;
        }
        // The coin goes with the price: it leaves when the item is at its last level.
        var coin = SceneKit.Image(s, strip, "Price Coin", "coin-40", 178, 0, 40, 40);
        coin.RaycastTarget = false;
        var price = SceneKit.Label(s, strip, "Price", item.Prices[0].ToString(), 250, 2, 84, 36, 28, Palette.Ink, TextAlign.Left, bold: true);
        var name = item.Name;
        Action buy = item.Menu == "E" ? () => shop.EquipmentUpgradeItems(name) : () => shop.IngredientUpgradeItems(name);
        var button = SceneKit.Button(s, strip, item.Button, "button-orange", 335, 0, "Buy", buy, 110, 62, 28).GameObject;
        var maxed = SceneKit.Label(s, strip, "Maxed", "MAX", 300, 2, 160, 40, 30, Palette.Title, bold: true);
        maxed.Outline = Palette.TextOutline;
        maxed.GameObject.SetActive(false);
        return new UpgradeItem
        {
            Menu = item.Menu, Name = item.Name, Key = item.Key, Prices = item.Prices, Price = price, Dots = dots,
            Button = button, Maxed = maxed.GameObject, PriceCoin = coin.GameObject,
        };
    }

    // Transition 0 brings the focus to the grill row, 1 to the plate row (the lock buttons in the kitchen use them).
    private static void AddFocusMoves(GameObject focus, params string[] names)
    {
        foreach (var name in names)
        {
            var row = Array.FindIndex(UpgradeTable.Items.Where(i => i.Menu == "E").ToArray(), i => i.Name == name);
            var move = focus.AddComponent<UiTransition>();
            move.Duration = 0.3f;
            move.Effects.Add(new MoveEffect { From = new Vector2(0, RowY(row) + 40), To = new Vector2(0, RowY(row)) });
        }
    }

    private static GameObject NotEnough(Scene s, GameObject card, UpgradeShop shop)
    {
        var popup = SceneKit.Image(s, card, "Not Enough Coins", "panel-dark", 0, 10, 920, 600).GameObject;
        var inner = SceneKit.Image(s, popup, "Not Enough Card", "panel-small", 0, 0, 480, 300).GameObject;
        MenuKit.Heading(s, inner, "Not Enough Title", "Not Enough Coins", 90, 40);
        MenuKit.Body(s, inner, "Not Enough Text", "Play levels or watch a video\nto earn more coins.", 0, 15, 420, 70, 26);
        BackKeyAction.Press(popup, SceneKit.Button(s, inner, "Not Enough OK", "button-green", 0, -85, "OK", shop.OkButton, 200, 72, 34));
        popup.SetActive(false);
        return popup;
    }
}
