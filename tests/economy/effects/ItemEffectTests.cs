/*
 * Checks the reward effects: icons that fly to a counter, a mask that blocks input meanwhile, and
 * a counter display that popups show and hide in turn. Gems from a collect call are paid when the
 * flight ends, but are owed from its start, so an interruption may neither lose nor double them.
 * The tests start effects, run the clock to chosen moments and compare gems, mask and live icons.
 */
using Zemble.Tests.Core;

namespace Zemble.Tests.Economy;

public sealed class ItemEffectTests : IDisposable
{
    private readonly BareGame game = new();

    private static ItemEffect Effects => ItemEffect.Instance;

    private static int Gems => PlayerData.Instance.Gem;

    /// <summary>
    /// Found by casting at the middle of the screen, so it tells whether input is really blocked,
    /// not just whether a mask node exists.
    /// </summary>
    private static bool IsMasked => Input.Raycast(Screen.Size / 2)?.Name == "Mask";

    private static bool ShowsGems => Effects.hubHUD.GEM.IsLive;

    private static string Counter => Effects.hubHUD.GEM.GetInChildren<Label>()!.Text;

    /// <summary>
    /// Counts live nodes alone, so icons that are finished but still kept do not show up.
    /// </summary>
    private static List<Node> Flying =>
        Effects.canvas.Subtree(liveOnly: true).FindAll(node => node.Get<Coint>() is not null || node.Get<RingPiece>() is not null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void CollectedGemsFlyFromTheSourceAndArriveAfterTheLastIcon()
    {
        var source = new Vector2(-1, -2);
        _ = SoundManager.Instance;
        Effects.ShowHUD(false, true);
        Effects.parentPointGem.Position = source;
        Effects.CollectGem(30);
        // Thirty gems travel as five icons, not as thirty.
        Assert.Equal(Enumerable.Repeat(source, 5), Flying.Select(icon => icon.Position));

        // The last icon has reached the counter at 1.6 seconds, but payment and unmasking come
        // later, by 2.2 seconds.
        game.Run(1.6);
        Assert.Equal((0, true), (Gems, IsMasked));
        Assert.Equal(0, Vector2.Distance(Effects.iconGem.Position, Assert.Single(Flying).Position), precision: 3);
        Assert.Equal([nameof(NameAudioClip.TakeGem)], game.Played);

        game.Run(0.6);
        Assert.Equal((30, "30", false), (Gems, Counter, IsMasked));
        Assert.Empty(Flying);

        Effects.SpawnNewSingleGem(1);
        // A single gem is paid at once, while its icon is still at the start.
        Assert.Equal((31, Vector2.Zero), (Gems, Assert.Single(Flying).Position));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("scene change")]
    [InlineData("closed window")]
    public void WhatIsInFlightIsPaidExactlyOnceDespite(string interruption)
    {
        // Four overlapping rewards: 30 + 50 + 4 + 3 = 87 gems, plus two boosters that PlayerData
        // holds as Bullseye.
        Effects.CollectGem(30);
        Effects.CollectItem([GameReward.Gems(50), GameReward.Booster(BOOSTER_TYPE.Catfish, 2)], [Effects.canvas], "shop");
        Effects.StartGemWithValue(4);
        Effects.StartGemWithValue(3);
        game.Run(0.5);
        if (interruption == "closed window")
            game.Restart();
        // The restarted game loads this scene as well, so both interruptions end in the same
        // place.
        if (interruption != "nothing")
            Scenes.Load(Const.SCENE_LOADING);
        game.Run(1.6);

        Assert.Equal((87, 2), (Gems, PlayerData.Instance.Bullseye));
        // The record of owed rewards must be gone after payment, or a later start would pay again.
        Assert.False(Prefs.HasKey(Const.OWED_REWARDS));
    }

    [Fact]
    public void TheMaskStaysForTheLastEffectAndNothingIsLeftBehind()
    {
        Effects.HandleSuperMewEffect();
        Effects.HandleEffectGem();
        Effects.HandleEffectCoin();
        game.Run(1);
        // Starts one second after the others, so the mask has to outlast them and wait for this
        // one. None of these effects pays gems.
        Effects.HandleEffectStarterPack();
        game.Run(1.5);
        Assert.True(IsMasked);

        game.Run(0.6);
        Assert.Equal((0, false), (Gems, IsMasked));
        Assert.Null(Effects.canvas.GetInChildren<Image>(liveOnly: true));
    }

    [Fact]
    public void TheCounterGoesBackToWhatThePopupBelowAskedFor()
    {
        // Hiding with nothing shown must do no harm to the calls that follow.
        Effects.HideHUD();
        Effects.ShowHUD(false, true);
        Effects.ShowHUD(true, false);
        Assert.False(ShowsGems);

        Effects.wasShop = true;
        Effects.ShowHUD(false, true);
        Assert.True(ShowsGems);
        // Takes back just the latest request, so the display returns to the one before, which
        // asked for no gems.
        Effects.HideHUD();
        Effects.wasShop = false;
        Assert.False(ShowsGems);

        // Two hides undo the two requests still open.
        Effects.HideHUD();
        Effects.HideHUD();
        PlayerData.Instance.Gem = 12;
        Effects.ShowHUD(false, true);
        Effects.ShowHUD(false, false);
        Effects.HideHUD();
        // After the inner request is hidden the outer one counts again, with the current number of
        // gems.
        Assert.Equal((true, "12"), (ShowsGems, Counter));
        Effects.HideHUD();
        Assert.False(ShowsGems);
    }
}
