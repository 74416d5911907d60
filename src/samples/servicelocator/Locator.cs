/*
 * Holds the current audio service for each world and hands it to whoever asks.
 */
namespace Zemble.Samples.ServiceLocator.AudioService;

public static class Locator
{
    private static Services Held => World.Current.Shared<Services>();

    public static Audio GetAudio() => Held.service;

    /// <summary>Null goes back to the service that does nothing.</summary>
    public static void Provide(Audio? service) => Held.service = service ?? Held.nullService;

    private sealed class Services
    {
        public readonly NullAudio nullService = new();
        public Audio service;

        /// <summary>
        /// Starting with the fallback means GetAudio has an answer before the first Provide.
        /// </summary>
        public Services() => service = nullService;
    }
}
