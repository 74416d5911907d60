// PENDING level
namespace Zemble.Puzzle;

/// <summary>The word being formed, and its preview.</summary>
public sealed partial class TempWord : SingletonComponent<TempWord>
{
    public Button btnSubmit = null!;
    public bool isChecking;
    public void WrongAnswer() { }
    public void ScaleTextWordPreview() { }

    protected override void BuildTemplate()
    {
        btnSubmit = Node.Child("btnSubmit").Add<Button>();
    }
}
