namespace Zemble.Home;

/// <summary>The arrival: the view drops out of the sky until the roof meets the logo, and settles on the newest floor.</summary>
public sealed partial class ControAnimHome : SingletonComponent<ControAnimHome>
{
    private const float ParkedY = -10000;
    private const int GroundFloorOffset = -1700;
    private const float Overshoot = 80;
    private const float LegSeconds = 0.5f;
    private const float WaitAfterLevel = 1.2f;
    private const float WaitAfterLoading = 0.5f;

    public BackGround backGround = null!;
    public RestaurantAnim restaurant = null!;

    /// <summary>What stays hidden until the scroll has ended.</summary>
    public Node[] lsButton = [];

    private Node target = null!;
    private float speed;

    /// <summary>The logo in the sky, and the one on the roof that takes its place.</summary>
    private Node[] logo = [];

    private Node logoRect = null!;
    private Node ancho = null!;
    private Routine? intro;
    private bool buildAction;

    /// <summary>The scroll has ended and the buttons are back.</summary>
    public bool HasArrived { get; private set; }

    public void HandleOffButtonHome() => ShowButtons(false);

    public void HandleOnButtonHome() => ShowButtons(true);

    /// <summary>Scrolls in after <paramref name="param"/> seconds.</summary>
    public IEnumerator<Wait> Move(float param)
    {
        yield return Wait.Seconds(param);

        // The offsets count from the street, but a tall restaurant is already scrolled to its top.
        target.AnchoredPosition -= new Vector2(0, restaurant.Scrolled);
        SpMove(GroundFloorOffset - FloorView.Height * TopFloor());
    }

    public void SpMove(int flag)
    {
        var container = restaurant.rectTransform;
        Vector2 Stop(float beyond) => target.AnchoredPosition + new Vector2(0, flag + beyond);

        backGround.Move(Vector2.Zero);
        container.TweenAnchored(Stop(Overshoot), speed).With(Ease.OutCubic).Then(() =>
            container.TweenAnchored(Stop(0), LegSeconds).With(Ease.InOutSine).Then(() =>
            {
                HandleSwichLogo();
                container.TweenAnchored(Vector2.Zero, LegSeconds).With(Ease.InOutSine).Then(Arrive);
            }));
    }

    public void HandleSwichLogo()
    {
        if (logo[0].Active)
            (logo[0].Active, logo[1].Active) = (false, true);
    }

    public void SetUpLogo() => logoRect.LocalPosition = ancho.LocalPosition;

    public void CheckSence()
    {
        Log.Info(Scenes.ActiveName);
        if (Scenes.ActiveName == Const.SCENE_HOME)
            Prefs.SetInt(Const.LAST_SENCE, (int)LastScene.Home);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buildAction = DataManager.Instance.IsNewFloorOpened;
    }

    protected override void OnStart()
    {
        HandleOffButtonHome();
        restaurant.rectTransform.At(0, ParkedY).TakesInput = false;
        intro?.Stop();
        intro = StartRoutine(Move(Prefs.GetInt(Const.LAST_SENCE) == (int)LastScene.Game ? WaitAfterLevel : WaitAfterLoading));
        SetUpLogo();
    }

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.K))
            Log.Info($"level {PlayerData.Instance.HighestLevel}");
    }

    /// <summary>The floor that holds the next level, or the one below while that floor has yet to be built.</summary>
    private int TopFloor()
    {
        var floors = DataManager.Instance.restaurant.lstFloor;
        var top = floors.FindLastIndex(floor => floor.FloorUnlock);
        var isUnbuilt = buildAction && top > 0 && floors[top].Levels[0] == PlayerData.Instance.HighestLevel + 1;
        return isUnbuilt ? top - 1 : top;
    }

    private void Arrive()
    {
        HasArrived = restaurant.rectTransform.TakesInput = true;
        HandleOnButtonHome();
        Restaurant.Instance.CheckNewFloor();
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in lsButton)
            button.Active = shown;
    }
}
