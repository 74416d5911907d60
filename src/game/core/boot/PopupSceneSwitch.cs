namespace Zemble.Core;

/// <summary>The transition that covers the screen while one scene gives way to the next.</summary>
public sealed partial class PopupSceneSwitch : SingletonPopup<PopupSceneSwitch>
{
    private const float CoverSeconds = 1.5f;
    private const float UncoverSeconds = 0.3f;
    private const float HomePollSeconds = 0.5f;
    private const float GamePollSeconds = 0.1f;

    /// <summary>The transitions, one of which is drawn for each switch.</summary>
    private Node[] contains = [];

    /// <summary>Played by name on the animator of the chosen transition.</summary>
    private Clip showClip = null!;

    private Clip hideClip = null!;
    private Animator? containAnim;
    private bool canhide;
    private string sceneName = "";

    /// <summary>
    /// Switches scenes, and starts the current level if the new one is the game. A switch under way is not disturbed.
    /// </summary>
    public void SwitchToScene(string name)
    {
        if (IsShowed)
            return;
        sceneName = name;
        var chosen = Rng.Pick(contains);
        ShowOnly(chosen);
        containAnim = chosen.Get<Animator>();
        canhide = false;

        // Popups outlive a scene, so whatever is open or waiting has to close with the screen that it belongs to.
        PopupManager.Instance.EmptyQueue();
        Show(() => StartRoutine(LoadScene()), overlay: false);
    }

    public override void Hide()
    {
        if (!canhide)
            return;
        ShowOnly(null);
        Hide(() =>
        {
            if (sceneName == Const.SCENE_GAME)
                GameManager.Instance.PlayGame();
        });
    }

    private IEnumerator<Wait> LoadScene()
    {
        containAnim?.Play(showClip.Name);
        var ao = Scenes.LoadAsync(sceneName);
        yield return Wait.Seconds(CoverSeconds);

        containAnim?.Play(hideClip.Name);
        ao.AllowActivation = true;
        if (sceneName == Const.SCENE_HOME)
        {
            while (!HomeUIManager.Exists)
                yield return Wait.Seconds(HomePollSeconds);
        }
        else if (sceneName == Const.SCENE_GAME)
        {
            VoiceLibrary.LoadAsysn();
            while (!GameManager.Exists || !VoiceLibrary.Exist)
                yield return Wait.Seconds(GamePollSeconds);
        }

        canhide = true;
        yield return Wait.Seconds(UncoverSeconds);
        Hide();
    }

    private void ShowOnly(Node? transition)
    {
        foreach (var art in contains)
            art.Active = art == transition;
    }
}
