namespace Zemble.Screens;

/// <summary>Keeps the level-complete popup's gem counter true, also when a chest or the shop adds to the wallet.</summary>
public sealed class PopupWinHUDController : Component
{
    public Label textGem = null!;

    protected override void OnCreate()
    {
        ShowGems(PlayerData.Instance.Gem);
        PlayerData.Instance.EvtGemChange += ShowGems;
    }

    protected override void OnDestroy() => PlayerData.Existing?.EvtGemChange -= ShowGems;

    private void ShowGems(object? gems) => textGem.Text = $"{gems}";
}
