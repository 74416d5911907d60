/*
 * Show and Hide work as a pair: they open and close the HUD with the popup and, inside a level,
 * keep the banner ad off for as long as it is open.
 */
namespace Zemble.Puzzle;

/// <summary>The cat collection. It only shows the cats: there is no way to gain one.</summary>
public sealed partial class PopupCat : SingletonPopup<PopupCat>
{
    private static bool IsInLevel => GlobalSetting.Instance.SCREEN == GAME_SCREEN.GAME;

    public void Show()
    {
        // A repeated call would ask for the HUD again with no Hide to match.
        if (IsShowed)
            return;
        Show(null, true, null);
        Log.Info($"Screen: {GlobalSetting.Instance.SCREEN}");
        if (IsInLevel)
            AdsManager.Instance.ShowBanner(false);
        ItemEffect.Instance.ShowHUD(true, true);
        // A label's place in the list is its cat's id; a cat without data gets a blank name.
        foreach (var (id, name) in names.Index())
            name.Text = DataManager.Instance.GetCatData(id)?.name ?? "";
    }

    public override void Hide()
    {
        if (!IsShowed)
            return;
        base.Hide();
        if (IsInLevel)
            AdsManager.Instance.ShowBanner(true);
        ItemEffect.Instance.HideHUD();
    }

    public void Handle() => GlobalSetting.Instance.ShowToastUI("NOT ENOUGH GEM");
}
