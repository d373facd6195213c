namespace GrillRush.Engine.Tests.Physics;

/// <summary>A basket-like handler: destroys (or switches off) whatever enters with the tag, from inside the callback.</summary>
public sealed class CatchAndDestroy : Component, ITriggerHandler
{
    public string CatchTag = "Veg";
    public bool DeactivateSelf;
    public int Caught;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (DeactivateSelf) { GameObject.SetActive(false); return; }
        if (!other.GameObject.CompareTag(CatchTag)) return;
        Caught++;
        Destroy(other.GameObject);
    }

    public void OnTriggerExit(BoxCollider other) { }
}
