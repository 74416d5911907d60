namespace Zemble.Samples.Flyweight;

/// <summary>Keeps only its health to itself.</summary>
public sealed class Flyweight(Data data)
{
    public readonly float health = Rng.Range(10f, 100f);
    public readonly Data data = data;
}

/// <summary>The same object without the pattern, for comparison.</summary>
public sealed class Heavy
{
    public readonly float health = Rng.Range(10f, 100f);
    public readonly Data data = new();
}
