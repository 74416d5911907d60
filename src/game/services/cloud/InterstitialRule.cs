using System.Globalization;

namespace Zemble.Services;

/// <summary>
/// How often interstitials may show, from a text such as "L@0_20_120|21_INF_60": the measure (L for the highest level, A for
/// videos watched), then ranges of it, each as its minimum, its maximum and a cooldown in seconds.
/// </summary>
internal static class InterstitialRule
{
    /// <summary>The range that holds for the player, or null if the text is malformed or they are past all of its ranges.</summary>
    public static Band? Select(string text, PlayerData player)
    {
        if (text.Split('@') is not [("A" or "L") and var mode, var ranges])
            return null;
        var bands = ranges.Split('|').Select(Parse).ToList();
        if (bands.Contains(null))
            return null;

        var measure = mode == "A" ? player.VIDEOADS : player.HighestLevel;
        foreach (var band in bands.OfType<Band>())
        {
            if (band.Max is null || (band.Min <= measure && measure <= band.Max))
                return band;
            if (measure < band.Min)
                return band with { Seconds = AppConfig.NoCooldown };
        }
        return null;
    }

    public static int? WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static Band? Parse(string range) =>
        range.Split('_') is [var low, var high, var wait]
        && (WholeNumber(low), WholeNumber(high), WholeNumber(wait)) is ({ } min, var max, { } seconds)
        && (max is not null || high == "INF")
            ? new Band(min, max, seconds)
            : null;

    /// <summary>One range; it has no <paramref name="Max"/> when it is open.</summary>
    public sealed record Band(int Min, int? Max, int Seconds);
}
