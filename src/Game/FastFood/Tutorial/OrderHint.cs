using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// First-time help for what the guide does not teach: while a finished burger or hot dog waits on its plate for the customer
/// who ordered it, while an order asks for a topping (a vegetable or ketchup) and a plate is ready for it (bun and meat on),
/// or for a drink or a cake, a hand glides from where it is taken to where it goes (the customer, that plate), until the
/// player has done it once: a plate served, a topping laid on a plate, a drink or a cake served. Never while the guide
/// talks, one hand at a time. The hand takes no taps.
/// </summary>
public sealed class OrderHint : Component, ILateUpdatable
{
    /// <summary>What the hand can show, in the order it is looked for.</summary>
    public enum Kind { Serve, Topping, Drink, Cake }

    /// <summary>The flag of each kind: 1 once the player has done it.</summary>
    public static readonly string[] DoneKeys =
    {
        PrefKeys.FirstPlateServed, PrefKeys.FirstToppingPlaced, PrefKeys.FirstDrinkServed, PrefKeys.FirstCakeServed,
    };

    /// <summary>Seconds of one glide: fade in, move, rest and fade out.</summary>
    public const float GlideSeconds = 1.8f;

    public GameManager GameManager = null!;
    /// <summary>The guide panel: while it shows, this hand waits.</summary>
    public GameObject? Guide;
    public Image Hand = null!;
    /// <summary>Lettuce, tomato and onion bowls, and the ketchup bottle.</summary>
    public GameObject[] Toppings = Array.Empty<GameObject>();
    /// <summary>The glasses of cola, orange juice and lemonade.</summary>
    public GameObject[] Glasses = Array.Empty<GameObject>();
    public GameObject Cake = null!;

    private static readonly string[] ToppingNames = { ItemNames.Lettuce, ItemNames.Tomato, ItemNames.Onion, ItemNames.Ketchup };
    private static readonly string[] DrinkNames = { ItemNames.Cola, ItemNames.OrangeJuice, ItemNames.Lemonade };
    private const int Kinds = 4;
    // Layers of a plate: the meat lies at 1; lettuce, tomato and onion take 2 to 4 on a burger, ketchup 3 on a hot dog.
    private const int MeatLayer = 1, VegetableLayer = 2, KetchupLayer = 3;
    // The hand points up: its centre sits below the point its fingertip touches.
    private static readonly Vector2 Fingertip = new(4, -26);

    private Order[]? _orders;
    private bool[] _wanted = Array.Empty<bool>();
    private readonly bool[] _done = new bool[Kinds];
    private float _time;
    private int _shownSlot = -1;
    private Kind _shownKind;

    protected override void Awake()
    {
        for (var k = 0; k < Kinds; k++) _done[k] = Game.Prefs.GetInt(DoneKeys[k], 0) == 1;
        Hand.GameObject.SetActive(false);
    }

    /// <summary>True once the player has done this kind.</summary>
    public bool IsDone(Kind kind) => _done[(int)kind];

    public void LateUpdate()
    {
        if (Array.TrueForAll(_done, d => d)) return;
        _orders ??= GameManager.OrderManager.Orders.Select(o => o.GetComponent<Order>()!).ToArray();
        if (_wanted.Length == 0) _wanted = new bool[_orders.Length * Kinds];
        NoteWhatWasDone();

        var (slot, kind) = Guide is { ActiveInHierarchy: true } ? (-1, Kind.Topping) : FirstWanted();
        if (slot < 0)
        {
            Hide();
            return;
        }
        if (slot != _shownSlot || kind != _shownKind) _time = 0f;
        (_shownSlot, _shownKind) = (slot, kind);
        _time = (_time + Time.DeltaTime) % GlideSeconds;
        var (from, to) = Route(_orders[slot], kind);
        Glide(from, to, _time / GlideSeconds);
    }

    // A topping counts once one lies on a plate; a plate, a drink or a cake once a customer's wish for it went away while
    // it was served (not sent off by its patience or by the clock).
    private void NoteWhatWasDone()
    {
        if (!_done[(int)Kind.Topping] && ToppingOnAPlate()) Done(Kind.Topping);
        for (var s = 0; s < _orders!.Length; s++)
        for (var k = 0; k < Kinds; k++)
        {
            if (k == (int)Kind.Topping) continue;
            var now = Wants(_orders[s], (Kind)k);
            ref var before = ref _wanted[s * Kinds + k];
            if (before && !now && !_orders[s].IsTimeOut && !GameManager.IsTimeOut && !_done[k]) Done((Kind)k);
            before = now;
        }
    }

    private void Done(Kind kind)
    {
        _done[(int)kind] = true;
        Game.Prefs.SetInt(DoneKeys[(int)kind], 1);
    }

