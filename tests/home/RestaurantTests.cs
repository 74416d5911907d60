/*
 * Checks the restaurant on the home screen: which floors and dishes a level unlocks, how the intro
 * and the building of a new floor run, and what they hold back meanwhile. Tests start from a
 * stored level, some through Arriving, which also sets the mark for a newly opened floor. Waits on
 * controls, on IsBusy or on elapsed time then catch the game in the middle of an animation or
 * after it.
 */
namespace Zemble.Tests.Home;

public class RestaurantTests
{
    private static int FloorsShown => Restaurant.Instance.lstFloor.Count(floor => floor.Node.Active);

    /// <summary>
    /// Twenty cleared levels open the second floor. Level 592 is the last, so larger values stay at
    /// floor 10 and level 592.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(19, 1, 20)]
    [InlineData(20, 2, 21)]
    [InlineData(300, 6, 301)]
    [InlineData(592, 10, 592)]
    [InlineData(9000, 10, 592)]
    public void AnyProgressArrivesAtItsNewestFloorAndCanPlay(int cleared, int floors, int nextLevel)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(5).Storing(Const.HIGHEST_LEVEL, cleared));
        player.ArriveHome();
        Assert.Equal(floors, FloorsShown);
        Assert.True(player.CanTap($"Floor {floors}/Dish 1"));

        player.DoubleTap($"LEVEL {nextLevel}");
        player.WaitUntil(() => Scenes.ActiveName == Const.SCENE_GAME);
        // Level counts from zero: LEVEL 21 is held as 20.
        Assert.Equal(nextLevel - 1, PlayerData.Instance.Level);
    }

    /// <summary>
    /// The second floor's dishes take levels 21-32, 33-48, 49-64 and 65-80. At level 32, eleven of
    /// twelve are cleared, and 91.7 is cut to 91%. The first two finished dishes advance the back
    /// and the next two the front; at 81 no dish is in hand and no label is enabled.
    /// </summary>
    [Theory]
    [InlineData(21, "0%", 0, 0)]
    [InlineData(32, "91%", 0, 0)]
    [InlineData(48, "93%", 1, 0)]
    [InlineData(57, "50%", 2, 0)]
    [InlineData(65, "0%", 2, 1)]
    [InlineData(81, null, 2, 2)]
    public void AFloorIsFurnishedAsItsDishesAreFinished(int level, string? dishInHand, int back, int front)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(level));
        player.AwaitHomeIntro();
        var floor = Restaurant.Instance.lstFloor[1];
        Assert.Equal(floor.Data.backSpriteLst[back], floor.Node.Find("Back")!.Get<Image>()!.Sprite);
        Assert.Equal(floor.Data.frontSpriteLst[front], floor.Node.Find("Front")!.Get<Image>()!.Sprite);
        var percents = floor.foods.Select(food => food.Node.GetInChildren<Label>()!);
        Assert.Equal(dishInHand, percents.FirstOrDefault(label => label.Enabled)?.Text);
    }

    [Theory]
    [InlineData(7, false, 960)]
    [InlineData(21, true, 960)]
    [InlineData(400, false, 1200)]
    [InlineData(529, true, 960)]
    public void TheLogosChangePlacesWithoutAJump(int level, bool isFloorOpened, int windowHeight)
    {
        using var player = Arriving(level, isFloorOpened, new PlayerSetup { Window = (540, windowHeight) });
        // The logos are compared as soon as the roof logo is active, when both must lie within one
        // unit of each other. The restaurant may not exist during the first frames.
        player.WaitUntil(() => Restaurant.Existing?.View.RoofLogo.Active == true);
        var gap = Scenes.Root.Find("Logo")!.CanvasPosition - Restaurant.Instance.View.RoofLogo.CanvasPosition;
        Assert.InRange(gap.Length(), 0, 1);
    }

    [Theory]
    [InlineData(LastScene.Loading, 0.5f)]
    [InlineData(LastScene.Game, 1.2f)]
    [InlineData(LastScene.Home, 0.5f)]
    [InlineData((LastScene)0, 0.5f)]
    public void TheIntroStartsAfterALevelOrAnythingElseAndEndsWithTheButtons(LastScene before, float wait)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(30));
        player.WaitUntil(() => DataManager.Exist);
        // The previous scene has to be stored after DataManager exists and before the home screen
        // reads it.
        Prefs.SetInt(Const.LAST_SENCE, (int)before);
        player.WaitUntil(() => ControAnimHome.Exists);
        var (shown, container) = (player.Elapsed, ControAnimHome.Instance.restaurant.rectTransform);
        // The container is parked far below until the intro moves it, so the time measured is the
        // delay: 1.2 seconds after a level, 0.5 otherwise.
        player.WaitUntil(() => container.AnchoredPosition.Y > -10000);
        Assert.InRange(player.Elapsed - shown, wait - 0.05, wait + 0.05);

        player.ArriveHome();
        Assert.Equal(Vector2.Zero, container.AnchoredPosition);
        Assert.True(player.CanTap("Play"));
    }

    [Fact]
    public void ANewFloorWaitsForPopupsAndIsThenBuiltInView()
    {
        using var player = Arriving(337, isFloorOpened: true, new PlayerSetup());
        player.AwaitHomeIntro();
        player.Tap("Profit");
        // The wait gives a build time to start; six floors at its end show that the open popup
        // holds it back.
        player.Wait(6);
        Assert.Equal(6, FloorsShown);

        player.Tap("Close");
        player.Wait(0.1f);
        // Scrolling away just as the build begins must not leave the site out of view.
        player.Wheel(Screen.Size / 2, -20);
        player.Wait(2);
        Assert.False(player.CanTap("Play"));
        Assert.True(player.World.Stage.Rect.Contains(Scenes.Root.Find("Site")!.CanvasPosition));

        player.ArriveHome();
        Assert.True(player.CanTap("Floor 7/Dish 1"));
        Assert.False(DataManager.Instance.IsNewFloorOpened);
    }

    [Fact]
    public void ABuildHoldsBackTheWeeklyGiftAndTheSaleUntilTheNextVisit()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(81).WithGiftDue());
        player.WaitUntil(() => DataManager.Exist);
        DataManager.Instance.IsNewFloorOpened = true;
        player.AwaitHomeIntro();
        player.WaitUntil(() => FloorsShown == 3 && !Restaurant.Instance.IsBusy);
        // The extra wait gives a late popup the chance to show itself.
        player.Wait(2);
        Assert.False(PopupWeeklyGift.Exists || PopupSalePack.Exists);
        Assert.True(UINotiManager.Instance.notiDailyGift!.Active);

        player.Restart();
        player.WaitUntil(() => PopupSalePack.Exists);
    }

    [Fact]
    public void TheTutorialFollowsTheSecondFloorAndComesBackUntilItIsRead()
    {
        using var player = Arriving(21, isFloorOpened: true, new PlayerSetup(), knowsRestaurant: false);
        player.AwaitHomeIntro();
        player.WaitUntil(() => player.Live<TutorialNewRestaurantNew>().Any());
        Assert.Equal(2, FloorsShown);

        // Killed before it is read, the tutorial has to return. ArriveHome gets through it, and
        // the third visit must then start without it.
        player.Restart(kill: true);
        player.ArriveHome();
        Assert.True(TutorialManager.Instance.unlockRestaurant);

        player.Restart();
        player.AwaitHomeIntro();
        Assert.False(Restaurant.Instance.IsBusy);
    }

    [Fact]
    public void ChangingTheLevelDuringABuildLeavesNothingLocked()
    {
        using var player = Arriving(81, isFloorOpened: true, new PlayerSetup());
        player.AwaitHomeIntro();
        player.Wait(2);
        // The jump from floor 3 to floor 10 comes during the build, and whatever that build has
        // locked must still be released.
        PlayerData.Instance.HighestLevel = 591;
        Restaurant.Instance.InitRestaurant();
        player.ArriveHome();
        Assert.True(player.CanTap("Floor 10") && player.CanTap("LEVEL 592"));
    }

    [Fact]
    public void ADragScrollsAndOpensNothing()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(400));
        player.ArriveHome();
        var view = Restaurant.Instance.View;
        var top = view.Scrolled;
        // The swipe starts on a dish, so a release that counted as a tap would open its popup.
        player.Swipe(player.PointOf(player.Find("Floor 7/Dish 2")!.Node), new Vector2(0, 300));
        player.Wait(2);
        Assert.True(view.Scrolled > top + 250);
        Assert.Empty(PopupManager.Instance.OpenPopups);

        player.Tap("Restaurant");
        player.Wait(1);
        Assert.Equal(top, view.Scrolled);
    }

    [Fact]
    public void GuestsComeAndGoInNewLooksWhileTheStaffStay()
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().AtLevel(7));
        player.ArriveHome();
        var cats = player.Live<Guest>().ToList();
        var seen = new HashSet<(Guest.CharacterType Who, Guest.State State, string? Look)>();
        // Sampling each step catches looks and absences that last only for a while. A disabled rig
        // is recorded as a null look, and rangeMove holds the left limit in X and the right one in
        // Y.
        player.Stepped += () => cats.ForEach(cat =>
        {
            var rig = cat.Node.GetInChildren<Rig>()!;
            seen.Add((cat.character, cat.cState, rig.Enabled ? rig.SkinName : null));
            Assert.InRange(cat.Node.LocalPosition.X, cat.rangeMove.X - 2, cat.rangeMove.Y + 2);
        });
        player.Wait(240);

        Assert.Equal(5, seen.Count(sight => sight.Who == Guest.CharacterType.Chef));
        // Guests must be out of sight at some point, and no other character may be.
        Assert.Equal([Guest.CharacterType.Guest], seen.Where(sight => sight.Look == null).Select(sight => sight.Who).Distinct());
        var looks = seen.Where(sight => sight.Who == Guest.CharacterType.Guest)
            .Select(sight => sight.Look).OfType<string>().ToHashSet();
        Assert.True(looks.Count >= 8);
        Assert.DoesNotContain(CatLooks.Host.Name, looks);
    }

    private static Player Arriving(int level, bool isFloorOpened, PlayerSetup setup, bool knowsRestaurant = true)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(level).Storing("ulock_restaurant", knowsRestaurant ? 1 : 0));
        // The mark can be set only once DataManager exists, and has to be set before the
        // restaurant looks at it. The player is handed over short of the home screen, so callers
        // wait for what they need and dispose it.
        player.WaitUntil(() => DataManager.Exist);
        DataManager.Instance.IsNewFloorOpened = isFloorOpened;
        return player;
    }
}
