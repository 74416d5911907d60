namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>The day's gift and the sale offer open within this time of the buttons coming back.</summary>
    private const float HomeSettleSeconds = 1;

    /// <summary>Sits through the loading, until the home screen or a new player's first level has been built.</summary>
    public void AwaitFirstScreen() => WaitUntil(() => ControAnimHome.Exists || GameManager.Exists, what: "the first screen");

    /// <summary>Gets past the reveal or the ad between a level and the home screen.</summary>
    public void AwaitWayHome() =>
        WaitUntil(() => ControAnimHome.Exists || (HandleInterruption() && ControAnimHome.Exists), what: "the way home");

    /// <summary>Waits for the home screen's intro to end and its buttons to show. Popups may still be about to open.</summary>
    public void AwaitHomeIntro() => WaitUntil(() => ControAnimHome.Existing is { HasArrived: true }, what: "the home screen");

    /// <summary>
    /// Sits through the loading, the intro and any build, closes whatever opens by itself, and returns once "Play" can
    /// be tapped and nothing more is coming.
    /// </summary>
    public void ArriveHome()
    {
        const float Patience = 40;
        AwaitHomeIntro();
        var (calmSince, deadline) = (Elapsed, Elapsed + Patience);
        while (Elapsed - calmSince < HomeSettleSeconds)
        {
            if (Elapsed > deadline) throw new PlaytestException($"The home screen did not come to rest. {DescribeScreen()}");
            if (Restaurant.Instance.IsBusy || PressPoint(RestaurantManager.Instance.btnPlay) == null)
            {
                calmSince = Elapsed;
                HandleInterruption();
            }

            Wait(0.1f);
        }
    }
}
