/*
 * Adds the key controller and shows the type of the service now in use.
 */
namespace Zemble.Samples.ServiceLocator.AudioService;

internal static class Scene
{
    public static Sample Sample { get; } = new(
        "service-locator", "Service locator", "The keys ask a locator for the audio service and never learn which one they get.", Build)
    {
        Keys = [("P", $"play sound {GameController.SoundId}"), ("S", $"stop sound {GameController.SoundId}"), ("Space", "stop all sounds")],
        PanelHeight = 330,
    };

    private static void Build(Node panel)
    {
        panel.Add<GameController>();
        // Evaluated on each update, so it changes from NullAudio to ConsoleAudio once the
        // controller has started.
        panel.Readouts(("Located", () => Locator.GetAudio().GetType().Name), ("Fallback", () => nameof(NullAudio)));
    }
}
