namespace Zemble.Screens;

/// <summary>Pages through found words and their meanings. The level is paused while it is open.</summary>
public sealed partial class PopupDictionary : SingletonPopup<PopupDictionary>
{
    private List<string> words = [];
    private int index;

    /// <summary>Opens at <paramref name="beginWord"/>, or else at the first word. An empty list opens nothing.</summary>
    public void Show(List<string> lst, string beginWord)
    {
        if (lst.Count == 0)
        {
            if (!IsOnScreen) Node.DestroyNow();
            return;
        }

        words = [.. lst];
        ShowWord(Math.Max(0, words.IndexOf(beginWord)));
        canCloseWithOverlay = true;
        Show(null, true, HandleGone);
        // Only now, because showing a popup that was still closing first finishes that close, which resumes.
        GameEventManager.Instance.OnPauseGame();
    }

    public void ShowWord(int index)
    {
        this.index = index;
        var word = tvWord.Text = words[index];
        tvContain.Text = "";
        btnPrev.Interactable = index > 0;
        btnNext.Interactable = index < words.Count - 1;
        WordDictionary.Instance.GetMean(word, meaning =>
        {
            // A meaning from the network may come when the page has been turned.
            if (tvWord.Text == word) tvContain.Text = meaning.ToString();
        });
        ShowPageNumber(index);
        scroll.JumpTo(0);
    }

    public void ShowPageNumber(int index) => tvNumber.Text = $"{index + 1}/{words.Count}";

    public void NextWord()
    {
        ShowWord(Math.Min(index + 1, words.Count - 1));
        SoundManager.Instance.PlaySoundClip(NameAudioClip.ItemChaper);
    }

    public void PrevWord() => ShowWord(Math.Max(index - 1, 0));

    public void Close() => Hide(HandleGone);

    public override void HandleCloseByOverlay(BasePopup pop)
    {
        if (pop == this) Close();
    }

    private static void HandleGone()
    {
        GameEventManager.Existing?.OnResumeGame();
        DictionaryNotification.Existing?.Recheck();
    }
}
