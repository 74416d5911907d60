namespace Zemble.Core;

public sealed partial class GlobalSetting
{
    private Routine? boot;

    /// <summary>The boot routine has ended: the content is read and the services are up.</summary>
    public bool IsPrepared => boot is { IsRunning: false };

    /// <summary>Starts the boot routine, once per run.</summary>
    public void PrepareData() => boot ??= StartRoutine(PrepareDataTask());

    /// <summary>A service that fails to start is logged, and the game goes on without it.</summary>
    private static void Step(Action step) => step.Raise();

    private static IEnumerator<Wait> PrepareDataTask()
    {
        DataManager.LoadAsysn();
        while (!DataManager.Exist)
            yield return Wait.Frame;

        Step(() => CloudServicesManager.Instance.Init());
        Step(() => DataManager.Instance.PrepareData());
        Step(() => TouchEffectManager.Instance.Init());
        Step(() => AppEventsManager.Instance.Init());
        Step(() => AdsManager.Instance.Init());
        Step(() => AchievementManager.Instance.Init());

        WordDictionary.LoadAsysn();
        while (!WordDictionary.Exist)
            yield return Wait.Frame;
        Step(() => WordDictionary.Instance.Init());

        SoundManager.LoadAsysn();
        Log.Info($"Banner from level {AppConfig.Instance.LEVEL_ACTIVE_BANNER_AD}");
        Log.Info($"Interstitials from level {AppConfig.Instance.LEVEL_ACTIVE_INTERSTITIAL_AD}");
        while (!SoundManager.Exist)
            yield return Wait.Frame;
        SoundManager.Instance.PlayHomeMusic();
        yield return Wait.Frame;
    }
}
