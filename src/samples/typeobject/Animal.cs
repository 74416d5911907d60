/*
 * Lets animals introduce themselves in the log. The subclass supplies the kind and holds a flying
 * type picked once from a bool, and the base class joins both with the name. A Bird named ostrich
 * with canFly false says that it is a bird and can't fly.
 */
namespace Zemble.Samples.TypeObject.Animal;

/// <summary>Whether an animal flies is an object that it holds, so no kind needs a flying and a flightless subclass.</summary>
public abstract class Animal(string name)
{
    public abstract void Talk();

    /// <summary>
    /// Static, so that the subclasses can call it from their field initialisers.
    /// </summary>
    protected static IFlyingType FlyingTypeOf(bool canFly) => canFly ? new ICanFly() : new ICantFly();

    protected void Introduce(string kind, IFlyingType flyingType) =>
        Log.Info($"Hello this is {name}, I'm a {kind}, and I {(flyingType.CanIFly() ? "can" : "can't")} fly!");
}

public sealed class Bird(string name, bool canFly) : Animal(name)
{
    private readonly IFlyingType flyingType = FlyingTypeOf(canFly);

    public override void Talk() => Introduce("bird", flyingType);
}

public sealed class Mammal(string name, bool canFly) : Animal(name)
{
    private readonly IFlyingType flyingType = FlyingTypeOf(canFly);

    public override void Talk() => Introduce("mammal", flyingType);
}

public sealed class Fish(string name, bool canFly) : Animal(name)
{
    private readonly IFlyingType flyingType = FlyingTypeOf(canFly);

    public override void Talk() => Introduce("fish", flyingType);
}
