/*
 * Sets off the Supermeow booster on the largest level with the cat count at MostCats, and measures
 * until the booster is no longer busy.
 */
namespace Zemble.Playtest.Bench;

/// <summary>Four cats and their trails over the grid with the most cells.</summary>
internal sealed class SuperMeowScreen : BenchScreen
{
    public override string Name => "super-meow";

    public override double Limit => 2;

    public override Player Open(PlayerSetup setup)
    {
        var player = new Player(ZembleGame.Start, setup.AtLevel(LargestLevel(setup)));
        player.StartLevel();
        PlayerData.Instance.Bees = BoosterManager.MostCats;
        player.Wait(2);
        return player;
    }

    public override void Play(Player player)
    {
        player.Tap("Supermeow");
        player.WaitUntil(() => !BoosterManager.Instance.IsBusy);
    }

    private static int LargestLevel(PlayerSetup setup)
    {
        // A throwaway player loads the levels. It is disposed before Open creates the one that is
        // measured, as arguments are evaluated first.
        using var player = new Player(ZembleGame.Start, setup);
        player.OpenLevel();
        return DataManager.Instance.Level.MaxBy(level => level.crossword.Sum(entry => entry.word.Length))!.level;
    }
}
