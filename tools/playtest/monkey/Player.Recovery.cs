namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>Longer than any exit under way, and than the wait for a cat's skill that may win the level.</summary>
    private const float CalmSeconds = 4;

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
