/*
 * Drives a cat as a small state machine on timers. Each state is entered through Enter, which
 * plays its clip and schedules the next MakeDesicion, while OnUpdate moves the cat only in the
 * MOVE state. At a bound the cat turns round; a plain guest also disappears, and comes back later
 * through Active with a new skin and speed. The chef and the engineer stay in view.
 */
namespace Zemble.Home;

/// <summary>A cat that wanders to and fro and decides at random what to do next.</summary>
public sealed partial class Guest : Component
{
    private const float UnitsPerSecond = 20;
    private const float NaturalSpeed = 1.5f;
    private const float MixSeconds = 0.5f;
    private const float JumpSeconds = 1.9f;
    private const float PollSeconds = 0.1f;

    /// <summary>A guest fades in for this long, and out over the last few units before a bound.</summary>
    private const float FadeSeconds = 0.35f;

    private const float FadeDistance = 16;

    private static readonly State[] GuestStates = [State.IDLE, State.MOVE, State.WAVE];
    private static readonly State[] ChefStates = [.. GuestStates, State.COOK, State.JUMP];

    /// <summary>The left and the right bound in local x.</summary>
    public Vector2 rangeMove;

    public CharacterType character;
    public string idleName = CatClips.Idle;
    public string moveName = CatClips.Move;
    public string waveName = CatClips.Wave;
    public string cookName = CatClips.Cook;
    public string jumpName = CatClips.Jump;

    /// <summary>What a plain guest may wear. The last skin of each is never picked.</summary>
    public IReadOnlyList<RigData> skeletonDatas = [];

    private Rig skeleton = null!;
    private bool toRight = true;
    private bool isMove;
    /// <summary>
    /// The next position to show: OnUpdate writes it to the node first and then advances it.
    /// </summary>
    private Vector2 mPos;
    private float speed = 1;

    public enum CharacterType
    {
        Guest,
        Chef,
        Engineer,
    }

    public enum State
    {
        IDLE,
        MOVE,
        WAVE,
        COOK,
        JUMP,
        /// <summary>
        /// Holds only until the first decision, which it marks as such.
        /// </summary>
        NONE,
    }

    public State cState { get; private set; } = State.NONE;

    public void Active()
    {
        skeleton.Enabled = true;
        StartRoutine(PrepateTask());
    }

    public void Deactive() => skeleton.Enabled = false;

    public void ComeIn() => Active();

    public void GoOut()
    {
        isMove = false;
        // Without this, the pending decision would start a new state while the guest is away.
        CancelInvoke(MakeDesicion);
        Deactive();
        Invoke(Active, Rng.Range(3f, 8f));
    }

    public void MakeDesicion()
    {
        var isChef = character == CharacterType.Chef;
        // The first decision is fixed by character; later ones pick any allowed state but the
        // current one. A guest that returns is still in MOVE, so it idles or waves before it walks
        // again.
        var next = cState == State.NONE
            ? isChef ? State.COOK : State.MOVE
            : Rng.Pick(Array.FindAll(isChef ? ChefStates : GuestStates, state => state != cState));
        Action enter = next switch
        {
            State.IDLE => Idle,
            State.MOVE => Move,
            State.WAVE => Wave,
            State.COOK => Cook,
            _ => Jump,
        };
        enter();
    }

    public void Idle() => Enter(State.IDLE, idleName, Rng.Range(2f, 5f));

    public void Move()
    {
        Enter(State.MOVE, moveName, Rng.Range(5f, 15f));
        // Must follow Enter, which resets the clip speed to 1. A walking speed of 2.1 plays the
        // clip at 1.4, so the steps keep up with the ground covered.
        if (character != CharacterType.Chef)
            skeleton.Speed = speed / NaturalSpeed;
    }

    public void Wave()
    {
        skeleton.Stop();
        Enter(State.WAVE, waveName, Rng.Range(1f, 2f));
    }

    public void Cook() => Enter(State.COOK, cookName, Rng.Range(4f, 8f));

    public void Jump() => Enter(State.JUMP, jumpName, JumpSeconds);

    protected override void OnCreate()
    {
        var isChef = character == CharacterType.Chef;
        // Facing comes first because the next line reads toRight: a walker starts at the bound
        // behind it, the chef in the middle.
        Face(isChef || Rng.Range(0f, 10f) > 5);
        mPos = Node.LocalPosition with { X = isChef ? 0 : toRight ? rangeMove.X : rangeMove.Y };
        Node.LocalPosition = mPos;
    }

    protected override void OnStart() => Active();

    protected override void OnUpdate()
    {
        if (!isMove)
            return;
        // The distance left in the walking direction. With a right bound of 400, a guest at 392
        // has 8 units left and is drawn at half alpha.
        var toBound = toRight ? rangeMove.Y - mPos.X : mPos.X - rangeMove.X;
        if (toBound > 0)
        {
            Node.LocalPosition = mPos;
            mPos.X += (toRight ? 1 : -1) * Time.Delta * UnitsPerSecond * speed;
            if (character == CharacterType.Guest)
                Node.Alpha = Math.Min(1, toBound / FadeDistance);
            return;
        }

        // Turning here makes the distance positive again, so a cat that stays walks back, and a
        // guest already faces inwards when it returns.
        Face(!toRight);
        if (character == CharacterType.Guest)
            GoOut();
    }

    private IEnumerator<Wait> PrepateTask()
    {
        // The rig may not have its data yet, so this polls before anything is played on it.
        while (skeleton.Data is null)
            yield return Wait.Seconds(PollSeconds);

        if (character == CharacterType.Guest)
        {
            var data = Rng.Pick(skeletonDatas);
            // The integer range leaves out its upper bound: five skins give indexes 0 to 3, and a
            // rig needs at least two.
            skeleton.Load(data, data.Skins[Rng.Range(0, data.Skins.Count - 1)].Name);
            skeleton.Node.TweenValue(0, 1, FadeSeconds, alpha => skeleton.Node.Alpha = alpha);
            // Hides the rig at once, before the tween's first step. This is the rig's own alpha,
            // apart from the one that Enter and OnUpdate set on the guest's node.
            skeleton.Node.Alpha = 0;
        }

        // The chef keeps the initial speed of 1; the others draw a new one at each entrance.
        if (character != CharacterType.Chef)
            speed = Rng.Range(1.5f, 2.5f);
        MakeDesicion();
    }

    private void Enter(State state, string clip, float seconds)
    {
        (cState, isMove, skeleton.Speed, Node.Alpha) = (state, state == State.MOVE, 1, 1);
        skeleton.Play(clip, loop: true, MixSeconds);
        // Leaves one pending decision at most, even if a state is entered before the last one has
        // run out.
        CancelInvoke(MakeDesicion);
        Invoke(MakeDesicion, seconds);
    }

    /// <summary>
    /// Left is a mirrored x scale, so direction and picture change together.
    /// </summary>
    private void Face(bool right) => (toRight, Node.Scale) = (right, new Vector2(right ? 1 : -1, 1));
}
