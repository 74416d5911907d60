namespace Zemble.Puzzle;

/// <summary>Drives the dictionary button and its new-word badge; the game screen builds both and sets them here.</summary>
public sealed class DictionaryNotification : SingletonComponent<DictionaryNotification>
{
    public Image? imgNoti;
    public Button? btnDictObj;

    /// <summary>Hides the badge.</summary>
    public void Recheck() => imgNoti?.Enabled = false;

    public void ShowButtonDictionary(bool isEnabled) => btnDictObj?.Interactable = isEnabled;

    // On creation, because the very first level starts from another component's start hook.
    protected override void OnCreate()
    {
        base.OnCreate();
        WordDictionary.Instance.EvtHasNewWord += HandleNewWord;
        WordDictionary.Instance.EvtFirstCorrectWord += ShowButtonDictionary;
    }

    protected override void OnDestroy()
    {
        WordDictionary.Existing?.EvtHasNewWord -= HandleNewWord;
        WordDictionary.Existing?.EvtFirstCorrectWord -= ShowButtonDictionary;
    }

    private void HandleNewWord(string word)
    {
        imgNoti?.Enabled = true;
        ShowButtonDictionary(true);
    }
}
