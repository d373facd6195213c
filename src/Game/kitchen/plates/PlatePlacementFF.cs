using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// One plate place on the counter (tag = place number "0" to "5"): holds at most one plate and hands it the anchors its layers
/// are stacked on. Burger or hot-dog kind and whether it is open are scene values.
/// </summary>
public sealed class PlatePlacementFF : Component
{
    /// <summary>Width and height of the trigger area a plate gets when it is put down.</summary>
    public static readonly System.Numerics.Vector2 PlateTriggerSize = new(120, 70);

    /// <summary>Layer anchors first (burger, then hot dog), then the lock, the sale hand and the sale announcement.</summary>
    public const int BurgerLayers = 6, HotDogLayers = 4, LockChild = BurgerLayers + HotDogLayers, UnlockHandChild = LockChild + 1,
        UnlockAnnouncementChild = LockChild + 2;

    public PlateManagerFF plateManagerFF = null!;
    public GameObject? plateForServeOrder;
    public GameObject parentForPlate = null!;
    public GameObject[] burgerItemAdjustment = Array.Empty<GameObject>();
    public GameObject[] hotDogItemAdjustment = Array.Empty<GameObject>();
    public bool itemUnlock;
    public bool isPlatePlaced;
    public bool isBugerPlate;
    public bool isHotDogPlate;
    public string? itemPlaceSound;
    public AudioSource? itemPlaceSource;
    public bool isSoundOn;
    public Sprite? hotDogSprite;

    protected override void Awake() => isSoundOn = Game.Prefs.GetInt(Constants.soundSource, 1) == 1;

    /// <summary>Puts a fresh plate from the stack on this place.</summary>
    public void placePlateOnTable(GameObject plate)
    {
        plateForServeOrder = plate;
        var trigger = plate.GetComponent<BoxCollider>() ?? plate.AddComponent<BoxCollider>();
        trigger.Size = PlateTriggerSize;
        trigger.IsTrigger = true;

        var plateFF = plate.GetComponent<PlateFF>()!;
        plateFF.isBurgerPlate = isBugerPlate;
        plateFF.isHotDogPlate = !isBugerPlate && isHotDogPlate;
        if (isSoundOn && itemPlaceSound != null) itemPlaceSource?.PlayOneShot(itemPlaceSound);

        plate.Name = Name;
        plate.GetComponent<Animation>()?.Play();
        // A standing plate is no longer a supply.
        var tap = plate.GetComponent<TappingOnItemFF>();
        if (tap != null) Destroy(tap);

        plateFF.positionObject = GameObject;
        plateFF.plateManagerFF = plateManagerFF;
        plateFF.burgerItemAdjustment = burgerItemAdjustment;
        plateFF.hotDogItemAdjustment = hotDogItemAdjustment;
        plateFF.parentForDragItem = parentForPlate;
        plate.Tag = Tag;

        plate.Transform.Position = Transform.Position;
        plate.SetParent(GameObject, keepWorldPosition: true);
        plate.Transform.LocalScale = System.Numerics.Vector2.One;

        var image = plate.GetComponent<Image>()!;
        if (Tag is "3" or "4" or "5") image.Sprite = hotDogSprite;
        image.SetNativeSize();
        isPlatePlaced = true;
    }
}
