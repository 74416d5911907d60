/*
 * Exercises the daily quests from stored list to payout. Listing writes quests into the save as
 * JSON, stamped with the setup's own day so that they count as today's; the game then loads them,
 * the player acts, and the results are read from QuestManager. Open gives a quest still to be done
 * and Done one that is ready to claim. Claims feed both the wallet and GEMTODAY, the bar that runs
 * to 100 and pays out by itself.
 */
namespace Zemble.Tests.Economy;

public class QuestTests
{
    private static QuestManager Quests => QuestManager.Instance;

    private static bool IsBadgeLit => QuestNotification.Instance.imgMess!.Enabled;

    [Fact]
    public void PlayingALevelFillsQuestsOfOneTypeInTurnAndTheyAreKept()
    {
        // Two FINDWORD quests stand in a row to show the order of filling: the first takes words
        // until its goal of 2, and only then does the second begin.
        using var player = InALevel(Listing(
            Open(QUEST_TYPE.FINDWORD, 2), Open(QUEST_TYPE.FINDWORD, 99), Open(QUEST_TYPE.LEVELCOMPLETE, 5),
            Open(QUEST_TYPE.LEVEL3STAR, 5), Open(QUEST_TYPE.LEVELPERFECT, 5), Open(QUEST_TYPE.USEBOOSTER, 5)));
        Assert.False(IsBadgeLit);
        // Counted before the win, because winning enters these words.
        var words = player.MissingAnswers.Count;
        player.WinLevel();
        Assert.True(IsBadgeLit);
        player.Restart(kill: true);
        player.ArriveHome();
        // With 10 missing words the counts would be 2, 8, 1, 1, 1, 0. The last stays 0 because
        // this win uses no booster.
        Assert.Equal([2, words - 2, 1, 1, 1, 0], Quests.QUEST.Select(quest => quest.count));
    }

    [Fact]
    public void TheOtherActionsCountForTheirOwnQuests()
    {
        // The level must end a chapter, since the win has to complete CHAPTERCOMPLETE and bring up
        // PopupNewChapter.
        const int LastOfAFloor = 80;
        QUEST_TYPE[] types =
        [
            QUEST_TYPE.IDLEPROFIT, QUEST_TYPE.USEBOOSTER, QUEST_TYPE.COMBO6,
            QUEST_TYPE.UNLOCKFOOD, QUEST_TYPE.CHAPTERCOMPLETE, QUEST_TYPE.LUCKYSPIN,
        ];
        var setup = Listing([.. types.Select(type => Open(type, 1))]).AtLevel(LastOfAFloor).Storing(Const.LIGHTBULB, 1);
        using var player = new Player(ZembleGame.Start, setup);
        player.ArriveHome();
        // Time away lets an idle profit build up, which the next taps collect.
        player.Restart(away: TimeSpan.FromHours(2));
        player.ArriveHome();
        player.Tap("Profit");
        player.Tap("Claim");
        player.StartLevel();
        // Checked before any other action, so that a quest counting the wrong kind of event shows
        // up here.
        Assert.Equal([QUEST_TYPE.IDLEPROFIT], Quests.QUEST.Where(quest => quest.complete).Select(quest => quest.type));

        player.Tap($"{BOOSTER_TYPE.KittyPaw}");
        player.DismissInterruptions();
        GameUIManager.Instance.ShowSpin();
        player.Tap("Spin");
        player.WatchVideo();
        player.WaitUntil(() => !PopupLuckySpin.Exists);
        player.WinLevel();
        player.Tap("Claim");
        player.AwaitPopup<PopupNewChapter>();
        Assert.All(Quests.QUEST, quest => Assert.True(quest.complete, $"{quest.type}"));
    }

    [Fact]
    public void ClaimsPayOnceFillTheBarAndTheFullBarPaysAndCloses()
    {
        // The bar starts at 60. Rows are named from 1 with claimable quests first, so "Quest 1" is
        // the quest worth 20.
        using var player = InALevel(Listing(Open(QUEST_TYPE.FINDWORD, 9), Done(20), Done(30)).Storing(QuestManager.BarKey, 60));
        player.Tap("Quests");
        player.DoubleTap("Quest 1/Claim", framesBetween: 0);
        player.Wait(2);
        Assert.Equal((20, 80, false), (PlayerData.Instance.Gem, Quests.GEMTODAY, player.CanTap("ClaimBar")));
        // The claimed quest has moved to the end and the open one sits in the middle, so "Quest 1"
        // now means the quest worth 30.
        Assert.Equal([30, 10, 20], Quests.QUEST.Select(quest => quest.reward));

        player.Tap("Quest 1/ClaimX2");
        player.WatchVideo();
        player.Wait(2.5f);
        // The double claim pays 2 x 30 on top of 20, giving 80. The bar counts the reward once and
        // stops at its limit: 80 + 30 is held at 100.
        Assert.Equal((80, 100), (PlayerData.Instance.Gem, Quests.GEMTODAY));

        player.DoubleTap("ClaimBar", framesBetween: 0);
        player.Wait(2.5f);
        // The full bar adds 100 to the wallet and starts again from 0.
        Assert.Equal((180, 0), (PlayerData.Instance.Gem, Quests.GEMTODAY));
        Assert.False(PopupDailyQuest.Exists || LetterBoard.Instance.isPause || IsBadgeLit);
    }

