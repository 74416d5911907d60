/*
 * Keeps the current page in currentStep and turns pages in one path: an arrow calls TurnTo, which
 * clamps the index and hands the page to ShowStep. ShowStep holds both arrows, swaps the finger
 * hints and fades each part out, changes it unseen and fades it back in. When the text is back the
 * arrows work again, and TurnTo then greys the one that leads nowhere. Setup puts up the first
 * page without a fade.
 */
namespace Zemble.Screens;

/// <summary>Pages through the illustrated help. Both arrows are held while one page fades into the next.</summary>
public sealed partial class PopupHowToPlay : SingletonPopup<PopupHowToPlay>
{
    private const int TapStep = 0;
    private const int SwipeStep = 1;
    private const float FingerScale = 2;

    private readonly HowToPlayStep[] steps = HowToPlayStep.All();
    private int currentStep;

    public void Show()
    {
        // Calling Show on an open popup keeps the reader's page.
        if (!IsShowed) Setup();
        Show(null, true, null);
    }

    public void Setup()
    {
        // Numbered before any page is turned, because ShowStep picks the finger hint by stepID,
        // which is 0 on every page until now.
        foreach (var (index, step) in steps.Index()) step.stepID = index;
        currentStep = 0;
        ShowCounter();
        title.Text = GameLanguage.Get(steps[0].title);
        imageContent.Sprite = steps[0].image;
        textContent.Text = GameLanguage.Get(steps[0].textContent);
        ScaleOut(tapFinger, null);
        DisableButton(prevButton, prevButtonImg, isColorChanged: true);
    }

    public void NextStep() => TurnTo(currentStep + 1);

    public void PrevStep() => TurnTo(currentStep - 1);

    /// <summary>Fades over to a step; <paramref name="after"/> runs when the arrows have come back.</summary>
    public void ShowStep(HowToPlayStep step, Action? after)
    {
        // Held for the whole turn, so that a quick second press cannot start new fades over the
        // running ones.
        DisableButton(prevButton, prevButtonImg, isColorChanged: false);
        DisableButton(nextButton, nextButtonImg, isColorChanged: false);
        ShowCounter();
        if (step.stepID == TapStep) ScaleIn(swipeFinger, () => ScaleOut(tapFinger, null));
        else if (step.stepID == SwipeStep) ScaleIn(tapFinger, () => ScaleOut(swipeFinger, null));
        else if (swipeFinger.Scale.X > 1) ScaleIn(swipeFinger, null);

        FadeOver(powerUp, () => powerUp.Sprite = step.powerUp);
        FadeOver(title, () => title.Text = GameLanguage.Get(step.title));
        FadeOver(imageContent, () => imageContent.Sprite = step.image);
        // The four fades take equally long, so the end of this one serves for all of them.
        FadeOver(textContent, () => textContent.Text = GameLanguage.Get(step.textContent), () =>
        {
            EnableButton(prevButton, prevButtonImg);
            EnableButton(nextButton, nextButtonImg);
            // Has to come after both arrows are enabled, or it could not leave one of them greyed
            // at the first or last page.
            after?.Invoke();
        });
    }

    /// <summary>Grows a finger hint.</summary>
    public void ScaleOut(Node obj, Action? done) =>
        obj.TweenScale(FingerScale, changeStepTweenTime).With(fadeInTween).Then(() => done?.Invoke());

    /// <summary>Shrinks a finger hint away.</summary>
    public void ScaleIn(Node obj, Action? done) =>
        obj.TweenScale(0, changeStepTweenTime).With(fadeOutTween).Then(() => done?.Invoke());

    public void EnableButton(Button button, Image image)
    {
        image.Color = normalColor;
        button.Interactable = true;
    }

    /// <summary>Without <paramref name="isColorChanged"/> the button is only held, and looks as it does when it works.</summary>
    public void DisableButton(Button button, Image image, bool isColorChanged)
    {
        image.Color = isColorChanged ? disableColor : normalColor;
        // Set before the button is switched off, so that a merely held arrow does not flash grey.
        button.GreysOut = isColorChanged;
        button.Interactable = false;
    }

    private void TurnTo(int index)
    {
        // Stepping back from page 0 gives -1, which becomes 0 and fades the same page in again.
        currentStep = Math.Clamp(index, 0, steps.Length - 1);
        ShowStep(steps[currentStep], () =>
        {
            if (currentStep == 0) DisableButton(prevButton, prevButtonImg, isColorChanged: true);
            if (currentStep == steps.Length - 1) DisableButton(nextButton, nextButtonImg, isColorChanged: true);
        });
    }

    private void ShowCounter() => stepCounter.Text = $"{currentStep + 1}/{steps.Length}";

    /// <summary>
    /// The change runs at the moment the part is fully faded out.
    /// </summary>
    private void FadeOver(Graphic part, Action change, Action? done = null) =>
        part.TweenFade(0, changeStepTweenTime).With(fadeOutTween).Then(() =>
        {
            change();
            part.TweenFade(1, changeStepTweenTime).With(fadeInTween).Then(() => done?.Invoke());
        });
}
