/*
 * Photographs a level in its two forms, first with tiles and then with the wheel. Both scenes get
 * their player from Begin, then play real words taken from the level's own lists, so no answer is
 * written here. The pictures build on one another, because words entered earlier stay found.
 */
namespace Zemble.Playtest;

internal sealed class LevelShots : IShotList
{
    public void Take(Album album)
    {
        Tiles(album);
        Wheel(album);
    }

    /// <summary>
    /// Returns a player already inside the level and settled; the caller owns it and must dispose
    /// it.
    /// </summary>
    private static Player Begin(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.Storing(Const.GEM, 240));
        player.StartLevel();
        player.Wait(5);
        return player;
    }

    private static void Tiles(Album album)
    {
        using var player = Begin(album.Setup.AtLevel(400));
        KittybankManager.Instance.AddGem(KittybankManager.valueActive);
        KittybankManager.Instance.AddGem(KittybankManager.GemsPerWin);
        player.Wait(1);
        album.Add(player, "level-tiles");
        player.EnterWord(player.BonusWords[0]);
        player.EnterWord(player.MissingAnswers[0]);
        player.Wait(2);
        // Forms the longest missing answer without its last letter, so a six-letter word shows
        // five letters. The word stays formed until SubmitWord, which lets it be photographed
        // first. At least one answer must still be missing here.
        player.FormWord(player.MissingAnswers.MaxBy(word => word.Length)![..^1]);
        player.Wait(0.3f);
        album.Add(player, "level-tiles-word");
        player.SubmitWord();
        player.Wait(0.1f);
        album.Add(player, "level-tiles-submitted");
        player.Wait(1);
        player.FormWord(player.MissingAnswers[0][..1]);
        player.SubmitWord();
        player.Wait(0.3f);
        album.Add(player, "level-too-short");
        // Relies on EnterWord taking the word off MissingAnswers, or the loop would not end. It
        // stops with one answer left.
        while (player.MissingAnswers.Count > 1)
            player.EnterWord(player.MissingAnswers[0]);
        player.Wait(0.3f);
        album.Add(player, "level-combo");
    }

    private static void Wheel(Album album)
    {
        using var player = Begin(album.Setup.AtLevel(58).OnTheWheel());
        player.EnterWord(player.MissingAnswers[0]);
        player.Wait(2);
        player.FormWord(player.MissingAnswers[0]);
        player.Wait(0.3f);
        album.Add(player, "level-wheel");
        player.SubmitWord();
        player.Wait(0.9f);
        album.Add(player, "level-wheel-combo");
        player.Wait(2);

        var screen = GameUIManager.Instance;
        // No mask is switched off again, so the three mask pictures show them adding up: this one,
        // then the letters, then behind.
        screen.SetMask(true);
        EffectManager.Instance.SpawnCatFish(new Vector2(2.3f, -2.2f), new Vector2(-1, 3), 0.8f, null);
        EffectManager.Instance.SpawnLightEffect(new Vector2(-2.3f, -2.2f), new Vector2(-1, 3), 1, null);
        player.Wait(0.8f);
        album.Add(player, "level-mask-board");
        player.Wait(1);
        screen.SetLetterMask(true);
        album.Add(player, "level-mask-letters");
        screen.SetBehindMask(true);
        album.Add(player, "level-mask-behind");
    }
}
