/*
 * Runs two things side by side: a five-second tween that moves the bar and, from the first step
 * past 0.6, the boot routine together with the loading of the next scene. That scene opens once
 * the tween has ended and the boot is over, so a slow boot leaves the full bar standing.
 */
namespace Zemble.Core;

/// <summary>Fills the loading bar, starts the boot on the way, and then opens the home screen or the very first level.</summary>
public sealed partial class LoadingScene : Component
{
    private const float BootAtProgress = 0.6f;
    private const float PollSeconds = 0.1f;

    private readonly float timeLoad = 5;
    private ProgressBar loadBar = null!;
    private bool enableLoadScene;
    private bool loadComplete;

    protected override void OnCreate()
    {
        // These listen or count from the start, so they cannot wait until somebody asks for them.
        _ = GlobalSetting.Instance;
        _ = GameLanguage.Instance;
        _ = GlobalEventManager.Instance;
        _ = TutorialManager.Instance;
        _ = KittybankManager.Instance;
    }

    protected override void OnStart()
    {
        loadBar.UpdateProgressImmediate(0);
        Log.Info(Scenes.ActiveName);
        if (Scenes.ActiveName == Const.SCENE_LOADING)
            Prefs.SetInt(Const.LAST_SENCE, (int)LastScene.Loading);
        Log.Info(Scenes.ActiveName);

        Log.Info("Start Loading...");
        Node.TweenValue(0, 1, timeLoad, Advance).Then(() =>
        {
            loadComplete = true;
            Log.Info("Done Loading");
        });
    }

    private void Advance(float progress)
    {
        // The tween calls this at each step, so the flag keeps the boot and the scene load from
        // starting again.
        if (progress > BootAtProgress && !enableLoadScene)
        {
            GlobalSetting.Instance.PrepareData();
            enableLoadScene = true;
            StartRoutine(Prefs.GetInt(Const.FIRST_LEVEL_STARTED) == 0 ? LoadFirstLevel() : Load(Const.SCENE_HOME));
        }
        loadBar.UpdateProgressImmediate(progress);
    }

    /// <summary>
    /// Has no yield of its own, so the mode and the level are set during the call, before the
    /// routine that loads the game scene takes its first step.
    /// </summary>
    private IEnumerator<Wait> LoadFirstLevel()
    {
        GlobalSetting.Instance.mode = GAME_MODE.CROSS;
        PlayerData.Instance.Level = PlayerData.Instance.HighestLevel;
        return Load(Const.SCENE_GAME);
    }

    private IEnumerator<Wait> Load(string scene)
    {
        var load = Scenes.LoadAsync(scene);
        // IsPrepared is also false before PrepareData has been called, which is why Advance calls
        // that first.
        while (!loadComplete || !GlobalSetting.Instance.IsPrepared)
            yield return Wait.Seconds(PollSeconds);
        load.AllowActivation = true;
    }
}
