namespace Zemble.Core;

/// <summary>Small helpers for dates, chance, tweens and geometry.</summary>
public static class FunctionCommon
{
    private const float ReferenceRatio = Screen.ReferenceHeight / Screen.ReferenceWidth;
    private const float ShakeRandomness = 90;

    public static Camera mainCam => Held<Camera>.Find() ?? Camera.Main;

    /// <summary>How much taller than 16:9 the screen was when first asked.</summary>
    public static float newRatio => World.Current.Shared<ScreenRatio>().Value;

    /// <summary>The last instant of the day.</summary>
    public static DateTime EndOfDay(DateTime d) => d.Date.AddTicks(TimeSpan.TicksPerDay - 1);

    public static DateTime StartOfDay(DateTime d) => d.Date;

    public static int TotalSecondsInADay() => (int)TimeSpan.SecondsPerDay;

    public static float Random(float min, float max) => Rng.Range(min, max);

    public static bool Between(float val, float min, float max) => min <= val && val <= max;

    public static bool InRange(float value, float min, float max) => Between(value, min, max);

    /// <summary>Tweens a number at a steady pace; <paramref name="speed"/> is the length in seconds.</summary>
    public static Tween ChangeValueFloat(float start, float end, float speed, Action<float> onUpdate) =>
        Tools.IncreaseValue(start, end, speed, onUpdate, null);

    public static Tween ChangeValueInt(int start, int end, float speed, Action<int> onUpdate) =>
        TaskHost.Instance.Node.TweenCount(start, end, speed, onUpdate).With(Ease.Linear);

    /// <summary>Calls back after scaled seconds, whatever scene is open by then.</summary>
    public static Tween DelayTime(float time, Action? onDone) => TaskHost.Instance.Node.TweenDelay(time, () =>
    {
        try
        {
            onDone?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Warning(fault.Message);
            throw;
        }
    });

    /// <summary>Draws an index with a chance in proportion to its weight; -1 if there are no weights.</summary>
    public static int LoadRandomByWeight(IReadOnlyList<float> weights)
    {
        var sums = new List<float>();
        var total = 0f;
        foreach (var weight in weights)
        {
            sums.Add(total += weight);
            Log.Info($"{weight} {total}");
        }
        var drawn = Random(0, total);
        var index = sums.FindIndex(sum => sum >= drawn);
        Log.Info($"{drawn} {index} {total} {sums.Count}");
        return index;
    }

    public static T LoadRandom<T>(IReadOnlyList<T> list) => Rng.Pick(list);

    public static T? LoadRandom<T>(IEnumerable<T> list, Func<T, bool> predicate) =>
        list.Where(predicate).ToList() is { Count: > 0 } matches ? Rng.Pick(matches) : default;

    /// <summary>Moves randomly chosen elements out of the list, as far as it reaches, into a new one.</summary>
    public static List<T> RandomUnique<T>(IList<T> list, int take)
    {
        var taken = new List<T>();
        while (taken.Count < take && list.Count > 0)
        {
            var index = Rng.Range(0, list.Count);
            taken.Add(list[index]);
            list.RemoveAt(index);
        }
        return taken;
    }

    public static List<int> ToListIndex<T>(IReadOnlyCollection<T> list) => [.. Enumerable.Range(0, list.Count)];

    /// <summary>Fills "{0}", "{1}" and so on, and leaves any other brace alone.</summary>
    public static string FormatString(string text, params object?[] values)
    {
        for (var i = 0; i < values.Length; i++)
            text = text.Replace($"{{{i}}}", values[i]?.ToString());
        return text;
    }

    public static void DeleteAllChild(Node target)
    {
        foreach (var child in target.Children.Reverse().ToList())
            child.DestroyNow();
    }

    /// <summary>Shakes the camera by up to <paramref name="strength"/> world units.</summary>
    public static Tween ShakeCam(float duration, float strength, int vibrato)
    {
        // A shake moves only a node's pose, but the scenery follows the camera's position.
        var camera = mainCam.Node;
        var applied = Vector2.Zero;
        return camera.ShakePosition(duration, strength * Screen.UnitsPerWorld, vibrato, ShakeRandomness).OnUpdate(() =>
        {
            camera.AnchoredPosition += camera.Pose.Offset - applied;
            applied = camera.Pose.Offset;
        });
    }

    public static Vector2 GetUnitOnCircle(float angleDegrees, float radius)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angleDegrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>A point of the disc, each as likely as any other.</summary>
    public static Vector2 RandomPointInCircle(Vector2 center, float radius) =>
        center + GetUnitOnCircle(Random(0, 360), radius * MathF.Sqrt(Random(0, 1)));

    public static void LookAt2D(Node transform, Vector2 forward) =>
        transform.Rotation = float.RadiansToDegrees(MathF.Atan2(forward.Y, forward.X));

    /// <summary>Turns the node's right side towards a world point.</summary>
    public static void LookAtAxisX2D(Node trans, Vector2 target) => LookAt2D(trans, target - trans.Position);

    /// <summary>Turns the node's top towards a world point.</summary>
    public static void LookAtAxisY2D(Node trans, Vector2 target)
    {
        LookAtAxisX2D(trans, target);
        trans.Rotation -= 90;
    }

    public static string ToJson<T>(T obj) => Json.Write(obj);

    public static T? FromJson<T>(string json) => Json.Read<T>(json);

    private sealed class ScreenRatio
    {
        public float Value { get; } = Screen.Height / Screen.Width / ReferenceRatio;
    }
}
