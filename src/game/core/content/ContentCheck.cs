/*
 * Checks five content files, one after another, and stops at the first that is missing, cannot be
 * read or breaks a rule. Check reads a file and passes its text to the method for that file, which
 * parses it and states its rules through Require. The FormatException from there comes back to
 * Check, which adds the path and throws a StartupException.
 */
using System.Globalization;
using System.Text.Json;

namespace Zemble.Core;

/// <summary>Reads the content files before anything else starts, so that broken content can never touch a save.</summary>
public static class ContentCheck
{
    /// <summary>Throws a <see cref="StartupException"/> that names the first file at fault.</summary>
    public static void Run(ContentFolder content)
    {
        // Reading a table changes the culture, and the device's language has yet to be asked for.
        var cultures = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            // The order decides which file is named when several are at fault.
            Check(content, ContentFiles.Levels, CheckLevels);
            Check(content, ContentFiles.Cats, CheckCats);
            Check(content, ContentFiles.Restaurant, CheckRestaurant);
            Check(content, ContentFiles.Localisation, CheckLocalisation);
            Check(content, ContentFiles.Dictionary, CheckDictionary);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = cultures;
        }
    }

    private static void Check(ContentFolder content, string file, Action<string> check)
    {
        try
        {
            // Thrown inside the try, so that a missing file is reported with its path like any
            // other fault. An empty file is not missing, and goes on to its check.
            check(content.ReadText(file) ?? throw new FormatException("the file is missing"));
        }
        catch (Exception fault) when (fault is FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{content.PathOf(file)}: {fault.Message}");
        }
    }

    private static void CheckLevels(string text)
    {
        var levels = ContentFiles.ParseLevels(text);
        Require(levels.Count > 0, "there are no levels");
        // Sorted first, so the file may list levels in any order, but a gap or a duplicate fails:
        // 1, 2, 2 is not 1, 2, 3.
        Require(
            levels.Select(level => level.level).Order().SequenceEqual(Enumerable.Range(1, levels.Count)),
            $"the levels are not numbered 1 to {levels.Count}");
        foreach (var level in levels)
        {
            Require(level.letters.Length > 0, $"level {level.level} has no letters");
            // Because the count must be above zero and equal the length, an empty crossword is
            // refused too.
            Require(
                level.answers > 0 && level.answers == level.crossword.Length,
                $"level {level.level} counts {level.answers} answers, but its crossword has {level.crossword.Length}");
            // A null entry compares as false here and so fails with the short words.
            Require(level.crossword.All(entry => entry?.word.Length >= 2), $"level {level.level} has an answer that is no word");
            // The list itself may be absent: null is not true, so the level passes.
            Require(level.challenge_word?.Contains(null) != true, $"level {level.level} has a null challenge word");
        }
    }

    private static void CheckCats(string text)
    {
        var cats = ContentFiles.ParseCats(text);
        // The number of cats has to match as well, since one too many or too few makes the
        // sequences differ.
        Require(
            cats.Select(cat => cat.id).Order().SequenceEqual(Enumerable.Range(0, PlayerData.CatCount)),
            $"the cats are not numbered 0 to {PlayerData.CatCount - 1}");
        // SkillValue divides by step - 1, which would be zero for a single step.
        foreach (var cat in cats)
            Require(cat.step > 1, $"cat {cat.id} has fewer than two steps");
    }

    private static void CheckRestaurant(string text)
    {
        var floors = ContentFiles.ParseRestaurant(text).lstFloor;
        Require(floors.Count > 0, "there are no floors");
        foreach (var (index, floor) in floors.Index())
        {
            // Unlike levels and cats, floors must also stand in order: ids 0, 2, 1 fail at index
            // 1.
            Require(floor.id == index, $"floor {floor.id} stands where floor {index} belongs");
            Require(floor.foods.Count == FloorData.DishCount, $"floor {index} does not have {FloorData.DishCount} dishes");
        }
    }

    private static void CheckLocalisation(string text) =>
        Require(GameLanguage.ParseTable(text).ContainsKey(GameLanguage.English), $"there is no {GameLanguage.English} column");

    private static void CheckDictionary(string text)
    {
        // Looks at the root alone. A JSON array parses but is refused, and the entries inside an
        // object are not examined.
        using var document = JsonDocument.Parse(text);
        Require(document.RootElement.ValueKind == JsonValueKind.Object, "it is not a JSON object");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FormatException(fault);
    }
}
