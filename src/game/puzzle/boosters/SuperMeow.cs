// PENDING boosters
namespace Zemble.Puzzle;

/// <summary>One running cat. It builds its own look, and returns itself to the pool.</summary>
public sealed partial class SuperMeow : Component
{
    public void Active(List<CellLetter> lst, Action? callback) => callback?.Invoke();
}
