namespace Zemble.Core;

public enum GAME_SCREEN
{
    LOADING,
    HOME,
    GAME,
}

public enum GAME_MODE
{
    CROSS,
    NORMAL,
}

/// <summary>The values stored under <see cref="Const.LAST_SENCE"/>.</summary>
public enum LastScene
{
    Loading = 1,
    Home = 2,
    Game = 3,
}
