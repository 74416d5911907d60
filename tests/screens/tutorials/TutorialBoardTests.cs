/*
 * Plays each in-level tutorial at several window sizes and languages, and fails when a settled
 * message board overlaps something the player has to see. Watched hooks the check into the
 * player's Stepped event, so it runs while the test waits, taps or draws. For each overlay with a
 * settled board, MustSee lists the boxes to keep clear. The counts in seen are shared by all the
 * players of one run and show at the end that the check really ran for each overlay.
 */
namespace Zemble.Tests.Screens;

/// <summary>Watches every frame of every in-level tutorial for a board that hides what the player is told to look at.</summary>
public sealed class TutorialBoardTests
{
    /// <summary>
    /// Window width and height, then language; 1280 by 720 is the only landscape window.
    /// </summary>
    public static TheoryData<int, int, string> Screens => new()
    {
        { 540, 960, "en" },
        { 360, 640, "en" },
        { 540, 1200, "en" },
        { 1280, 720, "en" },
        { 540, 960, "de" },
        { 540, 960, "ru" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoBoardHidesTheWordItAsksForWhatItTellsOfOrWhatItsHandPointsAt(int width, int height, string language)
    {
        var screen = new PlayerSetup { Window = (width, height), Language = language };
        Dictionary<string, int> seen = [];

        using (var player = Watched(screen, seen))
        {
            player.OpenLevel();
            while (!Lesson.Play.IsDone) player.FollowPaw();
            player.WinLevel();
            player.OpenLevel();
            while (!Lesson.Confirm.IsDone) player.FollowPaw();
        }

        using (var player = Watched(screen.OnTheWheel(), seen))
        {
            player.OpenLevel();
            // HOW must come first: DrawWhenAsked waits until exactly that word is asked for.
            foreach (var word in (string[])["HOW", "WHO"]) DrawWhenAsked(player, word);
            player.WinLevel();
            player.OpenLevel();
            DrawWhenAsked(player, "CAT");
        }

        foreach (var (lesson, level) in ((Lesson, int)[])[(Lesson.KittyPaw, 4), (Lesson.Catfish, 6), (Lesson.RaveduDezo, 8)])
        {
            using var player = Watched(screen.AtLevel(level).Untaught(lesson), seen);
            player.OpenLevel();
            player.AwaitPaw();
            // The second of waiting lets frames with a settled board pass; without them nothing
            // would be checked or counted.
            player.Wait(1);
            player.FollowPaw();
            // Following the paw ends the other two lessons, but this one goes on until a cell is
            // picked. Waiting for the board to settle first gets its second message checked too.
            if (lesson == Lesson.Catfish)
            {
                player.WaitUntil(() => BoosterManager.Instance.IsChoosing && player.Live<MessageBoard>().Any(board => board.IsSettled));
                player.Tap("Cell");
            }

            player.WaitUntil(() => lesson.IsDone);
        }

        using (var player = Watched(screen.AtLevel(9).Untaught(Lesson.BonusWord), seen))
        {
            player.StartLevel();
            player.EnterWord(player.BonusWords[0]);
            player.AwaitPaw();
            player.Wait(1);
            player.Tap("GotIt");
        }

        var crowded = screen.AtLevel(15).Untaught(Lesson.ChallengeWord, Lesson.Shop).Storing(AdsManager.FirstInterstitialKey, 1);
        using (var player = Watched(crowded, seen))
        {
            player.OpenLevel();
            player.WaitUntil(() => player.Live<TutorialChallengeWord>().Any());
            player.Wait(2);
            // The shop's overlay follows only after the challenge word is confirmed, so the order
            // of these steps matters.
            player.Tap("GotIt");
            player.AwaitPaw();
            player.Wait(1);
            player.FollowPaw();
            Assert.True(Lesson.Shop.IsDone);
        }

        string[] overlays =
        [
            nameof(TutorialPlayNew), nameof(TutorialConfirm), nameof(TutorialPlayNewConnect), nameof(TutorialBoosterNew),
            nameof(TutorialBonusWord), nameof(TutorialChallengeWord), nameof(TutorialShop),
        ];
        // Fewer than 10 checked frames fails, since a board that never settled would otherwise
        // pass unseen.
        Assert.All(overlays, overlay => Assert.InRange(seen.GetValueOrDefault(overlay), 10, int.MaxValue));
    }

    /// <summary>A player that checks each frame in which a board stands still at its full size, and counts them by overlay.</summary>
    private static Player Watched(PlayerSetup setup, Dictionary<string, int> seen)
    {
        var player = new Player(ZembleGame.Start, setup);
        Dictionary<LevelTutorial, string> asked = [];
        // An assertion that fails in here surfaces in whichever call moved the game on, such as
        // Wait or Tap.
        player.Stepped += () =>
        {
            foreach (var tutorial in player.Live<LevelTutorial>())
            {
                // Skips overlays without a live board and boards still moving, which may cross a
                // cell on their way.
                if (tutorial.Node.GetInChildren<MessageBoard>(liveOnly: true) is not { IsSettled: true } board) continue;
                var outline = board.Outline;
                // The first part of the outline is the panel itself, and it must match the bounds
                // really drawn.
                Assert.Equal(board.Node.CanvasBounds, outline[0]);
                // Kept for each overlay apart, so one never inherits the word of another. An empty
                // word leaves the last one in place.
                if (player.TutorialWord != "") asked[tutorial] = player.TutorialWord;
                foreach (var (what, box) in MustSee(player, tutorial, board, asked.GetValueOrDefault(tutorial, "")))
                {
                    var hidden = outline.Any(part => part.Overlaps(box));
                    Assert.False(hidden, $"{tutorial.GetType().Name} at {setup.Window} in {setup.Language}: \"{player.TutorialLine}\" hides {what} {box}");
                }

                seen[tutorial.GetType().Name] = seen.GetValueOrDefault(tutorial.GetType().Name) + 1;
            }
        };
        return player;
    }

    /// <summary>
    /// The cells of the word asked for, which is still the word last named while the cat asks for a swipe or the button,
    /// the cells told of, and what the hand points at.
    /// </summary>
    private static IEnumerable<(string What, Rect Box)> MustSee(Player player, LevelTutorial tutorial, MessageBoard board, string word)
    {
        var grid = WordBoard.Instance;
        foreach (var cell in grid.CellsOf(word)) yield return ($"a cell of {word}", cell.Node.CanvasBounds);

        // The order matters for boosters: while a cell is being chosen the secret cells count, and
        // only otherwise the cell the Lightbulb would open. Other overlays tell of no cells.
        IEnumerable<CellLetter> toldOf = tutorial switch
        {
            TutorialChallengeWord => grid.ChallengeCells,
            TutorialBoosterNew when BoosterManager.Instance.IsChoosing => grid.SecretCells,
            TutorialBoosterNew when player.Sees("Dadoz Iri") => [grid.GetCellCanOpenByLightbulb()!],
            _ => [],
        };
        foreach (var cell in toldOf) yield return ("a cell it tells of", cell.Node.CanvasBounds);

        if (player.TutorialPaw is { } paw)
        {
            var tip = paw.Node.CanvasPosition;
            // Of the buttons and letters under the paw's tip, the smallest box is the target, so a
            // tile wins over a larger button around it. Boxes as wide as the stage are left out,
            // and so are the board's own buttons, which it would always overlap. If nothing is
            // left, there is nothing to keep clear.
            var target = player.Live<Button>().Select(button => button.Node)
                .Concat(player.Live<LetterFace>().Select(face => face.Node))
                .Where(node => !node.IsWithin(board.Node))
                .Select(node => node.CanvasBounds)
                .Where(box => box.Contains(tip) && box.Width < player.World.Stage.Size.X)
                .OrderBy(box => box.Width * box.Height)
                .Take(1);
            foreach (var box in target) yield return ("what the hand points at", box);
        }
    }

    /// <summary>Waits until the cat asks for the word on the wheel, then draws it.</summary>
    private static void DrawWhenAsked(Player player, string word)
    {
        player.WaitPastPopups(() => player.TutorialWord == word && player.Live<MessageBoard>().Any(board => board.IsSettled));
        // Holds still so that the settled board is checked for a while before the drawing starts.
        player.Wait(1);
        player.FormWord(word);
        player.Release();
        player.Wait(1.5f);
    }
}
