namespace Zemble.Puzzle;

/// <summary>One square of the crossword grid, shared by every answer that runs through it. Its node sits on its centre.</summary>
public sealed partial class CellLetter : Component
{
    private const float ShakeReach = 20;
    private const float FlashOpacity = 0.25f;
    private const float FlashSeconds = 0.2f;

    private bool hasGem;
    private bool hasX2Gem;
    private bool canOpenWithAds;
    private GEM_EARN gemEarn = GEM_EARN.None;

    /// <summary>The cell was open when the level was left, and only waits for the board to resume.</summary>
    private bool wasOpenedBefore;

    public Position Position { get; set; } = new(0, 0);

    public bool IsOpened { get; set; }

    /// <summary>The player has yet to earn this letter, so a booster is not wasted on it.</summary>
    public bool IsSecret => !IsOpened && !wasOpenedBefore;

    /// <summary>The answers through this cell.</summary>
    public List<string> Words { get; } = [];

    public char letter { get; set; }

    private static WordBoard Board => WordBoard.Instance;

    /// <summary>Sets up a new cell, which stays hidden until the layout places it.</summary>
    public void SetLetter(Position pos, char let, string word, bool open)
    {
        Words.Clear();
        Words.Add(word);
        (Position, letter, IsOpened) = (pos, let, open);
        imgBg.Enabled = !open;
        spLetter.Node.Active = open;
        if (open) PlayTile();
        tvLetter.Text = open ? let.ToString() : " ";
        ClearMarks();
        Node.Active = false;
    }

    public void AddWord(string word)
    {
        if (!Words.Contains(word)) Words.Add(word);
    }

    public void SetSizeAndPosition(float scale, Vector2 offset)
    {
        Node.AnchoredPosition = new Vector2(Position.x, -Position.y) * scale + offset;
        Node.Sized(scale, scale);
        face.Scaled(scale / CellLooks.Size);
        if (Node.Active) return;
        Node.Active = true;
        mAnim.Play(IsChoosable ? activeChoose.Name : CellLooks.Appear.Name);
    }

    public bool Carries(char other) => char.ToLowerInvariant(letter) == char.ToLowerInvariant(other);

    /// <summary>Marks a cell that the resume is going to open. Whatever opens it, it has paid already.</summary>
    public void ExpectReopening()
    {
        wasOpenedBefore = true;
        ClearMarks();
    }

    public void SetGem(GEM_EARN gemEarn)
    {
        (hasGem, this.gemEarn) = (true, gemEarn);
        ShowGem();
    }

    public void SetGemX2()
    {
        hasX2Gem = true;
        ShowGem();
    }

    /// <summary>Offers the letter for a video. A gem under the offer is still paid when the cell opens.</summary>
    public void SetAds()
    {
        canOpenWithAds = true;
        gemObj.Node.Active = imgBg.Node.Active = false;
        adsOnj.Active = touch.ShowsHand = true;
    }

    /// <summary>Dims the cell unless it carries a gem.</summary>
    public void setMask()
    {
        if (!hasGem) imgBg.Color = highlight;
    }

    /// <summary>Shakes and flashes, to show where a word that was entered again already stands.</summary>
    public void Shake(bool isAcross)
    {
        Node.PunchPosition(isAcross ? new(ShakeReach, 0) : new(0, -ShakeReach), 0.3f, vibrato: 15, elasticity: 2);
        alpha.TweenFade(FlashOpacity, FlashSeconds).With(Ease.Linear)
            .Then(() => alpha.TweenFade(0, FlashSeconds).With(Ease.Linear));
    }

    // A cell listens from its creation, so that it does not miss a choose mode that begins while it is still hidden.
    protected override void OnCreate() => Board.EvtChooseCell += SetChoose;

    protected override void OnDestroy() => WordBoard.Existing?.EvtChooseCell -= SetChoose;

    private void ShowGem()
    {
        gemObj.Sprite = hasGem ? CellLooks.OneGem : CellLooks.TwoGems;
        gemObj.Node.Active = IsSecret;
    }

    private void ClearMarks()
    {
        hasGem = hasX2Gem = canOpenWithAds = false;
        gemObj.Node.Active = adsOnj.Active = false;
    }
}
