/*
 * Checks the overlays that explain boosters, bonus words, the challenge word and the shop. Each
 * test marks chosen lessons as untaught, enters a level and follows, skips, interrupts or ignores
 * what appears. It then looks at the lesson's stored state, the booster count and the opened
 * cells. AssertLevelIsFree closes nearly every path, because an overlay that leaves the level
 * locked is the failure these tests look for.
 */
namespace Zemble.Tests.Screens;

public sealed class LevelOverlayTests
{
    private const int FirstChallengeLevel = 15;

    /// <summary>A booster, the challenge word and the shop, all at one level's start.</summary>
    private static PlayerSetup Crowded => new PlayerSetup()
        .AtLevel(FirstChallengeLevel)
        .Untaught(Lesson.Catfish, Lesson.ChallengeWord, Lesson.Shop)
        .Storing(AdsManager.FirstInterstitialKey, 1);

    private static int OpenCells => WordBoard.Instance.dictCellLetters.Values.Count(cell => cell.IsOpened);

    [Fact]
    public void TheBoosterGivenForTheLessonIsUsedByThePawOrKeptForLater()
    {
        using var player = TutorialPlay.Meet(new PlayerSetup().AtLevel(8).Untaught(Lesson.KittyPaw, Lesson.RaveduDezo));
        // Entering the level hands over the one Lightbulb that the lesson needs; using it brings
        // the count to 0 and opens one cell.
        Assert.Equal(1, PlayerData.Instance.Lightbulb);
        player.AwaitPaw();
        Assert.Equal(BoosterManager.Instance.btnLightbulb.Node.Position, player.TutorialPaw!.Node.Position);
        // Only one Lightbulb is there, and the double tap must open only one cell.
        player.DoubleTap("Try");
        player.WaitUntil(() => !BoosterManager.Instance.IsBusy);
        Assert.Equal((0, 1), (PlayerData.Instance.Lightbulb, OpenCells));
        Assert.Equal((true, false), (Lesson.KittyPaw.IsDone, Lesson.RaveduDezo.IsDone));
        player.AssertLevelIsFree();

        // With 3 already in stock, skipping must leave 3: the lesson counts as done, but nothing
        // is spent or added.
        PlayerData.Instance.Firework = 3;
        player.OpenLevel();
        player.Tap(TutorialBoosterNew.SkipName);
        Assert.Equal((3, 0, true), (PlayerData.Instance.Firework, OpenCells, Lesson.RaveduDezo.IsDone));
        player.AssertLevelIsFree();
    }

    [Fact]
    public void TheCatfishLessonLastsUntilACellIsPicked()
    {
        using var player = TutorialPlay.Meet(new PlayerSetup().AtLevel(6).Untaught(Lesson.Catfish));
        player.DoubleTap("Try");
        player.WaitUntil(() => player.Sees("Tap on a letter that you want to open"));
        // Try only starts the choice. The lesson must stay open until a cell is picked, which the
        // next tap does.
        Assert.False(Lesson.Catfish.IsDone);

        player.Tap("Cell");
        player.WaitUntil(() => !BoosterManager.Instance.IsBusy);
        Assert.Equal((0, 1, true), (PlayerData.Instance.Bullseye, OpenCells, Lesson.Catfish.IsDone));
        player.AssertLevelIsFree();
    }

    /// <summary>
    /// Both ways out finish the lesson, but the jar also opens the list of bonus words.
    /// </summary>
    [Theory]
    [InlineData("GotIt", false)]
    [InlineData("Jar", true)]
    public void OnlyTheFirstBonusWordIsExplained(string control, bool opensList)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(9).Untaught(Lesson.BonusWord));
        player.StartLevel();
        player.EnterWord(player.BonusWords[0]);
        player.Tap(control);
        Assert.Equal(opensList, player.TopPopup is PopupBonusWord);
        Assert.True(Lesson.BonusWord.IsDone);

        // The second bonus word must bring no overlay, so the level is free at once.
        player.EnterWord(player.BonusWords[1]);
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OverlaysThatMeetTakeTurns(bool withWelcomeGift)
    {
        // The gift case starts one level earlier, with the shop lesson and the welcome gift due
        // together.
        var setup = withWelcomeGift ? Crowded.AtLevel(14).Untaught(Lesson.Shop).Storing(Const.FIRST_WELCOME_GIFT, 0) : Crowded;
        using var player = new Player(ZembleGame.Start, setup);
        player.OpenLevel();
        // Starts as null so that an event that never comes fails the check below; Assert.False
        // accepts only false.
        bool? wasShopStored = null;
        TutorialManager.Instance.EvtEndShopTutorial += () => wasShopStored = Lesson.Shop.IsDone;
        // Checked at each step: no more than one message board at a time, and none while a popup
        // is on top.
        player.Stepped += () => Assert.InRange(player.Live<MessageBoard>().Count(), 0, player.TopPopup == null ? 1 : 0);
        player.StartLevel();

        Assert.True(Lesson.Catfish.IsDone && Lesson.ChallengeWord.IsDone && Lesson.Shop.IsDone);
        // The event must come before the lesson is stored as done.
        Assert.False(wasShopStored);
        // No cell may keep a tint from the overlays.
        Assert.All(WordBoard.Instance.dictCellLetters.Values, cell => Assert.Equal(Color.White, cell.imgBg.Color));
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void OverlaysCutShortComeBack(string exit)
    {
        using var player = TutorialPlay.Meet(Crowded);
        // The list is taken now, because these very objects must be gone before the level is
        // looked at again.
        var before = player.Live<LevelTutorial>().ToList();
        PopupPause.Instance.Show();
        player.Tap(exit);
        player.WaitPastPopups(() => !before.Exists(overlay => overlay.IsAlive));
        // Restart brings the overlays back at once, while Home shows none until the level is
        // opened again.
        Assert.Equal(exit == "Restart", TutorialManager.Instance.isShowing);

        player.OpenLevel();
        Assert.Equal(before.Count, player.Live<LevelTutorial>().Count());
        player.StartLevel();
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(FirstChallengeLevel, false)]
    public void NoTapsOrDragsLeaveThePlayerStuck(int level, bool wheel)
    {
        var setup = level switch { 1 => new PlayerSetup(), 2 => new PlayerSetup().AtLevel(2).Untaught(Lesson.Confirm), _ => Crowded };
        for (var seed = 0; seed < 4; seed++)
        {
            using var player = new Player(ZembleGame.Start, setup.In(wheel));
            player.OpenLevel();
            // Picks a point on a reachable control or, when there is none or the draw is 0, any
            // point of the 1080 by 1920 screen. Controls are listed anew on each call, since a
            // move can change them.
            Vector2 Somewhere() => player.ReachableControls().ToList() is { Count: > 0 } controls && Rng.Range(0, 4) > 0
                ? player.PointOf(Rng.Pick(controls).Node)
                : new Vector2(Rng.Range(0, 1080), Rng.Range(0, 1920));
            // The limit grows from 40 moves in the first round to 160 in the fourth. The loop ends
            // early when the tutorial is over or a popup covers it.
            for (var move = 0; move < 40 * (seed + 1) && TutorialManager.Instance.isShowing && player.TopPopup == null; move++)
            {
                if (Rng.Range(0, 3) > 0) player.TapAt(Somewhere());
                else player.Drag(Somewhere(), Somewhere(), Somewhere());
            }

            // Random moves can leave popups or a half-taught lesson behind; the level must still
            // come free after these are dealt with.
            player.DismissInterruptions();
            player.AssertLevelIsFree();
        }
    }
}
