namespace Zemble.Screens;

/// <summary>What the two overlays of the first level share. A level that was left half done is taken up where it stands.</summary>
public abstract class FirstLevelTutorial : LevelTutorial
{
    protected const string FirstWord = "HOW";
    protected const string SecondWord = "WHO";

    protected static bool IsFound(string word) => WordBoard.Instance.WordOpended.Contains(word);

    protected override void SetMask(GameUIManager screen, bool isShown) => screen.SetLetterMask(isShown);

    /// <summary>This tutorial never comes back after a win, and the later ones wait for it.</summary>
    protected override void HandleGameEnd() => EndTutorial();

    protected void EndTutorial()
    {
        Dismiss();
        Manager.CompletePlayTutorial();
    }
}
