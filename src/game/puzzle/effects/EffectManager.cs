/*
 * Each spawn method takes a node from the pool, starts its effect and sees that it goes back.
 * Straight flights go through Fly, which despawns on landing, and timed bursts through
 * DisableEffect, which despawns after a wait. The catfish runs its own tweens along FishPath, and
 * the combo, bonus word and Super Meow effects are handed to the component on the spawned node.
 */
namespace Zemble.Puzzle;

/// <summary>The game screen's pooled effects. All positions are in world units.</summary>
public sealed partial class EffectManager : SingletonComponent<EffectManager>
{
    /// <summary>
    /// Longer than the 0.7 second life of a star, so the burst has faded before its node is taken
    /// away.
    /// </summary>
    private const float StarSeconds = 1.5f;
    private const float FishWindUpSeconds = 0.5f;

    private static readonly Vector2 SuperMeowStart = new(-5, 0);

    private Node canvas => Node;

    public void SpawnUIStarEffect(Vector2 pos, Node? parent = null) =>
        StartRoutine(DisableEffect(Pool.Spawn(starEff, pos, parent ?? canvas).Scaled(1), StarSeconds));

    public void SpawComboEffect(ComboType type) => Spawn(comboEffectNew, Vector2.Zero).Get<ComboEffectNew>()!.ShowCombo(type);

    /// <summary>One gem flies, and pays <paramref name="value"/> when it lands.</summary>
    public void SpawnSingleGemNew(Vector2 startPos, Vector2 endPos, int value, float duration)
    {
        // The gems are recorded as owed before the flight starts, and settled on landing, ahead of
        // the sound and the icon's reaction.
        var owed = OwedRewards.Owe(GameReward.Gems(value), Node);
        Fly(singleGemEff, startPos, endPos, duration, Ease.InBack, () =>
        {
            owed.Settle();
            SoundManager.Instance.PlaySoundClip(NameAudioClip.TakeGem);
            IconGem.Instance.scaleIconGem.Raise();
        });
    }

    public void SpawnBonusWordEffect(string word, Vector2 pos) => Spawn(bonusWordEff, pos).Get<BonusWordEffect>()!.ShowEffect(word);

    public void SpawnLightEffect(Vector2 startPos, Vector2 endPos, float duration, Action? callback) =>
        Fly(lightEff, startPos, endPos, duration, Ease.Linear, callback);

    /// <summary>The fish swells for half a second, then swims for <paramref name="duration"/>.</summary>
    public void SpawnCatFish(Vector2 startPos, Vector2 endPos, float duration, Action? callback)
    {
        var fish = Spawn(catfishEff, startPos).Scaled(0.5f);
        fish.TweenScale(1.5f, FishWindUpSeconds);
        // The shrink and the swim both wait out the wind-up, so a duration of 1.2 makes the
        // callback run 1.7 seconds after the spawn.
        fish.TweenScale(0.75f, duration).After(FishWindUpSeconds);
        var path = FishPath(startPos, endPos);
        fish.TweenPath(path, duration, Turn).With(Ease.Linear).After(FishWindUpSeconds).Then(() =>
        {
            Pool.Despawn(fish);
            callback?.Invoke();
            SoundManager.Instance.PlaySoundClip(NameAudioClip.BoosterCatfish);
        });

        void Turn(int reached)
        {
            // The last point has none after it to aim at, so the fish keeps the heading it has.
            if (reached + 1 == path.Length)
                return;
            var ahead = path[reached + 1] - path[reached];
            // An unturned fish faces up, hence the 90 taken off: a step straight right gives 0 -
            // 90 = -90, straight up 90 - 90 = 0, and straight left 180 - 90 = 90.
            fish.Rotation = Math.Abs(float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X))) - 90;
        }
    }

    public void SpawnSuperMeow(List<CellLetter> lst, Action? callback) =>
        Spawn(superMeowEff, SuperMeowStart).Get<SuperMeow>()!.Active(lst, callback);

    /// <summary>A gem that flies for show and pays nothing.</summary>
    public void SpawnSingleGemEffect(Vector2 startPos, Vector2 endPos, float duration, Action? callback = null) =>
        Fly(singleGemEff, startPos, endPos, duration, Ease.InBack, callback);

    /// <summary>A fountain of gems that pays nothing.</summary>
    public void SpawnGemEffect(Vector2 pos, Action? callback = null) =>
        StartRoutine(DisableEffect(Spawn(gemEffect, pos), EffectGemAnim.Seconds, callback));

    public void SpawnCollectSuperMeowEffect(Vector2 startPos, Vector2 endPos, float duration, Action? callback = null) =>
        Fly(singleSuperMeowEff, startPos, endPos, duration, Ease.InBack, callback);

    private static Vector2[] FishPath(Vector2 start, Vector2 end)
    {
        var way = end - start;
        // The points are eighths of the way, taken separately for X and Y. With a start of (0, 0)
        // and an end of (8, 16), the point (3, 3) becomes (3, 6). A 9 overshoots the end by an
        // eighth in X, and the last point, (8, 8), brings the fish back to land exactly on it.
        ReadOnlySpan<Vector2> eighths = [new(0, 0), new(0, 1), new(3, 3), new(6, 4), new(8, 5), new(9, 6), new(9, 7), new(8, 8)];
        return [.. eighths.ToArray().Select(point => start + way * point / 8)];
    }

    private static IEnumerator<Wait> DisableEffect(Node effect, float duration, Action? callback = null)
    {
        yield return Wait.Seconds(duration);
        // The node may have been destroyed during the wait, and then neither the despawn nor the
        // callback happens.
        if (!effect.IsAlive)
            yield break;
        Pool.Despawn(effect);
        callback?.Invoke();
    }

    /// <summary>
    /// Tweens change the scale of pooled nodes, so it is set to 1 here lest one left by an earlier
    /// use carry over.
    /// </summary>
    private Node Spawn(Template template, Vector2 position) => Pool.Spawn(template, position, canvas).Scaled(1);

    private void Fly(Template template, Vector2 from, Vector2 to, float seconds, Ease ease, Action? landed)
    {
        var effect = Spawn(template, from);
        effect.TweenMove(to, seconds).With(ease).Then(() =>
        {
            // The node goes back before the callback runs, so a callback that spawns another
            // effect finds this one already finished.
            Pool.Despawn(effect);
            landed?.Invoke();
        });
    }
}
