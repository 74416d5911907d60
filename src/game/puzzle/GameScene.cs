// PENDING level
namespace Zemble.Puzzle;

/// <summary>The "Game" scene.</summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        root.Child("Events").Add<GameEventManager>();
        root.Child("Board").At(0, 260).Sized(980, 900).Add<WordBoard>();
        root.Child("Letters").Add<LetterBoard>();
        root.Child("Word").Add<TempWord>();
        root.Child("Messages").Add<NotifyBoard>();
        root.Child("Interface").Stretch().Add<GameUIManager>();
        root.Child("Boosters").Stretch().Add<BoosterManager>();
        root.Child("Skills").Stretch().Add<CatSkill>();
        root.Child("Effects").Stretch().Add<EffectManager>();
        root.Child("Level").Add<GameManager>();
    }
}
