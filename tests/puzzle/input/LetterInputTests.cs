/*
 * Drives the two ways of choosing letters, tapping tiles and drawing a chain on the wheel, and
 * checks the word they build in TempWord. Begin starts a level in either mode, and FormWord,
 * SubmitWord and EnterWord then work the same for both. Some tests push raw pointer events
 * instead, to control how many fall into one frame. Whether a word was accepted is read from
 * MissingAnswers, which loses a word once it is solved.
 */
namespace Zemble.Tests.Puzzle;

public sealed class LetterInputTests
{
    private const string TooShort = "INVALID WORD LENGTH";

    /// <summary>Its letters are TPAAS.</summary>
    private const int LevelWithALetterTwice = 22;

    private static string Buffer => TempWord.Instance.Word;

    [Fact]
    public void Tiles_add_and_remove_letters_and_the_buttons_submit_or_cancel()
    {
        using var player = Begin(level: LevelWithALetterTwice);
        var word = player.MissingAnswers[0];
        player.FormWord(word[..2]);
        Assert.Equal((true, false), (player.CanTap("Cancel"), player.CanTap("Submit")));
        // Tapping a chosen tile takes out just its own letter, so the second letter stays in the
        // buffer.
        player.Tap(SelectedTile(player, word[0]));
        Assert.Equal(word[1..2], Buffer);
        player.Tap("Cancel");
        Assert.Equal("", Buffer);
        Assert.DoesNotContain(player.Live<Letter>(), tile => tile.IsSelected);

        // Either tile of a letter chosen twice takes out its later copy.
        var letters = player.Level.letters;
        // For TPAAS this gives A as the double letter and T as the single one. The word formed is
        // ATA, and a tap on either A has to leave AT.
        var twice = letters.First(letter => letters.Count(other => other == letter) == 2);
        var once = letters.First(letter => letter != twice);
        player.FormWord($"{twice}{once}{twice}");
        player.Tap(SelectedTile(player, twice));
        Assert.Equal($"{twice}{once}", Buffer);
        player.Tap("Cancel");

        var submits = 0;
        GameEventManager.Instance.EvtConfirm += () => submits++;
        player.FormWord(word);
        // Both taps fall into the same frame, so the first must block the second before another
        // frame is run.
        player.DoubleTap("Submit", framesBetween: 0);
        Assert.Equal(1, submits);
        Assert.DoesNotContain(word, player.MissingAnswers);
    }

    /// <summary>
    /// The buffer ends up empty in all four cases, so a swipe to the left or along the other axis
    /// drops the word without submitting it. Zero frames puts press and release into the same step.
    /// </summary>
    [Theory]
    [InlineData(400, 0, 1, true)]
    [InlineData(400, 0, 0, true)]
    [InlineData(-400, 0, 0, false)]
    [InlineData(0, 400, 1, false)]
    public void Only_a_swipe_to_the_right_submits_even_if_it_fits_between_two_frames(float dx, float dy, int frames, bool submits)
    {
        using var player = Begin();
        var word = player.MissingAnswers[0];
        var start = new Vector2(540, 1200);
        player.FormWord(word);
        player.World.Input.Push(new InputEvent(InputKind.PointerDown, start));
        player.Step(frames);
        player.World.Input.Push(new InputEvent(InputKind.PointerUp, start + new Vector2(dx, dy)));
        player.Step();
        Assert.Equal(("", submits), (Buffer, !player.MissingAnswers.Contains(word)));
    }

