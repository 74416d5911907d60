// PENDING level
namespace Zemble.Puzzle;

/// <summary>The game screen's labels, buttons and masks.</summary>
public sealed partial class GameUIManager : SingletonComponent<GameUIManager>
{
    public Action? EvtTouchOnMask;
    /// <summary>
    /// Null until BuildTemplate has run. GameManager copies this button's position to the gem
    /// effect before it pays out each bonus gem after a win.
    /// </summary>
    public Button btnBonusWord = null!;
    public Image iconGem = null!;
    public void CanShowBonusWord() { }
    public void SetMask(bool isShow) { }
    public void SetLetterMask(bool isShow) { }
    public void SetBehindMask(bool isShow) { }
    public void ShowAnimKittyBankScale() { }
    public void ShowPopupSuperMeow() { }
    public void ShowTopFadeOverlay() { }
    public void HideTopFadeOverlay() { }
    public void ScaleTextGem() { }

    protected override void BuildTemplate()
    {
        // Fills both public fields, so code that reads them has to run after this.
        btnBonusWord = Node.Child("btnBonusWord").Add<Button>();
        iconGem = Node.Child("iconGem").Add<Image>();
    }
}
