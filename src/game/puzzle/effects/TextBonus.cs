/*
 * Show fills the label that BuildTemplate made, and times the return to the pool by the length of
 * the Rise clip, so the two stay in step.
 */
namespace Zemble.Puzzle;

/// <summary>A short text that floats up, fades and returns to its pool.</summary>
public sealed class TextBonus : Component
{
    /// <summary>
    /// Alpha is keyed from 0.6 on, so the fade takes the last 0.3 seconds.
    /// </summary>
    private static readonly Clip Rise = new Clip("rise", 0.9f)
        .Keys(Clip.Self, Channel.Y, (0, 0), (0.9f, 120, Ease.OutQuad))
        .Keys(Clip.Self, Channel.Alpha, (0.6f, 1), (0.9f, 0));

    private Label label = null!;

    public void Show(string text)
    {
        label.Text = text;
        Invoke(() => Pool.Despawn(Node), Rise.Length);
    }

    protected override void BuildTemplate()
    {
        label = Node.Heading("Text", 400, 90, 56).Colored(Tone.Gold.Face);
        label.Node.Add<Animator>().Playing(Rise);
    }
}
