namespace Zemble.Puzzle;

/// <summary>The look of a combo: a ribbon that springs up under a row of stars, and is soon out of the grid's way.</summary>
public sealed class ComboBanner : Component
{
    public const float Seconds = 1.35f;

    private const float LeavesAt = 1.1f;
    private const float Width = 560;
    private const int StarsForConfetti = 3;

    private readonly Dictionary<Combo, Node> looks = [];

    public void Play(Combo combo)
    {
        foreach (var look in looks.Values)
            look.Active = false;
        if (!looks.ContainsKey(combo))
            looks[combo] = Build(combo);
        looks[combo].Active = true;
    }

    private Node Build(Combo combo)
    {
        var look = Node.Child(combo.Animation).At(0, 30).Hidden();
        if (combo.Stars >= StarsForConfetti)
            look.Confetti();
        var ribbon = look.Ribbon(Width, combo.Tone);
        ribbon.Title.Localised(combo.TextKey).Node.Sized(Width - 70, 96);
        var clip = new Clip(combo.Animation, Seconds)
            .Keys(ribbon.Root.Name, Channel.Scale, (0, 0.2f), (0.3f, 1, Ease.OutBack))
            .Keys(ribbon.Root.Name, Channel.Rotation, (0, -12), (0.3f, 0, Ease.OutBack))
            .Keys(Clip.Self, Channel.Y, (LeavesAt, 0), (Seconds, 70, Ease.InQuad))
            .Keys(Clip.Self, Channel.Alpha, (LeavesAt, 1), (Seconds, 0));
        for (var i = 0; i < combo.Stars; i++)
        {
            var offset = i - (combo.Stars - 1) / 2f;
            var star = look.Picture("icons/star", 92).At(offset * 88, 104 - offset * offset * 5).Named($"Star {i}").Node.Turned(-offset * 10);
            var due = 0.15f + i * 0.07f;
            clip = clip.Keys(star.Name, Channel.Scale, (due, 0), (due + 0.25f, 1, Ease.OutBack));
        }

        look.Add<Animator>().Playing(clip);
        return look;
    }
}
