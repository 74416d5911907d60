namespace Zemble.Home;

public sealed partial class Guest
{
    // The host stands last, where no guest picks him.
    private static readonly RigData[] Wardrobe = [Cats.Wearing([.. CatLooks.Guests, CatLooks.Host])];

    /// <summary>Stands a cat at a height above the parent's pivot. A plain guest needs no look: it picks its own.</summary>
    public static Guest Place(Node parent, CharacterType character, Vector2 range, float y, float scale, Skin? look = null)
    {
        var node = parent.Child(character.ToString());
        node.LocalPosition = new Vector2(0, y);
        return node.Add<Guest>(guest =>
        {
            (guest.character, guest.rangeMove, guest.skeletonDatas) = (character, range, Wardrobe);
            guest.skeleton = node.Cat(look ?? CatLooks.Guests[0], scale);
            guest.skeleton.AutoPlay = null;
        });
    }
}
