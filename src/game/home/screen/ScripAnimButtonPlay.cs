namespace Zemble.Home;

/// <summary>What the Play button's entrance sets off: the day's gift and the first sale offer.</summary>
public sealed class ScripAnimButtonPlay : Component
{
    public void CheckTutol() => CheckDaily();

    public void CheckDaily()
    {
        // Both keep for the next visit, rather than open over a level that a quick player has already asked for.
        if (RestaurantManager.Instance.IsLeaving)
            return;
        HomeUIManager.Instance.CheckDaily();
        SalesManager.Instance.ShowFirtTime();
    }
}
