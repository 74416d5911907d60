/*
 * Plays whole games to a won level and checks the win popup: what it shows, what it saves and
 * pays, and where its exits lead. Tests start from Won, or build their own Player when the road to
 * the win matters, then compare Wallet snapshots and read the live PlayerData through Data. The
 * popup changes over seconds, so most steps wait for a button or a condition before they assert.
 * The layout test checks its boxes at every frame, through WaitClearOfChef.
 */
namespace Zemble.Tests.Screens;

public sealed class PopupWinTests
{
    private static PlayerData Data => PlayerData.Instance;

    [Fact]
    public void ANewWinFillsTheDishAndAReplayMovesOnlyTheCurrentLevel()
    {
        using var player = Won(3);
        // The count is caught before it moves: one second in, the popup still says 2/4, and only
        // when its buttons work does it say 3/4.
        player.Wait(1);
        Assert.True(player.Sees("LEVEL 3 COMPLETED") && player.Sees("2/4"));
        player.WaitUntil(() => player.CanTap("PopupWin/Replay"));
        Assert.True(player.Sees("3/4") && player.CanTap("PopupWin/Home") && player.CanTap("LEVEL 4"));
        // Data.Level is one below the level to be played next, so 3 after winning level 3 means
        // that level 4 follows.
        Assert.Equal((3, 3, true), (Data.Level, Data.HighestLevel, LevelDataSave.Data(3).isCompleted));

        player.Tap("PopupWin/Replay");
        player.StartLevel();
        Assert.Equal((3, 3), (player.Level.level, Data.HighestLevel));
        player.WinLevel();
        // The second tap must not skip a level: after the replayed level 3 comes 4, while
        // HighestLevel stays 3 because a replay adds nothing to it.
        player.DoubleTap("PopupWin/Next");
        player.StartLevel();
        Assert.Equal((4, 3), (player.Level.level, Data.HighestLevel));
    }

    [Theory]
    [InlineData(4, 25, 0, 0, 0, false)]
    [InlineData(20, 0, 2, 0, 0, true)]
    [InlineData(48, 0, 0, 1, 0, false)]
    [InlineData(80, 0, 0, 0, 6, true)]
    [InlineData(592, 25, 0, 0, 0, false)]
    public void AChestPaysBeforeItIsClaimedAndLeadsToTheReveal(int level, int gems, int fish, int wizards, int meows, bool opensFloor)
    {
        using var player = Won(level);
        // Taken right after the win, before the popup has paid. The reward must be in the wallet
        // as soon as Claim can be tapped, so a player who leaves without tapping still has it.
        var before = Wallet();
        player.WaitUntil(() => player.CanTap("PopupWin/Claim"));
        Assert.Equal((before.Gems + gems, before.Fish + fish, before.Wizards + wizards, before.Meows + meows), Wallet());
        Assert.Equal($"{Data.Gem}", PopupWin.Instance.Node.GetInChildren<PopupWinHUDController>()!.textGem.Text);
        // Until the chest is claimed, no other exit may be open, or the reveal could be passed by.
        Assert.False(player.CanTap("PopupWin/Next") || player.CanTap("PopupWin/Home") || player.CanTap("PopupWin/Replay"));
        // Levels 20 and 80 open a floor. Level 592 does not, and in the replay test below its Next
        // leads home instead of to another level.
        Assert.Equal(opensFloor, DataManager.Instance.IsNewFloorOpened);

        player.Tap("PopupWin/Claim");
        player.WaitUntil(() => player.TopPopup is PopupNewChapter);
    }

