namespace Zemble.Playtest;

public sealed partial class Player
{
    private const float SwipeLength = 400;

    /// <summary>Forms and submits a word by pointer in either mode, and waits until the letters take input again.</summary>
    public void EnterWord(string word)
    {
        DismissInterruptions();
        FormWord(word);
        SubmitWord();
        WaitUntil(() => !TempWord.Instance.isChecking && !TempWord.Instance.BlocksTouches, what: $"the outcome of '{word}'");
    }

    /// <summary>Taps the tiles of a word, or chains it on the wheel and keeps the pointer down.</summary>
    public void FormWord(string word)
    {
        World.Enter();
        if (LetterBoard.Instance.UsesWheel)
        {
            Chain(word);
            return;
        }

        foreach (var letter in word)
        {
            var tile = Live<Letter>().FirstOrDefault(tile => !tile.IsSelected && tile.Char[0] == letter) ?? throw NoLetterFor(word);
            Tap(tile.Node.Get<Button>()!);
        }
    }

    /// <summary>Lets go of the wheel, or swipes the tiles to the right.</summary>
    public void SubmitWord()
    {
        if (World.Input.IsPressed) Release();
        else SwipeTiles(1);
    }

    /// <summary>A swipe across the tiles: 1 to the right, -1 to the left.</summary>
    public void SwipeTiles(int direction) =>
        Swipe(new Vector2((Screen.ReferenceWidth - direction * SwipeLength) / 2, 490), new Vector2(direction * SwipeLength, 0), frames: 3);

    private PlaytestException NoLetterFor(string word) =>
        new($"The letters of level {Level.level} do not spell '{word}'. {DescribeScreen()}");

    private void Chain(string word)
    {
        var wheel = Live<ConnectBoard>().Single().Node;
        var free = Live<CircleLetter>().ToList();
        WaitUntil(() => wheel.Scale == Vector2.One, what: "the wheel to settle");
        foreach (var letter in word)
        {
            var slot = free.Find(slot => slot.Letter[0] == letter) ?? throw NoLetterFor(word);
            free.Remove(slot);
            if (World.Input.IsPressed)
            {
                // By way of the middle, so as not to brush a letter in between.
                World.Input.Push(new InputEvent(InputKind.PointerMove, PointOf(wheel)));
                MoveTo(PointOf(slot.Node));
            }
            else
            {
                PressAt(Reach(() => [slot.Node.Get<Control>()!], $"the letter {letter}", DefaultPatience));
            }
        }
    }
}
