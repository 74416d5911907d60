/*
 * Checks the start of the game, the change of scenes and the services that live beside them: clock
 * ticks, membership, progress bar and pooled effects. Each test steps a BareGame by hand, in
 * frames of 0.02 seconds unless it calls Step itself, so the times are exact and nothing waits for
 * real time. The boot tests also call ZembleGame.Start, which opens the loading scene.
 */
namespace Zemble.Tests.Core;

public sealed class BootTests
{
    /// <summary>
    /// The stored flag decides the scene: 0 leads to the first level and 1 to home. The change must
    /// fall between 4.9 and 5.2 seconds, and by 4.9 the levels are loaded and a music clip has
    /// played.
    /// </summary>
    [Theory]
    [InlineData(0, "Game")]
    [InlineData(1, "Home")]
    public void The_full_bar_opens_the_first_level_or_home_with_content_and_music(int playedBefore, string scene)
    {
        using var game = new BareGame();
        Prefs.SetInt("FistTimeOpen", playedBefore);
        ZembleGame.Start(game.World);
        game.Run(4.9);
        Assert.Equal(("Loading", 1), (Scenes.ActiveName, Prefs.GetInt("last_Sence")));
        Assert.NotEmpty(DataManager.Instance.Level);
        Assert.Contains(App.Content.Clips("music"), tune => game.Played.Contains(tune.Name));

        game.Run(0.3);
        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void A_full_bar_still_waits_for_the_boot()
    {
        using var game = new BareGame();
        Prefs.SetInt("FistTimeOpen", 1);
        ZembleGame.Start(game.World);
        // The real template is kept before an empty one takes its name, so the boot lacks its
        // dictionary. After 7 seconds, well past a normal load, the game still waits, until the
        // kept template is instantiated.
        var slow = Templates.Load(nameof(WordDictionary))!;
        Templates.Register(new Template(slow.Name, _ => { }));
        game.Run(7);
        Assert.Equal("Loading", Scenes.ActiveName);

        slow.Instantiate();
        game.Run(0.3);
        Assert.Equal("Home", Scenes.ActiveName);
    }

    [Fact]
    public void The_transition_outlives_its_scene_and_then_starts_the_level()
    {
        using var game = new BareGame();
        Prefs.SetInt("FistTimeOpen", 1);
        ZembleGame.Start(game.World);
        game.Run(5.5);
        PopupSceneSwitch.Instance.SwitchToScene("Game");
        // With a switch to Game under way, neither this request nor Hide may change its course.
        // Home is still open after 1.4 seconds, and by 2.9 Game is open and the popup is gone.
        PopupSceneSwitch.Instance.SwitchToScene("Home");
        PopupSceneSwitch.Instance.Hide();
        game.Run(1.4);
        Assert.Equal("Home", Scenes.ActiveName);

        game.Run(1.5);
        Assert.Equal(("Game", GAME_SCREEN.GAME, false), (Scenes.ActiveName, GlobalSetting.Instance.SCREEN, PopupSceneSwitch.Exists));
    }

    [Fact]
    public void The_tick_keeps_step_with_the_clock()
    {
        using var game = new BareGame();
        var ticks = 0;
        GlobalSetting.Instance.EvtCounttime += () => ticks++;
        game.Run(0.9);
        Assert.Equal(0, ticks);
        // The total is 0.9 + 1000 * 0.07 = 70.9 seconds, hence 70 ticks. A step of 0.07 does not
        // divide a second, so a counter that dropped the remainder at each tick would reach only
        // 67.
        for (var frame = 0; frame < 1000; frame++)
            game.World.Step(0.07);
        Assert.Equal(70, ticks);
    }

    [Fact]
    public void A_membership_ends_seven_days_after_last_midnight_and_survives_a_restart()
    {
        using var game = new BareGame();
        GlobalSetting.Instance.SetMemberTime();
        GlobalSetting.Instance.RemoveAds();
        game.Restart();
        // The clock starts at noon, so seven days from the last midnight leave 6.5.
        Assert.Equal((TimeSpan.FromDays(6.5), false), (GlobalSetting.Instance.MemberTime, GlobalSetting.Instance.canShowAds));

        // At exactly the end the membership is already over.
        game.Now += TimeSpan.FromDays(6.5);
        Assert.False(GlobalSetting.Instance.ISMEMBER);
    }

    [Fact]
    public void A_new_move_of_the_bar_completes_the_one_under_way()
    {
        using var game = new BareGame();
        var reached = new List<object?>();
        var bar = Scenes.Spawn("Bar").Sized(200, 40).Add<ProgressBar>();
        bar.EvtChangePercent += reached.Add;
        bar.UpdateProgressByTime(0.5f, 1);
        bar.UpdateProgressByTime(1, 1);
        // No frame has run yet, so the second call itself must have announced the first target.
        Assert.Equal([0.5f], reached);

        game.Run(1);
        Assert.Equal([0.5f, 1f], reached);
    }

    [Fact]
    public void Toasts_and_tap_effects_go_back_to_their_pools()
    {
        using var game = new BareGame();
        TouchEffectManager.Instance.Init();
        var built = new List<int>();
        for (var round = 0; round < 2; round++)
        {
            GlobalSetting.Instance.ShowToast("one");
            GlobalSetting.Instance.ShowToastUI("two");
            game.Tap(96, -192);
            // 192 pixels make one unit: 96 / 192 = 0.5 and -192 / 192 = -1.
            Assert.Equal(new Vector2(0.5f, -1), game.World.Find<TapEffect>()!.Node.Position);
            game.Run(3);
            built.Add(Pool.BuiltCount);
        }

        // The first round may build objects; the second must find them all back in the pools.
        Assert.Equal(built[0], built[1]);
    }
}
