namespace Zemble.Puzzle;

/// <summary>A small Super Meow icon that steps aside, then shrinks away into a target.</summary>
public sealed class SuperMeowChild : Component
{
    private const float StepSeconds = 0.5f;

    /// <summary>Both points are in world units. The icon destroys itself at the end.</summary>
    public void Fly(Vector2 point, Vector2 target) => Node.TweenMove(point, StepSeconds).After(StepSeconds).Then(() =>
    {
        Node.TweenMove(target, StepSeconds);
        Node.TweenScale(0, 2 * StepSeconds).Then(Node.Destroy);
    });

    protected override void BuildTemplate() => Node.Picture(RewardArt.Of(BOOSTER_TYPE.Supermeow), 100);
}
