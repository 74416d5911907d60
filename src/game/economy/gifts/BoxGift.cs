namespace Zemble.Economy;

/// <summary>One of the three boxes, with the label of its reward and its video button.</summary>
public sealed partial class BoxGift(Tone wrapping, Action pick) : Component
{
    public const float RiseSeconds = 0.63f;

    private const float FlightSeconds = 0.5f;
    private const float GrowSeconds = 1;
    private const float SmallScale = 0.3f;

    private Animator animBox = null!;
    private Label tvReward = null!;
    private Button btnBox = null!;
    private Button btnVideo = null!;
    private Node rewardStartPos = null!;
    private Node rewardEndPos = null!;

    public void PlayAnimOpen() => animBox.Play(Opening.Name);

    public void PlayAnimLoop() => animBox.Play(Opened.Name);

    /// <summary>Takes the lid off. The label stays out of sight until <see cref="MoveTextValue"/>.</summary>
    public void Open(GameReward reward)
    {
        HideVideo();
        Reveal(reward);
        tvReward.Node.Active = false;
        PlayAnimOpen();
        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
    }

    public void ShowOpened(GameReward reward)
    {
        Reveal(reward);
        PlayAnimLoop();
    }

    public void OfferVideo(GameReward reward, bool grow)
    {
        Reveal(reward);
        btnVideo.Node.Active = true;
        if (!grow)
            return;
        btnVideo.Node.Scaled(SmallScale).TweenScale(1, GrowSeconds);
        tvReward.Node.Scaled(SmallScale).TweenScale(1, GrowSeconds);
    }

    public void HideVideo() => btnVideo.Node.Active = false;

    /// <summary>The label rises out of the box, and then flies off.</summary>
    public void MoveTextValue()
    {
        var label = tvReward.Node;
        label.KillTweens();
        label.Active = true;
        label.Scaled(SmallScale).Position = rewardStartPos.Position;
        label.TweenScale(1, RiseSeconds);
        label.TweenMove(rewardEndPos.Position, RiseSeconds).Then(Suport);
    }

    /// <summary>The label flies to the gem counter and vanishes there.</summary>
    public void Suport()
    {
        tvReward.Node.SortingOrder = Layers.Rewards;
        tvReward.Node.TweenMove(ItemEffect.Instance.iconGem.Position, FlightSeconds).With(Ease.InBack)
            .Then(() => tvReward.Saying("").Colored(Color.White.WithAlpha(0)));
    }

    private void Reveal(GameReward reward)
    {
        btnBox.Interactable = false;
        tvReward.Text = GiftTables.BoxText(reward);
        tvReward.Node.Active = true;
    }
}
