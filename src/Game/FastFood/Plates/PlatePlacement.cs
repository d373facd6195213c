using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// One plate place on the counter (tag = place number "0" to "5"): holds at most one plate and hands it the anchors its layers
/// are stacked on. Burger or hot-dog kind and whether it is open are scene values.
/// </summary>
public sealed class PlatePlacement : Component
{
    /// <summary>Width and height of the trigger area a plate gets when it is put down.</summary>
    public static readonly System.Numerics.Vector2 PlateTriggerSize = new(120, 70);

    /// <summary>Layer anchors first (burger, then hot dog), then the lock, the sale hand and the sale announcement.</summary>
    public const int BurgerLayers = 6, HotDogLayers = 4, LockChild = BurgerLayers + HotDogLayers, UnlockHandChild = LockChild + 1,
        UnlockAnnouncementChild = LockChild + 2;

    public PlateManager PlateManager = null!;
    public GameObject? PlateForServeOrder;
    public GameObject ParentForPlate = null!;
    public GameObject[] BurgerItemAdjustment = Array.Empty<GameObject>();
    public GameObject[] HotDogItemAdjustment = Array.Empty<GameObject>();
    public bool ItemUnlock;
    public bool IsPlatePlaced;
    public bool IsBurgerPlate;
    public bool IsHotDogPlate;
    public string? ItemPlaceSound;
    public AudioSource? ItemPlaceSource;
    public bool IsSoundOn;
    public Sprite? HotDogSprite;

    protected override void Awake() => IsSoundOn = Game.Prefs.GetInt(Constants.SoundSource, 1) == 1;

    /// <summary>Puts a fresh plate from the stack on this place.</summary>
    public void PlacePlateOnTable(GameObject plate)
    {
        PlateForServeOrder = plate;
        var trigger = plate.GetComponent<BoxCollider>() ?? plate.AddComponent<BoxCollider>();
        trigger.Size = PlateTriggerSize;
        trigger.IsTrigger = true;

        var plateItem = plate.GetComponent<Plate>()!;
        plateItem.IsBurgerPlate = IsBurgerPlate;
        plateItem.IsHotDogPlate = !IsBurgerPlate && IsHotDogPlate;
        if (IsSoundOn && ItemPlaceSound != null) ItemPlaceSource?.PlayOneShot(ItemPlaceSound);

        plate.Name = Name;
        plate.GetComponent<Animation>()?.Play();
        // A standing plate is no longer a supply.
        var tap = plate.GetComponent<TappingOnItem>();
        if (tap != null) Destroy(tap);

        plateItem.PositionObject = GameObject;
        plateItem.PlateManager = PlateManager;
        plateItem.BurgerItemAdjustment = BurgerItemAdjustment;
        plateItem.HotDogItemAdjustment = HotDogItemAdjustment;
        plateItem.ParentForDragItem = ParentForPlate;
        plate.Tag = Tag;

        plate.Transform.Position = Transform.Position;
        plate.SetParent(GameObject, keepWorldPosition: true);
        plate.Transform.LocalScale = System.Numerics.Vector2.One;

        var image = plate.GetComponent<Image>()!;
        if (Tag is "3" or "4" or "5") image.Sprite = HotDogSprite;
        image.SetNativeSize();
        IsPlatePlaced = true;
    }
}
