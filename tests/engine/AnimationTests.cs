/*
 * Checks how an Animator plays clips on an arm under a body: poses, events, loops, blends and
 * refused clips. The constructor builds the nodes and writes events and completions to Notes,
 * whose order the tests compare.
 */
namespace Zemble.Tests.Engine;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// X runs evenly from 0 to 100 in one second, so the offset at 0.3 seconds is 30.
    /// </summary>
    private static readonly Clip Slide = new Clip("slide", 1).Keys("Arm", Channel.X, (0, 0), (1, 100, Ease.Linear)).Event(0, "go").Event(0.55f, "step");
    private static readonly Clip Raised = new Clip("raised", 1).Hold("Arm", Channel.Y, 80);

    private readonly Node arm;
    private readonly Animator animator;

    public AnimationTests()
    {
        var body = Scenes.Spawn("Body");
        arm = body.Child("Arm").At(10, 0);
        animator = body.Add<Animator>().With(Slide, Raised);
        animator.EventReached += Notes.Add;
        animator.Completed += name => Notes.Add($"{name} done");
    }

    [Fact]
    public void AClipPosesWithoutMovingTheNodeAndHoldsItsLastPose()
    {
        animator.Play("slide");
        Player.Wait(0.3f);
        // The drawn position is the node's own 10 plus the pose's 30; CanvasPosition leaves the
        // pose out.
        AssertNear(new Vector2(40, 0), arm.CanvasBounds.Center);
        AssertNear(new Vector2(10, 0), arm.CanvasPosition);

        Player.Wait(2);
        AssertNear(new Vector2(110, 0), arm.CanvasBounds.Center);
        AssertNotes("go", "step", "slide done");

        animator.Stop();
        Assert.Equal(Pose.Rest, arm.Pose);
    }

    [Fact]
    public void ALoopRaisesEachEventOncePerRound()
    {
        animator.Speed = 3;
        animator.Play("slide", loop: true);

        // The eight frames must cover two full rounds and stop before 0.55 of the third, whose
        // "go" is the last note.
        Player.Step(8);

        AssertNotes("go", "step", "slide done", "go", "step", "slide done", "go");
    }

    [Fact]
    public void AListenerThatStartsAnotherClipSilencesTheRestOfTheOldOne()
    {
        animator.Speed = 20;
        // Added after the constructor's listener, so "go" is noted before the switch. The "step"
        // and end of slide must then be dropped.
        animator.EventReached += _ => animator.Play("raised");
        animator.Play("slide");

        Player.Step(2);

        AssertNotes("go", "raised done");
    }

    [Fact]
    public void ABlendGoesFromThePresentPoseToTheNewClip()
    {
        animator.Play("slide");
        Player.Wait(0.6f);

        animator.Play("raised", blend: 0.4f);
        Player.Wait(0.2f);
        // The blend starts at (60, 0) and is halfway to (0, 80) after 0.2 of 0.4 seconds. X falls
        // to 0 because the new clip does not set it.
        AssertNear(new Vector2(30, 40), arm.Pose.Offset);

        Player.Wait(0.2f);
        AssertNear(new Vector2(0, 80), arm.Pose.Offset);
    }

    [Fact]
    public void AClipForAMissingNodeIsRefusedAndTheOldOneGoesOn()
    {
        animator.With((Raised with { Name = "broken" }).Hold("Wing", Channel.X, 1)).Play("slide");

        // The body has no "Wing", so Play must throw before it touches the running clip, which
        // reaches 50 after half a second.
        Assert.Throws<InvalidOperationException>(() => animator.Play("broken"));
        Player.Wait(0.5f);

        AssertNear(new Vector2(50, 0), arm.Pose.Offset);
    }
}
