/*
 * Checks the content files: that broken ones are refused at the start, and that the shipped ones
 * give the right cats, floors, dishes and pictures. The first test works on a temporary copy of
 * the content folder. The others read through DataManager in a BareGame, and those that need
 * levels tied to floors call PrepareData first.
 */
namespace Zemble.Tests.Core;

public sealed class ContentTests
{
    /// <summary>
    /// A null text leaves the file missing. The others are an empty list, JSON cut short, a null
    /// entry, a level that claims 2 answers but has one word, a word in place of a number, a
    /// restaurant without dishes, and a table with no rows.
    /// </summary>
    [Theory]
    [InlineData("levels.json", null)]
    [InlineData("levels.json", "[]")]
    [InlineData("levels.json", "[{\"level\":1,\n\"letters\":")]
    [InlineData("levels.json", "[null]")]
    [InlineData("levels.json", "[{\"level\":1,\"letters\":\"AB\",\"answers\":2,\"crossword\":[{\"word\":\"AB\"}]}]")]
    [InlineData("cats.csv", "id;name;desc;min_value;max_value;step\n0;A;B;one;2;3")]
    [InlineData("restaurant.json", "[{\"id\":0,\"name\":\"Cafe\",\"foods\":[]}]")]
    [InlineData("localisation.csv", "key;DE\n")]
    [InlineData("dictionary.json", "{\"cat\":")]
    public void Broken_content_stops_the_start_and_names_the_file(string file, string? text)
    {
        var folder = Directory.CreateTempSubdirectory("zemble-content").FullName;
        try
        {
            foreach (var shipped in Directory.GetFiles(ContentFolder.BesideExecutable().Root))
                File.Copy(shipped, Path.Combine(folder, Path.GetFileName(shipped)));
            // The untouched copy must pass first, or the exception below could come from the
            // copying and not from the broken file.
            ZembleGame.CheckContent(new ContentFolder(folder));
            File.Delete(Path.Combine(folder, file));
            if (text is not null)
                File.WriteAllText(Path.Combine(folder, file), text);

            Assert.Contains(file, Assert.Throws<StartupException>(() => ZembleGame.CheckContent(new ContentFolder(folder))).Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_cat_table_is_unquoted_and_gives_skill_values_by_level()
    {
        using var game = new BareGame();
        var data = DataManager.Instance;
        // The row of empty cells must be skipped, the quotes dropped and the bar turned into a
        // space.
        data.ReadCatData("id;name;desc;min_value;max_value;step\r\n;;;;;\r\n4;\"Tom\";two|words;5;20.5;4\r\n");

        Assert.Equal(("Tom", "two words"), (data.GetCatData(4)!.name, data.GetCatData(4)!.desc));
        // Levels 0 to 3 climb from 5 to 20 in whole numbers, though the maximum is 20.5. Level -1
        // is held to the first value and 7 to the last.
        Assert.Equal([5, 5, 10, 15, 20, 20], new[] { -1, 0, 1, 2, 3, 7 }.Select(level => data.GetCatSkillValue(4, level)));
    }

    /// <summary>
    /// The rows sit on both sides of each border. Level 12 ends dish 2 of floor 0, dish 3 runs from
    /// 13 to 20, and 20 ends the floor too, so 32 already belongs to floor 1.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 2, true, false)]
    [InlineData(13, 0, 3, false, false)]
    [InlineData(16, 0, 3, false, false)]
    [InlineData(20, 0, 3, true, true)]
    [InlineData(32, 1, 0, true, false)]
    [InlineData(33, 1, 1, false, false)]
    [InlineData(80, 1, 3, true, true)]
    [InlineData(96, 2, 0, true, false)]
    [InlineData(97, 2, 1, false, false)]
    [InlineData(592, 9, 3, true, true)]
    public void Every_level_has_its_floor_and_dish(int level, int floorId, int dish, bool endsDish, bool endsFloor)
    {
        using var game = new BareGame();
        DataManager.Instance.PrepareData();
        // Level numbers count from 1, but GetLevelData takes an index from 0.
        var floor = DataManager.Instance.restaurant.lstFloor[DataManager.Instance.GetLevelData(level - 1)!.floor];

        Assert.Equal(
            (floorId, dish, endsDish, endsFloor),
            (floor.id, floor.CheckFoodIndex(level), floor.IsAtEndLevelSubChapter(level), floor.IsAtEndLevelOfWholeChapter(level)));
    }

    [Fact]
    public void Completed_levels_fill_dishes_and_finish_floors()
    {
        using var game = new BareGame();
        var data = DataManager.Instance;
        data.PrepareData();
        var (ground, second) = (data.restaurant.lstFloor[0], data.restaurant.lstFloor[1]);
        ground.LevelDatas[..18].ForEach(level => level.IsCompleted = true);
        PlayerData.Instance.HighestLevel = 19;

        // Setting IsCompleted is enough to store the level; no separate save is called.
        Assert.Equal("{\"level\":7,\"isCompleted\":true,\"levelPerfect\":false}", Prefs.GetString("StarGot_7"));
        // Dish 3 holds levels 13 to 20, of which 13 to 18 are done: 6 / 8 = 0.75. Index 4 lies
        // past the last dish and gives 0.
        Assert.Equal((1, 0.75f, 0), (ground.FoodPercent(0), ground.FoodPercent(3), ground.FoodPercent(4)));
        Assert.Equal((18, 16, 0), (ground.TotalStar, ground.FoodTotalStar(0), ground.FoodTotalStar(1)));
        Assert.False(ground.CheckIsDoneFloor() || second.FloorUnlock);

        // Levels 19 and 20 were the ones missing, so the floor is now done and the next one opens.
        ground.LevelDatas.ForEach(level => level.IsCompleted = true);
        PlayerData.Instance.HighestLevel = 20;
        Assert.True(ground.CheckIsDoneFloor() && second.FloorUnlock);
        Assert.Equal(2, data.restaurant.NumberFloorUnlocked);
    }

    [Fact]
    public void Every_floor_and_dish_has_its_pictures()
    {
        using var game = new BareGame();
        var sprites = DataManager.Instance.restaurant.lstFloor.SelectMany(floor =>
            floor.foods.Select(food => food.sprite).Concat(floor.backSpriteLst).Concat(floor.frontSpriteLst));

        // Only the presence of each file is checked, not whether it can be drawn.
        Assert.All(sprites, sprite => Assert.True(File.Exists(App.Content.PathOf($"art/{sprite.Path}.svg"))));
    }
}
