/*
 * Turns the text of the content files into typed records. Level and restaurant JSON pass through
 * Records, which reads null text as blank and refuses null entries; the cat table passes through
 * CSVReader, which gives a dictionary of cells for each row. Restaurant rows are first read into
 * private records shaped like the JSON, then mapped to FloorData and FoodData.
 */
using System.Globalization;

namespace Zemble.Core;

/// <summary>The names and formats of the content files. Blank text has no records; malformed text throws.</summary>
public static class ContentFiles
{
    public const string Levels = "levels.json";
    public const string Cats = "cats.csv";
    public const string Restaurant = "restaurant.json";
    public const string Localisation = "localisation.csv";
    public const string Dictionary = "dictionary.json";

    public static List<LevelData> ParseLevels(string? text) => Records<LevelData>(text);

    public static List<CatData> ParseCats(string? text) => [.. CSVReader.ReadStringDataType(text).Select(ParseCat)];

    public static RestaurantData ParseRestaurant(string? text) =>
        new() { lstFloor = [.. Records<FloorRow>(text).Select(ParseFloor)] };

    private static List<T> Records<T>(string? text) => WithoutNulls(Json.Read<List<T>>(text ?? "") ?? []);

    /// <summary>
    /// A JSON array may hold a literal null, which the reader can put in a list of non-nullable
    /// records, so it is refused here before a caller dereferences it.
    /// </summary>
    private static List<T> WithoutNulls<T>(List<T> records) =>
        records.Exists(record => record is null) ? throw new FormatException("a record is null") : records;

    private static FloorData ParseFloor(FloorRow row) => new()
    {
        id = row.id,
        name = row.name,
        foods = [.. WithoutNulls(row.foods).Select(food => new FoodData(food.name, food.descr, new Sprite(food.sprite)))],
    };

    private static CatData ParseCat(Dictionary<string, string> row)
    {
        return new CatData(
            Cell<int>("id"), Cell<string>("name"), Cell<string>("desc"),
            Cell<float>("min_value"), Cell<float>("max_value"), Cell<int>("step"));

        // A missing column comes out as null, which TryParse rejects, so it throws just as an
        // unreadable number does. An empty cell passes as a string but not as a number. The
        // invariant culture makes "0.5" mean one half whatever the device's language.
        T Cell<T>(string column)
            where T : IParsable<T> =>
            T.TryParse(row.GetValueOrDefault(column), CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new FormatException($"the row that starts with '{row.Values.First()}' has no usable {column}");
    }

    private sealed record FloorRow
    {
        public required int id { get; init; }

        public required string name { get; init; }

        public required List<FoodRow> foods { get; init; }
    }

    private sealed record FoodRow
    {
        public required string name { get; init; }

        public required string descr { get; init; }

        public required string sprite { get; init; }
    }
}
