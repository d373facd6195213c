using GrillRush.Engine;

namespace GrillRush.Game;

/// <summary>The delivery truck on the map: it drives towards a way point each time its move transition ends.</summary>
public sealed class MoveOnPath : Component
{
    public GameObject truck = null!;
    public System.Numerics.Vector2[] wayPoints = Array.Empty<System.Numerics.Vector2>();
    public int currentPosition;
    public int endPoint;
    public int stopPoint;

    private UiTransition Move => truck.GetComponent<UiTransition>()!;

    /// <summary>Sets where the truck is heading and starts its move.</summary>
    public void OnLevelClicked(int levelNumber)
    {
        endPoint = levelNumber;
        Move.Play();
    }

    /// <summary>The truck's move ended: aim it at the next way point. The loop does not wait for the move, so the last leg set wins.</summary>
    public void TransitionComplete()
    {
        while (stopPoint < endPoint)
        {
            stopPoint += 1;
            var move = Move.GetEffect<MoveEffect>()!;
            move.From = truck.Transform.LocalPosition;
            move.To = wayPoints[stopPoint];
            Game.Log.Message("ok");
            currentPosition = stopPoint;
            OnLevelClicked(endPoint);
        }
    }
}
