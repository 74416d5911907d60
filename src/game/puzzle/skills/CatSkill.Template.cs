namespace Zemble.Puzzle;

public sealed partial class CatSkill
{
    private const float BannerSeconds = 2;

    private static readonly Clip Sweep = new Clip("sweep", BannerSeconds)
        .Keys(Clip.Self, Channel.X, (0, -1000), (0.35f, 0, Ease.OutBack), (BannerSeconds - 0.3f, 0), (BannerSeconds, 1000, Ease.InBack));

    private Node banner = null!;
    private Rig portrait = null!;
    private Label txtSkill = null!;

    protected override void BuildTemplate()
    {
        banner = Node.Child("SkillBanner").At(Anchor.Top, 0, -130).Hidden();
        (banner.SortingOrder, banner.BlocksPointer) = (BoosterManager.StageOrder + 1, false);
        banner.Add<Animator>().Playing(Sweep).Completed += _ => HideBanner();
        banner.Sparkles(900, 220);
        banner.Box("Band", 820, 124, Tone.Plum.Face, Kit.Raised(Tone.Plum, 56));
        txtSkill = banner.Heading("Skill", 590, 90, 58, Tone.Plum.Lip).At(80, 5);
        portrait = banner.Cat(CatLooks.Skilled[Veroz], 0.54f, CatClips.Cheer).At(-305, -76);
    }

    private void ShowBanner(Skin cat)
    {
        portrait.Load(Cats.Wearing(cat));
        banner.Active = true;
    }

    private void HideBanner() => banner.Active = false;
}
