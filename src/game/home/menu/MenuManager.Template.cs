/*
 * Builds the bar at the bottom of the home screen from the Entries table, one button for each row.
 * Each button gets its tap action from the table and a MenuButton that holds its icon and name. At
 * the end the achievements button is looked up by name to carry a notification dot.
 */
namespace Zemble.Home;

public sealed partial class MenuManager
{
    public const float Height = 164;

    private const float Margin = 20;
    private const float ButtonHeight = 122;

    /// <summary>
    /// The order here is the order from left to right. Shop has no action of its own because
    /// MenuButton opens the shop for that type.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new("Shop", "shop_title", TypeButtonMenu.Shop, "icons/bag", Tone.Coral, null),
        new("Restaurant", "home_restaurant", TypeButtonMenu.Restaurant, "icons/chef-hat", Tone.Gold,
            () => Restaurant.Instance.View.GlideToTop()),
        new("SuperMeow", "supermeow_title", TypeButtonMenu.Cats, "icons/super-cat", Tone.Plum,
            () => HomeUIManager.Instance.ShowPopUpSuperMeow()),
        new("Achievements", "home_awards", TypeButtonMenu.Restaurant, "icons/trophy", Tone.Sky,
            () => HomeUIManager.Instance.ShowPopupAchievement()),
    ];

    protected override void BuildTemplate()
    {
        pnlRect = Node.Child("Bar").At(Anchor.Bottom, 0, Height / 2).Sized(width, Height).SlidingIn(-Height * 3);
        pnlRect.Paint(Palette.Wood).RaycastTarget = true;
        pnlRect.Box("Edge", width, Kit.OutlineWidth, Palette.Ink).At(Anchor.Top, 0, 0).Node.Add<FitUI>();

        // Each pitch holds a button and one margin. At a width of 1080 the pitch is 265 and a
        // button is 245 wide, so the last one starts at 815 and ends 20 short of the edge.
        var pitch = (width - Margin) / Entries.Length;
        var size = new Vector2(pitch - Margin, ButtonHeight);
        foreach (var (id, entry) in Entries.Index())
        {
            var button = pnlRect.Button(entry.Name, entry.Tone, size.X, size.Y, entry.Open);
            var face = button.Face!;
            button.Node.Add<MenuButton>(item =>
            {
                (item.mButton, item.typeButton) = (button, entry.Type);
                item.mIcon = face.Picture(entry.Icon, 92).At(0, 40);
                item.mName = face.Heading("Name", size.X - 16, 42, 30, entry.Tone.Lip).At(0, -24).Localised(entry.TextKey);
                button.Clicked += item.OnButtonClicked;
            }).Init(id, size, new Vector2(Margin + id * pitch, -4));
        }

        // Depends on the entry's name in the table, so the two must be changed together.
        var achievements = pnlRect.Find("Achievements")!.Get<Button>()!;
        Node.Add<AchivementNotification>(notice => notice.imgNoti = achievements.Dot());
    }

    private sealed record Entry(string Name, string TextKey, TypeButtonMenu Type, Sprite Icon, Tone Tone, Action? Open);
}
