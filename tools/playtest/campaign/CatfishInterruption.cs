namespace Zemble.Playtest;

/// <summary>A Catfish, such as one won on the wheel, waits until a cell is picked.</summary>
internal sealed class CatfishInterruption : IInterruption
{
    public bool Handle(Player player)
    {
        if (BoosterManager.Existing is not { IsChoosing: true } || player.TopPopup != null) return false;
        var cell = WordBoard.Instance.dictCellLetters.Values.FirstOrDefault(cell => cell.IsSecret && cell.Node.Active);
        if (cell != null) player.TapAt(player.PointOf(cell.Node));
        return true;
    }
}
