namespace Zemble.Screens;

/// <summary>Asks for a rating. Whichever star is tapped, it says thanks, opens the store page and closes.</summary>
public sealed partial class PopUpRating : SingletonPopup<PopUpRating>
{
    private const float SafeSeconds = 0.5f;
    private const float ThanksSeconds = 0.5f;
    private const float SmileScale = 0.75f;

    private readonly List<BtnStar> lsBtnStar = [];
    private Label textMain = null!;
    private Node parentStar = null!;
    private Image cat = null!;

    /// <summary>Covers the stars at first, so that a double tap on the way in does not rate the game.</summary>
    private Node safeArea = null!;

    private Routine? routine;

    public void Show()
    {
        if (IsShowed)
            return;
        GameEventManager.Existing?.OnPauseGame();
        cat.Sprite = think;
        Invoke(OnOfSafeArea, SafeSeconds);
        Show(null, true, null);
    }

    public override void Hide()
    {
        if (!IsShowed)
            return;
        GameEventManager.Existing?.OnResumeGame();
        Hide(() => GameEventManager.Existing?.EvtCloseLevelOffer.Raise());
        OnOfSafeArea();
    }

    public void OnOfSafeArea() => safeArea.Active = !safeArea.Active;

    public void CheckStar()
    {
        if (lsBtnStar.FindLast(star => star.wasClick) is not { } chosen)
            return;

        // One rating, and so one browser tab, however fast the player taps.
        parentStar.TakesInput = false;
        foreach (var star in lsBtnStar.Take(chosen.id))
            star.Light();
        ShowText();
        if (chosen.typeButton == TypeOfButton.FiveStarButton)
            parentStar.Active = false;
        routine?.Stop();
        routine = StartRoutine(CloseSoon());
        ShowRate();
    }

    public void ShowText()
    {
        textMain.Text = "Thanks You";
        cat.Sprite = smile;
        cat.SetNativeSize();
        cat.Node.Scaled(SmileScale);
    }

    public void ShowRate() => Links.OpenStore();

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ThanksSeconds);
        parentStar.Active = false;
        Hide();
    }
}
