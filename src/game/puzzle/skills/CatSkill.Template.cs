/*
 * Builds and switches the banner that names a cat's skill as it fires. StartSkillEffect sets the
 * text, hides a banner that may still be passing and shows it anew, and the end of the sweep hides
 * it again.
 */
namespace Zemble.Puzzle;

public sealed partial class CatSkill
{
    private const float BannerSeconds = 2;

    /// <summary>
    /// Slides in by 0.35 s, rests until 1.7 s and is out at 2 s, which keeps it within the 2.1 s of
    /// TurnSeconds. A longer sweep would run into the next skill's turn.
    /// </summary>
    private static readonly Clip Sweep = new Clip("sweep", BannerSeconds).Keys(Clip.Self, Channel.X,
        (0, -1100), (0.35f, 0, Ease.OutBack), (BannerSeconds - 0.3f, 0), (BannerSeconds, 1100, Ease.InBack));

    private Node banner = null!;
    private Rig portrait = null!;
    private Label txtSkill = null!;

    protected override void BuildTemplate()
    {
        // It passes over the top bar, where it hides neither the grid nor the word being formed.
        banner = Node.Child("SkillBanner").At(Anchor.Top, 0, -104).Hidden();
        (banner.SortingOrder, banner.BlocksPointer) = (BoosterManager.StageOrder + 1, false);
        banner.Add<Animator>().Playing(Sweep).Completed += _ => HideBanner();
        banner.Sparkles(1000, 260);
        banner.Box("Band", 1060, 164, Tone.Plum.Face, Kit.Raised(Tone.Plum, 56));
        txtSkill = banner.Heading("Skill", 740, 110, 72, Tone.Plum.Lip).At(90, 5);
        portrait = banner.Cat(CatLooks.Skilled[Veroz], 0.54f, CatClips.Cheer).At(-400, -92);
    }

    private void ShowBanner(Skin cat)
    {
        // Replaces the cat loaded before, Veroz at first, while the banner is still hidden.
        portrait.Load(Cats.Wearing(cat));
        banner.Active = true;
    }

    private void HideBanner() => banner.Active = false;
}
