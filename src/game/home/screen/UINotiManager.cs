// PENDING home
namespace Zemble.Home;

/// <summary>The three badge dots of the home screen.</summary>
public sealed partial class UINotiManager : SingletonComponent<UINotiManager>
{
    public Action<bool>? EvtNotiProfit;
    public Action<bool>? EvtNotiSalePack;
    public Action<bool>? EvtNotiDailyGift;
}
