/*
 * Builds the two sides of the decorations from the same DecorTable entries. BuildRoom makes the
 * pictures that DecorRoom switches on when owned, and BuildShops gives each shop's decor page a
 * DecorShop with tabs, balance and cards. The sides meet only at run time: a purchase through
 * DecorShop.Buy stores the ownership and asks the scene's DecorRoom, if there is one, to refresh.
 */
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.UI;

namespace GrillRush.Game.Modes;

/// <summary>The decorations: drawn in a kitchen's room, and sold on the "Decor" page of every upgrade shop of a scene.</summary>
public static class DecorBuilder
{
    /// <summary>"Decor" right after the room's "Wall" (so behind the customers), one hidden picture per piece of the kitchen.</summary>
    public static void BuildRoom(Scene s, string kitchen)
    {
        var room = s.Find("Kitchen", includeInactive: true);
        var wall = room?.Find("Wall");
        // Without a room or wall no DecorRoom is made; DecorShop.Buy allows for that and skips the
        // room's refresh.
        if (room == null || wall == null) return;
        var decor = s.Create("Decor", room);
        decor.SetSiblingIndex(wall.SiblingIndex + 1);
        var host = decor.AddComponent<DecorRoom>();
        host.Kitchen = kitchen;
        host.Decors = DecorTable.Of(kitchen).ToArray();
        // Pieces must keep the order and length of Decors, since DecorRoom.Refresh reads both with
        // one index. A counter colour has no picture, so a hidden object holds its place.
        host.Pieces = host.Decors.Select(d =>
        {
            if (d.IsCounterColour) return SceneKit.Hidden(s, decor, d.Name);
            var img = SceneKit.Image(s, decor, d.Name, d.Sprite, d.X, d.Y, d.W, d.H);
            img.RaycastTarget = false;
            img.GameObject.SetActive(false);
            return img.GameObject;
        }).ToArray();
        host.Counter = room.Find("Counter")?.GetComponent<Image>();
    }

    private const float CardW = 196, CardH = 150;
    private static readonly System.Numerics.Vector2 PictureBox = new(150, 62);
    /// <summary>
    /// Columns lie 220 apart for cards 196 wide, rows 162 apart for cards 150 high. The grid holds
    /// eight cards a kitchen; a ninth would index past Rows.
    /// </summary>
    private static readonly float[] Columns = { -330, -110, 110, 330 };
    private static readonly float[] Rows = { 30, -132 };

    /// <summary>Fills every "Decor Menu" of the scene (the menu's store, the kitchen's shop).</summary>
    public static void BuildShops(Scene s)
    {
        foreach (var shop in s.FindObjectsOfType<Front.UpgradeShop>(includeInactive: true))
            if (shop.DecorMenu != null) BuildShop(s, shop);
    }

    private static void BuildShop(Scene s, Front.UpgradeShop upgrade)
    {
        var page = upgrade.DecorMenu!;
        var shop = page.AddComponent<DecorShop>();
        shop.TabOn = s.Game.Resources.GetSprite("tab-on");
        shop.TabOff = s.Game.Resources.GetSprite("tab-off");
        shop.NotEnough = upgrade.EnoughCoins;
        shop.Source = upgrade.Source;
        shop.FastFoodTab = SceneKit.Button(s, page, "Decor Fast Food", "tab-off", -250, 118, "Fast Food", () => shop.Show(ModeKeys.FastFood),
            200, 48, 24).GetComponent<Image>()!;
        shop.SteakHouseTab = SceneKit.Button(s, page, "Decor Steak House", "tab-off", -30, 118, "Steak House",
            () => shop.Show(ModeKeys.SteakHouse), 200, 48, 24).GetComponent<Image>()!;
        shop.Balance = SceneKit.Label(s, page, "Decor Balance", "", 250, 118, 330, 40, 24, Palette.Ink, TextAlign.Right, bold: true);
        var cards = new List<DecorShop.Card>();
        foreach (var kitchen in new[] { ModeKeys.FastFood, ModeKeys.SteakHouse })
        {
            // Counting restarts for each kitchen, so both sets of cards share the same places and
            // DecorShop.Show leaves only one set active. Index 5 gives column 1, row 1: (-110,
            // -132).
            var i = 0;
            foreach (var d in DecorTable.Of(kitchen))
            {
                cards.Add(Card(s, page, shop, d, Columns[i % 4], Rows[i / 4]));
                i++;
            }
        }
        shop.Cards = cards.ToArray();
    }

    private static DecorShop.Card Card(Scene s, GameObject page, DecorShop shop, DecorTable.Decor d, float x, float y)
    {
        var root = SceneKit.Image(s, page, d.Name + " Card", "decor-card", x, y, CardW, CardH).GameObject;
        var picture = SceneKit.Image(s, root, "Picture", d.CardPicture, 0, 34);
        // at most its own pixels, shrunk to the card's picture box where larger
        var size = picture.Transform.Size;
        // One factor for both sides keeps the proportions. A 300×100 picture gets min(1, 0.5,
        // 0.62) = 0.5 and becomes 150×50; a 100×40 one stays as it is.
        picture.Transform.Size = size * MathF.Min(1f, MathF.Min(PictureBox.X / size.X, PictureBox.Y / size.Y));
        picture.RaycastTarget = false;
        SceneKit.Label(s, root, "Name", d.Name, 0, -12, CardW - 12, 30, 22, Palette.Ink, bold: true);
        var price = SceneKit.Rect(s, root, "Price", -42, -50, 90, 40);
        SceneKit.Image(s, price, "Coin", "coin-34", -26, 0, 30, 30).RaycastTarget = false;
        SceneKit.Label(s, price, "Amount", d.Price.ToString(), 18, 1, 60, 34, 24, Palette.Ink, TextAlign.Left, bold: true);
        var buy = SceneKit.Button(s, root, "Buy " + d.Name, "button-orange", 48, -50, "Buy", () => shop.Buy(d), 84, 44, 24).GameObject;
        // Shares the card's bottom strip with the price and the buy button; DecorShop.Refresh
        // shows either those two or this label.
        var owned = SceneKit.Label(s, root, "Owned", "Owned", 0, -50, 160, 36, 26, Palette.Title, bold: true);
        owned.Outline = Palette.TextOutline;
        return new DecorShop.Card { Decor = d, Root = root, Buy = buy, Price = price, Owned = owned.GameObject };
    }
}
