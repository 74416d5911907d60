namespace Zemble.Tests.Puzzle;

/// <summary>What the tests of boosters, skills, offers and the wheel share.</summary>
internal static class BoosterPlay
{
    public const int Wallet = 200;

    /// <summary>A level with more than eight answers.</summary>
    public static PlayerSetup Setup => new PlayerSetup().AtLevel(400).Storing(Const.GEM, Wallet);

    public static PlayerData Data => PlayerData.Instance;

    public static List<CellLetter> Cells => [.. WordBoard.Instance.dictCellLetters.Values];

    public static int OpenCells => Cells.Count(cell => cell.IsOpened);

    public static Player Begin(PlayerSetup? setup = null)
    {
        var player = new Player(ZembleGame.Start, setup ?? Setup);
        player.StartLevel();
        return player;
    }

    public static int Price(BOOSTER_TYPE type) => BoosterTable.Of(type).GemPrice;

    public static void Give(BOOSTER_TYPE type, int count) => GameReward.Booster(type, count).Grant();

    /// <summary>Gives the player these cats, and makes every cat's skill worth <paramref name="value"/>.</summary>
    public static void OwnCats(int value, params int[] ids)
    {
        var rows = Enumerable.Range(0, PlayerData.CatCount).Select(id => $"{id};Cat;Cat;{value};{value};2");
        DataManager.Instance.ReadCatData(string.Join("\n", rows.Prepend("id;name;desc;min_value;max_value;step")));
        foreach (var id in ids) Data.catLevel[id] = 0;
    }

    /// <summary>The names of the analytics events that are sent from now on.</summary>
    public static List<string> Reports()
    {
        List<string> names = [];
        GlobalEventManager.Instance.EvtSendEvent += (name, _) => names.Add(name);
        return names;
    }

    public static void TapMask(this Player player) => player.TapAt(new Vector2(60, 420));

    public static void TapCell(this Player player, CellLetter cell) => player.TapAt(player.PointOf(cell.Node));

    /// <summary>No mask, pause or lock is left, and a word can be played.</summary>
    public static void AssertLevelGoesOn(this Player player)
    {
        Assert.False(BoosterManager.Instance.IsBusy || GlobalSetting.Instance.usingBooster);
        Assert.False(GameUIManager.Instance.mask.IsShowing || LetterBoard.Instance.isPause);
        Assert.True(player.CanTap("KittyPaw"));
        var word = player.MissingAnswers[0];
        player.EnterWord(word);
        Assert.DoesNotContain(word, player.MissingAnswers);
    }
}
