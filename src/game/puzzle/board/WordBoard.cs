// PENDING board
namespace Zemble.Puzzle;

/// <summary>
/// The crossword grid. It fills the node that the game screen gives it; the screen also hands it the bonus-word badge.
/// </summary>
public sealed partial class WordBoard : SingletonComponent<WordBoard>
{
    public ActionEvent.TwoParam? EvtChooseCell;
    public Node? notiBonus;
    public Label? notiNumber;
    public readonly OrderedDictionary<GridPoint, CellLetter> dictCellLetters = [];
    public int MINCHAR => 2;
    public List<string> WordOpended { get; set; } = [];
    public List<string> BonusWordOpended { get; set; } = [];
    public List<string> BonusAndWordsOpended { get; set; } = [];
    public List<List<CellLetter>> DictWordWithoutChallenge => [];
    public void SetLevel(LevelData lv, Action? nextAction) => nextAction?.Invoke();
    public void ResetBoard() { }
    public void CheckWord(string word, ActionEvent.OneParam? callback) => callback?.Invoke(null);
    public void CheckWordOpended() { }
    public CellLetter? GetCellCanOpenByLightbulb() => null;
    public CellLetter? GetCellBonusCanOpenByCatFish() => null;
    public List<CellLetter> GetCellCanOpenByFirework() => [];
    public CellLetter? GetRandomCell() => null;
    public void OnChooseCell(bool isEnable, CATFISH_USED_TYPE catfishType) => EvtChooseCell.Raise(isEnable, catfishType);
    public void CheckSkillVured() { }
}
