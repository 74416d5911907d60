namespace Zemble.Core;

/// <summary>The parts of a popup's frame. The popup's own contents go under <see cref="Panel"/>.</summary>
public sealed record PopupFrame(Node Panel, Label Title, Button? Close);

public static partial class Kit
{
    /// <summary>How far down from a frame's top edge its ribbon reaches; contents begin below this.</summary>
    public const float RibbonDepth = 90;

    private static readonly Clip PopIn = new Clip("show", 0.28f)
        .Keys(Clip.Self, Channel.Scale, (0, 0.7f), (0.28f, 1, Ease.OutBack))
        .Keys(Clip.Self, Channel.Alpha, (0, 0), (0.1f, 1));

    private static readonly Clip PopOut = new Clip("hide", 0.16f)
        .Keys(Clip.Self, Channel.Scale, (0, 1), (0.16f, 0.75f, Ease.InBack))
        .Keys(Clip.Self, Channel.Alpha, (0.06f, 1), (0.16f, 0));

    /// <summary>Makes the popup fill the screen and pop in and out, for one that has no frame.</summary>
    public static Node Popping(this BasePopup popup)
    {
        (popup.showAnimationClip, popup.hideAnimationClip) = (PopIn, PopOut);
        popup.Node.Stretch().Add<Animator>().With(PopIn, PopOut);
        return popup.Node;
    }

    /// <summary>
    /// The usual popup: a panel under a ribbon, with a button named "Close" when <paramref name="close"/> is given.
    /// With no <paramref name="titleKey"/> the code writes the title.
    /// </summary>
    public static PopupFrame Frame(
        this BasePopup popup, string? titleKey, float height, Action? close, Tone? tone = null, float width = 880)
    {
        var frame = popup.Popping().Child("Frame").Sized(width, height);
        var panel = frame.Panel(width, height).Node;
        var ribbon = frame.Ribbon(width + 30, tone);
        ribbon.Root.At(Anchor.Top, 0, 0);
        if (titleKey != null) ribbon.Title.Localised(titleKey);
        var closeTone = (tone ?? Tone.Coral) == Tone.Coral ? Tone.Gold : Tone.Coral;
        var button = close == null
            ? null
            : frame.IconButton("Close", "icons/close", closeTone, close, 100).At(Anchor.TopRight, -14, 52);
        return new PopupFrame(panel, ribbon.Title, button);
    }
}
