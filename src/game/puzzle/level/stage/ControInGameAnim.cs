/*
 * Passes one on/off wish to a set of animators by polling. On and Off merely store the wish in
 * onAnim, and the Follow routine copies it to the animators every half second, so a change can
 * take that long to show. The wish starts as off, so the animators rest until On is called.
 */
namespace Zemble.Puzzle;

/// <summary>Runs the game screen's decorative animations while a level is in play. Holding Space rests them.</summary>
public sealed class ControInGameAnim : SingletonComponent<ControInGameAnim>
{
    public const string Flag = "On";

    private const float StepSeconds = 0.5f;

    public Animator[] anim = [];

    private bool onAnim;
    private bool controCRT;
    private Routine? checkAnim;

    public void On() => onAnim = true;

    public void Off() => onAnim = false;

    protected override void OnEnable()
    {
        // Without this, a quick disable and enable could leave the old loop running beside the new
        // one, because controCRT would be true again before the old loop tested it.
        checkAnim?.Stop();
        controCRT = true;
        checkAnim = StartRoutine(Follow());
        if (Scenes.ActiveName == Const.SCENE_GAME)
            Prefs.SetInt(Const.LAST_SENCE, (int)LastScene.Game);
    }

    protected override void OnDisable() => controCRT = false;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
            Off();
        if (Input.KeyUp(Key.Space))
            On();
    }

    private IEnumerator<Wait> Follow()
    {
        do
        {
            yield return Wait.Seconds(StepSeconds);
            foreach (var animator in anim)
                animator.SetFlag(Flag, onAnim);
        }
        while (controCRT);
    }
}
