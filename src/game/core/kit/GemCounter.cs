namespace Zemble.Core;

/// <summary>The wallet's capsule, which its owner keeps up to date.</summary>
public sealed record GemCounter(Node Root, Image Icon, Label Count)
{
    private const float RollSeconds = 0.3f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.15f;

    /// <summary>The number on show, which lags behind the wallet during a roll.</summary>
    private int tempGem;

    private Tween? tween1;

    /// <summary>Shows a number at once, and drops any roll that is under way.</summary>
    public void Show(int gems)
    {
        tween1?.Kill();
        Write(gems);
    }

    public void RollTo(int gems)
    {
        tween1?.Kill(complete: true);
        tween1 = Root.TweenCount(tempGem, gems, RollSeconds, Write);
    }

    /// <summary>The jolt of a gem landing.</summary>
    public void Pop()
    {
        Icon.Node.Scaled(PopScale).TweenScale(1, PopSeconds);
        Count.Node.Scaled(PopScale).TweenScale(1, PopSeconds);
    }

    private void Write(int gems) => Count.Text = $"{tempGem = gems}";
}
