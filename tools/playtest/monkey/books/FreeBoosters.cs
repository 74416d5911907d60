/*
 * Makes boosters that come for free into entries for Books to balance. A changed video key uses up
 * the frame's one watched video, while a running booster tutorial may or may not hand one over in
 * this frame. Once Books settles on the booster, that tutorial is remembered and owes nothing
 * more.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The use that a video earns, and the booster that a tutorial gives to a player who has none to try.</summary>
internal sealed class FreeBoosters : ISource
{
    private Component? hasGiven;

    public static IReadOnlyList<(BOOSTER_TYPE Type, string VideoKey, Lesson Lesson)> All { get; } =
    [
        (BOOSTER_TYPE.KittyPaw, "LastUseKittyPaw", Lesson.KittyPaw),
        (BOOSTER_TYPE.Catfish, "LastUseCatfish", Lesson.Catfish),
        (BOOSTER_TYPE.RaveduDezo, "LastUseRaveduDezo", Lesson.RaveduDezo),
    ];

    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (frame.WrittenKeys.Count == 0) yield break;
        foreach (var (type, videoKey, lesson) in All)
        {
            var one = Purse.Of(type, 1);
            if (frame.Changed(videoKey))
            {
                frame.UseVideo($"A free {type}");
                yield return new Entry($"{type} for a video", one);
            }

            if (TutorialManager.Existing?.Current is not TutorialBoosterNew tutorial || tutorial == hasGiven) continue;
            // The player must have had none before the frame: 0 - 1 is in debt and passes, 1 - 1
            // is not.
            if (frame.Before.Int(lesson.Key) == 1 || !(Purse.HeldIn(frame.Before) - one).IsInDebt) continue;
            yield return new Entry($"{type} from its tutorial", default, one)
            {
                Booked = amount => hasGiven = amount == one ? tutorial : hasGiven,
            };
        }
    }
}
