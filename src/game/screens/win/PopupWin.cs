/*
 * Leads from a won level to the buttons that leave it. Show looks the level up, notes how things
 * stood before the win and fills the popup in; then MoveTitleDown and ShowTask run side by side.
 * ShowTask saves the win, flies the stars into the dish, fills the bar and lets ChangeButton
 * choose between the chest scene and the ordinary buttons. Whatever must be compared with the
 * state before the win has to be read in Show, ahead of that save.
 */
namespace Zemble.Screens;

/// <summary>Closes every won level: it celebrates, saves the win, fills the dish a little more and leads on.</summary>
public sealed partial class PopupWin : LevelExitPopup<PopupWin>
{
    private const float OpeningSeconds = 0.8f;
    private const float DishSettleSeconds = 0.3f;
    private const float DishOvershoot = 4;
    private const float StarFlightWait = 1.5f;
    private const float ProgressSeconds = 0.3f;
    private const float LowerButtonsWait = 1;
    private const int StarsPerDish = 16;

    private LevelData lvData = null!;
    private FloorData floorData = null!;
    private int numStar;
    private int foodIndex;
    private bool isLatestLevel;
    private bool isDoneChapter;
    private bool isChapterDoneBefore;
    private Tween? tween;

    /// <summary>
    /// Levels are compared with their total: of 100 levels, 100 is the last and 99 is not.
    /// </summary>
    private bool IsLastLevel => lvData.level >= DataManager.Instance.Level.Count;

    /// <summary>Opens the popup for the level in play, and runs the whole sequence.</summary>
    public void Show(int numstar)
    {
        // A second run would save the win again and attach PlayAnimLoop twice.
        if (IsShowed)
            return;
        // Without data for the level there is nothing to celebrate or save, so the popup removes
        // itself before any field is set.
        if (DataManager.Instance.GetLevelData(PlayerData.Instance.Level) is not { } level)
        {
            Node.DestroyNow();
            return;
        }
        SoundManager.Instance.RandomVoiceWin();
        (numStar, lvData) = (numstar, level);
        floorData = DataManager.Instance.restaurant.lstFloor[lvData.floor];
        foodIndex = floorData.CheckFoodIndex(lvData.level);
        // This and the next flag describe the time before the win. ShowTask saves it at least 0.8
        // + 0.3 + 0.3 = 1.4 s later, and NextGame needs the old value to tell a floor just
        // completed from one completed earlier.
        isLatestLevel = WonLevel.IsAtFrontier(lvData);
        isChapterDoneBefore = floorData.CheckIsCompletedFloor();

        FillIn();
        MoveTitleDown();
        StartRoutine(ShowTask());
        animBox.Completed += PlayAnimLoop;
        Show(null, true, null);
        WordDictionary.Instance.SaveData();
    }

    public void HandleChangeBee() => tvSupermeow.Text = $"{PlayerData.Instance.Bees}";

    private void FillIn()
    {
        tvLevelCpm.Text = $"LEVEL {lvData.level} COMPLETED";
        foreach (var tvLevelBtn in nextCaptions)
        {
            if (IsLastLevel)
                tvLevelBtn.Localised("win_finish");
            else
                tvLevelBtn.Text = $"LEVEL {lvData.level + 1}";
        }
        HandleChangeBee();

        dish.Show(floorData, foodIndex);
        tvDish.Text = floorData.foods[foodIndex].name;
        // The win isn't saved yet, so this is the old share, from which UpdateFoodProgress later
        // moves the bar.
        var percent = floorData.FoodPercent(foodIndex);
        prgBar.Value = percent;
        prgStar.UpdateProgressImmediate(percent);
        WriteProgress(percent);

        // A replayed level adds nothing to the dish, so the dish, bar and chest go and the chef
        // gets the panel.
        foodGO.Active = prgAlpha.Active = animBox.Node.Active = isLatestLevel;
        PlaceChef(CatLooks.ChefOf(floorData), besideDish: isLatestLevel);
    }

    /// <summary>
    /// The stars wait for the title to land, 0.05 + 0.4 = 0.45 s after the call, as they hang on
    /// it.
    /// </summary>
    private void MoveTitleDown() => titleSection.TweenMoveY(titleSectionFinalPos.Position.Y, titleMoveDownTweenTime)
        .With(titleMoveDownTweenType)
        .After(titleMoveDownTweenDelay)
        .OnStart(() =>
        {
            titleSection.Active = leftCanon.Active = rightCanon.Active = true;
            SoundManager.Instance.PlaySoundClip(NameAudioClip.PopupWin);
        })
        .Then(ShowStars);

