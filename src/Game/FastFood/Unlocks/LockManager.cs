using GrillRush.Engine;
using GrillRush.Game.Data;

namespace GrillRush.Game.FastFood;

/// <summary>
/// Turns the shop's grill and plate levels into kitchen equipment: each level opens more burners and plate places of its
/// lists (one, two, then four, as far as the lists go) and hides their lock buttons. It only ever opens. The lock buttons
/// open the shop at the entry that sells what they lock.
/// </summary>
public sealed class LockManager : Component
{
    public GameObject[] Grills = Array.Empty<GameObject>();
    public GameObject[] GrillsLockButton = Array.Empty<GameObject>();
    public GameObject[] Plates = Array.Empty<GameObject>();
    public GameObject[] PlatesLockButton = Array.Empty<GameObject>();
    public GameObject UpgradeMenu = null!;
    public GameObject EquipmentMenu = null!;
    public GameObject IngredientMenu = null!;
    /// <summary>The shop's content; transition 0 brings the grill entry forward, transition 1 the plate entry.</summary>
    public GameObject ContainerForScroll = null!;

    private static LockManager? instance;
    private readonly List<UiTransition> _transitions = new();

    /// <summary>The scene's lock manager, looked up again when the stored one is gone or belongs to another scene.</summary>
    public static LockManager? Instance(Scene scene)
    {
        if (!instance.Alive() || instance!.Scene != scene) instance = scene.FindObjectOfType<LockManager>();
        return instance;
    }

    protected override void Awake()
    {
        instance = this;
        UpgradeItemController();
        GrillUpgraded();
    }

    /// <summary>Opens the plate places the plate level has bought.</summary>
    public void UpgradeItemController()
    {
        var open = UpgradeTable.OpenedBy(Game.Prefs.GetInt(PrefKeys.PlateUpgrade, 0), Plates.Length);
        for (var i = 0; i < open; i++)
        {
            var place = Plates[i].GetComponent<PlatePlacement>();
            if (place != null) place.ItemUnlock = true;
            if (i < PlatesLockButton.Length) PlatesLockButton[i].SetActive(false);
        }
    }

    /// <summary>Opens the burners the grill level has bought.</summary>
    public void GrillUpgraded()
    {
        var open = UpgradeTable.OpenedBy(Game.Prefs.GetInt(PrefKeys.GrillUpgrade, 0), Grills.Length);
        for (var i = 0; i < open; i++)
        {
            var burner = Grills[i].GetComponent<Grill>();
            if (burner != null) burner.ItemUnlock = true;
            if (i < GrillsLockButton.Length) GrillsLockButton[i].SetActive(false);
        }
    }

    /// <summary>A lock button: the shop opens on its equipment tab, at the grill or plate entry; the kitchen waits meanwhile.</summary>
    public void ShowUpgradeMenu(string name)
    {
        UpgradeMenu.SetActive(true);
        Game.Time.TimeScale = 0f;
        var index = name == "Grill" ? 0 : name == "Plate" ? 1 : -1;
        if (index < 0) return;
        _transitions.Clear();
        ContainerForScroll.GetComponents(_transitions);
        // the kitchen is paused, so the focus is posed at its entry at once rather than run
        if (index < _transitions.Count)
        {
            ContainerForScroll.SetActive(true);
            _transitions[index].SetProgress(1f);
        }
        EquipmentMenu.SetActive(true);
        IngredientMenu.SetActive(false);
    }
}
