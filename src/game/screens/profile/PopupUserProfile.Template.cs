/*
 * Builds the profile popup: a portrait card on top, three figure cards below it and the button to
 * the achievements. The portrait is fixed, while the value labels of the figures are kept in
 * fields for Init to fill. Show calls Init before it opens the popup, so the figures are read
 * afresh at each opening.
 */
namespace Zemble.Screens;

public sealed partial class PopupUserProfile
{
    protected override void BuildTemplate()
    {
        var panel = this.Frame("profile_title", 1120, Close, Tone.Plum).Panel;
        BuildPortrait(panel.Card("Player", 780, 400).At(0, 256).Node);
        tvRestaurantUnlocked = Figure(panel, -266, "icons/home", "profile_floors");
        tvWords = Figure(panel, 0, "icons/book", "profile_words");
        // Cards 248 wide and 266 apart leave gaps of 18.
        tvPoint = Figure(panel, 266, "icons/medal", "profile_points");

        var achievements = panel.TextButton(
            "Achievements", "achievement_title", Tone.Green, ShowAchievement, 680, 150, "icons/trophy");
        // The badge is handed the button's dot here, so the two must be built together.
        achievements.At(0, -420).Node.Add<ProfileAchievementBadge>(badge => badge.imgNoti = achievements.Dot());
    }

    private static void BuildPortrait(Node card)
    {
        card.Add<UIUserInfor>();
        var avatar = card.Box("Avatar", 330, 330, Tone.Gold.Face, Kit.Outlined(ShapeStyle.Round)).At(-195, 0).Node;
        avatar.Rays(320, Color.White);
        avatar.Cat(CatLooks.Host, 0.92f, CatClips.Wave).At(0, -160);
        card.Picture("icons/chef-hat", 96).At(180, 118);
        card.Heading("Name", 370, 90, 60, Tone.Plum.Lip).At(180, 22).Localised("profile_name");
        card.Paragraph("Motto", 360, 140, 34).Colored(Palette.SoftInk).At(180, -98).Localised("profile_motto");
    }

    /// <summary>
    /// Returns only the value label, still without text; the icon and title need no later change,
    /// so they are not kept.
    /// </summary>
    private static Label Figure(Node panel, float x, Sprite icon, string key)
    {
        var card = panel.Card("Figure", 248, 340).At(x, -138).Node;
        card.Picture(icon, 120).At(0, 88);
        card.Paragraph("Title", 224, 84, 32).Colored(Palette.SoftInk).At(0, -106).Localised(key);
        return card.Text("Value", 220, 80, 62).At(0, -20);
    }
}
