namespace Zemble.Core;

public static partial class Kit
{
    /// <summary>A list that scrolls inside a box. Rows go under its <see cref="ScrollView.Content"/>, which lays them out.</summary>
    public static ScrollView List(this Node parent, string name, float width, float height, float spacing = 20, int columns = 1)
    {
        var view = parent.Child(name).Sized(width, height);
        view.ClipsChildren = true;
        var content = view.Child("Content").Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Sized(width, 0);
        content.Add<GridLayout>(grid =>
            (grid.Columns, grid.Spacing, grid.Padding, grid.FitsHeight) = (columns, new(spacing), new(0, 12), true));
        return view.Add<ScrollView>(scroll => scroll.Content = content);
    }

    /// <summary>An empty node that sets its active children side by side, centred.</summary>
    public static Node Row(this Node parent, string name, float spacing)
    {
        var row = parent.Child(name);
        row.Add<RowLayout>(layout => layout.Spacing = new Vector2(spacing, 0));
        return row;
    }
}
