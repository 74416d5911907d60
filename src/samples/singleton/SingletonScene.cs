namespace Zemble.Samples.SingletonPattern;

/// <summary>A component cannot stop a scene from holding none of it or several, so the first access checks.</summary>
public sealed class SingletonScene : Component
{
    private float randomNumber;

    /// <summary>Null when the scene holds none.</summary>
    public static SingletonScene? Instance
    {
        get
        {
            var holder = World.Current.Shared<Holder>();
            if (holder.instance is not { IsAlive: true }) holder.instance = FindTheOnlyOne();
            return holder.instance;
        }
    }

    /// <summary>Stands in for a constructor, which would run for the spare copies too.</summary>
    public void FakeConstructor() => randomNumber = Rng.Range(0f, 1f);

    public void TestSingleton() => Log.Info($"Hello this is Singleton, my random number is: {randomNumber}");

    private static SingletonScene? FindTheOnlyOne()
    {
        var all = World.Current.Stage.Subtree(liveOnly: true).Select(node => node.Get<SingletonScene>()).OfType<SingletonScene>().ToList();
        if (all.Count == 0)
        {
            Log.Error("SingletonScene must be added to an object of the scene");
            return null;
        }

        if (all.Count > 1) Log.Warning("The scene holds more than one SingletonScene; only the first is kept");
        foreach (var spare in all.Skip(1)) spare.Node.Destroy();
        all[0].FakeConstructor();
        return all[0];
    }

    private sealed class Holder
    {
        public SingletonScene? instance;
    }
}
