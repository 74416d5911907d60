namespace Zemble.Screens;

/// <summary>Lists the bonus words found in this level, and what they will pay at the win.</summary>
public sealed partial class PopupBonusWord : SingletonPopup<PopupBonusWord>
{
    /// <summary>With fewer words than this the list fits its box, and does not give when it is dragged.</summary>
    private const int WordsToScroll = 9;

    private readonly List<BonusWordItem> items = [];

    public void Show()
    {
        var lstBonusWord = WordBoard.Instance.BonusWordOpended;
        var numberWord = lstBonusWord.Count;
        while (items.Count < numberWord) items.Add(AddRow());
        foreach (var (i, item) in items.Index())
        {
            if (i < numberWord) item.Show(lstBonusWord[i]);
            else item.Hide();
        }

        scroll.IsElastic = numberWord >= WordsToScroll;
        PlaceHintBelow(numberWord);

        var possible = DataManager.Instance.GetLevelData(PlayerData.Instance.Level)?.BonusWordCount ?? 0;
        tvNumber.Text = $"{numberWord} / {possible}";
        progressBar.UpdateProgressImmediate(possible > 0 ? (float)numberWord / possible : 0);
        tvGem.Text = $"{WordDictionary.Instance.lstCurrentBonusWord.Count}";

        canCloseWithOverlay = true;
        Show(null, true, null);
    }

    public void Close() => Hide();

    private static void LookUp(string word)
    {
        PopupDictionary.Instance.Show(WordBoard.Instance.BonusAndWordsOpended, word);
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ClickButton);
    }
}
