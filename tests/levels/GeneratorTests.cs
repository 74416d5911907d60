/*
 * Runs the level generator on inputs written into a LevelSources folder. One test compares the
 * result with the committed content files, so a change to the inputs or the generator needs its
 * new output committed as well. The other breaks one input at a time and checks that the complaint
 * names the fault and that the outputs stay as they were.
 */
using Zemble.Levels;

namespace Zemble.Tests.Levels;

public class GeneratorTests
{
    [Fact]
    public void GeneratingAgainGivesTheCommittedFiles()
    {
        using var sources = new LevelSources();
        foreach (var input in Directory.GetFiles(Path.Combine(LevelSources.RepositoryRoot, "tools", "levels"), "*.txt"))
            sources.Write(Path.GetFileName(input), File.ReadAllText(input));

        Generator.Run(sources.Root);

        foreach (var name in new[] { "levels.json", "dictionary.json" })
            Assert.Equal(File.ReadAllText(Path.Combine(LevelSources.RepositoryRoot, "content", name)), sources.Output(name));
    }

    /// <summary>
    /// For example, "catted" fails because cat is listed only as a noun, and ACT because it has the
    /// letters of CAT.
    /// </summary>
    [Theory]
    [InlineData("lexicon.txt", "tac | grid | noun", "lexicon.txt line 3")]
    [InlineData("lexicon.txt", "tac | maybe | noun | A thing.", "lexicon.txt line 3")]
    [InlineData("lexicon.txt", "tac | grid | nuon | A thing.", "lexicon.txt line 3")]
    [InlineData("lexicon.txt", "cat | grid | noun | A second pet.", "already on line 2")]
    [InlineData("lexicon.txt", "catted | bonus | past | cat", "\"cat\" has no verb meaning")]
    [InlineData("words.txt", "tac", "accepts \"tac\"")]
    [InlineData("plan.txt", "2 ACT 2 3", "level 1 has the same letters")]
    [InlineData("plan.txt", "2 CAST 2 3", "accepts \"cast\"")]
    public void ABadInputIsNamedAndLeavesTheOutputsAlone(string file, string addedLine, string complaint)
    {
        var inputs = new Dictionary<string, string>
        {
            ["lexicon.txt"] = "act | grid | verb | To do something.\ncat | grid | noun | A pet that purrs.\n",
            ["words.txt"] = "act\ncat\n",
            ["plan.txt"] = "1 CAT 2 3\n",
        };
        using var sources = new LevelSources();
        foreach (var (name, text) in inputs)
            sources.Write(name, text);
        // A good run first leaves outputs to compare with; the failing run must touch neither of
        // them.
        Generator.Run(sources.Root);
        var before = (sources.Output("levels.json"), sources.Output("dictionary.json"));

        sources.Write(file, inputs[file] + addedLine);

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Generator.Run(sources.Root)).Message);
        Assert.Equal(before, (sources.Output("levels.json"), sources.Output("dictionary.json")));
    }
}
