namespace Zemble.Home;

/// <summary>Pieces that several parts of the home screen are built from.</summary>
internal static class HomeLooks
{
    /// <summary>A side button's box, which also suits the buttons that other features build.</summary>
    public const float SideButtonSize = 144;

    /// <summary>From the middle of the screen to that of a side button.</summary>
    public const float SideButtonX = 448;

    /// <summary>From the top of the screen to the middle of a side button.</summary>
    public const float SideButtonY = -276;

    private static readonly Clip Pop = new Clip("enter", 0.3f).Keys(Clip.Self, Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack));

    /// <summary>Makes the node pop up each time it is shown.</summary>
    public static Node PoppingUp(this Node node)
    {
        node.Add<Animator>().Playing(Pop);
        return node;
    }

    /// <summary>Makes the node slide to its place from this far above each time it is shown.</summary>
    public static Node SlidingIn(this Node node, float from)
    {
        node.Add<Animator>().Playing(new Clip("enter", 0.3f).Keys(Clip.Self, Channel.Y, (0, from), (0.3f, 0, Ease.OutCubic)));
        return node;
    }

    /// <summary>The game's name with the host leaning over it.</summary>
    public static Node Logo(this Node parent, TypeCheck which)
    {
        var logo = parent.Child(which.ToString());
        logo.Add<CheckPosition>(check => check.typeCheck = which);
        logo.Cat(CatLooks.Host, 0.82f).At(0, -36);
        logo.Picture("logo", 620, 170);
        return logo;
    }
}