    [Theory]
    [InlineData(20, Const.SCENE_GAME)]
    [InlineData(592, Const.SCENE_HOME)]
    public void AFloorsLastLevelPlayedAgainOpensNeitherChestNorFloor(int level, string sceneAfterNext)
    {
        // Starting one level further makes the tested level an already finished one. For 20, the
        // game begins at 21, then Data.Level becomes 19 and PlayGame starts 20 as a replay.
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level + 1).WithAds(AdSupply.None));
        player.StartLevel();
        Data.Level = level - 1;
        GameManager.Instance.PlayGame();
        player.WinLevel();
        var before = Wallet();
        player.Tap("PopupWin/Next");
        // Compared after Next, so a late payment by the tap itself would show as well.
        Assert.Equal((before, false), (Wallet(), DataManager.Instance.IsNewFloorOpened));
        player.Wait(3);
        Assert.Equal(sceneAfterNext, Scenes.ActiveName);
    }

    /// <summary>The moments: the win's own frame, the popup before and after it saves, the chest shut, the chest open.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1.5f, false)]
    [InlineData(3, true)]
    [InlineData(6, false)]
    [InlineData(8, true)]
    public void AWinCutShortKeepsItsLevelAndPaysItsChestOnce(float secondsAfterWin, bool kill)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(4));
        player.StartLevel();
        // The answers are entered one by one so that the test can stop in the very frame in which
        // play ends, which is the case of 0 seconds.
        foreach (var word in player.MissingAnswers)
            player.EnterWord(word);
        player.WaitUntil(() => !player.IsPlaying);
        // Read before the chest has paid, so the later balances must be exactly 25 higher,
        // whichever moment the game was cut off at.
        var gems = Data.Gem;
        player.Wait(secondsAfterWin);

        // The first restart shows that the win and its gems survived the cut; the second would
        // reveal a chest that is paid again at each start.
        for (var start = 0; start < 2; start++)
        {
            player.Restart(kill);
            player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_HOME);
            Assert.Equal((4, true, gems + 25), (Data.HighestLevel, LevelDataSave.Data(4).isCompleted, Data.Gem));
        }
    }

    [Theory]
    [InlineData("Next", AdSupply.Plenty, 1)]
    [InlineData("Next", AdSupply.FailsToShow, 1)]
    [InlineData("Replay", AdSupply.FailsToShow, 1)]
    [InlineData("Home", AdSupply.FailsToShow, 0)]
    public void AnExitGoesOnOnceWhetherItsAdClosesOrFails(string exit, AdSupply supply, int levelStarts)
    {
        using var player = Won(14, supply);
        var started = 0;
        // Subscribed after the win, so the start of level 14 itself is not counted.
        GameEventManager.Instance.EvtGameStart += () => started++;
        // Lifts the cooldown between interstitials, so that the exit does ask for an ad.
        AppConfig.Instance.SPAM_ADS = true;
        player.Tap($"PopupWin/{exit}");
        if (supply == AdSupply.Plenty)
        {
            player.Wait(3);
            Assert.Equal(0, started);
            player.CloseAd();
        }
        // A failure reported after the ad has already closed or failed must not carry out the exit
        // again; a second start would make the count 2.
        GlobalEventManager.Instance.OnInterstitialAdsShowFail();
        player.Wait(4);

        Assert.Equal((levelStarts, false), (started, PopupWin.Exists));
        Assert.Equal(exit == "Home" ? Const.SCENE_HOME : Const.SCENE_GAME, Scenes.ActiveName);
        // Replay steps back to 13 so that 14 is played again, while Next and Home leave 14, with
        // 15 to follow.
        Assert.Equal(exit == "Replay" ? 13 : 14, Data.Level);
    }

    [Theory]
    [InlineData(11, "Next", true)]
    [InlineData(11, "Home", false)]
    [InlineData(13, "Next", false)]
    public void OnlyTheFirstInterstitialIgnoresTheCooldown(int level, string exit, bool showsAd)
    {
        using var player = Won(level, AdSupply.Plenty);
        player.WaitUntil(() => player.CanTap($"PopupWin/{exit}"));
        // With so long a cooldown, an ad can appear only by exemption. Next after level 11 has it;
        // Home after 11 and Next after 13 do not.
        AppConfig.Instance.TIME_SHOW_INTER = 10_000;
        player.Tap($"PopupWin/{exit}");
        Assert.Equal(showsAd, player.TryWaitUntil(() => player.SeesInterstitial, 1));
    }

    /// <summary>
    /// At the end of the floor's longest-named dish, so that its chest opens after the bar has filled. The card's layout
    /// does not depend on the window's height, so the floors take the two heights in turn.
    /// </summary>
    [Theory]
    [InlineData(0, 960)]
    [InlineData(1, 1200)]
    [InlineData(2, 960)]
    [InlineData(3, 1200)]
    [InlineData(4, 960)]
    [InlineData(5, 1200)]
    [InlineData(6, 960)]
    [InlineData(7, 1200)]
    [InlineData(8, 960)]
    [InlineData(9, 1200)]
    public void NoChefCoversTheDishNameTheBarOrTheChest(int floorId, int windowHeight)
    {
        var floor = ContentFiles.ParseRestaurant(PlayerSetup.ShippedContent.ReadText(ContentFiles.Restaurant)).lstFloor[floorId];
        // Index pairs each dish with its position, so MaxBy yields the position of the longest
        // name, the first one if several tie.
        var dish = floor.foods.Index().MaxBy(food => food.Item.name.Length).Index;
        var levels = floor.DishLevels(dish);
        var setup = new PlayerSetup { Window = (540, windowHeight) }.AtLevel(levels[^1]).WithAds(AdSupply.None);
        using var player = new Player(ZembleGame.Start, setup);
        player.StartLevel();
        player.WinLevel();
        player.WaitUntil(() => player.TopPopup is PopupWin);
        var popup = PopupWin.Instance.Node;
        var chef = popup.Find("Chef")!.GetInChildren<Rig>()!;
        // DrawnBounds is null until the rig has been drawn, and WaitClearOfChef takes its value
        // without a check.
        player.WaitUntil(() => chef.DrawnBounds() != null);
        (string, Func<Rect?>) name = ("name", () => popup.Find("DishName")!.CanvasBounds);
        (string, Func<Rect?>) bar = ("bar", () => popup.Find("Bar")!.CanvasBounds);
        (string, Func<Rect?>) chest = ("chest", () => popup.Find("Chest")!.Get<Rig>()!.DrawnBounds());

        WaitClearOfChef(player, chef, () => player.Sees($"{levels.Count}/{levels.Count}"), name, bar, chest);
        Assert.True(player.Sees(floor.foods[dish].name));
        // One full length of the chef's current motion, counted from now, covers each of its poses
        // wherever in the motion it stands.
        var roundEnd = player.Elapsed + chef.Current!.Length;
        WaitClearOfChef(player, chef, () => player.Elapsed >= roundEnd, name, bar, chest);
        WaitClearOfChef(player, chef, () => player.CanTap("PopupWin/Claim"), chest);
    }

    /// <summary>Waits for the condition, and checks at every frame until then that the chef's pictures miss the boxes.</summary>
    private static void WaitClearOfChef(Player player, Rig chef, Func<bool> until, params (string Name, Func<Rect?> Box)[] kept) =>
        player.WaitUntil(() =>
        {
            var reach = chef.DrawnBounds()!.Value;
            foreach (var (name, box) in kept)
            {
                // Boxes are asked for anew at each frame because they may move; one that is null
                // at the time is skipped.
                if (box() is { } shown)
                    Assert.False(reach.Overlaps(shown), $"The chef, at {Show(reach)}, covers the {name} at {Show(shown)}.");
            }

            // Evaluated after the checks, so the frame that ends the wait is checked too.
            return until();
        });

    private static string Show(Rect box) => $"x {box.X:0}..{box.Max.X:0}, y {box.Y:0}..{box.Max.Y:0}";

    /// <summary>
    /// A tuple of plain numbers, so a snapshot taken earlier keeps its values while Data changes.
    /// </summary>
    private static (int Gems, int Fish, int Wizards, int Meows) Wallet() => (Data.Gem, Data.Bullseye, Data.Firework, Data.Bees);

    /// <summary>
    /// Returns as soon as the level is won, when the popup may not be ready yet, so callers wait
    /// for what they need. By default no ads are supplied, which keeps them out of the exits. The
    /// caller disposes the player.
    /// </summary>
    private static Player Won(int level, AdSupply ads = AdSupply.None)
    {
        var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level).WithAds(ads));
        player.StartLevel();
        player.WinLevel();
        return player;
    }
}
