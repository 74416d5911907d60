/*
 * Plays levels from start to win and checks what surrounds the puzzle itself: points, gems, the
 * win report, offers, backdrops and masks. Begin boots a player and starts the wanted level, and
 * the tests enter answers, misses and restarts before comparing PlayerData, the popups or the
 * texts on screen. Several of them restart or kill the game midway, since progress must be neither
 * lost nor counted twice.
 */
namespace Zemble.Tests.Puzzle;

public sealed class LevelTests
{
    private const int LargeLevel = 400;

    private static int PerfectWins => AchievementManager.Instance.MissionOf(MissionType.CompleteLevelWithoutMistake)!.Count;

    [Theory]
    [InlineData(false, 1, 6)]
    [InlineData(true, 1, 6)]
    [InlineData(false, 19, 22)]
    public void The_campaign_gets_from_level_to_level(bool onWheel, int from, int to)
    {
        var report = new StringWriter();
        CampaignCommand.Play(onWheel ? new PlayerSetup().OnTheWheel() : new PlayerSetup(), from, to, report);
        Assert.Contains($"Level {to} won", report.ToString());
    }

    [Fact]
    public void A_streak_earns_up_to_six_points_a_word_and_the_win_reports_the_play()
    {
        using var player = Begin(LargeLevel);
        var report = new Dictionary<string, string>();
        // The report stays empty until a win event arrives, so the lookups below also fail if none
        // was sent.
        GlobalEventManager.Instance.EvtSendEvent += (name, values) =>
        {
            if (name == nameof(EVENT_NAME.level_win)) report = values!.ToDictionary(value => value.name, value => value.value);
        };
        var answers = player.MissingAnswers;

        // What the play before a restart did is not reported with the play that wins.
        player.EnterWord(answers[0]);
        player.EnterWord(answers[0]);
        // All the letters in their given order are no answer in this level, so entering them
        // counts as a miss.
        player.EnterWord(player.Level.letters);
        player.Tap("Shuffle");
        player.Tap("Pause");
        player.Tap("Restart");
        player.Wait(3);
        var points = PlayerData.Instance.Saga;

        player.EnterWord(answers[0]);
        player.EnterWord(player.Level.letters);
        player.EnterWord(answers[0]);
        player.Tap("Shuffle");
        answers[1..8].ForEach(player.EnterWord);
        // The first answer earns 1 point and the miss after it ends the streak. The next seven
        // answers earn 1, 2, 3, 4, 5, 6 and again 6, which makes 27, so neither the repeated
        // answer nor the shuffle earns or costs points.
        Assert.Equal(points + 1 + 27, PlayerData.Instance.Saga);

        player.Tap("Pause");
        // The reported playing time may be 40 at most, so these 100 seconds must be left out.
        player.Wait(100);
        player.Tap("Resume");
        // A second resume with no pause before it must not disturb the clock.
        GameEventManager.Instance.OnResumeGame();
        player.WinLevel();
        // The miss leaves a streak of all answers but one. Its first word has no combo, the next
        // four have one name each, and the rest are Wonderful: with 20 answers, 20 - 1 - 5 = 14.
        Assert.Equal($"Good_1|Excellent_1|Amazing_1|Fantastic_1|Wonderful_{answers.Count - 6}", report["combo"]);
        // The confirms are all the answers plus one miss and one repeated word. Those from before
        // the restart would make them more.
        Assert.Equal(
            ("Shuffle_1", $"{answers.Count + 2}", "1", "1"),
            (report["booster_usage"], report["confirm"], report["answer_invalid"], report["answer_duplicate"]));
        Assert.InRange(int.Parse(report["playing_time"]), 5, 40);
        Assert.Equal((false, 0), (player.Level.LevelPerfect, PerfectWins));
    }

    [Fact]
    public void Wheel_prizes_are_reported_apart_and_an_empty_tally_has_no_texts()
    {
        var tally = new LevelTally();
        Assert.Equal((null, ""), (tally.ComboText, tally.BoosterText));
        tally.CountBooster(BOOSTER_TRACKING_TYPE.Catfish, isInSpin: true);
        tally.CountBooster(BOOSTER_TRACKING_TYPE.KittyPaw, isInSpin: false);
        // The spin prize was counted first but is listed last, under a name of its own.
        Assert.Equal("KittyPaw_1|SpinCatfish_1", tally.BoosterText);
    }

