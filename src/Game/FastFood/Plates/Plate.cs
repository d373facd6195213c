using System.Numerics;
using GrillRush.Engine;
using GrillRush.Game.Data;
using GrillRush.Game.Kitchens;

namespace GrillRush.Game.FastFood;

/// <summary>
/// A plate on a plate place (the plate stack is its template). It stacks the layers laid on it at its place's anchors and
/// records their names, which serving compares with the customer's order. Empty layers read "Burger Item" / "hot Dog Item".
/// </summary>
public sealed partial class Plate : Component
{
    /// <summary>Name of an empty layer of a burger plate.</summary>
    public const string EmptyBurgerLayer = "Burger Item";
    /// <summary>Name of an empty layer of a hot-dog plate.</summary>
    public const string EmptyHotDogLayer = "hot Dog Item";
    /// <summary>Seconds after a bun lands before it and its closing half become parts of the plate.</summary>
    public const float BunSettleSeconds = 0.2f;

    public PlateManager PlateManager = null!;
    public TableManager TableManager = null!;
    public GameObject? BunCloseClone;
    public GameObject ParentForDragItem = null!;
    public GameObject PositionObject = null!;
    public GameObject? BunForPlaceOnPlate;
    public Camera CameraForItemDrag = null!;
    public GameObject[] BurgerItemAdjustment = Array.Empty<GameObject>();
    public GameObject[] HotDogItemAdjustment = Array.Empty<GameObject>();
    public GameObject?[] PlacedItems = Array.Empty<GameObject?>();
    public bool[] IsBurgerItemPlaced = Array.Empty<bool>();
    public bool[] IsHotDogItemPlaced = Array.Empty<bool>();
    public string[] HotDogInformation = Array.Empty<string>();
    public string[] BurgerInformation = Array.Empty<string>();
    public bool IsBunPlaced;
    public bool IsBurgerPlate;
    public bool IsHotDogPlate;
    public int ItemCounter;
    public string? ItemPlaceSound;
    public string? SaucePlaceSound;
    public AudioSource? ItemPlaceSource;
    public bool IsSoundOn;

    /// <summary>The place number, from the tag the plate takes from its place.</summary>
    public int PlaceNumber => int.Parse(Tag);

    /// <summary>True while a cooked item is held over the plate.</summary>
    public bool IsItemOver => GetComponent<PlateTrigger>()?.IsEnterOtherItem == true;

    private GameManager Hub => PlateManager.GameManager;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>A burger bun lands: a fresh burger record, the bun at anchor 0 with its closing half on it.</summary>
    public void PlaceBurgerOnPlate(GameObject bun)
    {
        BurgerInformation = Filled(6, EmptyBurgerLayer);
        PlacedItems = new GameObject?[6];
        IsBurgerItemPlaced = new bool[6];
        LayAt(bun, BurgerItemAdjustment[0]);
        PlaceBun(bun, ItemNames.BurgerTop, BurgerInformation);
        LayAt(BunCloseClone!, BurgerItemAdjustment[1]);
        BurgerInformation[0] = NameOf(bun);
        IsBurgerItemPlaced[0] = true;
        IsBurgerItemPlaced[5] = true;
        MakeDraggable();
        HoldOverPlate(bun);
        HoldOverPlate(BunCloseClone!);
    }

    /// <summary>A hot-dog bun lands: a fresh hot-dog record, the bun at hot-dog anchor 0 with its closing half on it.</summary>
    public void PlaceHotDogOnPlate(GameObject bun)
    {
        HotDogInformation = Filled(4, EmptyHotDogLayer);
        PlacedItems = new GameObject?[4];
        IsHotDogItemPlaced = new bool[4];
        LayAt(bun, HotDogItemAdjustment[0]);
        PlaceBun(bun, ItemNames.HotDogTop, HotDogInformation);
        LayAt(BunCloseClone!, HotDogItemAdjustment[1]);
        HotDogInformation[0] = NameOf(bun);
        IsHotDogItemPlaced[0] = true;
        IsHotDogItemPlaced[2] = true;
        MakeDraggable();
        HoldOverPlate(bun);
        HoldOverPlate(BunCloseClone!);
    }

    /// <summary>An item the plate will not keep goes home, cooked look first (meat leaves the bun look behind).</summary>
    public void SendBackItemToOriginalPosition(GameObject item)
    {
        var image = item.GetComponent<Image>()!;
        image.Sprite = item.GetComponent<ItemSpecifications>()!.CookImage;
        image.SetNativeSize();
        Hub.PlaceItemOnOriginalPlace(item);
    }

    private void PlaceBun(GameObject bun, string closingName, string[] names)
    {
        BunForPlaceOnPlate = bun;
        IsBunPlaced = true;
        PlaySound(ItemPlaceSound);
        ClearTrigger(bun);

        var half = Instantiate(bun, bun.Parent);
        half.Transform.Position = bun.Transform.Position;
        half.Name = closingName;
        var halfDesc = half.GetComponent<ItemSpecifications>()!;
        halfDesc.ItemName = closingName;
        var halfImage = half.GetComponent<Image>()!;
        halfImage.Sprite = halfDesc.CookImage;
        halfImage.SetNativeSize();
        PlateManager.ShrinkForPlace(half, PlaceNumber);
        names[2] = closingName;
        // Buns on a plate are no longer supplies: a press on them must pick up the plate, not fetch another bun.
        DestroyOn<TappingOnItem>(bun);
        DestroyOn<TappingOnItem>(half);
        BunCloseClone = half;

        PlacedItems[0] = bun;
        PlacedItems[1] = half;
        ItemCounter = 1;
        StartRoutine(SettleBun(bun, half));
    }

    private IEnumerator<Wait> SettleBun(GameObject bun, GameObject half)
    {
        yield return Wait.Seconds(BunSettleSeconds);
        // Bottom half under every layer, closing half over them, whatever arrived in the meantime.
        if (bun.Alive()) AttachAt(bun, 0);
        if (half.Alive()) AttachAt(half, int.MaxValue);
    }

    private void MakeDraggable()
    {
        ItemDrag.Carry(GameObject, ParentForDragItem, PositionObject, CameraForItemDrag, TableManager);
    }

    // Until they settle, the halves wait beside the plate in its holder: drawn over it and at its scale.
    private void HoldOverPlate(GameObject item)
    {
        item.SetParent(ParentForDragItem, keepWorldPosition: true);
        item.Transform.LocalScale = Vector2.One;
    }

    private void AttachAt(GameObject item, int siblingIndex) => PlateLayers.Attach(item, GameObject, siblingIndex);

    private static void LayAt(GameObject item, GameObject anchor) => PlateLayers.StandOn(item, anchor);

    // The item is dealt with; another one still over the plate keeps its flag up.
    private void ClearTrigger(GameObject item) => GetComponent<PlateTrigger>()?.Handled(item);

    private void PlaySound(string? clip)
    {
        if (IsSoundOn && clip != null) ItemPlaceSource?.PlayOneShot(clip);
    }

    private static string NameOf(GameObject item) => item.GetComponent<ItemSpecifications>()!.ItemName;

    private static string[] Filled(int length, string value)
    {
        var names = new string[length];
        Array.Fill(names, value);
        return names;
    }
}
