using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>
/// Turns the shop's grill and plate levels into kitchen equipment: each level opens more burners and plate places of its
/// lists (one, two, then four, as far as the lists go) and hides their lock buttons. It only ever opens. The lock buttons
/// open the shop at the entry that sells what they lock.
/// </summary>
public sealed class LockManager : Component
{
    public GameObject[] grills = Array.Empty<GameObject>();
    public GameObject[] grillsLockButton = Array.Empty<GameObject>();
    public GameObject[] plates = Array.Empty<GameObject>();
    public GameObject[] platesLockButton = Array.Empty<GameObject>();
    public GameObject upgradeMenu = null!;
    public GameObject equimentMenu = null!;
    public GameObject IngrdrntMenu = null!;
    /// <summary>The shop's content; transition 0 brings the grill entry forward, transition 1 the plate entry.</summary>
    public GameObject containerForScroll = null!;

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
        UpdradeItemController();
        GrillUpgraded();
    }

    /// <summary>Opens the plate places the plate level has bought.</summary>
    public void UpdradeItemController()
    {
        var open = UpgradeTable.OpenedBy(Game.Prefs.GetInt(PrefKeys.PlateUpgrade, 0), plates.Length);
        for (var i = 0; i < open; i++)
        {
            var place = plates[i].GetComponent<PlatePlacementFF>();
            if (place != null) place.itemUnlock = true;
            if (i < platesLockButton.Length) platesLockButton[i].SetActive(false);
        }
    }

    /// <summary>Opens the burners the grill level has bought.</summary>
    public void GrillUpgraded()
    {
        var open = UpgradeTable.OpenedBy(Game.Prefs.GetInt(PrefKeys.GrillUpgrade, 0), grills.Length);
        for (var i = 0; i < open; i++)
        {
            var burner = grills[i].GetComponent<GrillFF>();
            if (burner != null) burner.itemUnlock = true;
            if (i < grillsLockButton.Length) grillsLockButton[i].SetActive(false);
        }
    }

    /// <summary>A lock button: the shop opens on its equipment tab, at the grill or plate entry; the kitchen waits meanwhile.</summary>
    public void ShowUpgradeMenu(string name)
    {
        upgradeMenu.SetActive(true);
        Game.Time.TimeScale = 0f;
        var index = name == "Grill" ? 0 : name == "Plate" ? 1 : -1;
        if (index < 0) return;
        _transitions.Clear();
        containerForScroll.GetComponents(_transitions);
        // the kitchen is paused, so the focus is posed at its entry at once rather than run
        if (index < _transitions.Count)
        {
            containerForScroll.SetActive(true);
            _transitions[index].SetProgress(1f);
        }
        equimentMenu.SetActive(true);
        IngrdrntMenu.SetActive(false);
    }
}
