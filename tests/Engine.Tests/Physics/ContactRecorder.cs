/*
 * Gives tests one ordered text record to compare: PhysicsFixture.Box points Log at its own list,
 * so lines from different objects interleave in the order the callbacks ran.
 */
namespace GrillRush.Engine.Tests.Physics;

/// <summary>Writes every trigger and collision notification into a shared log as "frame: self event other".</summary>
public class ContactRecorder : Component, ITriggerHandler, ICollisionHandler
{
    public List<string> Log = new();
    public List<Collision> Collisions = new();

    public void OnTriggerEnter(BoxCollider other) => Write("enter", other.Name);

    public void OnTriggerExit(BoxCollider other) => Write("exit", other.Name);

    public void OnCollisionEnter(Collision collision)
    {
        // Kept besides the text, which holds only names, so tests can check Body and Collider.
        Collisions.Add(collision);
        Write("hit", collision.GameObject.Name);
    }

    public void OnCollisionExit(Collision collision) => Write("part", collision.GameObject.Name);

    protected void Write(string what, string other) => Log.Add($"{Game.Time.FrameCount}: {Name} {what} {other}");
}
