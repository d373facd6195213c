/*
 * Attaches the game's components to kitchen, HUD and level-list objects that must already be
 * built, and links them through one hub. Wire creates the hub first, because each manager stores
 * it as a back reference, then fills the hub's manager fields one by one. The private helpers do
 * this for the HUD, the level list and the purchasable objects, each returning its manager for
 * Wire to store on the hub.
 */
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>Creates the hub "Game Manager" and the managers it mediates, and wires every reference between them.</summary>
public static class GameManagers
{
    /// <summary>Objects that can be bought, in the order that widens the order range, with the range each opens.</summary>
    public static readonly (string name, int orderRange)[] UnlockOrder = { ("Glass 2", 9), ("Glass 3", 13) };

    /// <summary>Builds and wires the managers.</summary>
    public static void Wire(Scene scene, Camera camera, KitchenLayout.Parts kitchen, HudLayout.Parts hud, LevelListLayout.Parts list)
    {
        var hubObject = scene.Create("Game Manager");
        hubObject.AddComponent<JsonDataHandler>();
        var hub = hubObject.AddComponent<FFGameManager>();
        hub.camera = camera;
        hub.levelSelectionMusic = Music(scene, hubObject, "Level Selection Music", "music-map");
        hub.gamePlayMusic = Music(scene, hubObject, "Gameplay Music", "music-kitchen");

        // Returns the new component but links nothing: the caller must set both the hub's field
        // and the manager's ffGameManager, as the pairs of lines below do.
        T Manager<T>(string name) where T : Component, new() => scene.Create(name, hubObject).AddComponent<T>();
        hub.tableManagerFF = Manager<TableManagerFF>("Table Manager");
        hub.tableManagerFF.ffGameManager = hub;
        hub.plateManagerFF = Manager<PlateManagerFF>("Plate Manager");
        hub.plateManagerFF.ffGameManager = hub;
        hub.grillManagerFF = Manager<GrillManagerFF>("Grill Manager");
        hub.grillManagerFF.ffGameManager = hub;
        hub.coldDrinkManagerFF = Manager<ColdDrinkManagerFF>("Drink Manager");
        hub.coldDrinkManagerFF.ffGameManager = hub;
        hub.trashFF = Manager<TrashFF>("Trash Manager");
        hub.trashFF.ffGameManager = hub;
        hub.friesFF = Manager<FriesFF>("Fryer Manager");
        hub.friesFF.ffGameManager = hub;
        hub.totorialFF = Manager<TotrialFF>("Tutorial");
        hub.totorialFF.ffGameManager = hub;

        hub.orderManagerFF = Manager<OrderManagerFF>("Order Manager");
        hub.orderManagerFF.ffGameManager = hub;
        hub.orderManagerFF.orders = kitchen.Slots;
        foreach (var slot in kitchen.Slots)
        {
            // OrderFF sits on the slot itself, while SlotParts finds its bar and text by the paths
            // "Bubble/Patience" and "Bubble/Order Text"; renaming those children in KitchenLayout
            // breaks the lookup.
            var order = slot.AddComponent<OrderFF>();
            order.orderManagerFF = hub.orderManagerFF;
            (order.patienceBar, order.orderLabel) = KitchenLayout.SlotParts(slot);
        }

        hub.coinsAnimationManagerFF = Manager<CoinsAnimationManagerFF>("Coins Animation");
        hub.coinsAnimationManagerFF.ffGameManager = hub;
        hub.coinsAnimationManagerFF.coins = kitchen.CoinBursts;
        // The script goes on the holder, which KitchenLayout leaves active; only its child "Burst"
        // starts hidden.
        foreach (var c in kitchen.CoinBursts) c.AddComponent<CoinsAnimationScriptFF>().coinsAnimationManagerff = hub.coinsAnimationManagerFF;

        hub.uiManagerFF = WireHud(scene, hubObject, hub, hud);
        hub.levelManagerFF = WireLevelList(scene, hubObject, hub, hud, list);
        hub.unlockThingsManagerFF = WireUnlocks(scene, hubObject, hub, kitchen.Root);
    }

    /// <summary>
    /// Sets a track up to loop but does not start it; the hub holds each source in its own field,
    /// so the two can be controlled separately.
    /// </summary>
    private static AudioSource Music(Scene scene, GameObject parent, string name, string clip)
    {
        var src = scene.Create(name, parent).AddComponent<AudioSource>();
        src.Clip = clip;
        src.Loop = true;
        src.Volume = 0.6f;
        return src;
    }

