// PENDING level
namespace Zemble.Puzzle;

/// <summary>The letter input controller.</summary>
public sealed partial class LetterBoard : Component
{
    public Action<string>? EvtSelectLetter;
    public Action<bool>? EvtSubmitAnswer;
    public Action<bool>? EvtHoldScreen;
    public bool isReady;
    public bool isException;
    public char randomLetter = '0';
    public int randomCount;
    public bool isShowRandomLetter;
    public bool isOfferShowRandom;
    public static LetterBoard Instance => Held<LetterBoard>.Required;
    public static LetterBoard? Existing => Held<LetterBoard>.Existing;
    public static bool Exist => Existing is not null;
    public List<char> lstChar { get; private set; } = [];
    public Vector2 FindLetter(string c) => Vector2.Zero;
    public void TargetLetter(string c) { }
    public void UnTargetLetter() { }
    public void ShowLetters() { }
    public void UpdateRandomCount() { }
    protected override void OnCreate() => Held<LetterBoard>.Hold(this);
}
