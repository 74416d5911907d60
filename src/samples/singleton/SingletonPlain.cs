namespace Zemble.Samples.SingletonPattern;

/// <summary>Makes itself on first use. The world holds the instance, where a program with one world would use a static field.</summary>
public sealed class SingletonPlain
{
    private readonly float randomNumber = Rng.Range(0f, 1f);

    private SingletonPlain()
    {
    }

    public static SingletonPlain Instance => World.Current.Shared<Holder>().instance ??= new SingletonPlain();

    public void TestSingleton() => Log.Info($"Hello this is Singleton, my random number is: {randomNumber}");

    private sealed class Holder
    {
        public SingletonPlain? instance;
    }
}
