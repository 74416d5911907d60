/*
 * Plays the first two levels as a new player and checks how the paw teaches them, on the tiles and
 * on the wheel. Level 1 asks for HOW and WHO and ends Lesson.Play; level 2 asks for CAT and ends
 * Lesson.Confirm. The tests obey the paw, disobey it or break off, then check that the lesson
 * picks up at the right letter and that the level is free once it is done. The last test plays on
 * through later levels to count the tutorials met.
 */
namespace Zemble.Tests.Screens;

public sealed class FirstLevelsTests
{
    private static PlayerSetup SecondLevel => new PlayerSetup().AtLevel(2).Untaught(Lesson.Confirm);

    [Theory]
    [InlineData(960)]
    [InlineData(1200)]
    public void OnTheTilesThePawLeadsThroughBothWordsAndNothingElseWorks(int height)
    {
        using var player = TutorialPlay.Meet(new PlayerSetup { Window = (540, height) });
        Assert.Single(player.Live<LevelTutorial>());
        foreach (var word in (string[])["HOW", "WHO"])
        {
            foreach (var letter in word)
            {
                player.AssertPawOn($"{letter}");
                // Single fails unless exactly one tile takes taps, so this also proves that the
                // other tiles are locked.
                Assert.Equal($"Tile {letter}", player.Live<Letter>().Single(tile => tile.TakesTaps).Node.Name);
                Assert.False(player.CanTap("Pause"));
                player.SwipeTiles(1);
                player.FollowPaw();
            }

            // With the word complete, this swipe must not cancel it, though the same swipe does
            // cancel CAT in level 2.
            player.SwipeTiles(-1);
            Assert.Equal(word, TempWord.Instance.Word);
            // Holds in both rounds: even with WHO spelled out, the lesson is not done until the
            // paw's last step is followed.
            Assert.False(Lesson.Play.IsDone);
            player.FollowPaw();
        }

        Assert.True(Lesson.Play.IsDone);
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData("HOW", "WHO")]
    [InlineData("WHO", "HOW")]
    public void OnTheWheelThePawDrawsWhicheverWordIsMissing(string first, string second)
    {
        using var player = TutorialPlay.Meet(new PlayerSetup().OnTheWheel());
        // A wrong word: the paw is away while the chain is held, and after the release it starts
        // again at H.
        player.FormWord("OWH");
        Assert.Null(player.TutorialPaw);
        player.Release();
        player.AssertPawOn("H");

        player.FormWord(first);
        player.Release();
        player.Step();
        // Whichever word was drawn first, the paw must move on to the first letter of the other
        // one.
        player.AssertPawOn(second[..1]);
        Assert.Equal(second, player.TutorialWord);

        player.FormWord(second);
        player.Release();
        Assert.True(Lesson.Play.IsDone);
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstLevelLeftHalfDoneGoesOnWithTheSecondWord(bool wheel)
    {
        using var player = TutorialPlay.Meet(new PlayerSetup().In(wheel));
        // Stops as soon as one word is open, so the restart falls between the two words. The open
        // word must survive it, or HOW would be asked for again.
        player.WaitUntil(() => player.HandleInterruption() && WordBoard.Instance.WordOpended.Count == 1);
        player.Restart(kill: true);

        player.OpenLevel();
        player.WaitUntil(() => player.TutorialWord != "");
        Assert.Equal("WHO", player.TutorialWord);
        player.WinLevel();
        Assert.True(Lesson.Play.IsDone);
    }

    [Fact]
    public void ACancelledWordStartsAgainAtCAndTheButtonEndsTheLesson()
    {
        using var player = TutorialPlay.Meet(SecondLevel);
        player.FormWord("CAT");
        // Once the word stands, the button is the one control left within reach.
        Assert.Equal(["Submit"], player.ReachableControls().Select(control => control.Node.Name));
        player.SwipeTiles(-1);
        player.Step();
        player.AssertPawOn("C");

        // Four steps: C, A, T and then the button.
        for (var tap = 0; tap < 4; tap++) player.FollowPaw();
        Assert.Equal(["CAT"], WordBoard.Instance.WordOpended);
        Assert.True(Lesson.Confirm.IsDone);
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData("C")]
    [InlineData("CA")]
    public void ADroppedChainStartsAgainAtC(string chain)
    {
        using var player = TutorialPlay.Meet(SecondLevel.OnTheWheel());
        player.FormWord(chain);
        player.Release();
        player.Step();
        player.AssertPawOn("C");

        player.FormWord("CAT");
        player.Release();
        Assert.True(Lesson.Confirm.IsDone);
        player.AssertLevelIsFree();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerMeetsEachTutorialOnce(bool wheel)
    {
        using var player = new Player(ZembleGame.Start, new PlayerSetup().In(wheel));
        List<LevelTutorial> met = [];
        // ToList finishes the query before met grows, since the query itself reads met.
        player.Stepped += () => met.AddRange(player.Live<LevelTutorial>().Except(met).ToList());
        // Existing may still be null at first; the pattern then does not match either, so the loop
        // goes on until level 16 is reached.
        while (PlayerData.Existing is not { HighestLevel: >= 16 })
        {
            player.StartLevel();
            if (player.IsPlaying && player.BonusWords is [var bonus, ..]) player.EnterWord(bonus);
            player.WinLevel();
        }

        Lesson[] lessons =
        [
            Lesson.Play, Lesson.Confirm, Lesson.KittyPaw, Lesson.Catfish, Lesson.RaveduDezo,
            Lesson.BonusWord, Lesson.ChallengeWord, Lesson.Shop,
        ];
        Assert.All(lessons, lesson => Assert.True(lesson.IsDone, lesson.Name));
        // A tutorial shown twice would add a second object to met and make the count too high.
        Assert.Equal(lessons.Length, met.Count);
    }
}
