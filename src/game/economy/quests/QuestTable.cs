namespace Zemble.Economy;

/// <summary>The quests that a day's list is drawn from. The game has no kitty boxes and no cat upgrades, so none asks for those.</summary>
public static class QuestTable
{
    private static readonly Dictionary<QUEST_TYPE, (Sprite Icon, (int Goal, int Gems)[] Quests)> Kinds = new()
    {
        [QUEST_TYPE.FINDWORD] = ("icons/tiles", [(10, 10), (20, 15), (30, 20), (50, 30)]),
        [QUEST_TYPE.LEVELCOMPLETE] = ("icons/grid", [(1, 5), (3, 15), (5, 20)]),
        [QUEST_TYPE.COMBO6] = ("icons/flame", [(1, 10), (3, 20)]),
        [QUEST_TYPE.LEVEL3STAR] = ("icons/star", [(2, 10), (4, 20)]),
        [QUEST_TYPE.USEBOOSTER] = ("icons/bulb", [(1, 15), (3, 30)]),
        [QUEST_TYPE.LUCKYSPIN] = ("icons/wheel", [(1, 15)]),
        [QUEST_TYPE.DAILYGIFT] = ("icons/gift", [(1, 5)]),
        [QUEST_TYPE.IDLEPROFIT] = ("icons/coin", [(1, 10), (2, 20)]),
        [QUEST_TYPE.UNLOCKFOOD] = ("icons/chef-hat", [(1, 30)]),
        [QUEST_TYPE.LEVELPERFECT] = ("icons/target", [(1, 10), (2, 15), (4, 30)]),
        [QUEST_TYPE.CHAPTERCOMPLETE] = ("icons/home", [(1, 50)]),
    };

    /// <summary>Every quest, not yet begun.</summary>
    public static List<Quest> CreateAll() =>
        [.. Kinds.SelectMany(kind => kind.Value.Quests.Select(quest => new Quest(kind.Key, quest.Goal, quest.Gems)))];

    public static bool Lists(QUEST_TYPE type) => Kinds.ContainsKey(type);

    public static Sprite IconOf(QUEST_TYPE type) => Kinds[type].Icon;

    public static string TextKeyOf(Quest quest) => quest.value == 1 ? $"quest_{quest.type}_one" : $"quest_{quest.type}";
}
