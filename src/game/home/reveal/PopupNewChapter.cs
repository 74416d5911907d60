/*
 * Runs in two taps. OnCreate looks up the next level and its floor, and Show dresses the popup
 * with the floor as it was before the finished dish. The first tap starts Reveal, which serves the
 * dish, fades in the new layers, signals the header through EvtRestaurantChange and slides in the
 * next dish's card. The second tap leaves for the home scene or the next level. The finished dish
 * comes from Show's arguments, while floorData and lvData describe what comes next, often on the
 * same floor.
 */
namespace Zemble.Home;

/// <summary>Shows a finished dish joining its floor, then names the dish that comes next.</summary>
public sealed partial class PopupNewChapter : SingletonPopup<PopupNewChapter>
{
    private const float changeDelay = 0.6f;
    /// <summary>
    /// The rebound lasts this share of changeDelay: 0.7 of 0.6 is 0.42 seconds.
    /// </summary>
    private const float ReboundShare = 0.7f;
    private const float LayerFadeSeconds = 0.15f;
    private const float HeaderWait = 0.5f;
    private const float CardWait = 1;
    private const float CardSlideSeconds = 0.6f;
    private const float PromptWait = 2;
    private const float PromptFadeSeconds = 0.25f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float PulseDelay = 0.5f;

    private static readonly Vector2 scaleEndValue = new(1.06f, 0.84f);
    /// <summary>
    /// BuildTemplate parks the card at this same height, so a change here moves both the start and
    /// the end of its slide.
    /// </summary>
    private static readonly Vector2 ChapterInfoPosition = new(0, 1090);

    /// <summary>The floor has just taken on its new look.</summary>
    public Action? EvtRestaurantChange;

    private Node floorRect = null!;
    private Node btnRect = null!;
    private Node leftEffect = null!;
    private Node rightEffect = null!;
    private Node topEffect = null!;
    private Node button = null!;
    private Image frontImgBecome = null!;
    private Image backImgBecome = null!;
    private Label chapterInfo = null!;
    private Label levelInfo = null!;
    private Label tvButton = null!;
    private RestaurantData restaurantData = null!;
    private FloorData floorData = null!;
    /// <summary>
    /// The next level to play, or the last level once all are won.
    /// </summary>
    private LevelData lvData = null!;
    private bool isEveryLevelWon;
    private bool isDoneWholeChapter;
    private bool hasRevealed;

    private Image frontImage => floorView.Front;

    private Image backImage => floorView.Back;

    /// <summary>
    /// Counted from zero within floorData, so the caption adds one.
    /// </summary>
    private int NextDish => floorData.CheckFoodIndex(lvData.level);

    /// <param name="isChapterClear">The level ended its whole floor.</param>
    /// <param name="foodIndex">The dish that the level finished.</param>
    /// <param name="chapterId">That dish's floor.</param>
    public void Show(bool isChapterClear, int foodIndex, int chapterId)
    {
        var finishedOn = restaurantData.lstFloor[chapterId];
        // The layer sprites are set after this call, so the ones for the earlier dishes are those
        // that remain.
        floorView.Show(finishedOn);
        (backImage.Sprite, frontImage.Sprite) = finishedOn.LayersAfter(dishesDone: foodIndex);
        LayTable(finishedOn, foodIndex);
        btnRect.TweenScale(PulseScale, PulseSeconds).Repeat(Tween.Forever, pingPong: true).After(PulseDelay);
        // Set before the reveal because it decides both the closing prompt and where the second
        // tap leads.
        isDoneWholeChapter = isChapterClear || isEveryLevelWon;
        AchievementManager.Instance.CountMission(MissionType.UnlockDish);
        QuestManager.Instance.CheckQuest(QUEST_TYPE.UNLOCKFOOD);

        // The range takes the first and last entries, so the list must not be empty. Entries
        // running from 11 to 15 would read "LEVEL 11 - 15".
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
            // The button covers the popup, so switching it off blocks taps during the reveal.
            // Reveal switches it on again at the end.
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
        // A null result means that no level is left. The last level then stands in, so that
        // floorData still has a floor to point to.
        var next = data.GetLevelData(PlayerData.Instance.HighestLevel);
        (restaurantData, lvData, isEveryLevelWon) = (data.restaurant, next ?? data.Level[^1], next == null);
        floorData = restaurantData.lstFloor[lvData.floor];
    }

    /// <summary>
    /// The waits add up to 4.1 seconds (0.6, 0.5, 1 and 2), and the prompt's fade of 0.25 follows
    /// before the button takes taps again.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        topEffect.Active = true;
        // Runs before the squash starts, so the dish's target is read while the floor still has
        // its normal scale.
        ServeDish(changeDelay);
        floorRect.TweenScale(scaleEndValue, changeDelay).With(Ease.InElastic)
            .Then(() => floorRect.TweenScale(1, ReboundShare * changeDelay).With(Ease.OutElastic));
        yield return Wait.Seconds(changeDelay);

        SoundManager.Instance.PlaySoundClip(NameAudioClip.PopupWin);
        leftEffect.Active = rightEffect.Active = true;
        // Picks the floor that has just changed, which may not be the one that comes next. With
        // NextDish 2 it is floorData with two dishes done. With NextDish 0 on floor id 3 the
        // finished dish closed the floor before, so entry 2 is shown complete. This needs each id
        // to equal its place in the list.
        var (floor, dishesDone) = isEveryLevelWon ? (floorData, FloorData.DishCount)
            : NextDish == 0 && floorData.id > 0 ? (restaurantData.lstFloor[floorData.id - 1], FloorData.DishCount)
            : (floorData, NextDish);
        (backImgBecome.Sprite, frontImgBecome.Sprite) = floor.LayersAfter(dishesDone);
        // The old layer goes once the new one is opaque, so nothing shows through during the fade.
        backImgBecome.TweenFade(1, LayerFadeSeconds).With(Ease.Linear).Then(() => backImage.Enabled = false);
        frontImgBecome.TweenFade(1, LayerFadeSeconds).With(Ease.Linear).Then(() => frontImage.Enabled = false);
        yield return Wait.Seconds(HeaderWait);

        EvtRestaurantChange.Raise();
        yield return Wait.Seconds(CardWait);

        var nextDishCard = chapterInfo.Node.Parent!;
        // With every level won there is no next dish to name, so the card stays hidden though its
        // tween still runs.
        nextDishCard.Active = !isEveryLevelWon;
        nextDishCard.TweenAnchored(ChapterInfoPosition, CardSlideSeconds).With(Ease.OutBack);
        yield return Wait.Seconds(PromptWait);

        tvButton.Text = isDoneWholeChapter ? "TAP TO HOME" : "TAP TO CONTINUE";
        tvButton.TweenFade(1, PromptFadeSeconds).Then(() => button.Active = true);
    }
}
