// PENDING board
namespace Zemble.Puzzle;

/// <summary>The words the player has found, and their meanings.</summary>
public sealed partial class WordDictionary : PersistentService<WordDictionary>
{
    public readonly List<string> lstCurrentBonusWord = [];
    public int NumberWordFinded => 0;
    public void Init() { }
    public void RefreshBonusWord() => lstCurrentBonusWord.Clear();
    public void PreLoadDictionary(int currentLevel) { }
    public void SaveData() { }
}
