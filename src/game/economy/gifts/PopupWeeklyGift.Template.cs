/*
 * Lays out the weekly popup: a card for each day of the gift table, the countdown and the prompt.
 * The cards are kept in day order, since Show pairs items[day] with gift[day].
 */
namespace Zemble.Economy;

public sealed partial class PopupWeeklyGift
{
    private const int Columns = 3;
    private const float RowPitch = 330;
    private const float FirstRowY = -256;

    protected override void BuildTemplate()
    {
        var frame = this.Frame("gifts_week_title", 1220, Close, width: 900);
        var (panel, holder) = (frame.Panel, frame.Panel.Parent!.At(0, -40));
        btnClose = frame.Close!;
        holder.Cat(CatLooks.Host, 0.8f, CatClips.Wave).At(Anchor.Top, -290, 14).Node.SiblingIndex = 0;

        items = [.. Enumerable.Range(0, gift.Count).Select(day => DayCard(panel, day))];
        textTime = DailyGifts.Countdown(panel);

        // Outside the panel, so that a tap on the words lands on the overlay and does what they say.
        textClaim = holder.Heading("Prompt", 900, 90, 60).At(Anchor.Bottom, 0, -90);
        textClaim.Node.Pulse();
    }

    private static DayGiftItem DayCard(Node panel, int day)
    {
        // Day 4 falls in row 1, column 1, at x 0 and y -586. The last day fills its row alone, as
        // wide as three cards: 2 * 282 + 260 = 824.
        var (row, column) = Math.DivRem(day, Columns);
        var isLast = day == gift.Count - 1;
        // The size is set before the component is added, because DayGiftItem's template shapes its
        // cards from Node.Size.
        return panel.Child($"Day {day + 1}")
            .At(Anchor.Top, isLast ? 0 : (column - 1) * 282, FirstRowY - row * RowPitch)
            .Sized(isLast ? 824 : 260, 304)
            .Add<DayGiftItem>();
    }
}
