namespace Zemble.Screens;

/// <summary>The player's standing, and the way to the achievements.</summary>
public sealed partial class PopupUserProfile : SingletonPopup<PopupUserProfile>
{
    private Label tvRestaurantUnlocked = null!;
    private Label tvWords = null!;
    private Label tvPoint = null!;

    public void Show()
    {
        Init();
        canCloseWithOverlay = true;
        Show(null, true, null);
    }

    public void Init()
    {
        var restaurant = DataManager.Instance.restaurant;
        tvRestaurantUnlocked.Text = $"{restaurant.NumberFloorUnlocked}/{restaurant.lstFloor.Count}";
        tvWords.Text = $"{WordDictionary.Instance.NumberWordFinded}";
        tvPoint.Text = $"{PlayerData.Instance.Saga}";
    }

    public void Close() => Hide();

    public void ShowAchievement() => PopupAchievements.Instance.Show();

    /// <summary>There is nothing to do: progress is saved as it is made.</summary>
    public void SaveProgress() { }
}
