namespace Zemble.Tests.Puzzle;

/// <summary>
/// A hand-made level in the place of level 3, where no offer opens. CAST is its challenge word.
/// <code>
///     C A S T
///     A   A
/// A C T   T
/// </code>
/// </summary>
internal static class SmallLevel
{
    public const int Number = 3;

    public static WordBoard Board => WordBoard.Instance;

    public static int Gems => PlayerData.Instance.Gem;

    /// <summary>The letters of the open cells, in the order of the grid's creation.</summary>
    public static string OpenLetters =>
        string.Concat(Board.dictCellLetters.Values.Select(cell => cell.IsOpened ? cell.letter : '.'));

    public static CellLetter Cell(int x, int y) => Board.dictCellLetters[new GridPoint(x, y)];

    /// <summary>A player on the level, with the grid at rest.</summary>
    public static Player Play(Func<PlayerSetup, PlayerSetup>? change = null)
    {
        var player = Open(change);
        player.Wait(2);
        return player;
    }

    /// <summary>A player who can just reach the level, whose grid is revealed from now on.</summary>
    public static Player Open(Func<PlayerSetup, PlayerSetup>? change = null)
    {
        var setup = new PlayerSetup().AtLevel(Number);
        var player = new Player(ZembleGame.Start, change?.Invoke(setup) ?? setup);
        player.OpenSmallLevel();
        return player;
    }

    public static void OpenSmallLevel(this Player player)
    {
        player.WaitUntil(() => GlobalSetting.Existing is { IsPrepared: true });
        var level = DataManager.Instance.GetLevelData(Number - 1)!;
        (level.letters, level.answers) = ("CAST", 4);
        level.valid_answers = "ACT|CAST|CAT|SAT|ACTS|CATS|SAC|SCAT";
        level.challenge_word = [new ChallengeWord { word = "CAST" }];
        level.crossword =
        [
            new() { word = "CAST", axis = 1 },
            new() { word = "CAT" },
            new() { word = "SAT", x = 2 },
            new() { word = "ACT", x = -2, y = 2, axis = 1 },
        ];
        player.OpenLevel();
    }

    public static void KillAndReturn(this Player player)
    {
        player.Restart(kill: true);
        player.OpenSmallLevel();
    }

    public static void Enter(this Player player, params string[] words)
    {
        foreach (var word in words) player.EnterWord(word);
    }

    public static void Touch(this Player player, CellLetter cell) => player.Tap(cell.Node.Get<Button>()!);
}
