/*
 * Measures the level whose answers have the most letters, with words entered in the default setup,
 * in the wheel setup, or not at all. The variants reuse Open and change only the setup or what
 * Play does.
 */
namespace Zemble.Playtest.Bench;

/// <summary>The game screen on the level with the most cells, while words are entered.</summary>
internal class TapLevelScreen : BenchScreen
{
    public override string Name => "level-tap";

    public override double Limit => 1.5;

    public override Player Open(PlayerSetup setup)
    {
        var largest = ContentFiles.ParseLevels(setup.Content.ReadText(ContentFiles.Levels))
            .MaxBy(level => level.crossword.Sum(entry => entry.word.Length))!;
        var player = new Player(ZembleGame.Start, setup.AtLevel(largest.level));
        player.StartLevel();
        // Leaves four answers missing. Play enters three of them and keeps one back, so the level
        // is not won while it is measured.
        player.MissingAnswers[4..].ForEach(player.EnterWord);
        player.Wait(5);
        return player;
    }

    public override void Play(Player player) => player.MissingAnswers[1..].ForEach(player.EnterWord);
}

internal sealed class WheelLevelScreen : TapLevelScreen
{
    public override string Name => "level-wheel";

    public override Player Open(PlayerSetup setup) => base.Open(setup.OnTheWheel());
}

internal sealed class RestingLevelScreen : TapLevelScreen
{
    public override string Name => "level-resting";

    public override bool AllocatesNothing => true;

    public override void Play(Player player) => player.Wait(3);
}
