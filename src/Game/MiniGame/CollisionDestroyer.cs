using GrillRush.Engine;

namespace GrillRush.Game.MiniGame;

/// <summary>On the floor: a vegetable that reaches it ends the run as lost.</summary>
public sealed class CollisionDestroyer : Component, ICollisionHandler
{
    public Image Basket = null!;
    public GameObject BasketTop = null!;
    public GameObject WinPanel = null!;
    public GameObject LosePanel = null!;
    public Sprite?[] BasketSprites = new Sprite?[2];
    /// <summary>Plays the miss (optional).</summary>
    public CatchEffects? Effects;

    protected override void Awake() => Basket.Sprite = BasketSprites[0];

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(CollisionDetector.VegTag)) return;
        RunEnd.Lose(this, Basket, BasketSprites, BasketTop, WinPanel, LosePanel, Effects);
    }

    public void OnCollisionExit(Collision collision) { }
}
