/*
 * Stacks a dark copy of the dish's picture over the coloured one; Show shrinks that copy as levels
 * are completed.
 */
namespace Zemble.Core;

/// <summary>A dish whose unfinished part is a silhouette, with the share done written over it.</summary>
public sealed record DishView(Node Root, Image Food, Image Mask, Label Progress)
{
    private static readonly Color Silhouette = Color.Hex("#3a2224");

    public static DishView Add(Node parent, float size)
    {
        var root = parent.Child("Dish").Sized(size, size);
        var food = root.Picture(null, size);
        var mask = root.Picture(null, size).Colored(Silhouette);
        mask.FillOrigin = FillOrigin.Top;
        var progress = root.Heading("Progress", size * 1.2f, size / 2, Math.Max(32, size / 5)).At(0, -size / 10);
        return new DishView(root, food, mask, progress);
    }

    public void Show(FloorData floor, int index)
    {
        var percent = floor.FoodPercent(index);
        Food.Sprite = Mask.Sprite = floor.foods[index].sprite;
        // With 4 of 16 levels done the share is 0.25: the mask keeps 0.75, held at the top, and
        // the label reads 25%.
        Mask.Fill = 1 - percent;
        // The cast cuts decimals, so 15 of 16 gives 93%; at a full share both mask and label are
        // hidden.
        Progress.Text = $"{(int)(percent * 100)}%";
        Mask.Enabled = Progress.Enabled = percent < 1;
    }
}
