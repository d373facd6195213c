using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The grill: lays patties and sausages on free burners.</summary>
public sealed class GrillManagerFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>The scene's grill manager, stored when it is created.</summary>
    public static GrillManagerFF? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>A patty or sausage copy from its box: onto a free burner of its kind (none: dropped).</summary>
    public void placePattyIfPattyCanPlaceGrM(GameObject meat) => Destroy(meat);

    /// <summary>Meat left its burner (onto a plate or into the bin): the burner is free.</summary>
    public void doChangesOnStoveGrM(GameObject meat) { }

    /// <summary>The auto-trash power-up: burnt meat goes to the bin by itself.</summary>
    public void autoTrashOn() { }
}
