namespace Zemble.Samples.CommandPattern.RebindKeys;

/// <summary>Moves in whole steps. The two turns step sideways and rotate nothing.</summary>
public sealed class MoveObject : SpatialComponent
{
    private const float MOVE_STEP_DISTANCE = 1;

    public void MoveForward() => Step(Transform.Forward);

    public void MoveBack() => Step(-Transform.Forward);

    public void TurnLeft() => Step(-Transform.Right);

    public void TurnRight() => Step(Transform.Right);

    private void Step(Vector3 direction) => Transform.Position += direction * MOVE_STEP_DISTANCE;
}
