using System.Globalization;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.MiniGame;

/// <summary>
/// On the basket: a vegetable entering the opening is a catch (the bar fills by a tenth and the next one falls; the catch
/// that finds the bar full wins 10 coins); a vegetable hitting the basket's outside ends the run as lost.
/// </summary>
public sealed class CollisionDetector : Component, ITriggerHandler, ICollisionHandler
{
    /// <summary>Tag every vegetable template carries.</summary>
    public const string VegTag = "Veg";

    /// <summary>Coins a won run pays.</summary>
    public const int WinCoins = 10;

    // The last vegetable is started by the catch that finds this many already spawned.
    private const int LastSpawnStartedAt = 10;

    public Image Bar = null!;
    public Image Basket = null!;
    public Sprite?[] BasketSprites = new Sprite?[2];
    public GameObject BasketTop = null!;
    public GameObject WinPanel = null!;
    public GameObject LosePanel = null!;
    public Text TotalCoins = null!;
    public int VegCollected;
    public int Coins;
    /// <summary>Sounds, the pile in the basket and the counters (optional).</summary>
    public CatchEffects? Effects;
    /// <summary>Counts 3-2-1 before the first vegetable falls (none: it falls at once).</summary>
    public CatchCountdown? Countdown;

    protected override void Awake()
    {
        if (Countdown != null) Countdown.Begin(FirstFall);
        else FirstFall();
        TotalCoins.Content = Game.Prefs.GetInt(Constants.FastFoodTotalCoins, 0).ToString(CultureInfo.InvariantCulture);
        Basket.Sprite = BasketSprites[0];
        Bar.FillAmount = 0f;
    }

    private void FirstFall()
    {
        var spawner = VegetablesController.Spawn(Scene);
        spawner?.StartRoutine(spawner.VegetableFall());
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var veg = other.GameObject;
        if (!veg.CompareTag(VegTag)) return;
        var caught = veg.GetComponent<Image>()?.Sprite;
        Destroy(veg);
        var spawner = VegetablesController.Spawn(Scene);
        if (spawner != null && spawner.VegetablesSpawned <= LastSpawnStartedAt) spawner.StartRoutine(spawner.VegetableFall());
        var won = Bar.FillAmount == 1f;
        if (won) Win();
        // Single-precision tenths: ten of them sum to just over 1, which the clamp makes exactly 1.
        Bar.FillAmount = MathF.Min(Bar.FillAmount + 0.1f, 1f);
        VegCollected += 1;
        Effects?.Caught(VegCollected, caught, won);
    }

    public void OnTriggerExit(BoxCollider other) { }

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(VegTag)) return;
        RunEnd.Lose(this, Basket, BasketSprites, BasketTop, WinPanel, LosePanel, Effects);
    }

    public void OnCollisionExit(Collision collision) { }

    private void Win()
    {
        Game.Log.Message("win win");
        BasketTop.SetActive(false);
        Basket.Sprite = BasketSprites[1];
        LosePanel.SetActive(false);
        WinPanel.SetActive(true);
        Coins = CoinBalance.Add(Game.Prefs, CoinBalance.FastFood, WinCoins, CoinCause.MiniGamePrize);
        TotalCoins.Content = Coins.ToString(CultureInfo.InvariantCulture);
    }
}
