/*
 * Photographs the boosters, their offers, the cats and the lucky wheel. A short run shows the
 * locked state, then one player goes through Boosters, Offers and Wheel in turn, so what one
 * leaves on the screen or in the wallet is carried into the next. Begin gives both runs 240 gems
 * and lets the level settle, and Snap waits before each shot.
 */
namespace Zemble.Playtest;

internal sealed class BoosterShots : IShotList
{
    public void Take(Album album)
    {
        // AtLevel marks every tutorial as seen, so these two must be set back to 0 after it, not
        // before.
        using (var beginner = Begin(album.Setup.AtLevel(5).Storing("ulock_b2", 0).Storing("ulock_b3", 0)))
            album.Add(beginner, "boosters-locked");

        var setup = album.Setup.AtLevel(400).Storing(Const.LIGHTBULB, 3).Storing("LastUseRaveduDezo", "2026-01-01T00:00:00.0000000");
        using var player = Begin(setup);
        album.Add(player, "boosters");
        Boosters(album, player);
        Offers(album, player);
        Wheel(album, player);
    }

    private static Player Begin(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.Storing(Const.GEM, 240));
        player.StartLevel();
        player.Wait(2);
        return player;
    }

    private static void Snap(Album album, Player player, float after, string name)
    {
        // Wait rounds up to whole frames: 0.25 seconds at 30 frames a second is 8 frames.
        player.Wait(after);
        album.Add(player, name);
    }

    private static void Boosters(Album album, Player player)
    {
        PlayerData.Instance.Bees = 4;
        player.Tap("Supermeow");
        Snap(album, player, 1.1f, "booster-super-meow");
        player.Tap("KittyPaw");
        Snap(album, player, 0.5f, "booster-light");
        player.Tap("Catfish");
        Snap(album, player, 0.5f, "booster-catfish-choice");
        player.HandleInterruption();
        Snap(album, player, 0.75f, "booster-catfish");
        player.Tap("RaveduDezo");
        player.WatchVideo();
        // Starts the timing when the booster does, not when the video closes. The shots then fall
        // about 0.3, 1.3, 2, 2.5 and 3.3 seconds into the effect.
        player.WaitUntil(() => BoosterManager.Instance.IsBusy);
        Snap(album, player, 0.3f, "booster-wizard-1");
        Snap(album, player, 1, "booster-wizard-2");
        Snap(album, player, 0.7f, "booster-wizard-3");
        Snap(album, player, 0.5f, "booster-wizard-4");
        Snap(album, player, 0.8f, "booster-wizard-5");
        player.Wait(2);
        CatSkill.Instance.StartSkillEffect(CatSkill.Zazavu, 0);
        Snap(album, player, 1, "skill-banner");
    }

    private static void Offers(Album album, Player player)
    {
        // Relies on the order of the enum: values up to Vured open the cat skill popup and later
        // ones, up to Supermeow, the booster popup. A value added in between is photographed as
        // well.
        for (var type = OfferType.Zazavu; type <= OfferType.Supermeow; type++)
        {
            if (type <= OfferType.Vured) PopupOfferCatSkill.Instance.Show(type);
            else PopupOfferBooster.Instance.Show(type, false);
            Snap(album, player, 1, $"offer-{type}");
            player.DismissInterruptions();
        }

        PopupCat.Instance.Show();
        Snap(album, player, 1, "cats");
        player.DismissInterruptions();
    }

    private static void Wheel(Album album, Player player)
    {
        GameUIManager.Instance.ShowSpin();
        Snap(album, player, 1, "wheel");
        player.Tap("Spin");
        player.WatchVideo();
        Snap(album, player, 2, "wheel-turning");
        // Waits for the confetti instead of a fixed time, so the next two shots keep their
        // distance from the stop however long the wheel turns.
        player.WaitUntil(() => PopupLuckySpin.Instance.Node.Find("Confetti")!.Active);
        Snap(album, player, 0.25f, "wheel-stopped");
        Snap(album, player, 0.7f, "wheel-prize");
    }
}
