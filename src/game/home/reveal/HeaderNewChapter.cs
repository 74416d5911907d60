/*
 * Waits where its popup placed it until that popup raises EvtRestaurantChange, then tweens down to
 * its resting height and shows three cats. The subscription follows the component's enabled state.
 * The popup is found by searching up the parents, so without a PopupNewChapter above it the ribbon
 * never drops.
 */
namespace Zemble.Home;

/// <summary>The ribbon that drops in once the floor has changed, with a cheering cat on it.</summary>
public sealed class HeaderNewChapter : Component
{
    private const float RestingY = -635;
    private const float DropSeconds = 0.55f;

    private static readonly Clip PopUp = new Clip("pop", 0.35f).Keys(Clip.Self, Channel.Scale, (0, 0), (0.35f, 1, Ease.OutBack));

    private Node catAnim = null!;

    protected override void BuildTemplate()
    {
        catAnim = Node.Child("Cats").At(0, 50).Hidden();
        catAnim.Cat(CatLooks.Guests[0], 0.8f, CatClips.Cheer).At(-250, 0);
        catAnim.Cat(CatLooks.Guests[1], 0.8f, CatClips.Cheer).At(250, 0);
        catAnim.Cat(CatLooks.Host, 0.95f, CatClips.Wave);
        catAnim.Add<Animator>().Playing(PopUp);
        Node.Ribbon(880).Title.Localised("reveal_title");
    }

    protected override void OnEnable() => Node.GetInParents<PopupNewChapter>()?.EvtRestaurantChange += Drop;

    protected override void OnDisable() => Node.GetInParents<PopupNewChapter>()?.EvtRestaurantChange -= Drop;

    /// <summary>
    /// The popup starts it at 700, so it travels 1335 units down, and the cats stay hidden until it
    /// lands.
    /// </summary>
    private void Drop() => Node.TweenAnchoredY(RestingY, DropSeconds).With(Ease.OutBack).Then(() => catAnim.Active = true);
}
