/*
 * Turns pointer events from the slots into a chain of letters and judges the word on release. A
 * press starts the chain, entering a slot extends it or steps back by one, and dragging moves the
 * loose end of the line. Release submits or refuses the word, after which CancelDraw clears the
 * chain. The order in activeLetters is also the order of the drawn line, and the slots' Active and
 * Deactive carry each change over to TempWord.
 */
namespace Zemble.Puzzle;

public sealed partial class ConnectBoard
{
    private readonly List<CircleLetter> activeLetters = [];
    private bool isDragging;

    /// <summary>The loose end of the line, in the wheel's own space.</summary>
    private Vector2 finger;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second finger that presses during a drag is ignored, so it cannot start another chain.
        if (isDragging || pointer.Target is null)
            return;
        isDragging = true;
        HandleChangeColor();
        if (pointer.Target.Get<CircleLetter>() is not { } slot)
            return;
        // Append draws the line at once, so without this its loose end would jump to where the
        // last drag stopped.
        finger = slot.Position;
        Append(slot);
        Board.EvtHoldScreen.Raise(true);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        finger = ConvertPoint(pointer.Position);
        DrawLine();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!isDragging || pointer.Target?.Get<CircleLetter>() is not { } slot)
            return;
        if (!activeLetters.Contains(slot))
        {
            Append(slot);
        }
        else if (activeLetters is [.., var previous, var last] && slot == previous)
        {
            last.Deactive();
            activeLetters.Remove(last);
            DrawLine();
        }
    }

    /// <summary>Leaving a slot keeps it in the chain.</summary>
    public void OnPointerExit(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A single letter is dropped without being submitted or refused.
        if (activeLetters.Count >= 2)
        {
            if (TempWord.Instance.CanSubmitWord)
                Board.SubmitWord("");
            else if (TempWord.Instance.TempLenght > 0)
                Board.RefuseShortWord();
        }

        // This has to follow the submit, because it empties whatever is still in the buffer.
        CancelDraw();
        Board.EvtHoldScreen.Raise(false);
    }

    public void DrawLine()
    {
        line.Points.Clear();
        foreach (var slot in activeLetters)
            line.Points.Add(slot.Position);
        line.Points.Add(finger);
    }

    public void CancelDraw()
    {
        // A word that has just been submitted has left the buffer, and stays on show for its outcome.
        if (TempWord.Instance.TempLenght > 0)
            TempWord.Instance.RefreshWord();
        isDragging = false;
        DeactiveAllLetter();
        DrawLine();
    }

    public void DeactiveAllLetter()
    {
        activeLetters.ForEach(slot => slot.Deactive());
        activeLetters.Clear();
    }

    public Vector2 ConvertPoint(Vector2 letterPoint) => Node.ScreenToLocal(letterPoint);

    private void Append(CircleLetter slot)
    {
        activeLetters.Add(slot);
        slot.Active();
        DrawLine();
    }
}
