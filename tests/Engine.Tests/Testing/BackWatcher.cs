namespace GrillRush.Engine.Tests.Testing;

/// <summary>Loads the "Other" scene while the back key is held, as the kitchen returns to the menu.</summary>
internal sealed class BackWatcher : Component, IUpdatable
{
    public void Update()
    {
        if (Game.Input.BackHeld) Game.Scenes.Load("Other");
    }
}
