namespace GrillRush.Engine.Tests.Physics;

/// <summary>Counts stays without allocating, for the steady-state check.</summary>
public sealed class StayCounter : Component, ITriggerHandler, ITriggerStayHandler
{
    public int Stays;

    public void OnTriggerEnter(BoxCollider other) { }

    public void OnTriggerExit(BoxCollider other) { }

    public void OnTriggerStay(BoxCollider other) => Stays++;
}
