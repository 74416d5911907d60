/*
 * Builds the fixed parts of the popup and keeps the labels, bar and list that Show fills. Rows are
 * made on demand: Show calls AddRow until there are enough for the words, and hides the spare
 * ones. The hint shares the well with the list, so PlaceHintBelow has to run again when the number
 * of words changes.
 */
namespace Zemble.Screens;

public sealed partial class PopupBonusWord
{
    private const int Columns = 2;
    /// <summary>
    /// Eight words take 4 x 104 + 3 x 18 = 470 of the list's 560, and a ninth brings that to 592,
    /// so WordsToScroll depends on these sizes.
    /// </summary>
    private const float RowHeight = 104;
    private const float RowGap = 18;
    private const float WellHeight = 570;
    private const float HintHeight = 280;

    private Label tvNumber = null!;
    private Label tvGem = null!;
    private ProgressBar progressBar = null!;
    private ScrollView scroll = null!;
    private Node hint = null!;

    protected override void BuildTemplate()
    {
        var panel = this.Frame("bonus_words_title", 1030, Close, Tone.Gold).Panel;

        var jar = panel.Child("Jar").At(-280, 275);
        jar.Rays(310);
        jar.Picture("icons/bonus-jar", 220).Node.Bob(8);
        jar.Sparkles(220, 220);

        progressBar = panel.Bar("Progress", 500, 76).At(130, 335);
        tvNumber = panel.Heading("Found", 300, 64, 46).At(130, 337);
        panel.Paragraph("Worth", 310, 100, 34).Aligned(TextAlign.Left).At(40, 222).Localised("bonus_words_worth");
        var purse = panel.Card("Purse", 170, 88).At(295, 222).Node;
        purse.Picture(RewardArt.Gem, 66).At(-40, -2);
        tvGem = purse.Text("Gems", 76, 64, 46).At(36, 0);

        var well = panel.Card("Well", 790, WellHeight).At(0, -170).Node;
        scroll = well.List("Words", 780, WellHeight - 10, RowGap, Columns);
        hint = well.Child("Hint");
        hint.Cat(CatLooks.Host, 0.72f, CatClips.Wave).At(-250, -125);
        hint.Paragraph("Text", 480, 260, 38).Aligned(TextAlign.Left).At(120, 0).Localised("bonus_words_hint");
    }

    private BonusWordItem AddRow()
    {
        var button = scroll.Content!.Button("BonusWord", Tone.Cream, 360, RowHeight, null);
        var item = button.Node.Add<BonusWordItem>();
        // Reads the word at the tap, because Show may since have given this row another one.
        button.Clicked += () => LookUp(item.Word);
        return item;
    }

    /// <summary>The host fills whatever room the words leave, as long as there is enough of it.</summary>
    private void PlaceHintBelow(int words)
    {
        // Rounds up to whole rows: 4 words take 244, leave 326 and put the hint at -122; 5 words
        // take 366, leave 204 and hide it.
        var taken = (words + Columns - 1) / Columns * (RowHeight + RowGap);
        hint.At(0, -taken / 2).Active = WellHeight - taken >= HintHeight;
    }
}
