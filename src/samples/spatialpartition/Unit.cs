/*
 * Moves one unit over the field, keeps its place in the grid current and paints it red while it
 * fights. It is also a link in the list of its cell, through prev and next, which the grid
 * maintains.
 */
namespace Zemble.Samples.SpatialPartition.Grid;

public sealed class Unit : SpatialComponent
{
    /// <summary>
    /// Must not exceed the cell size of 5, since the grid looks no further than the adjoining
    /// cells.
    /// </summary>
    public const float ATTACK_DISTANCE = 1;

    private const float CooldownSeconds = 1;

    private static readonly Color FightColor = new(1, 0, 0);

    /// <summary>The neighbours in the list of its cell.</summary>
    internal Unit? prev, next;

    private Node unitBody = null!;
    private Grid grid = null!;
    private Body meshRenderer = null!;
    private Color unitColor;
    private float unitSpeed;
    private Routine? cooldown;

    public void InitUnit(Grid grid, Vector3 startPos)
    {
        this.grid = grid;
        Transform.Position = startPos;
        prev = next = null;
        // Needs the position set above, from which the grid works out the cell.
        grid.Add(this, isNewUnit: true);
        meshRenderer = unitBody.Get<Body>()!;
        meshRenderer.Color = unitColor = Color.White;
        unitSpeed = Rng.Range(1f, 5f);
        Transform.FaceRandomDirection();
    }

    public void Move(float dt)
    {
        var oldPos = Transform.Position;
        var newPos = oldPos + Transform.Forward * unitSpeed * dt;
        if (!grid.IsPosValid(newPos))
        {
            // A step off the field is dropped; the unit stands still this frame and tries a new
            // direction on the next.
            Transform.FaceRandomDirection();
            return;
        }

        Transform.Position = newPos;
        // The position is already the new one, as Add files the unit by it; oldPos tells which
        // list to leave.
        grid.Move(this, oldPos, newPos);
    }

    public void StartFighting()
    {
        // Without this an earlier cooldown would end the red too soon. Hits at 0 and 0.5 seconds
        // keep it red until 1.5.
        cooldown?.Stop();
        cooldown = StartRoutine(FightCooldown());
    }

    protected override void BuildTemplate()
    {
        Node.Add<Transform3D>();

        // Two bodies touch just as their units come within reach.
        unitBody = Node.Child("Body").Add(new Body(Figure.Ball, ATTACK_DISTANCE / 2, Color.White)).Node;
    }

    private IEnumerator<Wait> FightCooldown()
    {
        meshRenderer.Color = FightColor;
        yield return Wait.Seconds(CooldownSeconds);
        meshRenderer.Color = unitColor;
    }
}