    [Fact]
    public void A_click_on_a_tile_by_a_moving_mouse_is_no_swipe()
    {
        using var player = Begin();
        // The pointer drifts 50 to the left during the press, too little for a swipe, so both
        // tiles must still count as clicked.
        foreach (var tile in player.Live<Letter>().Take(2).ToList())
            player.Swipe(player.PointOf(tile.Node), new Vector2(-50, 0), frames: 2);
        Assert.Equal(2, Buffer.Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_word_is_refused_with_a_message(bool onWheel)
    {
        using var player = Begin(onWheel);
        var events = new List<string>();
        GameEventManager.Instance.EvtConfirm += () => events.Add("confirm");
        GameEventManager.Instance.EvtGetInvalidAnswer += () => events.Add("invalid");
        player.EnterWord(player.MissingAnswers[0][..2]);
        player.WaitUntil(() => player.Sees(TooShort), patience: 0.4f);
        // Tiles raise the invalid event, while the wheel shows the message without it. Neither may
        // raise a confirm.
        Assert.Equal(onWheel ? [] : ["invalid"], events);
        Assert.Equal("", Buffer);
        Assert.Contains("Cancel", player.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Letters_chosen_right_after_a_submit_are_neither_wiped_nor_joined_to_it(bool onWheel)
    {
        using var player = Begin(onWheel);
        var next = player.MissingAnswers[0];
        player.FormWord(player.BonusWords[0]);
        player.SubmitWord();
        // No time passes between the submit and the next word, so anything the submit clears late
        // would hit the new letters during the second waited below.
        player.FormWord(next);
        player.Wait(1);
        Assert.Equal(next, Buffer);
        Assert.Contains(next, player.Texts);
        player.SubmitWord();
        Assert.DoesNotContain(next, player.MissingAnswers);
    }

    [Fact]
    public void A_redraw_in_the_middle_of_a_word_keeps_its_tiles_selected_and_shows_the_count()
    {
        using var player = Begin();
        player.FormWord(player.MissingAnswers[0][..2]);
        // The random letter is handed over in lower case, and its count has to appear all the
        // same.
        var board = LetterBoard.Instance;
        (board.randomLetter, board.randomCount) = (char.ToLowerInvariant(player.Level.letters[0]), 17);
        board.ShowLetters();
        Assert.Equal(2, player.Live<Letter>().Count(tile => tile.IsSelected));
        Assert.Contains("17", player.Texts);
    }

    [Fact]
    public void Messages_wait_for_the_preview_and_show_one_after_another()
    {
        using var player = Begin();
        string[] messages = ["first", "second", "third"];
        var seen = new List<string>();
        // A message is added once for each step in which it is visible, so the list gives both the
        // order of the messages and how long each was shown.
        player.Stepped += () => seen.AddRange(player.Texts.Intersect(messages));
        // A chosen letter keeps the preview in use, which holds the messages back until Cancel
        // clears it.
        player.FormWord(player.Level.letters[..1]);
        Array.ForEach(messages, NotifyBoard.Instance.OrderMess);
        player.Wait(1);
        Assert.Empty(seen);
        player.Tap("Cancel");
        player.Wait(2);
        Assert.Equal(messages, seen.Distinct());
        // Eight to eleven steps for each message means that none is cut short by the one behind
        // it.
        Assert.All(seen.CountBy(message => message), shown => Assert.InRange(shown.Value, 8, 11));
    }

    [Fact]
    public void A_shuffle_trades_the_tiles_places_until_the_level_starts_again()
    {
        using var player = Begin();
        // The places are listed tile by tile, so comparing lists shows which tile moved, while
        // comparing sets shows only which places are taken.
        List<Vector2> Places() => [.. player.Live<Letter>().Select(tile => tile.Node.LocalPosition)];
        var laidOut = Places();
        // The tiles lie in two rows and the first takes the odd one: five tiles give 3 and 2, six
        // give 3 and 3.
        Assert.Equal([(laidOut.Count + 1) / 2, laidOut.Count / 2], laidOut.CountBy(place => place.Y).Select(row => row.Value));

        player.Tap("Shuffle");
        // An answer after the shuffle must not put the tiles back.
        player.EnterWord(player.MissingAnswers[0]);
        Assert.NotEqual(laidOut, Places());
        Assert.Equal(laidOut.ToHashSet(), Places().ToHashSet());

        GameManager.Instance.PlayGame();
        Assert.Equal(laidOut, Places());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Active_shuffle_reorders_the_tiles_but_never_the_wheel(bool onWheel)
    {
        using var player = Begin(onWheel, new PlayerSetup().Storing("active_shuffle", 1));
        var before = string.Concat(LetterBoard.Instance.lstChar);
        player.EnterWord(player.MissingAnswers[0]);
        // The order has to stay the same exactly when the wheel is used.
        Assert.Equal(onWheel, before == string.Concat(LetterBoard.Instance.lstChar));
    }

    [Fact]
    public void The_wheel_backtracks_one_letter_at_a_time_and_a_pause_drops_the_chain()
    {
        using var player = Begin(onWheel: true);
        var (slots, letters) = (player.Live<CircleLetter>().ToList(), player.Level.letters);
        var middle = player.PointOf(slots[0].Node.Parent!);
        player.FormWord(letters[..3]);
        // The chain starts with three letters. Going to slot 0 changes nothing, as it is not the
        // one before the last. Slot 1 is, so the third letter goes, then slot 0 takes off the
        // second, and slot 1 adds it again.
        foreach (var (slot, length) in new[] { (0, 3), (1, 2), (0, 1), (1, 2) })
        {
            // Passing through the middle takes the pointer off one slot before it reaches the
            // next.
            player.MoveTo(middle);
            player.MoveTo(player.PointOf(slots[slot].Node));
            Assert.Equal(letters[..length], Buffer);
        }

        // The pointer is still down here, so without dropping the chain the next move would add a
        // letter to it.
        GameEventManager.Instance.OnPauseGame();
        player.MoveTo(player.PointOf(slots[2].Node));
        Assert.Equal("", Buffer);
    }

    [Fact]
    public void A_whole_chain_between_two_frames_is_taken()
    {
        using var player = Begin(onWheel: true);
        // FindLetter is asked by letter alone and would give the same place for both copies, so a
        // word with a repeated letter cannot be drawn this way.
        var word = player.MissingAnswers.First(answer => answer.Distinct().Count() == answer.Length);
        var middle = player.PointOf(player.Live<ConnectBoard>().Single().Node);
        var points = word.Select(letter => Screen.WorldToScreen(LetterBoard.Instance.FindLetter($"{letter}"))).ToList();
        // The press, the moves and the release are all queued before the single step, so reading
        // only the latest pointer position would miss the word.
        player.World.Input.Push(new InputEvent(InputKind.PointerDown, points[0]));
        foreach (var point in points.Skip(1).SelectMany(point => new[] { middle, point }))
            player.World.Input.Push(new InputEvent(InputKind.PointerMove, point));
        player.World.Input.Push(new InputEvent(InputKind.PointerUp, points[^1]));
        player.Step();
        Assert.DoesNotContain(word, player.MissingAnswers);
    }

    private static Button SelectedTile(Player player, char letter) =>
        player.Live<Letter>().First(tile => tile.IsSelected && tile.Char[0] == letter).Node.Get<Button>()!;

    /// <summary>
    /// The level given here replaces one already in the setup, because AtLevel is applied last.
    /// </summary>
    private static Player Begin(bool onWheel = false, PlayerSetup? setup = null, int level = 90)
    {
        setup = (setup ?? new PlayerSetup()).AtLevel(level);
        var player = new Player(ZembleGame.Start, onWheel ? setup.OnTheWheel() : setup);
        player.StartLevel();
        return player;
    }
}
