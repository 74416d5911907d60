// PENDING level
namespace Zemble.Puzzle;

/// <summary>The controller of the level in play.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    public bool isOfferAppearance;
    public bool Playing { get; private set; }
    public void PlayGame() => GlobalSetting.Instance.SCREEN = GAME_SCREEN.GAME;
}
