namespace Zemble.Home;

/// <summary>The stack of floors on the home screen, and the building of a newly opened one.</summary>
public sealed partial class Restaurant : SingletonComponent<Restaurant>
{
    private const float BuildDelay = 0.7f;
    private const float RoofLiftSeconds = 0.7f;

    /// <summary>Up to this highest level, Play waits for the restaurant tutorial after a build.</summary>
    private const int LastGuidedLevel = 4;

    public readonly List<Floor> lstFloor = [];

    /// <summary>A floor is built on this visit. It stays set until the scene is left.</summary>
    public bool isBuilding;

    private BuildingSite site = null!;
    private float buildingTime;
    private RestaurantData data = null!;
    private bool isNewFloorOpened;

    /// <summary>How many floors stand already, which is also the index of the one to build.</summary>
    private int totalNumOfFloorToInit;

    private Routine? build;

    public RestaurantAnim View { get; private set; } = null!;

    /// <summary>A build is under way, or the tutorial is about to open.</summary>
    public bool IsBusy => build is { IsRunning: true } || tutorial is { IsRunning: true };

    public void InitRestaurant()
    {
        if (build is { IsRunning: true })
            AbandonBuild();

        isBuilding = isNewFloorOpened = DataManager.Instance.IsNewFloorOpened;
        totalNumOfFloorToInit = data.lstFloor.TakeWhile(floor => floor.FloorUnlock).Count() - (isNewFloorOpened ? 1 : 0);
        foreach (var (index, floor) in lstFloor.Index())
        {
            if (index < totalNumOfFloorToInit)
            {
                floor.Setup(data.lstFloor[index], false);
                floor.SetupBackgroundLayer();
            }
            else
            {
                floor.Hide();
            }
        }

        View.TopOut(totalNumOfFloorToInit);
        HomeUIManager.Existing?.WriteLevel();
    }

    /// <summary>Builds the floor that is waiting, if any. A tutorial that was missed or interrupted comes back here too.</summary>
    public void CheckNewFloor()
    {
        if (isNewFloorOpened)
            build = StartRoutine(BuildNewFLoor());
        else
            OfferTutorial();
    }

    public IEnumerator<Wait> BuildNewFLoor()
    {
        isNewFloorOpened = DataManager.Instance.IsNewFloorOpened = false;
        RestaurantManager.Instance.btnPlay.Interactable = false;
        yield return Wait.Seconds(BuildDelay);
        while (!HasNoPopUpOpening())
            yield return Wait.Frame;

        var floor = lstFloor[totalNumOfFloorToInit];
        SetAtWork(true);
        View.RaiseRoof(floor.index + 1, RoofLiftSeconds);
        site.Open(floor.Node, RoofLiftSeconds);
        yield return Wait.Seconds(buildingTime);

        site.Finish(Floor.SlideSeconds);
        floor.Setup(data.lstFloor[floor.index], true);
        SetAtWork(false);
        if (TutorialManager.Instance.unlockRestaurant || PlayerData.Instance.HighestLevel > LastGuidedLevel)
            RestaurantManager.Instance.btnPlay.Interactable = true;
        OfferTutorial();
    }

    public bool HasNoPopUpOpening() => !PopupManager.Instance.hasPopupShowing;

    protected override void OnCreate()
    {
        base.OnCreate();
        data = DataManager.Instance.restaurant;
    }

    protected override void OnStart() => InitRestaurant();

    /// <summary>The view holds still during the work, so that nobody misses it.</summary>
    private void SetAtWork(bool atWork) => View.Node.TakesInput = View.workingPet.Active = !atWork;

    private void AbandonBuild()
    {
        build?.Stop();
        site.Clear();
        SetAtWork(false);
        RestaurantManager.Instance.btnPlay.Interactable = true;
    }
}
