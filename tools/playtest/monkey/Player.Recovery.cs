namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>Longer than any exit that may still be under way, and than the wait between a last word and its win.</summary>
    private const float CalmSeconds = 2.5f;

    /// <summary>Goes by pointer from any state, however untidy, to an unsolved level with no word begun.</summary>
    public void RegainLevel() => WaitUntil(
        () =>
        {
            OpenLevel();
            DismissInterruptions(CalmSeconds);
            if (!IsPlaying || TopPopup != null || GameManager.Instance.IsFinishing) return false;
            if (TempWord.Instance.TempLenght == 0) return true;
            TryTap("Cancel");
            return false;
        },
        JourneyPatience,
        "a level with no word begun");
}
