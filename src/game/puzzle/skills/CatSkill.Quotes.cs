/*
 * Holds the cats' praises and a routine that plays through them. The text doubles as the
 * recording's name once its exclamation marks are removed, so changing a phrase also changes which
 * recording is asked for. AuditionQuotes has to be run as a routine, as it waits between lines.
 */
namespace Zemble.Puzzle;

public sealed partial class CatSkill
{
    private const float QuoteSeconds = 2;

    private static readonly string[] quotes =
    [
        "Amazing!", "Excellent!", "Fantastic!", "Wonderful!", "Good!", "Good job!", "Super!", "Well done!", "Woo Hooooo!",
        "Claw-gratulations!", "Pur-fect 1!", "I like that!", "Keep it up!", "Nice going!", "That's it!", "That's right!",
        "You did it!", "I am really proud of you!", "I knew you could do it!", "I'm proud of you!", "That's better than ever!",
        "That's not half bad!", "That's quite an improvement!", "You haven't missed a thing!", "You make it look easy!",
        "You outdid yourself today!", "You're doing fine!", "You're doing great!", "You're really working hard!",
        "You've done a great job!", "Cooked to a turn!", "Compliments to the chef!", "Fresh from the oven!", "What a feast!",
        "Whisker-licking good!", "Paws up!", "Tails high!", "Sharp as a claw!", "Landed on your feet!", "The cream is yours!",
        "Order up!", "Nicely seasoned!", "Not a crumb left!", "Second helpings!", "A tasty word!", "Worth a purr!",
        "Quick as a kitten!", "Top of the menu!", "Five fish out of five!",
    ];

    /// <summary>A sound check for developers: speaks each praise in turn, so that a missing recording can be heard.</summary>
    public IEnumerator<Wait> AuditionQuotes()
    {
        // The index counts from 0 in the order of the array. The wait is fixed and not tied to a
        // recording's length, so the 49 lines take about 98 seconds.
        foreach (var (index, quote) in quotes.Index())
        {
            // "That's it!" is asked for as "That's it": apostrophes, spaces and hyphens stay.
            var line = quote.Replace("!", "");
            SoundManager.Instance.PlayVoice(line);
            Log.Info($"{index}-Voice name: {line}");
            yield return Wait.Seconds(QuoteSeconds);
        }
    }
}
