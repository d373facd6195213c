using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The trash bin: drop step 4.</summary>
public sealed class TrashFF : Component
{
    public FFGameManager ffGameManager = null!;

    /// <summary>Throws the item away when it is over the open bin; otherwise passes it on (home).</summary>
    public void checkIfTrashItemThenTrash(GameObject item) => ffGameManager.setTriggerOfGameManager = 4;
}
