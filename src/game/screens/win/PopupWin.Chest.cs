/*
 * Plays the scene in which a finished dish's chest opens. ChangeButton starts
 * BoxAnimAtEndSubChapter, whose timed steps clear the bar and the dish, move the chest, open it
 * and raise the prize. ShowReward pays beside it, and PlayAnimLoop, which Show attaches to the
 * rig, keeps the chest open afterwards. The claim button comes last.
 */
namespace Zemble.Screens;

public sealed partial class PopupWin
{
    private const float ChestWait = 1.5f;
    private const float ProgressFadeSeconds = 0.2f;
    private const float DishFadeSeconds = 0.1f;
    private const float ChestSlideSeconds = 0.5f;
    private const float ChestRiseSeconds = 1;
    private const float CaptionWait = 0.75f;
    private const float CaptionSeconds = 1;
    /// <summary>
    /// Measured from the chest's shelf, which BuildChest puts at (405, -250) in the panel, so the
    /// chest ends at (15, -190) there.
    /// </summary>
    private const float OpenChestX = -390;
    private const float OpenChestY = 60;
    private const float OpenChestScale = 1.15f;

    /// <summary>Where the open chest and its prize stand: a little right of the middle, to keep clear of the chef.</summary>
    private const float OpenChestMiddle = 15;
    private const float CaptionY = -35;

    /// <summary>The chest leaves the end of the bar, takes the dish's place and opens.</summary>
    private IEnumerator<Wait> BoxAnimAtEndSubChapter(ChapterReward cReward)
    {
        yield return Wait.Seconds(ChestWait);
        prgAlpha.TweenAlpha(0, ProgressFadeSeconds).With(Ease.Linear);
        yield return Wait.Seconds(ProgressFadeSeconds);

        foodGO.TweenAlpha(0, DishFadeSeconds).With(Ease.Linear);
        animBox.Node.TweenAnchoredX(OpenChestX, ChestSlideSeconds).With(Ease.InOutQuad);
        yield return Wait.Seconds(ChestSlideSeconds);

        animBox.Node.TweenAnchoredY(OpenChestY, ChestRiseSeconds).With(Ease.OutExpo);
        animBox.Node.TweenScale(OpenChestScale, ChestRiseSeconds).With(Ease.OutExpo);
        // The root grows from 0.55 to 1 while the node grows to 1.15, so the chest goes from 165
        // to 345 units across.
        animBox.Bone(ChestRig.Root).TweenScale(1, ChestRiseSeconds).With(Ease.OutExpo);
        yield return Wait.Seconds(ChestRiseSeconds);

        animBox.Play(ChestRig.Opening);
        // Payment doesn't wait for the caption or the claim button: it is made a frame later,
        // while the chest is still opening.
        StartRoutine(ShowReward(cReward));
        imgReward.Sprite = RewardArt.Of(cReward.reward);
        tvReward.Text = $"x{cReward.reward.value}";
        // The caption starts 0.75 s into the 0.9 s clip, after the lids have swapped at 0.5 s.
        yield return Wait.Seconds(CaptionWait);

        SoundManager.Instance.PlaySoundClip(NameAudioClip.OpenReward);
        giftInfo.Active = true;
        giftInfo.TweenAnchoredY(CaptionY, CaptionSeconds).With(Ease.OutQuint);
        giftInfo.TweenAlpha(1, CaptionSeconds).With(Ease.OutQuint).Then(() => ShowButton(claimButton));
    }

    private static IEnumerator<Wait> ShowReward(ChapterReward cReward)
    {
        yield return Wait.Frame;
        cReward.Pay();
    }

    private void PlayAnimLoop(string finishedClip)
    {
        if (finishedClip == ChestRig.Opening)
            animBox.Play(ChestRig.Open);
    }
}
