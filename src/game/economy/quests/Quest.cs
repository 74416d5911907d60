namespace Zemble.Economy;

/// <summary>A goal of <paramref name="value"/> actions that pays <paramref name="reward"/> gems. It is stored as it stands.</summary>
public sealed record Quest(QUEST_TYPE type, int value, int reward)
{
    public int count;
    public bool claimed;

    /// <summary>The goal in words, with {0} for its number. It follows the language, so the stored text is never read back.</summary>
    public string mission => GameLanguage.Get(QuestTable.TextKeyOf(this));

    public bool complete => value == count;

    internal bool CanClaim => complete && !claimed;

    /// <summary>False for a stored quest that the game could not have written.</summary>
    internal bool IsSound => QuestTable.Lists(type) && value > 0 && reward > 0 && count >= 0 && count <= value && (complete || !claimed);
}
