namespace Zemble.Economy;

/// <summary>The shop's row that leads a non-member to the membership offer.</summary>
public sealed class ShopMembershipItem : Component
{
    public void OnClickButton() => PopupMembership.Instance.Show();

    protected override void BuildTemplate()
    {
        Node.Shelf(Tone.Plum, 240).RowArt("items/vip", 200);
        Node.RowTitle().Localised("member_title");
        Node.RowNote("member_row_note");
        Node.RowButton("Info", "member_info", Tone.Plum, OnClickButton);
    }

    protected override void OnStart() => Node.Active = !GlobalSetting.Instance.ISMEMBER;
}
