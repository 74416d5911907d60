/*
 * Holds the shipped translation table against the languages, the game's source text and the fonts.
 * The first two tests work on the split lines alone: one compares the rows with the header and the
 * English column, the other compares the keys with those found in the source files or built by the
 * game's own methods. The last one runs the game in a given device language and looks at its
 * labels.
 */
using System.Text.RegularExpressions;
using Zemble.Tests.Levels;

namespace Zemble.Tests.Core;

/// <summary>The shipped table, held against itself and against the code that reads it.</summary>
public sealed class LocalisationTableTests
{
    private static readonly string[][] Lines =
    [
        .. File.ReadLines(Path.Combine(LevelSources.RepositoryRoot, "content", ContentFiles.Localisation))
            .Select(line => line.Split(';')),
    ];

    /// <summary>These only look like keys.</summary>
    private static readonly string[] AnalyticsNames = ["booster_usage", "sale_popup", "sale_shop"];

    [Fact]
    public void Every_row_has_every_language_with_the_same_tags_and_placeholders()
    {
        // The plural ending {1} is English, so a translation may do without it.
        static string Marks(string text) =>
            string.Concat(Regex.Matches(text, @"<[^>]*>|\{(?!1\})[^}]*\}").Select(mark => mark.Value).Order());

        Assert.Equal(LanguageAsset.All.Select(language => language.lang_code), Lines[0][1..]);
        Assert.All(Lines[1..], row =>
        {
            Assert.Equal(Lines[0].Length, row.Length);
            Assert.DoesNotContain(row, string.IsNullOrWhiteSpace);
            // The marks are sorted before they are compared, so a translation may put {0} and the
            // tags in another order but may not lose or add one.
            Assert.All(row[2..], text => Assert.Equal(Marks(row[1]), Marks(text)));
            Assert.All(row[2..], text => Assert.True(row[1].Contains("{1}") || !text.Contains("{1}")));
        });
    }

    [Fact]
    public void The_table_has_each_key_that_the_code_asks_for_once_and_no_other()
    {
        var keys = Lines[1..].Select(row => row[0]).ToList();
        // The part of each key before its first underscore. It lets the pattern below find keys
        // that are not written directly in a call.
        var features = string.Join('|', keys.Select(key => key.Split('_')[0]).Distinct());
        // Matches a literal that opens a call to Localised, Frame or GameLanguage.Get, or any
        // literal that starts with a known feature and an underscore. A key such as sale_x would
        // make sale a feature, and then sale_popup matches too, which is why the analytics names
        // are taken out later.
        var keyLiteral = new Regex($"""(?<=(?:Localised|Frame|GameLanguage\.Get)\(")\w+(?=")|(?<=")(?:{features})_\w+(?=")""");
        var sources = Path.Combine(LevelSources.RepositoryRoot, "src", "game");
        var written = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.Contains("const string"))
            .SelectMany(line => keyLiteral.Matches(line).Select(match => match.Value));
        // These keys are put together at run time, so the search of the source cannot see them. A
        // new family of such keys must be added here, or its rows count as unused.
        string[] composed =
        [
            .. Combo.All.Select(combo => combo.TextKey),
            .. HowToPlayStep.All().Select(step => step.textContent),
            .. SalePacks.All.Select(SalePacks.TextKeyOf),
            .. QuestTable.CreateAll().Select(QuestTable.TextKeyOf),
            .. Enum.GetValues<MissionType>().Except([MissionType.Reserved]).Select(Mission.TextKeyOf),
        ];
        var asked = written.Concat(composed).ToHashSet();

        Assert.Empty(asked.Except(keys).Except(AnalyticsNames));
        // A row that nothing asks for fails the test, so a key must leave the table along with its
        // last use.
        Assert.Empty(keys.Except(asked));
        Assert.Distinct(keys);
    }

    /// <summary>Which of the two outcomes is met depends on the fonts of the machine.</summary>
    [Theory]
    [InlineData("zh")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("vi")]
    public void Texts_that_the_code_writes_have_their_glyphs_or_are_in_English(string device)
    {
        var language = LanguageAsset.All.Single(candidate => candidate.isoCode == device);
        using var player = new Player(ZembleGame.Start, new PlayerSetup { Language = device }.AtLevel(30));
        player.ArriveHome();
        PopupDailyQuest.Instance.Show();
        PopupAchievements.Instance.Show();
        PopupHowToPlay.Instance.Show();
        player.Wait(1);

        // Without a font for its glyphs, the language must give way to English.
        Assert.Equal(language.CanBeShown ? language.lang_code : GameLanguage.English, GameLanguage.Instance.crr_lang_code);
        Assert.All(player.Live<Label>(), label => Assert.True(Album.IsLegible(label), label.Node.Path));
    }
}
