using System.Globalization;

namespace Zemble.Puzzle;

/// <summary>What a tile and a slot of the wheel share: a letter, and a badge for Zazavu's count of it.</summary>
public abstract class LetterFace : Component
{
    private Node countObj = null!;
    private Label tvCount = null!;

    protected Label tvLetter { get; private set; } = null!;

    public void ShowAppearTimeCount(int timeCount)
    {
        countObj.Active = timeCount > 0;
        tvCount.Text = timeCount.ToString(CultureInfo.InvariantCulture);
    }

    public void HideAppearTimeCount() => countObj.Active = false;

    protected void BuildFace(Node face, float textSize)
    {
        tvLetter = face.Text("Letter", textSize * 1.4f, textSize * 1.4f, textSize);
        countObj = face.Box("Count", 54, 54, Tone.Plum.Lip, Kit.Outlined(ShapeStyle.Round))
            .At(Anchor.TopRight, -14, -14).Hidden().Node;
        tvCount = countObj.Text("Number", 48, 48, 34).Colored(Color.White);
    }
}
