using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Kitchens;
using GrillRush.Game.UI;

namespace GrillRush.Game.FastFood;

/// <summary>
/// The world map inside the level selection layer: the map picture with the three zone buttons "Zone 1" to "Zone 3", the truck
/// on the road, the coin balance and the way home, the zone panels (each with its close button; the level buttons are added by
/// the level list) and the message shown for a closed zone.
/// </summary>
public static class MapBuilder
{
    private static readonly Vector2[] ZoneAt = { new(-420, 95), new(10, 75), new(430, 55) };
    private static readonly string[] ZoneNames = { "Fast Food", "Cafe", "Downtown" };
    private static readonly string[] ZoneLevels = { "Levels 1-15", "Levels 16-30", "Levels 31-50" };

    // The truck comes into town from the right along the road; way point 3 - zone lies below each zone.
    private static readonly Vector2[] TruckWayPoints = { new(540, -178), new(430, -170), new(10, -196), new(-420, -122) };

    /// <summary>Size of a zone panel.</summary>
    public static readonly Vector2 PanelSize = new(960, 640);

    /// <summary>Builds the map under the layer and returns its screen component; the zone panels are its <c>worlds</c>.</summary>
    public static MapScreen Build(KitchenContext<GameManager> ctx, GameObject layer, LevelManager levels)
    {
        var s = ctx.Scene;
        var mapObj = SceneKit.Image(s, layer, "Map", "map-bg", 0, 0, Screen.Width, Screen.Height).GameObject;
        var map = mapObj.AddComponent<MapScreen>();
        var truck = Truck(ctx, mapObj);

        map.LevelButton = new Image[3];
        map.LevelCompleteSprite = new Sprite?[3];
        for (var zone = 0; zone < 3; zone++)
        {
            var z = zone;
            var button = SceneKit.Button(s, mapObj, "Zone " + (zone + 1), zone == 0 ? "zone-1" : "zone-locked", ZoneAt[zone].X, ZoneAt[zone].Y,
                null, () => map.ClickOnLevel(z));
            button.AddListener(() => truck.OnLevelClicked(TruckWayPoints.Length - 1 - z));
            map.LevelButton[zone] = button.GameObject.GetComponent<Image>()!;
            map.LevelCompleteSprite[zone] = ctx.Sprite("zone-" + (zone + 1));
            Caption(s, button.GameObject, "Name", ZoneNames[zone], -118, 40);
            Caption(s, button.GameObject, "Range", ZoneLevels[zone], -150, 26);
        }

        SceneKit.Label(s, mapObj, "Map Title", "World Map", 0, 318, 600, 70, 52, Palette.Title, bold: true).Outline = Palette.TextOutline;
        var home = SceneKit.Button(s, mapObj, "Map Home", "button-round", -570, 300, null, levels.ClickOnHomeButton, 84, 84);
        BackKeyAction.Press(layer, home); // the map and its zone panels: Escape goes home, as the back key always did here
        SceneKit.Image(s, home.GameObject, "Icon", "home", 0, 4, 56, 56).RaycastTarget = false;
        // the same coin box as the main menu's, high enough to stay clear of a zone panel's close button
        var wallet = SceneKit.Image(s, mapObj, "Wallet", "coin-box", 495, 322, 230, 56);
        SceneKit.Image(s, wallet.GameObject, "Icon", "coin", -100, 0, 60, 60);
        levels.TotalCoins = SceneKit.Label(s, wallet.GameObject, "Total Coins", "0", 15, 2, 170, 52, 36, Color.White, bold: true);
        levels.MasteryLabel = LevelButtons.MasteryPill(s, mapObj, 495, 262);
        levels.TotalCoins.Outline = Palette.TextOutline;

        Panels(ctx, layer, map);
        Popup(ctx, layer, map);
        return map;
    }

    private static MoveOnPath Truck(KitchenContext<GameManager> ctx, GameObject mapObj)
    {
        var s = ctx.Scene;
        var truck = SceneKit.Image(s, mapObj, "Truck", "truck", TruckWayPoints[0].X, TruckWayPoints[0].Y, 120, 120).GameObject;
        truck.GetComponent<Image>()!.RaycastTarget = false;
        var move = truck.AddComponent<UiTransition>();
        move.Duration = 1.1f;
        move.Ease = Ease.InOutQuad;
        move.Effects.Add(new MoveEffect { From = TruckWayPoints[0], To = TruckWayPoints[0] });
        var path = mapObj.AddComponent<MoveOnPath>();
        path.Truck = truck;
        path.WayPoints = TruckWayPoints;
        move.onForwardComplete.Add(path.TransitionComplete);
        return path;
    }

    /// <summary>The panels' layer: a dim over the map, then one panel per zone; panel 1 starts open, the others closed.</summary>
    private static void Panels(KitchenContext<GameManager> ctx, GameObject layer, MapScreen map)
    {
        var s = ctx.Scene;
        var parent = SceneKit.Image(s, layer, "Zones", "panel-dark", 0, 0, Screen.Width, Screen.Height).GameObject;
        map.WorldsParent = parent;
        map.Worlds = new GameObject[3];
        for (var zone = 0; zone < 3; zone++)
        {
            var panel = SceneKit.Image(s, parent, "Zone Panel " + (zone + 1), "panel-large", 0, -20, PanelSize.X, PanelSize.Y).GameObject;
            // centred in the light band across the panel's top
            SceneKit.Label(s, panel, "Title", $"Zone {zone + 1}: {ZoneNames[zone]}", 0, PanelSize.Y / 2 - 76, 700, 70, 46, Palette.Ink,
                bold: true);
            var close = SceneKit.Button(s, panel, "Close", "button-round-red", PanelSize.X / 2 - 46, PanelSize.Y / 2 - 46, null,
                map.OnCLoseButtonClicked, 80, 80);
            close.AddListener(() => panel.SetActive(false)); // also when it was opened by a level result, not by its button
            SceneKit.Image(s, close.GameObject, "Icon", "cross", 0, 3, 46, 46).RaycastTarget = false;
            panel.SetActive(zone == 0);
            map.Worlds[zone] = panel;
        }
    }

    private static void Popup(KitchenContext<GameManager> ctx, GameObject layer, MapScreen map)
    {
        var s = ctx.Scene;
        var popup = SceneKit.Image(s, layer, "Oops Popup", "panel-dark", 0, 0, Screen.Width, Screen.Height).GameObject;
        var box = SceneKit.Image(s, popup, "Box", "panel-notice", 0, 0, 560, 320).GameObject;
        SceneKit.Label(s, box, "Title", "Oops!", 0, 100, 400, 60, 48, Palette.WarningInk, bold: true);
        map.TextInPopUp = SceneKit.Label(s, box, "Message", "", 0, 15, 520, 60, 28, Palette.Ink, bold: true);
        BackKeyAction.Press(popup, SceneKit.Button(s, box, "Oops OK", "button-green", 0, -90, "OK", map.OKButtonPressed, 220, 72));
        map.OopsPopUp = popup;
        popup.SetActive(false);
    }

    private static void Caption(Scene s, GameObject parent, string name, string text, float y, float size) =>
        SceneKit.Label(s, parent, name, text, 0, y, 300, size + 10, size, Color.White, bold: true).Outline = Palette.TextOutline;
}
