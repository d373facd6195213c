/*
 * Builds the modes' part of the main menu in code: three buttons, a notice, a kitchen choice and a
 * page of achievement tiles. Build finds the canvas and the menu, adds a ModeMenu component, and
 * passes it to the private helpers, which create each pop-up and store the objects it needs in its
 * fields. Button handlers are bound to ModeMenu and AchievementPage methods, so those components
 * must exist before the buttons that call them. Sibling order decides what covers what, and each
 * pop-up is hidden once its contents are in place.
 */
using GrillRush.Engine;
using GrillRush.Game.Front;
using GrillRush.Game.UI;

namespace GrillRush.Game.Modes;

/// <summary>
/// The modes' part of the main menu: a row of "Daily Button", "Endless Button" and "Achievements Button" under the
/// menu's buttons, the notice "Mode Notice" ("Mode Notice Text", "Mode Notice OK"), the rush's kitchen choice
/// "Endless Choice" and the page "Achievements Popup" ("Achievements Page", "Achievements Count", tiles, "Achievements Close").
/// </summary>
public static class ModeMenuBuilder
{
    /// <summary>Height of the menu's row the buttons go in.</summary>
    public const float RowY = -188;

    public static void Build(Scene s)
    {
        var canvas = s.Find("Canvas", includeInactive: true);
        var menu = s.FindObjectOfType<MainMenu>(includeInactive: true);
        // Without a canvas or a MainMenu nothing is created, so a scene lacking either is left as
        // it was.
        if (canvas == null || menu == null) return;
        var host = s.Create("Mode Menu", canvas);
        // with the menu's buttons, under every pop-up the menu built after them
        var links = canvas.Find("Links");
        // Sits directly after "Links", so siblings further down still draw over the mode buttons.
        // Without "Links" the host keeps the place it was created in.
        if (links != null) host.SetSiblingIndex(links.SiblingIndex + 1);
        var modes = host.AddComponent<ModeMenu>();
        modes.Menu = menu;
        var row = s.Create("Mode Buttons", host);
        // A child of the canvas rather than of the host: inside the host the pop-ups would share
        // its low place in the order and be covered by later siblings.
        var popups = s.Create("Mode Popups", canvas);
        Button(s, row, "Daily Button", "Daily", "button-green", "clock", -290, modes.ClickOnDaily);
        Button(s, row, "Endless Button", "Endless Rush", "button-orange", "fire", 0, modes.ClickOnEndless);
        Button(s, row, "Achievements Button", "Achievements", "button-blue", "trophy", 290, modes.ClickOnAchievements);
        // the pop-ups go over everything the menu built, under its curtain
        var curtain = s.Find("Canvas/Loading Curtain", includeInactive: true) ?? s.Find("Loading Screen", includeInactive: true);
        modes.Page = Page(s, popups);
        Notice(s, popups, modes);
        Choice(s, popups, modes);
        // Runs after the pop-ups' parent has been added, so the curtain covers them too.
        curtain?.SetAsLastSibling();
    }

    private static void Button(Scene s, GameObject row, string name, string caption, string sprite, string icon, float x, Action onClick)
    {
        var button = SceneKit.Button(s, row, name, sprite, x, RowY, caption, onClick, 250, 64, 27);
        var label = button.GameObject.Find("Label")!;
        // Shifts the caption right to leave room for the icon, which spans x -112 to -72 on a
        // button reaching from -125 to 125.
        label.Transform.LocalPosition = new System.Numerics.Vector2(20, 4);
        SceneKit.Image(s, button.GameObject, "Icon", icon, -92, 4, 40, 40).RaycastTarget = false;
    }

    private static void Notice(Scene s, GameObject canvas, ModeMenu modes)
    {
        var (popup, card) = SmallPopup(s, canvas, "Mode Notice", "Not yet!");
        modes.NoticeText = MenuKit.Body(s, card, "Mode Notice Text", "", 0, 15, 460, 100, 26);
        BackKeyAction.Press(popup, SceneKit.Button(s, card, "Mode Notice OK", "button-green", 0, -85, "OK", modes.CloseNotice, 200, 72, 34));
        modes.Notice = popup;
        popup.SetActive(false);
    }

    // A dimmed pop-up NAME with its small card "NAME Card" and heading "NAME Title".
    private static (GameObject Popup, GameObject Card) SmallPopup(Scene s, GameObject canvas, string name, string heading)
    {
        // The pop-up is returned still active; each caller fills the card and then hides it.
        var popup = MenuKit.Dimmer(s, canvas, name);
        var card = SceneKit.Image(s, popup, name + " Card", "panel-small", 0, 0, 520, 300).GameObject;
        MenuKit.Heading(s, card, name + " Title", heading, 95, 44);
        return (popup, card);
    }