    private void ShowStars()
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Node.Active = true;
            // With two stars won, indexes 0 and 1 are lit and the others are shown unlit.
            if (index < numStar)
                star.Active();
            else
                star.Deactive();
        }
    }

    private IEnumerator<Wait> ShowTask()
    {
        yield return Wait.Seconds(OpeningSeconds);
        foodGO.TweenScale(1, foodScaleTime).With(foodScaleTween, DishOvershoot);
        yield return Wait.Seconds(foodScaleTime + DishSettleSeconds);

        // The save must come before the floor is read again: isDoneChapter here and the new share
        // in UpdateFoodProgress both depend on it. It returns a chest only for a win that earned
        // one.
        var chest = WonLevel.Save(lvData, Node);
        isDoneChapter = floorData.CheckIsDoneFloor();
        if (isLatestLevel)
        {
            foreach (var (star, start) in smallStar.Zip(stars))
                FlyIntoDish(star, start.Node.Position);
            yield return Wait.Seconds(StarFlightWait);
            UpdateFoodProgress();
        }

        ChangeButton(chest);
        ShowButton(upperButton);
        btnDictionary.Node.Active = true;
        btnDictionary.Node.TweenMoveX(dictButtonFinalPos.Position.X, titleMoveDownTweenTime).With(removeAdsButtonTweenType);
        Log.Info("move dict");
        // The lower row waits for the upper one to finish growing and for another second, 0.25 + 1
        // = 1.25 s in all.
        yield return Wait.RealSeconds(buttonAppearTweenTime + LowerButtonsWait);
        ShowButton(underButton);
    }

    private void FlyIntoDish(Image star, Vector2 from)
    {
        // Starts from where the title's star stands at this moment, so the title must have landed
        // by now.
        star.Node.Position = from;
        star.Node.Active = true;
        star.TweenFade(0, fadeTime).With(fadeTweenType).After(smallStarTweenTime - fadeTime);
        star.Node.TweenMove(foodGO.Position, smallStarTweenTime).With(smallStarTweenType).Then(() =>
        {
            star.Node.Active = false;
            dish.Root.PunchScale(0.05f, 0.4f, vibrato: 5);
            EffectManager.Existing?.SpawnUIStarEffect(tvFoodStar.Node.Position, tvFoodStar.Node);
            if (SettingData.Instance.VIBRATE)
                App.Platform.Haptic();
        });
    }

    private void UpdateFoodProgress()
    {
        var percent = floorData.FoodPercent(foodIndex);
        // Stops an earlier run, or two tweens would write to the slider at once.
        tween?.Kill();
        // The slider moves through the values between, but the written count changes only once, at
        // the end.
        tween = Node.TweenValue(prgBar.Value, percent, ProgressSeconds, value => prgBar.Value = value)
            .With(Ease.Linear)
            .Then(() => WriteProgress(percent));
        maskImage.TweenFill(1 - percent, ProgressSeconds);
        prgStar.UpdateProgressByTime(percent, ProgressSeconds);
    }

    private void WriteProgress(float percent)
    {
        var levels = floorData.GetTotalLevelInChapter(foodIndex);
        // Turns the share back into a count and rounds it to a whole number: 0.25 of 12 levels
        // reads 3/12.
        tvPrgBar.Text = $"{percent * levels:0}/{levels}";
        tvFoodStar.Text = $"{floorData.FoodTotalStar(foodIndex)}/{StarsPerDish}";
    }

    /// <summary>A chest must be claimed; every other win offers the next level, home and a replay.</summary>
    private void ChangeButton(ChapterReward? chest)
    {
        // Returns with the other buttons still hidden, so the claim button, which the chest scene
        // shows at its end, is the only one in its row.
        if (chest is not null)
        {
            StartRoutine(BoxAnimAtEndSubChapter(chest));
            return;
        }
        supermeow.Active = PlayerData.Instance.Bees > 0;
        // Exactly one of the two next buttons shows, as the conditions are opposites.
        x2RewardButton.Active = isLatestLevel;
        nextButton.Active = !isLatestLevel;
        homeButton.Active = replayButton.Active = true;
    }

    private void ShowButton(Node obj)
    {
        // Scaled to zero before it is switched on, so that it never flashes at full size.
        obj.Scaled(0).Active = true;
        obj.TweenScale(buttonTweenScale, buttonAppearTweenTime).With(buttonAppearTweenType);
    }
}
