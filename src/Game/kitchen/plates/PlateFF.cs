using System.Numerics;
using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// A plate on a plate place (the plate stack is its template). It stacks the layers laid on it at its place's anchors and
/// records their names, which serving compares with the customer's order. Empty layers read "Burger Item" / "hot Dog Item".
/// </summary>
public sealed partial class PlateFF : Component
{
    /// <summary>Name of an empty layer of a burger plate.</summary>
    public const string EmptyBurgerLayer = "Burger Item";
    /// <summary>Name of an empty layer of a hot-dog plate.</summary>
    public const string EmptyHotDogLayer = "hot Dog Item";
    /// <summary>Seconds after a bun lands before it and its closing half become parts of the plate.</summary>
    public const float BunSettleSeconds = 0.2f;

    public PlateManagerFF plateManagerFF = null!;
    public TableManagerFF tableManagerFF = null!;
    public GameObject? bunCloseClone;
    public GameObject parentForDragItem = null!;
    public GameObject positionObject = null!;
    public GameObject? bunForPlaceOnPlate;
    public Camera cameraForItemDrag = null!;
    public GameObject[] burgerItemAdjustment = Array.Empty<GameObject>();
    public GameObject[] hotDogItemAdjustment = Array.Empty<GameObject>();
    public GameObject?[] placedItems = Array.Empty<GameObject?>();
    public bool[] isBurgerItemPlaced = Array.Empty<bool>();
    public bool[] isHotDogItemPlaced = Array.Empty<bool>();
    public string[] hotDogInformations = Array.Empty<string>();
    public string[] burgerInformations = Array.Empty<string>();
    public bool isBunPlaced;
    public bool isBurgerPlate;
    public bool isHotDogPlate;
    public int itemCounter;
    public string? itemPlaceSound;
    public string? saucePlaceSound;
    public AudioSource? itemPlaceSource;
    public bool isSoundOn;

    /// <summary>The place number, from the tag the plate takes from its place.</summary>
    public int PlaceNumber => int.Parse(Tag);

    /// <summary>True while a cooked item is held over the plate.</summary>
    public bool IsItemOver => GetComponent<PlateTriggerScriptFF>()?.isEnterOtherItem == true;

    private FFGameManager Hub => plateManagerFF.ffGameManager;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>A burger bun lands: a fresh burger record, the bun at anchor 0 with its closing half on it.</summary>
    public void placeBurgerOnPlate(GameObject bun)
    {
        burgerInformations = Filled(6, EmptyBurgerLayer);
        placedItems = new GameObject?[6];
        isBurgerItemPlaced = new bool[6];
        LayAt(bun, burgerItemAdjustment[0]);
        PlaceBun(bun, ItemNames.BurgerTop, burgerInformations);
        LayAt(bunCloseClone!, burgerItemAdjustment[1]);
        burgerInformations[0] = NameOf(bun);
        isBurgerItemPlaced[0] = true;
        isBurgerItemPlaced[5] = true;
        MakeDraggable();
        HoldOverPlate(bun);
        HoldOverPlate(bunCloseClone!);
    }

    /// <summary>A hot-dog bun lands: a fresh hot-dog record, the bun at hot-dog anchor 0 with its closing half on it.</summary>
    public void placehotDagOnPlate(GameObject bun)
    {
        hotDogInformations = Filled(4, EmptyHotDogLayer);
        placedItems = new GameObject?[4];
        isHotDogItemPlaced = new bool[4];
        LayAt(bun, hotDogItemAdjustment[0]);
        PlaceBun(bun, ItemNames.HotDogTop, hotDogInformations);
        LayAt(bunCloseClone!, hotDogItemAdjustment[1]);
        hotDogInformations[0] = NameOf(bun);
        isHotDogItemPlaced[0] = true;
        isHotDogItemPlaced[2] = true;
        MakeDraggable();
        HoldOverPlate(bun);
        HoldOverPlate(bunCloseClone!);
    }

    /// <summary>An item the plate will not keep goes home, cooked look first (meat leaves the bun look behind).</summary>
    public void sendBackItemToOriginalPosition(GameObject item)
    {
        var image = item.GetComponent<Image>()!;
        image.Sprite = item.GetComponent<ItemSpecificationsFF>()!.cookImage;
        image.SetNativeSize();
        Hub.placeItemOnOriginalPlaceGM(item);
    }

    private void PlaceBun(GameObject bun, string closingName, string[] names)
    {
        bunForPlaceOnPlate = bun;
        isBunPlaced = true;
        PlaySound(itemPlaceSound);
        ClearTrigger(bun);

        var half = Instantiate(bun, bun.Parent);
        half.Transform.Position = bun.Transform.Position;
        half.Name = closingName;
        var halfDesc = half.GetComponent<ItemSpecificationsFF>()!;
        halfDesc.name = closingName;
        var halfImage = half.GetComponent<Image>()!;
        halfImage.Sprite = halfDesc.cookImage;
        halfImage.SetNativeSize();
        PlateManagerFF.ShrinkForPlace(half, PlaceNumber);
        names[2] = closingName;
        // Buns on a plate are no longer supplies: a press on them must pick up the plate, not fetch another bun.
        DestroyOn<TappingOnItemFF>(bun);
        DestroyOn<TappingOnItemFF>(half);
        bunCloseClone = half;

        placedItems[0] = bun;
        placedItems[1] = half;
        itemCounter = 1;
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
        ItemDragFF.Carry(GameObject, parentForDragItem, positionObject, cameraForItemDrag, tableManagerFF);
    }

    // Until they settle, the halves wait beside the plate in its holder: drawn over it and at its scale.
    private void HoldOverPlate(GameObject item)
    {
        item.SetParent(parentForDragItem, keepWorldPosition: true);
        item.Transform.LocalScale = Vector2.One;
    }

    private void AttachAt(GameObject item, int siblingIndex) => PlateLayers.Attach(item, GameObject, siblingIndex);

    private static void LayAt(GameObject item, GameObject anchor) => PlateLayers.StandOn(item, anchor);

    // The item is dealt with; another one still over the plate keeps its flag up.
    private void ClearTrigger(GameObject item) => GetComponent<PlateTriggerScriptFF>()?.Handled(item);

    private void PlaySound(string? clip)
    {
        if (isSoundOn && clip != null) itemPlaceSource?.PlayOneShot(clip);
    }

    private static string NameOf(GameObject item) => item.GetComponent<ItemSpecificationsFF>()!.name;

    private static string[] Filled(int length, string value)
    {
        var names = new string[length];
        Array.Fill(names, value);
        return names;
    }
}
