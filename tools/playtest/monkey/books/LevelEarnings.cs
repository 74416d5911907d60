/*
 * Derives three kinds of income from changed save keys: a newly cleared level, the bonus word list
 * and the time of the last spin. Books then matches the entries against the change in wealth.
 */
namespace Zemble.Playtest.Monkeys;

/// <summary>The chest, the bonus words and the lucky wheel.</summary>
internal sealed class LevelEarnings : ISource
{
    public IEnumerable<Entry> EntriesOf(Frame frame)
    {
        if (frame.Rise(Const.HIGHEST_LEVEL) > 0)
        {
            var level = frame.Now.Int(Const.HIGHEST_LEVEL);
            var floor = DataManager.Instance.restaurant.lstFloor.First(floor => floor.Levels.Contains(level));
            var dish = floor.CheckFoodIndex(level);
            // The chest is due only when the cleared level is the last one of its dish.
            if (floor.DishLevels(dish)[^1] == level)
                yield return new Entry("chest", Purse.Of(ChestPrizes.ChoosePrize(floor.id, dish)));
        }

        if (frame.Changed(WordDictionary.KEY_BONUS) || frame.Changed(Const.TOTAL_BONUS_WORD))
        {
            var collected = frame.Rise(Const.TOTAL_BONUS_WORD);
            frame.Require(collected == 0 || frame.Changed(WordDictionary.KEY_FIND), "A bonus word was collected a second time");
            var (before, now) = frame.Lists<string>(WordDictionary.KEY_BONUS);
            // Words that left the list are paid. With 3 stored, 1 collected and 4 stored now,
            // nothing is due; with 0 stored now, 4 gems are.
            yield return new Entry("bonus words", new Purse(before.Count + collected - now.Count));
        }

        if (frame.Changed("last_time_spin"))
        {
            frame.UseVideo("A spin");
            yield return new Entry("lucky wheel", [.. WheelPrizes.All.Select(prize => Purse.Of(prize.Reward))]);
        }
    }
}
