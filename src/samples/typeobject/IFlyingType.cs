/*
 * Gives the flying answer as an object, with one class for each answer.
 */
namespace Zemble.Samples.TypeObject.Animal;

public interface IFlyingType
{
    bool CanIFly();
}

public sealed class ICanFly : IFlyingType
{
    public bool CanIFly() => true;
}

public sealed class ICantFly : IFlyingType
{
    public bool CanIFly() => false;
}