    [Fact]
    public void From_the_last_answer_until_the_popup_the_level_cannot_be_left_or_changed()
    {
        using var player = Begin(30);
        var screen = GameUIManager.Instance;

        // A miss before a restart is none of the play that wins.
        player.EnterWord(player.Level.letters);
        player.Tap("Pause");
        player.Tap("Restart");
        player.Wait(3);

        player.MissingAnswers[1..].ForEach(player.EnterWord);

        // The last answer stands alone, so the second before its test wins the level is tried as well.
        player.Wait(1.5f);
        player.EnterWord(player.MissingAnswers[0]);
        // The last answer does not end play at once, and the loop below covers the gap until the
        // popup opens.
        Assert.True(player.IsPlaying);
        // Each round tries to leave by Pause and Levels, and no popup may come of it. Once play is
        // over, it also changes the level and calls PlayGame, which must not replace the level
        // being won.
        while (!PopupWin.Exists)
        {
            Assert.Null(player.TopPopup);
            player.TapAt(player.PointOf(screen.Node.Find("Pause")!));
            player.TapAt(player.PointOf(screen.Node.Find("Levels")!));
            if (player.IsPlaying || PopupWin.Exists) continue;
            PlayerData.Instance.Level = 3;
            GameManager.Instance.PlayGame();
        }

        player.Wait(3);
        // Level 3 was written to PlayerData in the loop, so still seeing 30 shows that the win
        // belongs to the level that was played.
        Assert.Equal((30, 30), (player.Level.level, PlayerData.Instance.HighestLevel));
        Assert.Equal((true, 1), (player.Level.LevelPerfect, PerfectWins));

        // Winning it again without a miss is no new perfect level.
        player.JumpToLevel(30);
        player.WinLevel();
        Assert.Equal(1, PerfectWins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_bonus_word_pays_one_gem_even_if_the_game_is_killed_while_they_fly(bool killed)
    {
        using var player = Begin(LargeLevel);
        player.BonusWords[..3].ForEach(player.EnterWord);
        player.MissingAnswers[1..].ForEach(player.EnterWord);
        player.Wait(1.5f);
        player.EnterWord(player.MissingAnswers[0]);
        var gems = PlayerData.Instance.Gem;
        player.WaitUntil(() => !player.IsPlaying);
        // One of the three gems is paid when play ends, and the other two are still on their way
        // when the game is killed or goes on.
        Assert.Equal(gems + 1, PlayerData.Instance.Gem);
        if (killed)
        {
            player.Restart(kill: true);
            player.WaitUntil(() => WordDictionary.Existing != null && GlobalSetting.Instance.IsPrepared);
        }
        else
        {
            player.WinLevel();
        }

        Assert.Equal(gems + 3, PlayerData.Instance.Gem);
        // An empty list means that the words cannot be paid a second time at a later start.
        Assert.Empty(WordDictionary.Instance.lstCurrentBonusWord);
    }

    [Fact]
    public void Past_the_last_level_the_last_one_is_played()
    {
        // The count comes from the shipped levels, so the test keeps asking for one level too many
        // when levels are added.
        var count = ContentFiles.ParseLevels(PlayerSetup.ShippedContent.ReadText(ContentFiles.Levels)).Count;
        using var player = Begin(count + 1);
        Assert.Contains($"Level {count}", player.Texts);
        player.WinLevel();
    }

    /// <summary>
    /// The cases stand on both sides of each change: nothing at 4, the wheel from 5, Zazavu from 22
    /// and Vured from 50.
    /// </summary>
    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "closed wheel")]
    [InlineData(21, "closed wheel")]
    [InlineData(22, "closed wheel Zazavu")]
    [InlineData(49, "closed wheel Zazavu")]
    [InlineData(50, "closed Vured wheel Zazavu")]
    public void The_offers_of_a_level_start_depend_on_the_levels_cleared(int level, string expected)
    {
        using var player = Begin(level);
        // Ignoring case sorts closed before Vured, as the expected texts have it. A plain ordinal
        // order would put the capitals first.
        var seen = new SortedSet<string>(StringComparer.OrdinalIgnoreCase);
        var closings = 0;
        GameEventManager.Instance.EvtCloseLevelOffer += () => closings++;
        // A single start need not show every offer, so what sixteen starts show is gathered in one
        // set.
        for (var start = 1; start <= 16; start++)
        {
            GameManager.Instance.PlayGame();
            if (player.TopPopup is PopupLuckySpin) seen.Add("wheel");
            if (player.TopPopup is PopupOfferCatSkill offer) seen.Add(offer.Node.Find("offer_vured")!.Active ? "Vured" : "Zazavu");
            player.DismissInterruptions(0.6f);
            if (closings == start) seen.Add("closed");
            // Each start must report its offers closed exactly once, even if no popup came, and
            // not at all at level 4.
            Assert.Equal(expected == "" ? 0 : start, closings);
        }

        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void The_backdrop_follows_the_level_through_its_floor()
    {
        using var player = Begin(3);
        // Neighbours such as 3 and 4, 35 and 36 or 67 and 68 pin down where the picture changes,
        // while 20 and 35 show that one picture serves a range of levels.
        var backdrop = BackgroundManager.Instance.Node.GetInChildren<Image>()!;
        (int, string)[] cases =
            [(3, "0-0"), (4, "0-1"), (12, "0-3"), (20, "1-0"), (35, "1-0"), (36, "1-1"), (67, "1-2"), (68, "1-3")];
        foreach (var (index, picture) in cases)
        {
            PlayerData.Instance.Level = index;
            BackgroundManager.Instance.SetBackground();
            Assert.Equal($"backdrops/{picture}", backdrop.Sprite!.Path);
        }
    }

    [Theory]
    [InlineData("board", false, true, false)]
    [InlineData("letters", true, false, false)]
    [InlineData("top bar", false, false, true)]
    public void Each_mask_leaves_one_part_of_the_screen_in_reach(string part, bool letters, bool board, bool topBar)
    {
        using var player = Begin(30);
        var screen = GameUIManager.Instance;
        Action<bool> show = part switch { "board" => screen.SetMask, "letters" => screen.SetLetterMask, _ => screen.SetBehindMask };
        // The cell is tested with a raycast at its own point: a mask lying over it would be hit
        // instead.
        var cell = player.Live<CellLetter>().First().Node;
        (bool, bool, bool) InReach() => (
            player.CanTap($"Tile {player.Level.letters[0]}"),
            Input.Raycast(player.PointOf(cell))!.IsWithin(cell),
            player.CanTap("Gems"));

        show(true);
        Assert.Equal((letters, board, topBar), InReach());
        // Taking the mask off must bring all three parts back, not only the ones it covered.
        show(false);
        Assert.Equal((true, true, true), InReach());
    }

    private static Player Begin(int level)
    {
        var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level));
        player.StartLevel();
        return player;
    }
}
