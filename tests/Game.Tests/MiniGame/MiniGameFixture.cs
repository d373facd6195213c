using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.MiniGame;

namespace GrillRush.Game.Tests.MiniGame;

/// <summary>The "MiniGame" scene driven headless: the basket is slid by pressing and moving the pointer, as a player does.</summary>
internal sealed class MiniGameFixture
{
    // Generous bounds: a vegetable takes about two seconds to fall; a fresh run counts down first.
    private const int SpawnFrames = 30 + 60 * CatchCountdown.From;
    private const int FallFrames = 400;

    /// <summary>A fresh run; unless <paramref name="countdownOver"/> is false, its 3-2-1 has run and the first vegetable is on its way.</summary>
    public MiniGameFixture(int coins = 0, int seed = 11, Action<Prefs>? seedPrefs = null, bool countdownOver = true)
    {
        Log = new MemoryLogSink();
        var prefs = new Prefs();
        prefs.SetInt("TotalCoinsFF", coins);
        seedPrefs?.Invoke(prefs);
        Game = GrillRushSetup.CreateGame(new GameOptions { Seed = seed, Prefs = prefs, Log = new Log(Log) });
        Driver = new GameDriver(Game);
        Driver.LoadScene(SceneIndex.MiniGameName);
        Driver.Step(1);
        if (countdownOver) Driver.Step(GameDriver.FramesFor(CatchCountdown.From));
    }

    public Engine.Game Game { get; }
    public GameDriver Driver { get; }
    public MemoryLogSink Log { get; }
    public Prefs Prefs => Game.Prefs;
    public Scene Scene => Game.Scenes.Active!;
    public Camera FieldCamera => Scene.MainCamera!;
    public GameObject Basket => Driver.Find("Basket");
    public float BasketX => Basket.Transform.Position.X;
    public Image Bar => Driver.Find("Bar").GetComponent<Image>()!;
    public bool WinShown => Driver.TryFind("Win Panel") != null;
    public bool LoseShown => Driver.TryFind("Lose Panel") != null;
    public int Messages(string text) => Log.Messages.Count(m => m.Text == text);
    public string Text(string name) => Driver.Find(name).GetComponent<Text>()!.Content;

    /// <summary>Vegetables dropped and not caught yet (in the air or lying where they fell).</summary>
    public GameObject[] Vegetables => Driver.Find("Vegetables").Children.Where(v => v.Alive() && v.ActiveInHierarchy).ToArray();

    /// <summary>The vegetable in play, or null.</summary>
    public GameObject? Falling => Vegetables.FirstOrDefault();

    /// <summary>Canvas point over the field at a world x, level with the basket.</summary>
    public Vector2 CanvasAt(float worldX) => FieldCamera.WorldToScreen(new Vector2(worldX, Basket.Transform.Position.Y));

    /// <summary>Presses on the basket, moves the pointer to the canvas point, releases.</summary>
    public void SlideTo(Vector2 canvasPoint)
    {
        Driver.PressAt(CanvasAt(BasketX));
        Driver.MoveTo(canvasPoint);
        Driver.Release();
    }

    public GameObject WaitForVegetable()
    {
        for (var i = 0; i < SpawnFrames; i++)
        {
            if (Falling is { } veg) return veg;
            Driver.Step();
        }
        throw new InvalidOperationException("no vegetable started falling");
    }

    /// <summary>Puts the basket under the next vegetable and waits until it is gone (caught or not).</summary>
    public void CatchNext(float offset = 0f)
    {
        var veg = WaitForVegetable();
        SlideTo(CanvasAt(veg.Transform.Position.X + offset));
        WaitUntil(() => !veg.Alive() || LoseShown);
    }

    /// <summary>Moves the basket well away from the next vegetable and waits for the run to end.</summary>
    public void MissNext()
    {
        var x = WaitForVegetable().Transform.Position.X;
        SlideTo(CanvasAt(x > 0f ? x - 4f : x + 4f));
        WaitUntil(() => LoseShown);
    }

    public void WaitUntil(Func<bool> done)
    {
        for (var i = 0; i < FallFrames && !done(); i++) Driver.Step();
        if (!done()) throw new InvalidOperationException("timed out waiting for the vegetable");
    }
}
