// PENDING shop
namespace Zemble.Economy;

public sealed partial class SalesManager : PersistentService<SalesManager>
{
    public void ShowFirtTime() { }
}
