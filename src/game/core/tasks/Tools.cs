namespace Zemble.Corvane;

public static class Tools
{
    /// <summary>A routine that waits scaled seconds and calls back. The caller starts it on a component of its own.</summary>
    public static IEnumerator<Wait> Delay(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    /// <summary>Tweens a number at a steady pace.</summary>
    public static Tween IncreaseValue(float start, float end, float duration, Action<float>? update, Action<float>? complete) =>
        TaskHost.Instance.Node.TweenValue(start, end, duration, value => update?.Invoke(value))
            .With(Ease.Linear)
            .Then(() => complete?.Invoke(end));

    /// <summary>Loads the template named after <typeparamref name="T"/> and hands over the finished request.</summary>
    public static void LoadResourceAsyn<T>(Action<TemplateRequest> callback)
    {
        TaskHost.Instance.StartRoutine(Load());

        IEnumerator<Wait> Load()
        {
            var request = Templates.LoadAsync(typeof(T).Name);
            while (!request.IsDone)
                yield return Wait.Frame;
            callback(request);
        }
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
