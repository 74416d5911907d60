namespace Zemble.Puzzle;

// The cells that boosters and cat skills aim at. Each query gives null, or nothing, when no cell is left for it.
public sealed partial class WordBoard
{
    private const int FireworkCells = 5;
    private const int DedovirExtraCells = 2;
    private const float RoarDelay = 0.1f;

    /// <summary>The cells of the answers that are not challenge words, longest first.</summary>
    public List<List<CellLetter>> DictWordWithoutChallenge
    {
        get
        {
            var words = dictWord.Keys.Except(ChallegeWord).Select(word => dictWord[word].ToList()).ToList();
            for (var place = 0; place < words.Count - 1; place++)
            {
                var longest = Enumerable.Range(place, words.Count - place).MaxBy(i => words[i].Count);
                (words[place], words[longest]) = (words[longest], words[place]);
            }

            return words;
        }
    }

    /// <summary>The cells of the challenge words, which pay gems.</summary>
    public IEnumerable<CellLetter> ChallengeCells => ChallegeWord.SelectMany(CellsOf).Distinct();

    /// <summary>The cells of one of the grid's words; none for any other word.</summary>
    public IReadOnlyList<CellLetter> CellsOf(string word) => dictWord.TryGetValue(word, out var cells) ? cells : [];

    /// <summary>The closed cells, which a booster may open.</summary>
    public IEnumerable<CellLetter> SecretCells => dictCellLetters.Values.Where(cell => cell.IsSecret);

    private IEnumerable<List<CellLetter>> UnsolvedAnswers =>
        dictWord.Where(answer => !WordOpended.Contains(answer.Key)).Select(answer => answer.Value);

    /// <summary>The top closed cell of the leftmost column that has one.</summary>
    public CellLetter? GetCellCanOpenByLightbulb() => SecretCells.MinBy(cell => (cell.Position.x, cell.Position.y));

    /// <summary>A closed cell of the first answer that has one.</summary>
    public CellLetter? GetCellBonusCanOpenByCatFish() => dictWord.Values.Select(AnySecretCell).FirstOrDefault(cell => cell != null);

    /// <summary>One closed cell from each of the first answers, and some more if Dedovir's skill fires.</summary>
    public List<CellLetter> GetCellCanOpenByFirework()
    {
        List<CellLetter> targets = [];
        foreach (var cells in dictWord.Values.TakeWhile(_ => targets.Count < FireworkCells))
        {
            if (AnySecretCell(cells.Except(targets)) is { } cell) targets.Add(cell);
        }

        var seesMore = CatSkill.Instance.DevevoCanShow2MoreLetter();
        BoosterManager.Instance.triggerOfferDevevo = !seesMore && BoosterManager.Instance.canOfferDevevo;
        return seesMore ? [.. targets, .. SecretCells.Except(targets).Take(DedovirExtraCells)] : targets;
    }

    public CellLetter? GetRandomCell() => AnySecretCell(SecretCellsOfUnsolvedAnswers());

    public CellLetter? GetRandomCellInLongWord() => AnySecretCell(UnsolvedAnswers.MaxBy(cells => cells.Count) ?? []);

    public void OnChooseCell(bool isEnable, CATFISH_USED_TYPE catfishType) => EvtChooseCell.Raise(isEnable, catfishType);

    /// <summary>How many closed cells carry a letter.</summary>
    public int CountAppearTimes(char c) => SecretCells.Count(cell => cell.Carries(c));

    /// <summary>Gives Vured his chance to open every cell of one letter.</summary>
    public void CheckSkillVured() => StartRoutine(SkillVured());

    private static CellLetter? AnySecretCell(IEnumerable<CellLetter> cells) =>
        cells.Where(cell => cell.IsSecret).ToList() is { Count: > 0 } secret ? Rng.Pick(secret) : null;

    /// <summary>A cell at the crossing of two unsolved answers is listed twice, which doubles its chance.</summary>
    private List<CellLetter> SecretCellsOfUnsolvedAnswers() =>
        [.. UnsolvedAnswers.SelectMany(cells => cells).Where(cell => cell.IsSecret)];

    private IEnumerator<Wait> SkillVured()
    {
        var (skills, isOffered) = (CatSkill.Instance, GameManager.Instance.isOfferAppearance);
        if (!skills.CanShowRandomLetterInWordboard() && !isOffered) yield break;
        if (!skills.CanShowRandomLetterInWordboard() || isOffered) skills.StartSkillEffect(CatSkill.Vured, CatSkill.TurnSeconds);
        yield return Wait.RealSeconds(RoarDelay);

        var letter = SkillLetter.Choose([.. lvData.letters]);
        foreach (var cell in SecretCells.Where(cell => cell.Carries(letter)).ToList())
        {
            cell.OpenLetter(false);
            EffectManager.Instance.SpawnUIStarEffect(cell.Node.Position);
            CheckWordOpended();
        }
    }
}
