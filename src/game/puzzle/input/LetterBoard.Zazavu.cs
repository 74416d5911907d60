// PENDING board
namespace Zemble.Puzzle;

public sealed partial class LetterBoard
{
    public void CheckShowAppearTimeOfRandomChar() { }
}
