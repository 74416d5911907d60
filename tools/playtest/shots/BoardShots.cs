/*
 * Photographs the word board in two runs. TakeCells uses its own player on a smaller level to
 * catch tiles in flight and the special cell states, while the large level's player is handed on
 * to the popups and the help. Each popup is closed again before the next tap, as it could cover
 * the control.
 */
namespace Zemble.Playtest;

internal sealed class BoardShots : IShotList
{
    private const int ChallengeLevel = 15;
    private const int LargeLevel = 590;

    public void Take(Album album)
    {
        TakeCells(album);
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(LargeLevel));
        player.StartLevel();
        foreach (var word in player.MissingAnswers.Take(4)) player.EnterWord(word);
        player.Wait(3);
        album.Add(player, "board-large");
        TakeWordPopups(album, player);
        TakeHelp(album, player);
    }

    private static void TakeCells(Album album)
    {
        using var player = new Player(ZembleGame.Start, album.Setup.AtLevel(ChallengeLevel));
        player.StartLevel();
        player.FormWord(player.MissingAnswers[1]);
        player.SubmitWord();
        // The shots fall 0.55 and 0.88 seconds after the word is submitted, so a change to the
        // first wait shifts the second too.
        player.Wait(0.55f);
        album.Add(player, "board-tiles-leaping");
        player.Wait(0.33f);
        album.Add(player, "board-tiles-landing");
        player.Wait(2);
        WordBoard.Instance.SetFreeLetter();
        album.Add(player, "board-free-letter");
        WordBoard.Instance.OnChooseCell(true, CATFISH_USED_TYPE.SpendGem);
        album.Add(player, "board-choosing");
    }

    private static void TakeWordPopups(Album album, Player player)
    {
        // The counts are totals, not additions: words already opened are left out, so 3 enters up
        // to three words and 11 only the rest. ToList settles the choice before entering a word
        // can change the opened ones.
        foreach (var count in (int[])[0, 3, 11])
        {
            foreach (var word in player.BonusWords.Take(count).Except(WordBoard.Instance.BonusWordOpended).ToList())
                player.EnterWord(word);
            player.Tap(GameUIManager.Instance.btnBonusWord);
            player.Wait(1);
            album.Add(player, $"bonus-words-{count}");
            player.Tap("Close");
        }

        player.Tap("Dictionary");
        player.Wait(1);
        album.Add(player, "dictionary");
        player.Tap("Close");
    }

    private static void TakeHelp(Album album, Player player)
    {
        PopupHowToPlay.Instance.Show();
        // Ends on the page where Next cannot be tapped; the shot comes before that test, so the
        // last page is included.
        for (var page = 1; ; page++)
        {
            player.Wait(0.5f);
            album.Add(player, $"how-to-play-{page}");
            if (!player.CanTap("Next")) return;
            player.Tap("Next");
        }
    }
}
