namespace Zemble.Puzzle;

/// <summary>A bonus word on its way into the jar.</summary>
public sealed class BonusWordEffect : Component
{
    private const float FlightSeconds = 0.3f;

    /// <summary>How far before the button the word stops, in world units.</summary>
    private const float StopShort = 0.5f;

    private Label mText = null!;

    public void ShowEffect(string word)
    {
        mText.Text = word;
        var button = GameUIManager.Instance.btnBonusWord.Node.Position;
        var target = button - Vector2.Normalize(button - Node.Position) * StopShort;
        Node.TweenMove(target, FlightSeconds).With(Ease.OutExpo).Then(() =>
        {
            Pool.Despawn(Node);
            EffectManager.Instance.SpawnUIStarEffect(target);
        });
    }

    protected override void BuildTemplate() => mText = Node.Heading("Word", 360, 100, 66).Colored(Tone.Gold.Face);
}
