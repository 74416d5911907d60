/*
 * Checks that a booster costs exactly one use, or its price in gems, and leaves the level playable
 * however it ends. Most tests start with Begin on a level with a wallet of 200 gems, tap controls
 * by name, let game time pass and compare gems, count and open cells. The count of KittyPaw is
 * stored as Lightbulb and that of RaveduDezo as Firework. AssertLevelGoesOn closes many of the
 * tests: it looks for a mask, pause or lock left behind and then plays a word, so it changes the
 * level and belongs at the end.
 */
using static Zemble.Puzzle.BOOSTER_TYPE;
using static Zemble.Tests.Puzzle.BoosterPlay;

namespace Zemble.Tests.Puzzle;

public sealed class BoosterTests
{
    [Theory]
    [InlineData(KittyPaw, 0, 1)]
    [InlineData(KittyPaw, 2, 1)]
    [InlineData(Catfish, 0, 1)]
    [InlineData(Catfish, 2, 1)]
    [InlineData(RaveduDezo, 0, 5)]
    [InlineData(RaveduDezo, 2, 5)]
    public void A_double_tap_is_one_use_paid_from_the_count_or_at_its_end_in_gems(BOOSTER_TYPE type, int owned, int letters)
    {
        using var player = Begin();
        Give(type, owned);
        // Listening starts after Give, so only what the use itself reports is collected.
        var reports = Reports();

        player.DoubleTap($"{type}", framesBetween: 0);

        // The second tap lands on the mask, which calls a Catfish off.
        if (type == Catfish) player.Tap($"{type}");
        // Nothing is charged and no letter is open yet at this point, since payment comes at the
        // end of the use.
        Assert.Equal((Wallet, 0), (Data.Gem, OpenCells));
        player.DismissInterruptions();

        Assert.Equal(letters, OpenCells);
        // With two owned, the gems stay at 200 and one use is left. With none, the price is taken
        // and the count stays at zero instead of going below it.
        Assert.Equal(owned > 0 ? (Wallet, owned - 1) : (Wallet - Price(type), 0), (Data.Gem, Data.Owned(type)));
        Assert.Single(reports, "resource_spend");
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void A_locked_or_unaffordable_booster_says_why_and_does_nothing()
    {
        // One gem short of the price, at level 5 with the Catfish still locked, so both refusals
        // can be seen in one game.
        using var player = Begin(new PlayerSetup().AtLevel(5).Storing("ulock_b2", 0).Storing(Const.GEM, Price(KittyPaw) - 1));

        player.Tap("CatfishLock");
        player.WaitUntil(() => player.Sees("Unlock at level 6"));
        player.Tap("KittyPaw");
        player.WaitUntil(() => player.Sees("NOT ENOUGH GEM"));

        Assert.Equal(Price(KittyPaw) - 1, Data.Gem);
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void The_mask_cancels_a_Catfish_for_free_but_only_until_its_cell_is_picked()
    {
        using var player = Begin();
        player.Tap("Catfish");
        // No cell has been picked yet, so the mask ends the use, and the tap on a cell that
        // follows opens nothing. In the second round the cell comes first and the mask is too
        // late: the letter opens and is paid for.
        player.TapMask();
        player.TapCell(Cells[3]);
        player.Wait(2);
        Assert.Equal((Wallet, 0), (Data.Gem, OpenCells));

        player.Tap("Catfish");
        player.TapCell(Cells[3]);
        player.TapMask();
        player.Wait(2);

        Assert.True(Cells[3].IsOpened);
        Assert.Equal(Wallet - Price(Catfish), Data.Gem);
    }

    [Fact]
    public void A_Catfish_that_wins_the_level_is_charged()
    {
        using var player = Begin();
        // Leaves one cell closed, so the Catfish's letter ends the level. The charge and the
        // removal of the mask must still happen, although the play is over.
        foreach (var cell in Cells.Skip(1)) cell.OpenLetter(true);

        player.Tap("Catfish");
        player.TapCell(Cells[0]);
        player.WaitUntil(() => !player.IsPlaying);

        Assert.Equal(Wallet - Price(Catfish), Data.Gem);
        Assert.False(GameUIManager.Instance.mask.IsShowing);
    }

    [Theory]
    [InlineData(KittyPaw)]
    [InlineData(Catfish)]
    [InlineData(RaveduDezo)]
    public void A_use_without_a_target_takes_nothing_and_reports_nothing(BOOSTER_TYPE type)
    {
        using var player = Begin();
        Give(type, 1);
        // With each cell open the booster has nothing to aim at. It must keep its count and
        // release the mask and the usingBooster lock.
        foreach (var cell in Cells) cell.OpenLetter(true);
        var reports = Reports();

        player.Tap($"{type}");

        Assert.Equal(1, Data.Owned(type));
        Assert.Empty(reports);
        Assert.False(GameUIManager.Instance.mask.IsShowing || GlobalSetting.Instance.usingBooster);
    }

    /// <summary>
    /// Null stands for no earlier use, which offers no video. The limit lies between the tested 20
    /// and 31 minutes.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(20, false)]
    [InlineData(31, true)]
    [InlineData(80, true)]
    public void A_video_pays_for_a_use_once_half_an_hour_has_passed_since_the_last(int? minutesAgo, bool isFree)
    {
        using var player = Begin();
        // The time has to be stored before InitUI, so that the button is set up with it.
        if (minutesAgo is { } minutes) Stored.SetDate("LastUseKittyPaw", Time.Now.AddMinutes(-minutes));
        BoosterManager.Instance.btnLightbulb.InitUI();

        player.Tap("KittyPaw");
        if (isFree) player.WatchVideo();
        player.DismissInterruptions(1);

        Assert.Equal((isFree ? Wallet : Wallet - Price(KittyPaw), 1, 0), (Data.Gem, OpenCells, Data.Lightbulb));
        // Only a use paid by a video moves the stored time: 31 minutes ago becomes just now, while
        // 20 minutes ago stays as it was.
        Assert.Equal(isFree, Time.Now - Stored.GetDate("LastUseKittyPaw") < TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void A_use_earned_by_a_video_that_cannot_start_goes_to_the_count()
    {
        // The stored time is long past, so the tap leads to a video. RaveduDezo then starts before
        // the earned KittyPaw can, which therefore goes to the count: one Lightbulb, and five
        // letters from RaveduDezo alone.
        using var player = Begin(Setup.Storing("LastUseKittyPaw", "2026-01-01T00:00:00.0000000"));
        player.Tap("KittyPaw");
        player.WatchVideo();
        player.Tap("RaveduDezo");
        player.DismissInterruptions(1);

        Assert.Equal((1, 5), (Data.Lightbulb, OpenCells));
    }

    /// <summary>
    /// The delays stop each booster at different points of its run. For the Catfish, 0 means that
    /// no cell has been picked, and 0.3 that the fish is already on its way.
    /// </summary>
    [Theory]
    [InlineData(KittyPaw, 0.5f)]
    [InlineData(Catfish, 0)]
    [InlineData(Catfish, 0.3f)]
    [InlineData(RaveduDezo, 1)]
    [InlineData(RaveduDezo, 2.5f)]
    [InlineData(Supermeow, 0.2f)]
    public void A_new_level_ends_a_running_booster_and_gives_it_back(BOOSTER_TYPE type, float seconds)
    {
        using var player = Begin();
        Give(type, 1);
        player.Tap($"{type}");
        if (type == Catfish && seconds > 0) player.TapCell(Cells[0]);
        player.Wait(seconds);

        // So early a level opens without an offer, which would send the cats again.
        (Data.Level, Data.HighestLevel) = (3, 3);
        GameManager.Instance.PlayGame();
        // Long enough for a step left over from the old level to show up as an open letter or a
        // second refund.
        player.Wait(5);

        Assert.Equal((1, Wallet, 0), (Data.Owned(type), Data.Gem, OpenCells));
        player.AssertLevelGoesOn();
    }

    [Fact]
    public void Leaving_for_home_during_a_booster_gives_it_back_and_does_not_lock_the_next_level()
    {
        using var player = Begin(Setup.Storing(Const.FIREWORK, 1));
        player.Tap("RaveduDezo");

        PopupSceneSwitch.Instance.SwitchToScene(Const.SCENE_HOME);
        player.ArriveHome();
        player.StartLevel();

        Assert.Equal((1, 0), (Data.Firework, OpenCells));
        player.AssertLevelGoesOn();
    }

    /// <summary>
    /// The use and its letter must be saved together. After half a second neither has happened, and
    /// after one and a half both have, so a kill can neither lose the booster nor give the letter
    /// for free.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 0)]
    [InlineData(1.5f, 0, 1)]
    public void A_killed_game_keeps_either_the_booster_or_its_letter(float seconds, int owned, int letters)
    {
        using var player = Begin(Setup.Storing(Const.LIGHTBULB, 1));
        player.Tap("KittyPaw");
        player.Wait(seconds);

        player.Restart(kill: true);
        player.StartLevel();
        player.Wait(3);

        Assert.Equal((owned, letters), (Data.Lightbulb, OpenCells));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_tapping_leaves_no_debt_and_no_lock(int seed)
    {
        // Small amounts make the taps reach the end of the gems and counts. One seed drives both
        // the game and the taps, so a failing run can be repeated.
        var setup = Setup.Storing(Const.GEM, 90).Storing(Const.LIGHTBULB, 1).Storing(Const.BULLSEYE, 1).Storing(Const.BEES, 5);
        using var player = Begin(setup with { Seed = seed });
        var random = new Random(seed);
        string[] controls = ["KittyPaw", "Catfish", "RaveduDezo", "Supermeow", "Pause", "Resume", "Restart", "Close"];
        for (var tap = 0; tap < 300 && player.IsPlaying; tap++)
        {
            // A control that cannot be tapped now is replaced by a random point on the screen, so
            // no turn passes without a tap.
            if (!player.TryTap(controls[random.Next(controls.Length)]))
                player.TapAt(new Vector2(random.Next(200, 880), random.Next(200, 1650)));
            player.Step(random.Next(4));
            // Checked after each tap, because a balance that dips below zero might have recovered
            // by the end.
            Assert.True(Math.Min(Data.Gem, new[] { KittyPaw, Catfish, RaveduDezo, Supermeow }.Min(Data.Owned)) >= 0);
        }

        player.DismissInterruptions(2);
        player.StartLevel();
        player.SwipeTiles(-1);
        player.Wait(1);
        player.AssertLevelGoesOn();
    }
}
