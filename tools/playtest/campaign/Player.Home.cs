namespace Zemble.Playtest;

public sealed partial class Player
{
    /// <summary>The day's gift and the sale offer open within this time of the buttons coming back.</summary>
    private const float HomeSettleSeconds = 1;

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
