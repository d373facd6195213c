using GrillRush.Engine;

namespace GrillRush.Game.FastFood;

/// <summary>The delivery truck on the map: it drives towards a way point each time its move transition ends.</summary>
public sealed class MoveOnPath : Component
{
    public GameObject Truck = null!;
    public System.Numerics.Vector2[] WayPoints = Array.Empty<System.Numerics.Vector2>();
    public int CurrentPosition;
    public int EndPoint;
    public int StopPoint;

    private UiTransition Move => Truck.GetComponent<UiTransition>()!;

    /// <summary>Sets where the truck is heading and starts its move.</summary>
    public void OnLevelClicked(int levelNumber)
    {
        EndPoint = levelNumber;
        Move.Play();
    }

    /// <summary>The truck's move ended: aim it at the next way point. The loop does not wait for the move, so the last leg set wins.</summary>
    public void TransitionComplete()
    {
        while (StopPoint < EndPoint)
        {
            StopPoint += 1;
            var move = Move.GetEffect<MoveEffect>()!;
            move.From = Truck.Transform.LocalPosition;
            move.To = WayPoints[StopPoint];
            Game.Log.Message("ok");
            CurrentPosition = StopPoint;
            OnLevelClicked(EndPoint);
        }
    }
}
