/*
 * Lays out the kitty bank popup and fills the label, bar and node fields, which are null until
 * this has run; Show and its event handlers then write to them. The frame's close action is Close,
 * and the button's is Take.
 */
namespace Zemble.Economy;

public sealed partial class PopupKittyBank
{
    protected override void BuildTemplate()
    {
        var panel = this.Frame("bank_title", 1240, Close, Tone.Pink).Panel;
        panel.Rays(540).At(0, 270);
        panel.Picture("items/gems-2", 230).At(-270, 170);
        panel.Picture("items/gems-1", 220).At(280, 150);
        bankArt = panel.Bank(460).At(0, 300).Node;
        panel.Sparkles(660, 380).At(0, 290);
        tvSaveSale = panel.Sticker(210, 90, 50);
        tvSaveSale.Node.Parent!.At(280, 420).Turned(-10).Pulse();

        (prg, value) = panel.BankBar(700, 76);
        prg.At(10, 10);
        tvSave = panel.Text("Saving", 760, 64, 48).At(0, -90).Colored(Tone.Pink.Lip);
        panel.Paragraph("Note", 760, 110, 36).At(0, -190).Localised("bank_note");
        tvTimeRemain = panel.Timer(340, 80, 44);
        // The label's parent is kept, so that Show can switch off the whole timer and not just its
        // text.
        timer = tvTimeRemain.Node.Parent!.At(0, -316);
        panel.TextButton("Take", "shop_take", Tone.Green, Take).At(0, -480);
    }
}