    private bool ToppingOnAPlate()
    {
        foreach (var placed in GameManager.PlateManager.PlatesPlaced)
        {
            var plate = placed != null ? placed.GetComponent<Plate>() : null;
            if (plate == null) continue;
            foreach (var name in ToppingNames)
                if (Array.IndexOf(plate.BurgerInformation, name) >= 0 || Array.IndexOf(plate.HotDogInformation, name) >= 0)
                    return true;
        }
        return false;
    }

    private (int slot, Kind kind) FirstWanted()
    {
        for (var k = 0; k < Kinds; k++)
        {
            if (_done[k]) continue;
            for (var s = 0; s < _orders!.Length; s++)
            {
                var wanted = (Kind)k switch
                {
                    Kind.Serve => FinishedPlate(_orders[s]) != null,
                    Kind.Topping => ReadyPlate(_orders[s], out _) != null,
                    _ => Wants(_orders[s], (Kind)k),
                };
                if (wanted) return (s, (Kind)k);
            }
        }
        return (-1, Kind.Topping);
    }

    private static bool Wants(Order order, Kind kind) => order.IsWaiting && kind switch
    {
        Kind.Serve => order.BurgerDataInfo.Count > 0 || order.HotDogDataInfo.Count > 0,
        Kind.Drink => order.ColdDrink.Length > 0,
        Kind.Cake => order.IsCakeActive,
        _ => false,
    };

    // A plate on its place that this customer would take as it is: its burger or hot dog is done.
    private GameObject? FinishedPlate(Order order)
    {
        if (!order.IsWaiting) return null;
        foreach (var placed in GameManager.PlateManager.PlatesPlaced)
        {
            var desc = placed != null ? placed.GetComponent<ItemSpecifications>() : null;
            if (desc != null && OrderManager.Wants(order, placed!, desc)) return placed;
        }
        return null;
    }

    // A plate that would take a topping the order waits for right now (its bun and meat are on, the topping is not), with
    // the topping's index into the sources.
    private Plate? ReadyPlate(Order order, out int topping)
    {
        topping = -1;
        if (!order.IsWaiting) return null;
        for (var t = 0; t < ToppingNames.Length; t++)
        {
            var ketchup = ToppingNames[t] == ItemNames.Ketchup;
            if (!(ketchup ? order.HotDogDataInfo : order.BurgerDataInfo).Contains(ToppingNames[t])) continue;
            foreach (var placed in GameManager.PlateManager.PlatesPlaced)
            {
                var plate = placed != null ? placed.GetComponent<Plate>() : null;
                if (plate == null || !plate.IsBunPlaced) continue;
                var layers = ketchup ? plate.IsHotDogItemPlaced : plate.IsBurgerItemPlaced;
                var layer = ketchup ? KetchupLayer : VegetableLayer + t;
                var fits = ketchup ? plate.IsHotDogPlate : plate.IsBurgerPlate;
                if (fits && layers.Length > layer && layers[MeatLayer] && !layers[layer])
                {
                    topping = t;
                    return plate;
                }
            }
        }
        return null;
    }

    private (Vector2 from, Vector2 to) Route(Order order, Kind kind)
    {
        var customer = order.Transform.WorldCenter;
        switch (kind)
        {
            case Kind.Serve:
                return (FinishedPlate(order)!.Transform.WorldCenter, customer);
            case Kind.Topping:
                var plate = ReadyPlate(order, out var t)!;
                return (Toppings[t].Transform.WorldCenter, plate.Transform.WorldCenter);
            case Kind.Drink:
                var d = Array.IndexOf(DrinkNames, order.ColdDrink);
                return (Glasses[Math.Max(d, 0)].Transform.WorldCenter, customer);
            default:
                return (Cake.Transform.WorldCenter, customer);
        }
    }

    // Fade in at the source, move to the target, rest there and fade out.
    private void Glide(Vector2 from, Vector2 to, float t)
    {
        var go = Hand.GameObject;
        if (!go.ActiveSelf) go.SetActive(true);
        var move = Math.Clamp((t - 0.15f) / 0.55f, 0f, 1f);
        move = 0.5f - 0.5f * MathF.Cos(move * MathF.PI);
        Hand.Transform.Position = Vector2.Lerp(from, to, move) + Fingertip;
        var alpha = t < 0.15f ? t / 0.15f : t > 0.85f ? (1f - t) / 0.15f : 1f;
        Hand.Color = Hand.Color.WithAlpha(alpha);
    }

    private void Hide()
    {
        _shownSlot = -1;
        if (Hand.GameObject.ActiveSelf) Hand.GameObject.SetActive(false);
    }
}
