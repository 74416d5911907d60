/*
 * Shows one combo's ribbon and stars over a 1.9 second clip. Play builds each combo's look once,
 * keeps it in looks and makes just that one active. The clips animate the look and its children,
 * while OnUpdate fades the parent node, so the two do not write the same alpha.
 */
namespace Zemble.Puzzle;

/// <summary>A combo's ribbon and stars. It takes the word preview's place, so the grid stays in view.</summary>
public sealed class ComboBanner : Component
{
    public const float Seconds = 1.9f;

    private const float ComesAt = 0.25f;
    private const float LeavesAt = 1.65f;
    private const float GiveWaySeconds = 0.12f;
    private const float Width = 500;
    private const int StarsForConfetti = 3;

    private readonly Dictionary<Combo, Node> looks = [];

    public void Play(Combo combo)
    {
        foreach (var look in looks.Values)
            look.Active = false;
        if (!looks.ContainsKey(combo))
            looks[combo] = Build(combo);
        looks[combo].Active = true;
        Node.CanvasPosition = new Vector2(0, GameLayout.PreviewY - Screen.Height / 2);
        Node.Alpha = 1;
    }

    /// <summary>
    /// Once alpha is below 1 the fade runs on to 0 even if the new word is dropped; Play sets it
    /// back to 1.
    /// </summary>
    protected override void OnUpdate()
    {
        // It gives way to the next word as soon as that begins.
        if (Node.Alpha < 1 || TempWord.Existing is { TempLenght: > 0 })
            Node.Alpha = Math.Max(0, Node.Alpha - Time.Delta / GiveWaySeconds);
    }

    private Node Build(Combo combo)
    {
        var look = Node.Child(combo.Animation).Hidden();
        if (combo.Stars >= StarsForConfetti)
            look.Confetti();
        var ribbon = look.Ribbon(Width, combo.Tone);
        ribbon.Title.Localised(combo.TextKey).Node.Sized(Width - 70, 96);
        var clip = new Clip(combo.Animation, Seconds)
            .Keys(ribbon.Root.Name, Channel.Scale, (ComesAt, 0), (ComesAt + 0.3f, 1, Ease.OutBack))
            .Keys(ribbon.Root.Name, Channel.Rotation, (ComesAt, -12), (ComesAt + 0.3f, 0, Ease.OutBack))
            .Keys(Clip.Self, Channel.Y, (LeavesAt, 0), (Seconds, 40, Ease.InQuad))
            .Keys(Clip.Self, Channel.Alpha, (LeavesAt, 1), (Seconds, 0));
        for (var i = 0; i < combo.Stars; i++)
        {
            // Five stars get offsets from -2 to 2: the outer ones sit 160 to the side, 12 lower
            // and turned by 20 degrees.
            var offset = i - (combo.Stars - 1) / 2f;
            var star = look.Picture("icons/star", 80).At(offset * 80, 84 - offset * offset * 3).Named($"Star {i}").Node;
            star.Rotation = -offset * 10;
            // A fifth star starts at 0.63 and is full size at 0.88, well before LeavesAt.
            var due = ComesAt + 0.1f + i * 0.07f;
            clip = clip.Keys(star.Name, Channel.Scale, (due, 0), (due + 0.25f, 1, Ease.OutBack));
        }

        look.Add<Animator>().Playing(clip);
        return look;
    }
}
