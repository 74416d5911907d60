namespace Zemble.Core;

/// <summary>The static content: levels, cats and the restaurant. The boot fills it through <see cref="PrepareData"/>.</summary>
public sealed class DataManager : PersistentService<DataManager>
{
    public RestaurantData restaurant = new();

    /// <summary>The rig of each row of the cat table, in row order; a row beyond the list has none.</summary>
    public List<RigData> catAnims = [.. CatLooks.Skilled.Select(look => Cats.Wearing(look))];

    private readonly Dictionary<int, CatData> dictCat = [];
    private TextFile? level_data;
    private TextFile? cat_data;
    private List<LevelData> lstLevel = [];

    /// <summary>Every level, in file order.</summary>
    public IReadOnlyList<LevelData> Level => lstLevel;

    /// <summary>A win has opened a floor that the home screen has yet to build. It is not stored.</summary>
    public bool IsNewFloorOpened { get; set; }

    public bool GetIsNewFloorOpened() => IsNewFloorOpened;

    public void SetIsNewFloorOpened(bool value) => IsNewFloorOpened = value;

    public void PrepareData()
    {
        ReadLevelData(level_data?.Text);
        ReadCatData(cat_data?.Text);
        if (lstLevel.Count > 0)
            PlayerData.Instance.LimitLevelsTo(lstLevel.Count);
    }

    public void ReadLevelData(string? text)
    {
        lstLevel = ContentFiles.ParseLevels(text);
        foreach (var floor in restaurant.lstFloor)
        {
            foreach (var number in floor.Levels.Where(number => number <= lstLevel.Count))
                lstLevel[number - 1].floor = floor.id;
        }
    }

    public void ReadCatData(string? text)
    {
        dictCat.Clear();
        foreach (var (row, cat) in ContentFiles.ParseCats(text).Index())
            dictCat.Add(cat.id, cat with { animAsset = catAnims.ElementAtOrDefault(row) });
    }

    /// <summary>The level with an index from 0, as the player's levels are counted; null if there is none.</summary>
    public LevelData? GetLevelData(int level) => lstLevel.Find(record => record.level == level + 1);

    public CatData? GetCatData(int id) => dictCat.GetValueOrDefault(id);

    public int GetCatSkillValue(int catID, int level) => dictCat[catID].SkillValue(level);

    /// <summary>How many of the levels before the current one are completed.</summary>
    public int TotalCompletedLevel() =>
        lstLevel.TakeWhile(record => record.level <= PlayerData.Instance.Level).Count(record => record.IsCompleted);

    protected override void BuildTemplate()
    {
        level_data = TextFile.Load(ContentFiles.Levels);
        cat_data = TextFile.Load(ContentFiles.Cats);
        restaurant = ContentFiles.ParseRestaurant(App.Content.ReadText(ContentFiles.Restaurant));
    }
}