    private static void Choice(Scene s, GameObject canvas, ModeMenu modes)
    {
        var (popup, card) = SmallPopup(s, canvas, "Endless Choice", "Endless Rush");
        modes.EndlessFastFood = SceneKit.Button(s, card, "Endless Fast Food", "button-green", -120, 0, "Fast Food",
            () => modes.ChooseEndless(ModeKitchen.FastFood), 220, 72, 30).GameObject;
        modes.EndlessSteakHouse = SceneKit.Button(s, card, "Endless Steak House", "button-orange", 120, 0, "Steak House",
            () => modes.ChooseEndless(ModeKitchen.SteakHouse), 220, 72, 28).GameObject;
        // Shares its handler with the notice's OK button, so a change to CloseNotice affects both
        // pop-ups.
        BackKeyAction.Press(popup, MenuKit.CloseButton(s, card, "Endless Choice Close", 230, 120, modes.CloseNotice));
        modes.EndlessChoice = popup;
        popup.SetActive(false);
    }

    /// <summary>
    /// Columns are 180 apart for tiles 172 wide, rows 128 apart for tiles 122 high, leaving gaps of
    /// 8 and 6. Five columns by four rows hold 20 tiles; a 21st achievement would index past TileY
    /// and throw.
    /// </summary>
    private static readonly float[] TileX = { -360, -180, 0, 180, 360 };
    private static readonly float[] TileY = { 156, 28, -100, -228 };
    // characters of a description's line on a tile
    private const int DescriptionWidth = 17;

    private static AchievementPage Page(Scene s, GameObject canvas)
    {
        var popup = MenuKit.Dimmer(s, canvas, "Achievements Popup");
        var card = SceneKit.Image(s, popup, "Achievements Page", "panel-large", 0, -20, 960, 640).GameObject;
        // The component sits on the card inside the pop-up, so it keeps a separate reference to
        // the pop-up itself.
        var page = card.AddComponent<AchievementPage>();
        page.Popup = popup;
        SceneKit.Label(s, card, "Achievements Title", "Achievements", -120, 244, 500, 70, 46, Palette.Ink, bold: true);
        page.Count = SceneKit.Label(s, card, "Achievements Count", "", 250, 244, 260, 50, 28, Palette.Ink, TextAlign.Right, bold: true);
        var close = MenuKit.CloseButton(s, card, "Achievements Close", 434, 274, page.Close, 72);
        BackKeyAction.Press(popup, close);
        var tiles = new List<AchievementPage.Tile>();
        for (var i = 0; i < Achievements.All.Length; i++)
        {
            var a = Achievements.All[i];
            // Created before its button because the tap handler captures it; the visual parts are
            // filled in below. Being declared inside the loop, each tile's handler gets its own
            // entry.
            var entry = new AchievementPage.Tile { Achievement = a };
            // Fills row by row: i = 7 gives column 2 and row 1, so the tile is at (0, 28).
            var tile = SceneKit.Button(s, card, a.Id + " Tile", "achievement-tile", TileX[i % 5], TileY[i / 5], null, () => page.Tap(entry),
                172, 122).GameObject;
            var picture = SceneKit.Image(s, tile, "Picture", a.Picture, -50, 18, 64, 64);
            picture.RaycastTarget = false;
            var progress = SceneKit.Label(s, tile, "Progress", "", 38, 18, 86, 34, 24, Palette.Ink, bold: true);
            // A title of 17 characters or more drops from size 20 to 17 to suit the 164-wide
            // label.
            var title = SceneKit.Label(s, tile, "Title", a.Title, 0, -30, 164, 28, a.Title.Length > 16 ? 17 : 20, Palette.Ink, bold: true);
            var description = MenuKit.Body(s, tile, "Description", TextWrap.Lines(a.Description, DescriptionWidth, 3), 0, 0, 160, 100, 19);
            description.GameObject.SetActive(false);
            var check = SceneKit.Image(s, tile, "Check", "check", 62, 42, 34, 34);
            check.RaycastTarget = false;
            check.GameObject.SetActive(false);
            entry.Picture = picture;
            entry.Progress = progress;
            entry.Check = check.GameObject;
            // The parts showing at first, while the description laid over the same area starts
            // hidden. The check mark is kept apart from this group.
            entry.Face = new[] { picture.GameObject, progress.GameObject, title.GameObject };
            entry.Description = description.GameObject;
            tiles.Add(entry);
        }
        // Tiles keep the order of Achievements.All.
        page.Tiles = tiles.ToArray();
        popup.SetActive(false);
        return page;
    }
}
