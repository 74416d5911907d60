/*
 * Keeps the cats as three JSON lists, filled by LoadCats when the service is created. Other
 * classes can only change the lists in place, and unlike the number properties nothing is written
 * until the matching Save method is called.
 */
namespace Zemble.Core;

public sealed partial class PlayerData
{
    public const int CatCount = 9;
    public const int CatNotOwned = -1;

    private const int EmptySlot = -1;
    private const int LockedSlot = -2;

    /// <summary>The cat id in each of the three slots; a negative number marks a slot without a cat.</summary>
    public List<int> catSelected { get; private set; } = [];

    /// <summary>Each cat's level, by id.</summary>
    public List<int> catLevel { get; private set; } = [];

    public List<int> catFragment { get; private set; } = [];

    /// <summary>
    /// An id past the end counts as not owned: with 7 stored levels, id 8 gives -1. The id must not
    /// be negative.
    /// </summary>
    public int GetCatLevelWithID(int id) => id < catLevel.Count ? catLevel[id] : CatNotOwned;

    public int GetIDCatSelected(int index) => index < catSelected.Count ? catSelected[index] : LockedSlot;

    public void SaveCatLevelData() => Stored.SetJson(Const.CAT_LEVEL, catLevel);

    public void SaveCatSelectedData() => Stored.SetJson(Const.CAT_SELECTED, catSelected);

    public void SaveCatFragmentData() => Stored.SetJson(Const.CAT_FRAGMENT, catFragment);

    private void LoadCats()
    {
        catLevel = LoadList(Const.CAT_LEVEL, [.. Enumerable.Repeat(CatNotOwned, CatCount)]);
        catSelected = LoadList(Const.CAT_SELECTED, [EmptySlot, LockedSlot, LockedSlot]);
        catFragment = LoadList(Const.CAT_FRAGMENT, [.. Enumerable.Repeat(0, CatCount)]);
    }

    private static List<int> LoadList(string key, List<int> fallback)
    {
        // An absent, malformed or empty list is replaced by the fallback, which is saved; a stored
        // list of any other length is kept as it is.
        if (Stored.GetList<int>(key) is { Count: > 0 } stored)
            return stored;
        Stored.SetJson(key, fallback);
        return fallback;
    }
}
