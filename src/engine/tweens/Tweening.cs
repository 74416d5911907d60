/*
 * Builds tweens from a getter, a target and a setter, nearly all of them through Between, which
 * pairs these with a lerp for the type. The Tween constructor adds the new tween to the owner's
 * world, so it plays without a further call, and the returned handle is there for chaining easing,
 * delay or callbacks. Two tweens on the same property do not replace each other: both write in
 * each frame while they run, and the one made later writes last.
 */
namespace Zemble.Engine;

/// <summary>The everyday tweens. "Move" is in world units; "Anchored", "Local" and "Size" are in canvas units.</summary>
public static class Tweening
{
    /// <summary>
    /// The start is fixed by the caller, but the setter is not called until the delay is over, so
    /// the target keeps its old value until then.
    /// </summary>
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> set) =>
        owner.TweenValue(() => from, to, seconds, set);

    public static Tween TweenValue(this Node owner, Func<float> get, float to, float seconds, Action<float> set) =>
        Between(owner, get, to, seconds, set, float.Lerp);

    public static Tween TweenValue(this Node owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(owner, get, to, seconds, set, Vector2.Lerp);

    /// <summary>Counts in whole numbers, exactly even where a float could not hold them.</summary>
    public static Tween TweenCount(this Node owner, int from, int to, float seconds, Action<int> set) =>
        Between(owner, () => from, to, seconds, set, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <summary>Calls the action later; unlike an invocation it gives a handle that can be killed or completed.</summary>
    public static Tween TweenDelay(this Node owner, float seconds, Action action) =>
        new Tween(owner, seconds, static () => static _ => { }).Then(action);

    public static Tween TweenMove(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.Position, to, seconds, value => node.Position = value);

    /// <summary>
    /// Reads the position again at each step and replaces just X, so it can run beside TweenMoveY
    /// or other code that moves the node vertically.
    /// </summary>
    public static Tween TweenMoveX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x });

    public static Tween TweenMoveY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y });

    public static Tween TweenAnchored(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition.X, to, seconds, x => node.AnchoredPosition = node.AnchoredPosition with { X = x });

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.AnchoredPosition.Y, to, seconds, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y });

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

    /// <summary>
    /// Sets both axes to the same target, though they may start from different scales.
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.Scale, to, seconds, value => node.Scale = value);

    public static Tween TweenSize(this Node node, Vector2 to, float seconds) =>
        node.TweenValue(() => node.SizeDelta, to, seconds, value => node.SizeDelta = value);

    /// <summary>Fades the node with everything below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        node.TweenValue(() => node.Alpha, to, seconds, value => node.Alpha = value);

    /// <summary>
    /// Owned by the graphic's node, so KillTweens on that node ends it too.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        graphic.Node.TweenValue(() => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha));

    /// <summary>
    /// Writes the whole colour, alpha included, so it competes with a TweenFade running on the same
    /// graphic.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Between(graphic.Node, () => graphic.Color, to, seconds, value => graphic.Color = value, Color.Lerp);

    public static Tween TweenFill(this Graphic graphic, float to, float seconds) =>
        graphic.Node.TweenValue(() => graphic.Fill, to, seconds, value => graphic.Fill = value);

    /// <summary>Kills every tween that this very node owns.</summary>
    public static void KillTweens(this Node node, bool complete = false) => node.World.Tweens.Kill(node, complete);

    /// <summary>
    /// The outer function runs once, when the tween first moves, and the inner one runs at each
    /// step after that.
    /// </summary>
    private static Tween Between<T>(Node owner, Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            // Read after the delay, so changes made in the meantime count. Repeated rounds go back
            // to this same value.
            var from = get();
            // At exactly 1 the target itself is set, free of rounding. Other progress is passed on
            // unclamped because back and elastic eases leave the range: OutBack gives about 1.088
            // at half time, so a float going from 0 to 100 is then near 108.8.
            return t => set(t == 1 ? to : lerp(from, to, t));
        });
}
