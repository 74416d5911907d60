namespace Zemble.Screens;

/// <summary>Every level reached so far, by floor and dish. Picking one starts it.</summary>
public sealed partial class PopupLevelSelect : SingletonPopup<PopupLevelSelect>
{
    /// <summary>In place of a floor or a dish: the one that holds the highest level reached.</summary>
    public const int Frontier = -1;

    private const float ScrollSeconds = 0.4f;

    /// <summary>Carries the id of the floor whose row has opened.</summary>
    public ActionEvent.OneParam? EvtOpendChapter;

    private readonly List<ItemChapter> chapters = [];
    private List<Sprite> lstFlag = [];
    private ScrollView scroll = null!;

    private static bool IsInGame => GlobalSetting.Instance.SCREEN == GAME_SCREEN.GAME;

    public void Show(int floorIndex, int foodIndex)
    {
        if (IsShowed) return;
        GameEventManager.Instance.OnPauseGame();
        var lstFloor = DataManager.Instance.restaurant.lstFloor;
        foreach (var (i, row) in chapters.Index())
        {
            row.Node.Active = i < lstFloor.Count && DataManager.Instance.Level.Count >= lstFloor[i].Levels[0];
            if (row.Node.Active) row.Init(lstFloor[i], this, floorIndex, foodIndex);
        }

        // One closed row stays in sight above the open one, to show that the list goes on.
        var offset = Math.Max(0, chapters.FindIndex(row => row.isExtend) - 1) * RowPitch;
        scroll.Node.TweenValue(0, offset, ScrollSeconds, y => scroll.JumpTo(Math.Min(y, scroll.Range.Max)));
        if (IsInGame) AdsManager.Instance.ShowBanner(false);
        base.Show();
    }

    public void Close()
    {
        if (IsInGame) AdsManager.Instance.ShowBanner(true);
        Hide(() => GameEventManager.Instance.OnResumeGame());
    }

    public Sprite FlagOf(FloorData floor) => lstFlag[floor.id];

    public void OnOpendChapter(int id) => EvtOpendChapter.Raise(id);

    /// <summary>Starts the level with this index from 0.</summary>
    public void OnSelectLevel(int level)
    {
        PlayerData.Instance.Level = level;
        Hide(() =>
        {
            if (IsInGame) GameManager.Instance.PlayGame();
            else PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_GAME);
        });
    }

    // A skill can finish the grid under the list, which would otherwise stay open into the next level.
    protected override void OnEnable() => GameEventManager.Instance.EvtWinGame += Close;

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEventManager.Existing?.EvtWinGame -= Close;
    }
}
