/*
 * Keeps the unlock level, price, look, sound and tracking of each booster in one row, which Of
 * finds by the enum's number.
 */
namespace Zemble.Puzzle;

/// <summary>What sets one booster apart. <paramref name="LevelUnlock"/> is a level number, from 1.</summary>
public sealed record BoosterInfo(
    int LevelUnlock, int GemPrice, bool CanGetFree, Tone Tone, NameAudioClip Sound, BOOSTER_TRACKING_TYPE? TrackedAs);

public static class BoosterTable
{
    /// <summary>
    /// Rows follow the order of BOOSTER_TYPE, from KittyPaw at 0 to Supermeow at 3; reordering
    /// either alone mixes up the boosters.
    /// </summary>
    private static readonly BoosterInfo[] Rows =
    [
        new(LevelUnlock: 4, GemPrice: 25, CanGetFree: true,
            Tone.Gold, NameAudioClip.BoosterKitty, BOOSTER_TRACKING_TYPE.KittyPaw),
        new(LevelUnlock: 6, GemPrice: 40, CanGetFree: true,
            Tone.Sky, NameAudioClip.BoosterCatfish, BOOSTER_TRACKING_TYPE.Catfish),
        new(LevelUnlock: 8, GemPrice: 75, CanGetFree: true,
            Tone.Plum, NameAudioClip.BoosterRavedudezo, BOOSTER_TRACKING_TYPE.RaveduDezo),
        new(LevelUnlock: 10, GemPrice: 0, CanGetFree: false,
            Tone.Coral, NameAudioClip.BoosterSuperMeow, null),
    ];

    /// <summary>
    /// None is 4, past the last row, and throws.
    /// </summary>
    public static BoosterInfo Of(BOOSTER_TYPE type) => Rows[(int)type];
}
