namespace Zemble.Playtest;

/// <summary>Gets through any tutorial as a newcomer would, by what the cat says and where the paw points.</summary>
internal sealed class TutorialInterruption : IInterruption
{
    public bool Handle(Player player)
    {
        if (player.TopPopup != null) return player.TopPopup is PopupLevelSelect && player.TryTap("Highlight/Level5");
        if (player.TryTap("Message board/GotIt")) return true;
        if (player.TutorialPaw == null) return false;

        if (TutorialManager.Instance.Current is not (FirstLevelTutorial or TutorialConfirm) || !LetterBoard.Instance.UsesWheel)
        {
            player.FollowPaw();
        }
        else if (player.TutorialWord is { Length: > 0 } word)
        {
            player.FormWord(word);
            player.SubmitWord();
            player.Step();
        }

        return true;
    }
}
