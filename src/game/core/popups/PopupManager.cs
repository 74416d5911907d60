namespace Zemble.PopupSystem;

/// <summary>The popup canvas with its stack, its queue and the dim overlay. Open popups outlive a scene with it.</summary>
public sealed partial class PopupManager : PersistentService<PopupManager>
{
    public PopupEvent? EvtPopupOpen;
    public PopupEvent? EvtPopupClose;

    /// <summary>Carries the top popup.</summary>
    public PopupEvent? EvtTouchOverlay;

    /// <summary>When false, popups open over an undimmed screen.</summary>
    public bool usingDefaultTransparent = true;

    /// <summary>The templates, searched in order.</summary>
    public List<PopupTemplate> popupTemplates = [];

    /// <summary>The open popups; the last is in front.</summary>
    internal readonly List<BasePopup> popupStacks = [];

    private readonly Queue<BasePopup> popupQueue = new();
    private Node canvas = null!;
    private Node parent = null!;
    private Graphic transparent = null!;
    private Ease fadeInTweenType;
    private Ease fadeOutTweenType;
    private float fadeTweenTime;
    private float transparentAmount;
    private int? defaultSortingOrder;
    private Tween? fade;

    public delegate void PopupEvent(BasePopup popup);

    /// <summary>A popup is on screen; input and several timed steps hold back meanwhile.</summary>
    public bool hasPopupShowing { get; private set; }

    /// <summary>The open popups, from back to front.</summary>
    public IReadOnlyList<BasePopup> OpenPopups => popupStacks;

    public static T? CreateNewInstance<T>()
        where T : BasePopup => Instance.CheckInstancePopupPrebab<T>();

    public static PopupManager Preload() => Instance;

    /// <summary>A new copy of the first template that is a <typeparamref name="T"/>, or null if there is none.</summary>
    public T? CheckInstancePopupPrebab<T>()
        where T : BasePopup =>
        popupTemplates.Find(candidate => candidate.Type.IsAssignableTo(typeof(T)))?.Template.Instantiate<T>(parent);

    public bool GetHasPopUp() => hasPopupShowing;

    /// <summary>Shows a popup now if the screen is free, and otherwise when its turn comes.</summary>
    public void OderPopup(BasePopup popup)
    {
        // Putting an open popup to sleep would leave it waiting for its own close.
        if (popup.IsShowed || popupQueue.Contains(popup))
            return;
        if (!hasPopupShowing || popup.IsOnScreen)
        {
            popup.ActivePopup();
            return;
        }
        popup.Node.Active = false;
        popupQueue.Enqueue(popup);
    }

    /// <summary>Lets every waiting popup in at once.</summary>
    public void EmptyQueue()
    {
        while (popupQueue.Count > 0)
            ReleaseNext();
    }

    /// <summary>Each popup that closes lets one waiting popup in.</summary>
    public void HandlePopupClose(BasePopup popup) => ReleaseNext();

    /// <summary>Puts the overlay under a popup that opens, or, when one has closed, under the frontmost that is left.</summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        var top = active ? topPopupTransform : parent.Children.LastOrDefault(child => child.Get<BasePopup>()?.IsOnScreen == true);
        hasPopupShowing = top is not null || popupStacks.Count > 0;
        if (top is not null)
            PutOverlayUnder(top);

        if (active && usingDefaultTransparent)
        {
            ShowFade();
        }
        else if (active)
        {
            Log.Info("Clear all");
            HideFade();
        }
        else if (!hasPopupShowing)
        {
            HideFade();
            // A popup queued by the last one's closing callback has no further close to wait for.
            ReleaseNext();
        }
    }

    public void ShowFade()
    {
        EnableFadeBackground();
        FadeTo(transparentAmount, fadeInTweenType);
    }

    public void HideFade() => FadeTo(0, fadeOutTweenType).Then(DisableFadeBackground);

    public void DisableFadeBackground() => transparent.Node.Active = false;

    public void EnableFadeBackground() => transparent.Node.Active = true;

    public void OnClickOverlay()
    {
        if (popupStacks is [.., var top])
            Raise(EvtTouchOverlay, top);
    }

    public void OnPopupOpen(BasePopup popup) => Raise(EvtPopupOpen, popup);

    public void OnPopupClose(BasePopup popup) => Raise(EvtPopupClose, popup);

    /// <summary>Hides the top popup, and tells whether any is still stacked.</summary>
    public bool SequenceHidePopup()
    {
        if (popupStacks is [.., var top])
        {
            top.Hide();
        }
        else
        {
            HideFade();
            hasPopupShowing = false;
        }
        return popupStacks.Count > 0;
    }

    public void CloseAllPopup()
    {
        foreach (var popup in Enumerable.Reverse(popupStacks).ToList())
            popup.Hide();
        HideFade();
    }

    public void SetSortingOrder(int order) => canvas.SortingOrder = order;

    public void ResetOrder() => canvas.SortingOrder = defaultSortingOrder;

    protected override void OnServiceCreate()
    {
        Node.Name = $"[{nameof(PopupManager)}]";
        defaultSortingOrder = canvas.SortingOrder;
        EvtPopupClose += HandlePopupClose;
    }

    protected override void OnServiceDestroy() => EvtPopupClose -= HandlePopupClose;

    private static void Raise(PopupEvent? listeners, BasePopup popup) =>
        Callbacks.Each(listeners, popup, static (listener, value) => listener(value));

    private void ReleaseNext()
    {
        while (popupQueue.TryDequeue(out var next))
        {
            // It may have been opened directly while it waited.
            if (!next.IsAlive || next.IsOnScreen)
                continue;
            next.Node.Active = true;
            next.ActivePopup();
            return;
        }
    }

    private void PutOverlayUnder(Node popup)
    {
        transparent.Node.BringToFront();
        transparent.Node.SiblingIndex = popup.SiblingIndex;
    }

    private Tween FadeTo(float alpha, Ease ease)
    {
        fade?.Kill();
        return fade = transparent.TweenFade(alpha, fadeTweenTime).With(ease).InRealTime();
    }
}
