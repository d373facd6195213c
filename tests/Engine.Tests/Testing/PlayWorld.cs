/*
 * Builds a small, fully known game that driver and script tests can tap, drag and step through.
 * The constructor creates the game, adds the sprites, registers the scene builders, fills the
 * persistent scene and last of all loads scene 0 through the driver, so the builder finds its
 * sprites in place. BuildCounter lays out the playing scene through the Rect helper, and
 * BuildOther gives a second scene to switch to. Tests name objects by path and rely on their
 * positions, so renaming or moving one here can break tests elsewhere.
 */
using System.Numerics;

namespace GrillRush.Engine.Tests.Testing;

/// <summary>
/// A tiny game for driver and script tests. Scene 0 "Counter": a zoomed, offset world camera and a 1:1 UI camera; an "Add"
/// button with a "Label" that counts taps; a draggable "Chip" and its "Plate"; "Grill 1"/"Grill 2"; a "Bell" that rings
/// after 1 s; a "Meter" filled to a quarter; an inactive "Popup"; a "Freeze" button that stops time; a back-key watcher. Scene 1 "Other" has a "Title".
/// The persistent scene holds a "Toast" label.
/// </summary>
internal sealed class PlayWorld
{
    // World camera: 2 canvas pixels per unit, looking at (100, 0).
    public static readonly Vector2 WorldCameraAt = new(100f, 0f);

    /// <summary>
    /// The crowd count is captured by the scene 0 builder, so each build of that scene makes the
    /// same number of extras; 0 leaves an empty "Crowd" root. The seed goes straight into the game
    /// options.
    /// </summary>
    public PlayWorld(int crowd = 0, int seed = 1)
    {
        Game = new Game(new GameOptions { Seed = seed });
        foreach (var name in new[] { "chip", "chip-served", "plate" }) Game.Resources.AddSprite(name, 64, 64);
        Game.Scenes.Register(new SceneDefinition(0, "Counter", s => BuildCounter(s, crowd)));
        Game.Scenes.Register(new SceneDefinition(1, "Other", BuildOther));
        Game.Scenes.Register(new SceneDefinition(-1, "Loose", _ => { }));
        var toast = Game.PersistentScene.Create("Toast");
        toast.Layer = Layers.UI;
        toast.AddComponent<Text>().Content = "hello";
        Driver = new GameDriver(Game);
        Driver.LoadScene(0);
    }

    public Game Game { get; }
    public GameDriver Driver { get; }
    /// <summary>
    /// Throws InvalidCastException if the game holds another kind of audio; no audio is chosen in
    /// the options above, so this relies on the default.
    /// </summary>
    public RecordingAudio Audio => (RecordingAudio)Game.Audio;
    /// <summary>
    /// Looked up on each read, so it follows scene changes.
    /// </summary>
    public Scene Scene => Game.Scenes.Active!;
    /// <summary>
    /// Found in the active scene only. With "Other" loaded there is no "Board/Chip", and the
    /// exclamation mark does not check for that at run time.
    /// </summary>
    public GameObject Chip => Scene.Find("Board/Chip")!;

    private static void BuildCounter(Scene s, int crowd)
    {
        var worldCam = s.Create("World Camera");
        worldCam.Transform.LocalPosition = WorldCameraAt;
        var wc = worldCam.AddComponent<Camera>();
        wc.OrthoHalfHeight = 180f;
        // The two culling masks are complements, so an object on any one layer is seen by just one
        // of the two cameras.
        wc.CullingMask = ~Layers.Mask(Layers.UI);
        var uiCam = s.Create("UI Camera");
        uiCam.Layer = Layers.UI;
        var uc = uiCam.AddComponent<Camera>();
        uc.CullingMask = Layers.Mask(Layers.UI);
        uc.Depth = 1;
        uc.Background = null;

        var panel = s.Create("Panel");
        panel.Layer = Layers.UI;
        var add = Rect(s, "Add", panel, new Vector2(-300f, 200f), new Vector2(120f, 60f));
        add.AddComponent<Image>();
        add.AddComponent<Button>();
        var label = Rect(s, "Label", add, Vector2.Zero, new Vector2(120f, 60f)).AddComponent<Text>();
        label.Content = "0";
        add.AddComponent<CounterButton>().Label = label;
        var freeze = Rect(s, "Freeze", panel, new Vector2(300f, 200f), new Vector2(120f, 60f));
        freeze.AddComponent<Image>();
        freeze.AddComponent<Button>().AddListener(() => s.Game.Time.TimeScale = 0f);
        var popup = Rect(s, "Popup", panel, new Vector2(0f, -200f), new Vector2(300f, 100f));
        popup.AddComponent<Image>().Color = Color.FromBytes(20, 40, 60, 128);
        Rect(s, "Label", popup, Vector2.Zero, new Vector2(300f, 100f)).AddComponent<Text>().Content = "hidden";
        // Switched off only after its label is in place, so the hidden popup is complete and a
        // test can look for text that should not show.
        popup.SetActive(false);

        var board = s.Create("Board");
        var plate = Rect(s, "Plate", board, new Vector2(150f, 80f), new Vector2(60f, 60f));
        plate.AddComponent<Image>().SetSprite("plate");
        var chip = Rect(s, "Chip", board, Vector2.Zero, new Vector2(40f, 40f));
        chip.AddComponent<Image>().SetSprite("chip");
        chip.AddComponent<DragChip>().Plate = plate;
        Rect(s, "Grill 1", board, new Vector2(-150f, -100f), new Vector2(40f, 40f));
        Rect(s, "Grill 2", board, new Vector2(-100f, -100f), new Vector2(40f, 40f));
        var meter = Rect(s, "Meter", board, new Vector2(60f, -100f), new Vector2(80f, 20f)).AddComponent<Image>();
        meter.FillMethod = FillMethod.Horizontal;
        meter.FillAmount = 0.25f;
        s.Create("Bell").AddComponent<Bell>();
        s.Create("Back Watcher").AddComponent<BackWatcher>();

        var crowdRoot = s.Create("Crowd");
        for (var i = 0; i < crowd; i++)
        {
            // Twenty extras to a row, using integer division for the row: i = 45 gives column 5,
            // row 2, so x = -200 + 50 = -150 and y = -150 + 10 = -140.
            var o = Rect(s, "Extra " + i, crowdRoot, new Vector2(-200f + i % 20 * 10f, -150f + i / 20 * 5f), new Vector2(8f, 8f));
            o.AddComponent<Image>();
            o.AddComponent<Spinner>();
        }
    }

    private static void BuildOther(Scene s)
    {
        s.Create("Camera").AddComponent<Camera>();
        s.Create("Title").AddComponent<Text>().Content = "Other";
    }

    private static GameObject Rect(Scene s, string name, GameObject parent, Vector2 at, Vector2 size)
    {
        var o = s.Create(name, parent);
        o.Transform.Size = size;
        o.Transform.Position = at;
        return o;
    }
}
