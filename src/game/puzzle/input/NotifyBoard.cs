// PENDING level
namespace Zemble.Puzzle;

public sealed partial class NotifyBoard : SingletonComponent<NotifyBoard>
{
    public void OrderMess(string mess) { }
}
