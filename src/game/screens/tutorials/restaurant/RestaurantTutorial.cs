namespace Zemble.Screens;

/// <summary>An overlay of the home screen about its second floor. It runs as soon as it is added to a node.</summary>
public abstract class RestaurantTutorial : Component
{
    protected const float fadeTime = 0.3f;

    private Camera cam = null!;

    protected static TutorialManager Manager => TutorialManager.Instance;

    protected static Restaurant Restaurant => RestaurantManager.Instance.restaurant;

    protected Node canvas { get; private set; } = null!;

    public bool HasNoPopUpOpening() => Manager.HasNoPopUpOpening();

    /// <summary>An override calls this first.</summary>
    protected override void BuildTemplate() => canvas = Node.Stretch().Child("Canvas").AsTutorialLayer();

    protected sealed override void OnStart()
    {
        cam = Manager.cam;
        PlaceHoles();
        StartRoutine(Open());
    }

    // The buttons slide in, and the window may change its height.
    protected sealed override void OnUpdate() => PlaceHoles();

    protected abstract IEnumerator<Wait> Open();

    protected abstract void PlaceHoles();

    protected void Place(Node hole, Node anchor) => hole.AnchoredPosition = canvas.WorldToCanvasPosition(anchor.Position, cam);
}
