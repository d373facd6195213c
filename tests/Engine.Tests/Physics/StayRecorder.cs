namespace GrillRush.Engine.Tests.Physics;

/// <summary>A recorder that also logs stays.</summary>
public sealed class StayRecorder : ContactRecorder, ITriggerStayHandler
{
    public void OnTriggerStay(BoxCollider other) => Write("stay", other.Name);
}
