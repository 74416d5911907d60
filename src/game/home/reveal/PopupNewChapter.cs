namespace Zemble.Home;

/// <summary>Shows a finished dish joining its floor, then names the dish that comes next.</summary>
public sealed partial class PopupNewChapter : SingletonPopup<PopupNewChapter>
{
    private const float changeDelay = 0.6f;
    private const float PromptFadeSeconds = 0.25f;

    private static readonly Vector2 scaleEndValue = new(1.06f, 0.84f);
    private static readonly Vector2 ChapterInfoPosition = new(0, 1090);

    /// <summary>Which back and front layer a floor wears, by the number of its dishes that are finished.</summary>
    private static readonly (int Back, int Front)[] LayersByDishesDone = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2)];

    /// <summary>The floor has just taken on its new look.</summary>
    public Action? EvtRestaurantChange;

    private Node floorRect = null!;
    private Node btnRect = null!;
    private Node leftEffect = null!;
    private Node rightEffect = null!;
    private Node topEffect = null!;
    private Node button = null!;
    private Image frontImage = null!;
    private Image backImage = null!;
    private Image frontImgBecome = null!;
    private Image backImgBecome = null!;
    private Label chapterInfo = null!;
    private Label levelInfo = null!;
    private Label tvButton = null!;
    private RestaurantData restaurantData = null!;
    private FloorData floorData = null!;
    private LevelData lvData = null!;
    private bool isEveryLevelWon;
    private bool isDoneWholeChapter;
    private bool hasRevealed;

    private int NextDish => floorData.CheckFoodIndex(lvData.level);

    /// <param name="isChapterClear">The level ended its whole floor.</param>
    /// <param name="foodIndex">The dish that the level finished.</param>
    /// <param name="chapterId">That dish's floor.</param>
    public void Show(bool isChapterClear, int foodIndex, int chapterId)
    {
        var finishedOn = restaurantData.lstFloor[chapterId];
        Dress(backImage, frontImage, finishedOn, foodIndex);
        LayTable(finishedOn, foodIndex);
        btnRect.TweenScale(1.1f, 1).Repeat(Tween.Forever, pingPong: true).After(0.5f);
        isDoneWholeChapter = isChapterClear || isEveryLevelWon;
        AchievementManager.Instance.CountMission(MissionType.UnlockDish);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.UNLOCKFOOD);

        var levels = floorData.DishLevels(NextDish);
        chapterInfo.Text = $"{floorData.name.ToUpperInvariant()}.{NextDish + 1}";
        levelInfo.Text = $"LEVEL {levels[0]} - {levels[^1]}";
        base.Show();
        if (!isChapterClear) return;
        AchievementManager.Instance.CountMission(MissionType.OpenRestaurant);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.CHAPTERCOMPLETE);
    }

    public void OnClick()
    {
        if (!hasRevealed)
        {
            hasRevealed = true;
            StartRoutine(Reveal());
            button.Active = false;
            tvButton.TweenFade(0, PromptFadeSeconds);
            return;
        }

        if (isDoneWholeChapter) PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_HOME);
        else GameManager.Instance.PlayGame();
        Hide();
    }

    public void Close() => Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        var data = DataManager.Instance;
        var next = data.GetLevelData(PlayerData.Instance.HighestLevel);
        (restaurantData, lvData, isEveryLevelWon) = (data.restaurant, next ?? data.Level[^1], next == null);
        floorData = restaurantData.lstFloor[lvData.floor];
    }

    private static void Dress(Image back, Image front, FloorData floor, int dishesDone)
    {
        var layers = LayersByDishesDone[dishesDone];
        (back.Sprite, front.Sprite) = (floor.backSpriteLst[layers.Back], floor.frontSpriteLst[layers.Front]);
    }

    private IEnumerator<Wait> Reveal()
    {
        topEffect.Active = true;
        ServeDish(changeDelay);
        floorRect.TweenScale(scaleEndValue, changeDelay).With(Ease.InElastic)
            .Then(() => floorRect.TweenScale(1, 0.7f * changeDelay).With(Ease.OutElastic));
        yield return Wait.Seconds(changeDelay);

        SoundManager.Instance.PlaySoundClip(NameAudioClip.PopupWin);
        leftEffect.Active = rightEffect.Active = true;
        var (floor, dishesDone) = isEveryLevelWon ? (floorData, FloorData.DishCount)
            : NextDish == 0 && floorData.id > 0 ? (restaurantData.lstFloor[floorData.id - 1], FloorData.DishCount)
            : (floorData, NextDish);
        Dress(backImgBecome, frontImgBecome, floor, dishesDone);
        backImgBecome.TweenFade(1, 0.15f).With(Ease.Linear).Then(() => backImage.Enabled = false);
        frontImgBecome.TweenFade(1, 0.15f).With(Ease.Linear).Then(() => frontImage.Enabled = false);
        yield return Wait.Seconds(0.5f);

        EvtRestaurantChange.Raise();
        yield return Wait.Seconds(1);

        var nextDishCard = chapterInfo.Node.Parent!;
        nextDishCard.Active = !isEveryLevelWon;
        nextDishCard.TweenAnchored(ChapterInfoPosition, 0.6f).With(Ease.OutBack);
        yield return Wait.Seconds(2);

        tvButton.Text = isDoneWholeChapter ? "TAP TO HOME" : "TAP TO CONTINUE";
        tvButton.TweenFade(1, PromptFadeSeconds).Then(() => button.Active = true);
    }
}
