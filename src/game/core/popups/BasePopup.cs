namespace Zemble.PopupSystem;

/// <summary>
/// A dialog on the shared popup stack. It is invisible until shown, takes no input once it has begun to hide, and is
/// destroyed when hidden. Its clips play on the animator of its own node, in real time.
/// </summary>
public abstract class BasePopup : Component
{
    public Clip? showAnimationClip;
    public Clip? hideAnimationClip;

    /// <summary>
    /// A tap on the dim overlay reaches <see cref="HandleCloseByOverlay"/>. It may change while the popup shows.
    /// </summary>
    public bool canCloseWithOverlay;

    private PopupManager manager = null!;
    private Animator? animator;
    private Action? showCompletedCallback;
    private Action? hideCompletedCallback;
    private Action? InitAction;
    private Routine? transition;
    private int mSortOrder;

    /// <summary>True from <see cref="Show"/> until the hide begins.</summary>
    public bool IsShowed { get; private set; }

    /// <summary>True from the start of the show animation to the end of the hide animation.</summary>
    internal bool IsOnScreen { get; private set; }

    private List<BasePopup> refStacks => manager.popupStacks;

    /// <summary>Opens the popup. One that is open already comes to the front, and keeps the callbacks it has.</summary>
    /// <param name="showCompletedCallback">Runs when the show animation has ended.</param>
    /// <param name="overlay">True to open above the other popups, false to close them first.</param>
    /// <param name="hideCompletedCallback">Runs when the popup is gone.</param>
    public void Show(Action? showCompletedCallback = null, bool overlay = true, Action? hideCompletedCallback = null)
    {
        if (!IsAlive)
            return;
        if (IsShowed)
        {
            MoveElementToTopStack();
            PlayShowClip();
            return;
        }

        // A popup caught while hiding stays, but whatever waited for that hide must not be left waiting.
        var interruptedHide = IsOnScreen ? this.hideCompletedCallback : null;
        transition?.Stop();
        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        IsShowed = Node.Active = Node.TakesInput = true;
        refStacks.Remove(this);
        var wait = overlay ? 0 : HideOthers();
        mSortOrder = refStacks.Count > 0 ? refStacks[^1].mSortOrder + 1 : mSortOrder;
        refStacks.Add(this);
        Node.BringToFront();
        manager.EvtTouchOverlay += HearOverlay;
        After(wait, AnimateShow);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenPopUp);
        interruptedHide.Raise();
    }

    /// <summary>Closes the popup with the closing sound.</summary>
    public virtual void Hide()
    {
        if (!IsShowed)
            return;
        BeginHide();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClosePopUp);
    }

    /// <summary>Closes the popup silently. During a hide it only replaces the callback that will run.</summary>
    public void Hide(Action? hideCompletedCallback)
    {
        this.hideCompletedCallback = hideCompletedCallback;
        if (IsShowed)
            BeginHide();
    }

    /// <summary>Runs <paramref name="init"/> and shows the popup as soon as no other is in the way.</summary>
    public void Queue(Action? init)
    {
        InitAction = init;
        manager.OderPopup(this);
    }

    public void ActivePopup()
    {
        InitAction.Raise();
        Show();
    }

    /// <summary>The overlay was tapped while <paramref name="pop"/> was the top popup.</summary>
    public virtual void HandleCloseByOverlay(BasePopup pop)
    {
        if (pop == this)
            Hide();
    }

    public int SortOrder() => mSortOrder;

    /// <summary>Sets the drawing order among the popups; -1 leaves it alone.</summary>
    public void ChangeSortOrder(int n)
    {
        if (n != -1)
            Node.SiblingIndex = mSortOrder = n;
    }

    /// <summary>The clip's length if this popup's animator has it, else 0.</summary>
    public float GetAnimationClipDuration(Clip? clip) =>
        clip is not null && animator?.Clips.Contains(clip) == true ? clip.Length : 0;

    protected override void OnCreate()
    {
        manager = PopupManager.Instance;
        animator = Node.Get<Animator>();
        animator?.UsesRealTime = true;
        mSortOrder = Node.SiblingIndex;
        SetOnScreen(false);
    }

    protected override void OnDisable() => StopHearingOverlay();

    protected override void OnDestroy()
    {
        StopHearingOverlay();
        refStacks.Remove(this);
    }

    /// <summary>Empties the stack, and tells how long its popups need to leave.</summary>
    private float HideOthers()
    {
        var wait = 0f;
        while (refStacks is [.., var top])
        {
            refStacks.Remove(top);
            wait += top.GetAnimationClipDuration(hideAnimationClip);
            top.Hide();
        }
        return wait;
    }

    private void MoveElementToTopStack()
    {
        if (refStacks is [.., var top] && top == this)
            return;
        refStacks.Remove(this);
        refStacks.Add(this);
        var order = refStacks[0].mSortOrder;
        foreach (var popup in refStacks)
        {
            popup.mSortOrder = order++;
            popup.Node.BringToFront();
        }
    }

    private void AnimateShow()
    {
        PlayShowClip();
        manager.OnPopupOpen(this);
    }

    private void PlayShowClip()
    {
        SetOnScreen(true);
        manager.ChangeTransparentOrder(Node, true);
        After(Play(showAnimationClip), () => showCompletedCallback.Raise());
    }

    private void BeginHide()
    {
        IsShowed = Node.TakesInput = false;
        StopHearingOverlay();
        After(Play(hideAnimationClip), FinishHide);
    }

    private void FinishHide()
    {
        refStacks.Remove(this);
        IsOnScreen = false;
        if (Node.Active)
            Node.DestroyNow();
        manager.OnPopupClose(this);
        hideCompletedCallback.Raise();
        manager.ChangeTransparentOrder(Node, false);
        manager.ResetOrder();
    }

    /// <summary>Starts a clip, and tells how long it will take.</summary>
    private float Play(Clip? clip)
    {
        if (animator is null || clip is null)
            return 0;
        if (animator.FindClip(clip.Name) is null)
            animator.With(clip);
        animator.Play(clip.Name);
        return clip.Length;
    }

    /// <summary>
    /// Replaces the pending step. It runs on the manager, so that a popup stopping its own routines still closes.
    /// </summary>
    private void After(float seconds, Action step)
    {
        transition?.Stop();
        if (seconds > 0)
            transition = manager.StartRoutine(Later());
        else
            step();

        IEnumerator<Wait> Later()
        {
            yield return Wait.RealSeconds(seconds);
            step();
        }
    }

    private void SetOnScreen(bool value)
    {
        IsOnScreen = Node.BlocksPointer = value;
        Node.Alpha = value ? 1 : 0;
    }

    private void HearOverlay(BasePopup top)
    {
        if (IsShowed && canCloseWithOverlay)
            HandleCloseByOverlay(top);
    }

    private void StopHearingOverlay() => manager.EvtTouchOverlay -= HearOverlay;
}