    [Fact]
    public void TheDoubleClaimNeedsAWholeVideoAndIsOwedFromItsEnd()
    {
        using var player = InALevel(Listing(Done(30)));
        player.Tap("Quests");
        player.AdSupply = AdSupply.None;
        player.Tap("ClaimX2");
        Assert.True(player.Sees("NO ADS TO SHOW"));
        player.AdSupply = AdSupply.Plenty;
        player.Wait(1);
        player.Tap("ClaimX2");
        player.CloseAd();
        player.Wait(1);
        // The video was closed early, so nothing is claimed. QuestComplete counts claims here: the
        // quest has reached its goal and the number is still 0.
        Assert.Equal(0, Quests.QuestComplete);

        player.Tap("ClaimX2");
        // "CollectAd" becoming tappable marks the end of the video. The game is killed before it
        // is tapped, so the reward must be saved as owed by then.
        player.WaitUntil(() => player.CanTap("CollectAd"));
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.Equal((60, 30, 1), (PlayerData.Instance.Gem, Quests.GEMTODAY, Quests.QuestComplete));
    }

    [Fact]
    public void MidnightUnderTheOpenPopupDrawsANewList()
    {
        using var player = InALevel(Listing(Done(30)).Storing(QuestManager.BarKey, 60));
        // Sets the clock half a second before midnight; at 18:00 this moves it on by 5:59:59.5.
        // The short wait below stays inside that half second and the longer one crosses it.
        player.MoveDate(TimeSpan.FromDays(1) - Time.Now.TimeOfDay - TimeSpan.FromSeconds(0.5));
        player.Tap("Quests");
        player.Wait(0.2f);
        Assert.True(player.Sees("00:00:00") && player.Sees("60/100"));
        player.Wait(2);
        // The cut-off text accepts any second from 50 to 59.
        Assert.True(player.Sees("23:59:5") && !player.Sees("60/100"));
        Assert.False(IsBadgeLit);
        AssertFreshList();

        // The new list must be saved when it is drawn, or the restart would draw a different one.
        var drawn = Quests.QUEST;
        player.Restart(kill: true);
        player.AwaitHomeIntro();
        Assert.Equal(drawn, Quests.QUEST);
    }

    /// <summary>
    /// In turn: broken JSON, an empty list, a type that is refused, a goal of zero, and a count of
    /// 3 above its goal of 2.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""[{"type":7,"value":1,"reward":5}]""")]
    [InlineData("""[{"type":0,"value":0,"reward":5}]""")]
    [InlineData("""[{"type":0,"value":2,"reward":5,"count":3}]""")]
    public void AnUnusableStoredListIsDrawnAnew(string list)
    {
        // The later value for TODAY_QUEST has to replace the one from Listing. The day stays
        // today's, so only the content can cause a new draw, and the bar of -7 must come back as
        // 0.
        var setup = Listing().Storing(QuestManager.TODAY_QUEST, list).Storing(QuestManager.BarKey, -7);
        using var player = new Player(ZembleGame.Start, setup);
        player.AwaitHomeIntro();
        AssertFreshList();
    }

    [Fact]
    public void EveryQuestHasItsText()
    {
        using var player = new Player(ZembleGame.Start, Listing());
        player.AwaitHomeIntro();
        Assert.All(QuestTable.CreateAll(), quest => Assert.NotEqual(GameLanguage.MissingText, quest.mission));
    }

    private static void AssertFreshList()
    {
        // Distinct makes a list that repeats a quest fall short of QuestsPerDay.
        Assert.Equal((QuestManager.QuestsPerDay, 0), (Quests.QUEST.Distinct().Count(), Quests.GEMTODAY));
        Assert.All(Quests.QUEST, quest => Assert.Equal((0, false), (quest.count, quest.claimed)));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and double braces insert a value.
    /// Leaving out count and claimed makes the quest load as 0 and unclaimed.
    /// </summary>
    private static string Open(QUEST_TYPE type, int goal) => $$"""{"type":{{(int)type}},"mission":"","value":{{goal}},"reward":10}""";

    /// <summary>
    /// The count equals the goal of 1 while complete is written as false; the tests can claim it
    /// all the same.
    /// </summary>
    private static string Done(int gems) => $$"""{"type":1,"value":1,"reward":{{gems}},"count":1,"claimed":false,"complete":false}""";

    private static PlayerSetup Listing(params string[] quests)
    {
        var setup = new PlayerSetup().AtLevel(14);
        return setup.Storing(QuestManager.DAY_QUEST, setup.Date.DayOfYear)
            .Storing(QuestManager.TODAY_QUEST, $"[{string.Join(',', quests)}]");
    }

    private static Player InALevel(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup);
        player.StartLevel();
        return player;
    }
}
