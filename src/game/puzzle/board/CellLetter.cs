// PENDING board
namespace Zemble.Puzzle;

/// <summary>One square of the crossword grid.</summary>
public sealed partial class CellLetter : Component
{
    public Image imgBg = null!;
    public Node mCenter = null!;
    public bool IsOpened { get; set; }
    public char letter { get; set; }
    public void OpenLetter(bool isOpenedBefore) => IsOpened = true;
    public void SetGem(GEM_EARN gemEarn) { }
    public void SetGemX2() { }
    public void setMask() { }

    protected override void BuildTemplate()
    {
        imgBg = Node.Child("imgBg").Add<Image>();
        mCenter = Node.Child("mCenter");
    }
}
