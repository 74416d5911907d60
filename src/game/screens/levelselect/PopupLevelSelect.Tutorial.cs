namespace Zemble.Screens;

// The last step of the long restaurant tutorial: everything is dimmed but level 5.
public sealed partial class PopupLevelSelect
{
    private const int TutorialLevelIndex = 4;
    private const int TutorialDish = 1;
    private const float TutorialDim = 0.85f;
    private const float TutorialFadeSeconds = 0.2f;

    private Node level5Rect = null!;
    private Node level5UpperRect = null!;
    private Node tutLevel5Rect = null!;
    private Node tutFingerRect = null!;
    private Shape tutorialBackground = null!;
    private Rig finger = null!;

    public void ShowTutorial()
    {
        GameEventManager.Instance.OnTutorialLevel5Clicked();

        // The tutorial arrives on the second floor's row, where there is no level 5 to point at.
        chapters[0].ShowDish(TutorialDish);
        // The scroll begun by Show would go on moving the list after the jump, away from the
        // positions copied below.
        scroll.Node.KillTweens();
        scroll.JumpTo(0);
        tutLevel5Rect.Position = level5UpperRect.Position;
        tutFingerRect.Position = level5Rect.Position;
        tutLevel5Rect.Active = tutorialBackground.Node.Parent!.Active = true;
        tutorialBackground.TweenFade(TutorialDim, TutorialFadeSeconds).With(Ease.OutQuad).Then(() =>
        {
            finger.Node.Active = true;
            finger.Play(PointingPaw.Tap, loop: true);
        });
    }

    public void SelectLevel5()
    {
        Log.Info("select level");
        // Input stops at once, so a second tap during the fade cannot start the level twice.
        finger.Node.Active = Node.TakesInput = false;
        // A fade-in still running would bring the finger back when it ends.
        tutorialBackground.Node.KillTweens();
        tutorialBackground.TweenFade(0, TutorialFadeSeconds).With(Ease.InQuad).Then(() =>
        {
            TutorialManager.Instance.CompleteTutRestaurant();
            OnSelectLevel(TutorialLevelIndex);
            tutorialBackground.Node.Parent!.Active = false;
        });
    }
}
