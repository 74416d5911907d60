/*
 * Checks how popups stack, queue and close, using three small popup types that differ only in
 * their type. The constructor registers them as templates with the shared manager, and the tests
 * then reach each one through its Instance. Popup work is spread over game time, so a test shows
 * or hides, steps the clock with Run and then looks at the manager or at the drawing order that
 * Drawn returns. Taps at (0, 0) land on a popup's button, and those at (0, 800) miss it.
 */
namespace Zemble.Tests.Core;

public sealed class PopupTests : IDisposable
{
    private const float ClipSeconds = 0.2f;

    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the manager's Instance is
    /// read.
    /// </summary>
    private readonly BareGame game = new();
    private readonly PopupManager manager = PopupManager.Instance;

    public PopupTests() => manager.popupTemplates = [.. new[] { typeof(A), typeof(B), typeof(C) }.Select(PopupTemplate.Of)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_overlay_follows_the_top_popup_and_closes_only_one_that_allows_it()
    {
        var (a, b) = (A.Instance, B.Instance);
        a.canCloseWithOverlay = true;
        a.Show();
        b.Show();
        Assert.Equal("A Overlay B", Drawn(a));
        // B is on top and was never allowed to close this way, so the tap must leave both open,
        // even though A below would permit it.
        game.Tap(0, 800);
        Assert.True(a.IsShowed && b.IsShowed);

        // Showing an open popup again lifts it over the others, and the overlay moves to just
        // beneath it.
        a.Show();
        Assert.Equal("B Overlay A", Drawn(b));
        Assert.Equal(b.SortOrder() + 1, a.SortOrder());
        game.Tap(0, 800);
        game.Run(ClipSeconds);
        Assert.Equal("Overlay B", Drawn(b));

        b.Hide();
        game.Run(1);
        Assert.False(manager.hasPopupShowing);
        Assert.Null(Input.Raycast(Screen.Size / 2));
    }

    [Fact]
    public void A_hiding_popup_takes_no_second_tap_and_calls_back_once_it_is_gone()
    {
        var (a, takes, closes) = (A.Instance, 0, 0);
        a.Button.Clicked += () =>
        {
            takes++;
            // Adds 1 only if A has already gone and 100 if it still exists, so a total of 1 proves
            // both a single call and its timing.
            a.Hide(() => closes += A.Exists ? 100 : 1);
        };
        a.Show();
        game.Tap(0, 0);
        game.Tap(0, 0);
        game.Run(1);

        Assert.Equal((1, 1), (takes, closes));
        Assert.NotSame(a, A.Instance);
    }

    [Fact]
    public void Showing_without_the_overlay_waits_for_the_others_to_leave()
    {
        var opened = new List<BasePopup>();
        var (a, b) = (A.Instance, B.Instance);
        a.Show();
        // Subscribed after A was shown, so the list holds later openings alone.
        manager.EvtPopupOpen += opened.Add;
        b.Show(null, false, null);
        // B counts as open at once, but the open event waits until A's hide clip has run.
        Assert.Equal([b], manager.OpenPopups);
        Assert.Empty(opened);

        game.Run(ClipSeconds);
        Assert.Equal([b], opened);
        Assert.Equal("Overlay B", Drawn(b));
    }

    [Fact]
    public void Each_close_lets_one_queued_popup_in()
    {
        var inits = "";
        A.Instance.Queue(() => inits += "a");
        // A is already showing, so this second request must be dropped: the text goes from "a" to
        // "ab" and never gains "again".
        A.Instance.Queue(() => inits += "again");
        B.Instance.Queue(() => inits += "b");
        C.Instance.Queue(() => inits += "c");
        Assert.Equal("a", inits);

        A.Instance.Hide();
        game.Run(1);
        Assert.Equal(("ab", false), (inits, C.Instance.Node.Active));
        B.Instance.Hide();
        game.Run(1);
        Assert.Equal([C.Instance], manager.OpenPopups);
    }

    [Fact]
    public void A_popup_queued_by_the_last_close_does_not_wait_for_another()
    {
        A.Instance.Show();
        // The callback queues B when no popup is left whose close could let it in, so B must open
        // by itself.
        A.Instance.Hide(() => B.Instance.Queue(null));
        game.Run(1);

        Assert.True(B.Instance.IsShowed);
    }

    [Fact]
    public void A_popup_shown_again_while_hiding_stays_and_works()
    {
        var (a, closes) = (A.Instance, 0);
        a.Show();
        a.Hide(() => closes++);
        // A is still hiding and so is the same object. Showing it cancels its removal, yet the
        // earlier callback still runs once.
        A.Instance.Show();
        game.Run(1);

        Assert.True(a.IsAlive && a.Button.CanAct);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void Closing_all_copes_with_popups_that_leave_the_stack_at_once()
    {
        foreach (var popup in new BasePopup[] { A.Instance, B.Instance, C.Instance })
        {
            // Without a hide clip a popup leaves during the call itself, so the manager's
            // collection shrinks while CloseAllPopup works through it. No Run follows, as nothing
            // may be left for later.
            popup.hideAnimationClip = null;
            popup.Show();
        }
        manager.CloseAllPopup();

        Assert.False(manager.hasPopupShowing || A.Exists || B.Exists || C.Exists);
    }

    /// <summary>
    /// Joins the sibling names in child order, overlay included, so the last name is the topmost.
    /// </summary>
    private static string Drawn(BasePopup any) => string.Join(' ', any.Node.Parent!.Children.Select(child => child.Name));

    /// <summary>
    /// Taking itself as type argument gives each subclass a singleton of its own.
    /// </summary>
    private abstract class Plain<T> : SingletonPopup<T>
        where T : Plain<T>
    {
        public Button Button { get; private set; } = null!;

        protected override void BuildTemplate()
        {
            (showAnimationClip, hideAnimationClip) = (new Clip("show", ClipSeconds), new Clip("hide", ClipSeconds));
            Node.Add<Animator>().With(showAnimationClip, hideAnimationClip);
            Button = Node.Child("Button").Sized(200, 200).Add<Button>();
        }
    }

    private sealed class A : Plain<A>;

    private sealed class B : Plain<B>;

    private sealed class C : Plain<C>;
}
