namespace Zemble.Puzzle;

/// <summary>The words the player has found, the bonus words that wait to be paid at the next win, and the meanings.</summary>
public sealed partial class WordDictionary : PersistentService<WordDictionary>
{
    public const string KEY_MEAN = "WordMean";
    public const string KEY_FIND = "WordFind";
    public const string KEY_BONUS = "WordBonus";

    /// <summary>A word was found for the first time ever.</summary>
    public Action<string>? EvtHasNewWord;

    /// <summary>False at every level start, and true after every word that the level accepts.</summary>
    public Action<bool>? EvtFirstCorrectWord;

    /// <summary>The bonus words collected since the last win.</summary>
    public readonly List<string> lstCurrentBonusWord = [];

    private Dictionary<string, string> dictWordFinded = [];
    private string foundWordsText = JsonObjectText.Empty;
    private bool isNewUpdate;

    public int NumberWordFinded => dictWordFinded.Count;

    public IReadOnlyList<string> ListBonusWord => lstCurrentBonusWord;

    public void Init()
    {
        StartRoutine(LoadMeanings());
        PreLoadDictionary(PlayerData.Instance.HighestLevel);
    }

    public bool CheckWordFinded(string word) => dictWordFinded.ContainsKey(word.ToLowerInvariant());

    /// <summary>Records a found word, and tells whether it was new.</summary>
    public bool FindNewWord(string word)
    {
        word = word.ToLowerInvariant();
        var isNew = dictWordFinded.TryAdd(word, word);
        if (isNew)
        {
            // Stored in the same frame as the gems and missions that a new word earns, so that it can never earn them twice.
            foundWordsText = JsonObjectText.Append(foundWordsText, new Dictionary<string, string> { [word] = word });
            Prefs.SetString(KEY_FIND, foundWordsText);
            isNewUpdate = true;
            EvtHasNewWord.Raise(word);
        }

        GetMean(word, null);
        return isNew;
    }

    public void CheckNewBonusWord(string word)
    {
        if (lstCurrentBonusWord.Contains(word)) return;
        lstCurrentBonusWord.Add(word);
        PlayerData.Instance.BonusWord++;
        Stored.SetJson(KEY_BONUS, lstCurrentBonusWord);
    }

    public void RefreshBonusWord()
    {
        lstCurrentBonusWord.Clear();
        Stored.SetJson(KEY_BONUS, lstCurrentBonusWord);
    }

    /// <summary>A level starts, in which no word has been found yet.</summary>
    public void PreLoadDictionary(int currentLevel) => EvtFirstCorrectWord.Raise(false);

    /// <summary>Stores the meanings if a word was found since the last time. The found words are stored already.</summary>
    public void SaveData()
    {
        if (isNewUpdate && SaveMeanings()) isNewUpdate = false;
    }

    // The found words are read before anything can add to them, so that no write can lose an older one.
    protected override void OnServiceCreate()
    {
        if (Stored.GetJson<Dictionary<string, string>>(KEY_FIND) is { } found)
            (dictWordFinded, foundWordsText) = (found, Prefs.GetString(KEY_FIND));
        lstCurrentBonusWord.AddRange(Stored.GetList<string>(KEY_BONUS) ?? []);
    }

    protected override void OnServiceDestroy()
    {
        (EvtHasNewWord, EvtFirstCorrectWord) = (null, null);
        SaveData();
    }
}
