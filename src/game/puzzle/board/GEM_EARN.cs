namespace Zemble.Puzzle;

/// <summary>Where a cell's one-gem mark came from.</summary>
public enum GEM_EARN
{
    ChallengeWord,
    Supermeow,
    None,
}
