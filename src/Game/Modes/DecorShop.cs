using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.Modes;

/// <summary>
/// The shop's "Decor" page: the decorations of one kitchen at a time ("Decor Fast Food", "Decor Steak House"), each card with
/// its picture, price and "Buy …" button, or "Owned". A purchase stores the piece, then takes that kitchen's coins; a short
/// balance opens the shop's "Not Enough Coins".
/// </summary>
public sealed class DecorShop : Component, IFixedUpdatable
{
    /// <summary>One card as the builder laid it out.</summary>
    public sealed class Card
    {
        public DecorTable.Decor Decor = null!;
        public GameObject Root = null!;
        public GameObject Buy = null!;
        public GameObject Price = null!;
        public GameObject Owned = null!;
    }

    public Card[] Cards = Array.Empty<Card>();
    public Text Balance = null!;
    public Image FastFoodTab = null!, SteakHouseTab = null!;
    public Sprite? TabOn, TabOff;
    public GameObject NotEnough = null!;
    public AudioSource? Source;

    private string _kitchen = ModeKeys.FastFood;
    private int _shownBalance = int.MinValue;

    protected override void Awake() => Show(ModeKeys.FastFood);

    /// <summary>Shows the decorations of one kitchen ("FF" or "Steak").</summary>
    public void Show(string kitchen)
    {
        _kitchen = kitchen;
        FastFoodTab.Sprite = kitchen == ModeKeys.FastFood ? TabOn : TabOff;
        SteakHouseTab.Sprite = kitchen == ModeKeys.SteakHouse ? TabOn : TabOff;
        foreach (var c in Cards) c.Root.SetActive(c.Decor.Kitchen == kitchen);
        Refresh();
    }

    public void FixedUpdate()
    {
        var balance = CoinBalance.Of(Game.Prefs, ModeKitchen.Of(_kitchen).Balance);
        if (balance == _shownBalance) return;
        _shownBalance = balance;
        Balance.Content = (_kitchen == ModeKeys.FastFood ? "Fast-food coins: " : "Steak-house coins: ") + balance;
    }

    /// <summary>Buys the piece with its kitchen's coins.</summary>
    public void Buy(DecorTable.Decor decor)
    {
        var prefs = Game.Prefs;
        var balance = ModeKitchen.Of(decor.Kitchen).Balance;
        if (prefs.GetInt(ModeKeys.DecorOwned(decor.Name), 0) == 1) return;
        if (CoinBalance.Of(prefs, balance) < decor.Price)
        {
            Play("click");
            NotEnough.SetActive(true);
            return;
        }
        prefs.SetInt(ModeKeys.DecorOwned(decor.Name), 1);
        CoinBalance.Add(prefs, balance, -decor.Price, CoinCause.Purchase);
        Play("coins");
        Refresh();
        DecorRoom.Of(Scene)?.Refresh();
    }

    private void Refresh()
    {
        _shownBalance = int.MinValue;
        foreach (var c in Cards)
        {
            var owned = Game.Prefs.GetInt(ModeKeys.DecorOwned(c.Decor.Name), 0) == 1;
            c.Buy.SetActive(!owned);
            c.Price.SetActive(!owned);
            c.Owned.SetActive(owned);
        }
        FixedUpdate();
    }

    private void Play(string clip)
    {
        if (Game.Prefs.GetInt(Constants.SoundSource, 1) == 1) Source?.PlayOneShot(clip);
    }
}
