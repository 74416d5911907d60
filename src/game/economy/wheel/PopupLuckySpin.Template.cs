/*
 * Builds the lucky wheel's picture and moves its parts. Pieces are added from back to front, and
 * only the face and its child segments turn, while the rim, hub and pointer stay still on the
 * panel. The spin routine calls TurnTo for each frame and Celebrate once the wheel has stopped.
 */
namespace Zemble.Economy;

public sealed partial class PopupLuckySpin
{
    private const float WheelY = 130;

    private readonly List<Rig> onlookers = [];
    private Node rectSpin = null!;
    private Node pointer = null!;
    private Button btnClose = null!;
    private Button btnSpin = null!;
    private Label tvLabel = null!;
    private Particles confetti = null!;

    protected override void BuildTemplate()
    {
        var frame = this.Frame("wheel_title", 1340, Close, width: 900);
        var panel = frame.Panel;
        btnClose = frame.Close!;

        panel.Picture("wheel/stand", 380, 200).At(0, WheelY - 400);
        rectSpin = panel.Picture("wheel/face", 680).At(0, WheelY).Named("Wheel").Node;
        foreach (var (item, (_, reward)) in WheelPrizes.All.Index())
            AddSegment(item, reward);
        panel.Picture("wheel/rim", 780).At(0, WheelY);
        panel.Picture("wheel/hub", 150).At(0, WheelY).Node.Picture("icons/paw", 84);
        pointer = panel.Child("Pointer").At(0, WheelY + 385);
        pointer.Picture("wheel/pointer", 96, 130).At(0, -20);
        panel.Sparkles(800, 760).At(0, WheelY);

        onlookers.Add(panel.Cat(CatLooks.Host, 0.72f, CatClips.Wave).At(-330, -415));
        onlookers.Add(panel.Cat(CatLooks.Guests[1], 0.72f).At(330, -415));
        panel.Paragraph("Hint", 800, 56, 36).At(0, -448).Localised("wheel_hint");
        btnSpin = panel.Button("Spin", Tone.Green, 460, 140, AdsSpin).At(0, -556);
        tvLabel = btnSpin.Caption("icons/video");
        confetti = panel.Confetti().At(0, WheelY + 200).Hidden();
    }

    /// <summary>The wheel turns counter-clockwise, so its segments follow each other clockwise from the pointer.</summary>
    private void AddSegment(int item, GameReward reward)
    {
        // Six prizes give 60 degrees each, so item 2 is turned to -120 and stands upright under
        // the pointer when the wheel's rotation is 120.
        var segment = rectSpin.Child($"Segment{item}").Turned(-anglePerItem * item);
        var isGems = reward.type == RewardType.Gem;
        segment.Picture(RewardArt.Of(reward), isGems ? 110 : 150).At(0, isGems ? 245 : 220).Named("Prize");
        if (isGems)
            segment.Heading("Amount", 130, 80, 64).At(0, 155).Saying($"{reward.value}");
    }

    private void TurnTo(float angle)
    {
        // Degrees on either side of a peg in which it touches the pointer. Keep it below half a
        // segment, or the pointer would rest tilted on a prize.
        const float Reach = 14;
        const float Flick = 26;
        rectSpin.Rotation = angle;

        // The peg between two segments pushes the pointer aside as it passes.
        var fromPeg = Math.Abs(angle % anglePerItem - anglePerItem / 2f);
        // With 60-degree segments a peg passes at 30: the pointer then leans by the full 26
        // degrees, at 37 by 13, and from 44 on it hangs straight.
        pointer.Rotation = -Flick * Math.Max(0, 1 - fromPeg / Reach);
    }

    private void Celebrate()
    {
        confetti.Node.Active = true;
        foreach (var cat in onlookers)
            cat.Play(CatClips.Cheer);
    }
}
