namespace Zemble.Core;

/// <summary>One floor of the restaurant: a chapter of levels, split among its dishes. Levels here are numbers, from 1.</summary>
public sealed class FloorData
{
    public const int DishCount = 4;
    public const int LayerCount = 3;

    private const int FullDishSize = 16;
    private const int StarsPerFood = 48;

    // The first two floors are shorter, so that a new player finishes dishes sooner.
    private static readonly int[] GroundFloorDishes = [4, 4, 4, 8];
    private static readonly int[] SecondFloorDishes = [12, 16, 16, 16];
    private static readonly int[] UpperFloorDishes = [16, 16, 16, 16];

    /// <summary>Which back and front layer a floor wears, by the number of its dishes that are finished.</summary>
    private static readonly (int Back, int Front)[] LayersByDishesDone = [(0, 0), (1, 0), (2, 0), (2, 1), (2, 2)];

    /// <summary>The floor's number from 0, which alone decides its levels.</summary>
    public int id;

    public string name = "";
    public List<FoodData> foods = [];

    private List<int>? levels;

    /// <summary>The furniture in front of the guests, from the bare room to the finished one.</summary>
    public IReadOnlyList<Sprite> frontSpriteLst => Layers("front");

    /// <summary>The room behind the guests, from bare to finished.</summary>
    public IReadOnlyList<Sprite> backSpriteLst => Layers("back");

    public Sprite frontSprite => frontSpriteLst[^1];

    public Sprite backSprite => backSpriteLst[^1];

    public List<int> Levels => levels ??= [.. Enumerable.Range(FirstLevel, DishSizes.Sum())];

    public bool FloorUnlock => PlayerData.Instance.HighestLevel >= FirstLevel - 1;

    /// <summary>The floor's completed levels. Like the other counts, it reads the store: do not ask every frame.</summary>
    public int TotalStar => Completed(0, Levels.Count);

    /// <summary>The records of those of the floor's levels that the level file holds.</summary>
    public List<LevelData> LevelDatas => [.. Levels.Select(Record).OfType<LevelData>()];

    public int FoodIndex => Math.Max(0, Math.Min(TotalStar / StarsPerFood, foods.Count - 1));

    public int NumberFoodUnlock => FloorUnlock ? TotalStar / StarsPerFood : 0;

    private int[] DishSizes => DishSizesOf(id);

    private int FirstLevel => 1 + Enumerable.Range(0, id).Sum(below => DishSizesOf(below).Sum());

    public bool CheckIsDoneFloor() => Levels.TrueForAll(level => Record(level)?.IsCompleted == true);

    public bool CheckIsCompletedFloor() => CheckIsDoneFloor();

    /// <summary>
    /// The dish that a level belongs to. A level of another floor gives the ground floor's last dish, the second floor's
    /// first, and otherwise 1.
    /// </summary>
    public int CheckFoodIndex(int level)
    {
        var position = LevelIndex(level);
        for (var dish = 0; position >= 0 && dish < Math.Min(foods.Count, DishCount); dish++)
        {
            if (position < DishStart(dish + 1))
                return dish;
        }
        return id switch
        {
            0 when level > DishStart(DishCount - 1) => foods.Count - 1,
            1 => 0,
            _ => 1,
        };
    }

    /// <summary>The completed share of a dish, from 0 to 1.</summary>
    public float FoodPercent(int index) =>
        index is >= 0 and < DishCount ? (float)Completed(DishStart(index), DishSizes[index]) / DishSizes[index] : 0;

    /// <summary>How many levels a dish has.</summary>
    public int GetTotalLevelInChapter(int index) => DishSizes[index is >= 0 and < DishCount ? index : 1];

    /// <summary>The completed levels in a run of sixteen, counted so even on the floors whose dishes are smaller.</summary>
    public int FoodTotalStar(int foodIndex) =>
        foodIndex >= 0 && Levels.Count >= FullDishSize * (foodIndex + 1) ? Completed(FullDishSize * foodIndex, FullDishSize) : 0;

    /// <summary>Whether the level is the last of one of this floor's dishes.</summary>
    public bool IsAtEndLevelSubChapter(int level) =>
        Enumerable.Range(1, DishCount).Any(next => level == Levels[DishStart(next) - 1]);

    public bool IsAtEndLevelOfWholeChapter(int level) => level == Levels[^1];

    /// <summary>The level's position on the floor from 0, or -1.</summary>
    public int LevelIndex(int level) => Levels.IndexOf(level);

    /// <summary>The level numbers of a dish, in order.</summary>
    public List<int> DishLevels(int index) => Levels.GetRange(DishStart(index), DishSizes[index]);

    /// <summary>The floor's furniture once this many of its dishes are finished.</summary>
    public (Sprite Back, Sprite Front) LayersAfter(int dishesDone) =>
        (backSpriteLst[LayersByDishesDone[dishesDone].Back], frontSpriteLst[LayersByDishesDone[dishesDone].Front]);

    private static int[] DishSizesOf(int floor) => floor switch
    {
        0 => GroundFloorDishes,
        1 => SecondFloorDishes,
        _ => UpperFloorDishes,
    };

    private static LevelData? Record(int level) => DataManager.Instance.GetLevelData(level - 1);

    private int DishStart(int index) => DishSizes.Take(index).Sum();

    private int Completed(int start, int count) =>
        Levels.Skip(start).Take(count).Count(level => LevelDataSave.Data(level).isCompleted);

    private Sprite[] Layers(string side) =>
        [.. Enumerable.Range(0, LayerCount).Select(n => new Sprite($"floors/{id}/{side}-{n}"))];
}
