namespace Zemble.Tests.Damage;

/// <summary>The quick form of <c>playtest rubbish</c>, which spoils the keys one by one.</summary>
public sealed class RubbishTests
{
    private static readonly Lazy<RichSave> Rich = new(() => RichSave.Play(days: 2));

    /// <summary>Spoiled, these would make a new player of the rich one, who reads few of the other keys.</summary>
    private static readonly string[] Progress = [Const.LEVEL, Const.HIGHEST_LEVEL, Const.FIRST_LEVEL_STARTED];

    public static TheoryData<string> Kinds => [.. Rubbish.Kinds.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_game_plays_on_with_rubbish_in_all_keys_at_once(string kindName)
    {
        var (kind, setup) = (Rubbish.Kinds.Single(kind => kind.Name == kindName), Rich.Value.Setup);
        foreach (var (key, sound) in Rich.Value.Keys.ExceptBy(Progress, entry => entry.Key))
        {
            if (kind.InPlaceOf(sound) is { } rubbish) setup = setup.Storing(key, rubbish);
        }

        Assert.NotSame(Rich.Value.Setup, setup);
        RichSave.Resume(setup);
    }
}
