// PENDING level
namespace Zemble.Puzzle;

/// <summary>The game screen's pooled effects.</summary>
public sealed partial class EffectManager : SingletonComponent<EffectManager>
{
    public void SpawnUIStarEffect(Vector2 pos, Node? parent = null) { }
    public void SpawnSingleGemNew(Vector2 startPos, Vector2 endPos, int value, float duration) =>
        PlayerData.Instance.Gem += value;
    public void SpawnBonusWordEffect(string word, Vector2 pos) { }
    public void SpawnLightEffect(Vector2 startPos, Vector2 endPos, float duration, Action? callback) => callback?.Invoke();
    public void SpawnCatFish(Vector2 startPos, Vector2 endPos, float duration, Action? callback) => callback?.Invoke();
    public void SpawnSuperMeow(List<CellLetter> lst, Action? callback) => callback?.Invoke();
}