    private static UiManagerFF WireHud(Scene scene, GameObject hubObject, FFGameManager hub, HudLayout.Parts hud)
    {
        // References run both ways: ui holds the HUD's group objects, and the component added to
        // each group holds ui plus the labels or images it needs. A new readout needs both halves.
        var ui = scene.Create("UI Manager", hubObject).AddComponent<UiManagerFF>();
        ui.ffGameManager = hub;
        (ui.timer, ui.coins, ui.score, ui.customerCount) = (hud.Timer, hud.Coins, hud.Score, hud.CustomerCount);
        var clock = hud.Timer.AddComponent<ClockFF>();
        (clock.uiManagerFF, clock.minutesLabel, clock.secondsLabel) = (ui, hud.Minutes, hud.Seconds);
        clock.clockSource = hud.Timer.AddComponent<AudioSource>();
        var coins = hud.Coins.AddComponent<CoinsFF>();
        (coins.uiManagerFF, coins.bar, coins.balanceLabel, coins.stars) = (ui, hud.Bar, hud.Balance, hud.Stars);
        coins.star = scene.Game.Resources.GetSprite("star");
        coins.addCoinsSource = hud.Coins.AddComponent<AudioSource>();
        var score = hud.Score.AddComponent<ScoreFF>();
        (score.uiManagerff, score.scoreLabel) = (ui, hud.ScoreLabel);
        score.addScoreSource = hud.Score.AddComponent<AudioSource>();
        var count = hud.CustomerCount.AddComponent<CustomersCountFF>();
        (count.uiManagerff, count.picture, count.servedLabel, count.totalLabel) = (ui, hud.CustomerPicture, hud.Served, hud.Total);
        return ui;
    }

    private static LevelManagerFF WireLevelList(Scene scene, GameObject hubObject, FFGameManager hub, HudLayout.Parts hud,
        LevelListLayout.Parts list)
    {
        var lm = scene.Create("Level Manager", hubObject).AddComponent<LevelManagerFF>();
        lm.ffGameManager = hub;
        lm.levels = list.Buttons;
        (lm.levelSelectionDialogue, lm.targetScreen, lm.kitchenHud) = (list.List, list.Target, hud.Root);
        (lm.targetLevel, lm.targetCustomers, lm.targetEarning, lm.resultLabel) =
            (list.TargetLevel, list.TargetCustomers, list.TargetEarning, list.Result);
        lm.starLit = scene.Game.Resources.GetSprite("star");
        lm.starUnlit = scene.Game.Resources.GetSprite("star-empty");
        for (var i = 0; i < list.Buttons.Length; i++)
        {
            var button = list.Buttons[i];
            var level = button.AddComponent<LevelFF>();
            level.levelManagerFF = lm;
            level.levelInfo = LevelTable.Info(i);
            // Indexes count from 0 and levels from 1: i = 0 puts LevelTable.Info(0) and
            // levelNumber 1 on the button "Level 1". Info and the button must share i, or a button
            // would carry another level's data.
            level.levelNumber = i + 1;
            // Stars sit at x -30, 0 and 30. Centred at -52 and 28 high, they reach 66 below the
            // button's centre, 18 past its edge, which fits the 19-unit gap between rows (115
            // pitch less 96 height).
            level.starImages = new Image[3];
            for (var s = 0; s < 3; s++)
                level.starImages[s] = SceneKit.Image(scene, button, "Star " + (s + 1), "star-empty", -30 + s * 30, -52, 28, 28);
            // The listener is bound to this button's own LevelFF, so a click needs no index to
            // tell which level was chosen.
            button.GetComponent<Button>()!.AddListener(level.onClick);
        }
        list.TargetPlay.AddListener(lm.onPlay);
        return lm;
    }

    private static UnlockThingsManagerFF WireUnlocks(Scene scene, GameObject hubObject, FFGameManager hub, GameObject kitchen)
    {
        var um = scene.Create("Unlock Manager", hubObject).AddComponent<UnlockThingsManagerFF>();
        um.ffGameManager = hub;
        // Sized from UnlockOrder so that unlockThings[i] matches UnlockOrder[i]: entry 0 is "Glass
        // 2" with range 9, entry 1 "Glass 3" with 13. A pair added to the table gets its object
        // from the loop below.
        um.unlockThings = new UnlockThingsFF[UnlockOrder.Length];
        for (var i = 0; i < UnlockOrder.Length; i++)
        {
            var thing = scene.Create(UnlockOrder[i].name, kitchen).AddComponent<UnlockThingsFF>();
            (thing.unlockThingsManagerFF, thing.randomNumberForOrder, thing.price50) = (um, UnlockOrder[i].orderRange, true);
            um.unlockThings[i] = thing;
        }
        return um;
    }
}
