/*
 * OrderMess shows a message at once, or queues it while another is showing or waiting or the word
 * preview is up. Show opens the strip, writes the text and schedules HideMess, which closes it and
 * asks CheckOrder for the next. CheckOrder also runs when TempWord reports an empty preview, which
 * releases messages held back by it.
 */
namespace Zemble.Puzzle;

/// <summary>A strip that shows short messages one at a time, in the place of the word preview once that is free.</summary>
public sealed class NotifyBoard : SingletonComponent<NotifyBoard>
{
    private const float GrowSeconds = 0.2f;
    private const float ShowSeconds = 0.3f;

    private readonly Vector2 minSize = new(0, 100);
    private readonly Vector2 maxSize = new(720, 100);
    private readonly Queue<string> messQueue = [];
    private Shape imgBoard = null!;
    private Label txNotify = null!;
    private Tween? tween;
    private bool isShowing;

    public void OrderMess(string mess)
    {
        if (messQueue.Count > 0 || isShowing || TempWord.Instance.isShowing)
            messQueue.Enqueue(mess);
        else
            Show(mess);
    }

    public void HideMess()
    {
        tween?.Kill(complete: true);
        txNotify.Text = "";
        Node.Size = minSize;
        // The flag must drop before CheckOrder runs, or the next message would stay in the queue.
        isShowing = imgBoard.Enabled = false;
        CheckOrder();
    }

    public void CheckOrder()
    {
        // The preview reports itself empty at every redraw, which must not cut a message short.
        if (!isShowing && messQueue.TryDequeue(out var next))
            Show(next);
    }

    protected override void BuildTemplate()
    {
        imgBoard = Node.Paint(Palette.Ink, Kit.Outlined(ShapeStyle.Round) with { Outline = Palette.Cream });
        imgBoard.Enabled = false;
        txNotify = Node.Text("Message", maxSize.X - 60, 84, 46).Colored(Palette.Cream);
    }

    protected override void OnStart() => TempWord.Instance.EvtHideTemp += CheckOrder;

    /// <summary>
    /// TempWord may be gone before this component when the scene is torn down, hence the lookup
    /// that allows for null.
    /// </summary>
    protected override void OnDestroy() => TempWord.Existing?.EvtHideTemp -= CheckOrder;

    private void Show(string mess)
    {
        // Raised before the strip starts to grow, so a message ordered during the growth is queued
        // and does not start a second tween.
        isShowing = imgBoard.Enabled = true;
        txNotify.Text = "";
        Node.Size = maxSize with { X = 0 };
        tween = Node.TweenSize(maxSize, GrowSeconds).With(Ease.Linear).Then(() =>
        {
            txNotify.Text = mess;
            Invoke(HideMess, ShowSeconds);
        });
    }
}
