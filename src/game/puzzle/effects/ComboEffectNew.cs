/*
 * ShowCombo runs one pooled banner from start to end: it plays banner and voice, reports the
 * streak to the mission, quest and event managers, and after two seconds gives its own node back
 * to the pool. BuildTemplate must have set the banner first.
 */
namespace Zemble.Puzzle;

/// <summary>The banner for a streak of right answers, with its voice line and its mission.</summary>
public sealed class ComboEffectNew : Component
{
    private const float Seconds = 2;

    private ComboBanner skeletonGraphic = null!;

    public void ShowCombo(ComboType type)
    {
        var combo = Combo.Of(type);
        skeletonGraphic.Play(combo);
        SoundManager.Instance.PlayVoice(combo.Voice);
        if (combo.Mission is { } mission)
            AchievementManager.Instance.CountMission(mission);
        if (type == ComboType.Combo6)
            QuestManager.Instance.CheckQuest(QUEST_TYPE.COMBO6);
        GameEventManager.Instance.OnCountCombo(type);
        Invoke(HanldeEnd, Seconds);
    }

    protected override void BuildTemplate() => skeletonGraphic = Node.Child("Banner").Add<ComboBanner>();

    private void HanldeEnd() => Pool.Despawn(Node);
}
