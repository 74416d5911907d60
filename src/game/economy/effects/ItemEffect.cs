// PENDING win
namespace Zemble.Economy;

/// <summary>Reward fly-ins and the floating gem counter. It builds itself on first use in each scene.</summary>
public sealed partial class ItemEffect : SingletonComponent<ItemEffect>
{
    public Node canvas = null!;
    public Node parentPointCoin = null!;
    public Node parentPointGem = null!;
    public Node iconGem = null!;
    public HUDInCanvas hubHUD = null!;
    public bool wasShop;
    public void CollectGem(int value) => PlayerData.Instance.Gem += value;
    public void SpawnNewSingleGem(int gemValue) => PlayerData.Instance.Gem += gemValue;
    public void SpawnGemNew() { }
    public void CollectItem(List<GameReward> rewards, Node[] effect, string source) => GameReward.GrantAll(rewards);
    public void HandleEffectStarterPack() { }
    public void HandleSuperMewEffect() { }
    public void ShowHUD(bool _coin, bool _gem) { }
    public void HideHUD() { }

    protected override void BuildTemplate()
    {
        canvas = Node.Child("canvas");
        parentPointCoin = Node.Child("parentPointCoin");
        parentPointGem = Node.Child("parentPointGem");
        iconGem = Node.Child("iconGem");
        hubHUD = Node.Child("hubHUD").Add<HUDInCanvas>();
    }
}
