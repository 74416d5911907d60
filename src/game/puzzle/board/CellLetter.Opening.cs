namespace Zemble.Puzzle;

public sealed partial class CellLetter
{
    private const float FlightSecondsPerUnit = 0.2f * 0.8f;

    private bool isEarned;
    private OwedRewards.Ticket? owedGems;

    /// <summary>
    /// The player has earned this cell, which opens a moment later. Its gems are owed from now on, as a level that is
    /// left in between resumes with the cell open and pays nothing.
    /// </summary>
    public void Earn()
    {
        if (!IsSecret || isEarned) return;
        isEarned = true;
        if (hasGem || hasX2Gem) owedGems = OwedRewards.Owe(GameReward.Gems(hasGem ? 1 : 2), Node);
    }

    /// <summary>Opens the cell; with <paramref name="isOpenedBefore"/> it is only shown again, without rewards.</summary>
    public void OpenLetter(bool isOpenedBefore)
    {
        if (!IsAlive) return;
        if (!IsOpened)
        {
            var isReplay = wasOpenedBefore || (isOpenedBefore && !isEarned);
            IsOpened = true;
            PlayOpening();
            if (!isReplay) CountOpening();
            ClearMarks();
        }

        SoundManager.Instance.PlaySoundClip(NameAudioClip.WordJumpToAnswer);
    }

    public void EnableText()
    {
        tvLetter.Enabled = true;
        mAnim.Play(CellLooks.ShowLetter.Name);
    }

    private void PlayOpening()
    {
        // The reveal of the grid may not have come this far yet.
        Board.Place(this);
        Node.BringToFront();
        mAnim.Play(CellLooks.Idle.Name);
        imgBg.Enabled = tvLetter.Enabled = false;
        spLetter.Node.Active = touch.ShowsHand = true;
        PlayTile();
        tvLetter.Text = letter.ToString();
        Invoke(EnableText, CellLooks.LetterDelay);
    }

    private void PlayTile() => spLetter.Load(CellLooks.Tile, CellLooks.TileSkin).Play(CellLooks.Opening.Name, loop: false);

    private void CountOpening()
    {
        if (owedGems?.Close() != false) PayGems();
        EffectManager.Instance.SpawnUIStarEffect(Node.Position);
        if (canOpenWithAds) Board.CountAds();
        if (LetterBoard.Existing is { } letters && Carries(letters.randomLetter))
        {
            letters.DecreaseRandomCount();
            letters.UpdateRandomCount();
        }

        Board.AddOpenedLetter(Position.Point);
    }

    private void PayGems()
    {
        if (hasGem)
        {
            ItemEffect.Instance.parentPointCoin.Position = mCenter.Position;
            ItemEffect.Instance.SpawnNewSingleGem(1);
            var source = gemEarn == GEM_EARN.Supermeow ? "SuperMeow" : "ChallengeWord";
            if (gemEarn != GEM_EARN.None) GlobalEventManager.Instance.OnTrackingCurrencyEarn(source, 1);
        }
        else if (hasX2Gem)
        {
            var wallet = GameUIManager.Instance.iconGem.Node.Position;
            var seconds = Vector2.Distance(3 * Node.Position, wallet) * FlightSecondsPerUnit;
            EffectManager.Instance.SpawnSingleGemNew(mCenter.Position, wallet, 2, seconds);
        }
    }
}
