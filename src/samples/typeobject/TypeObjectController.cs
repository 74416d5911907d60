/*
 * Creates five animals at the start and has each talk once; birds and mammals come with both
 * answers, so the class does not settle flight.
 */
namespace Zemble.Samples.TypeObject.Animal;

public sealed class TypeObjectController : Component
{
    protected override void OnStart()
    {
        Animal[] animals =
        [
            new Bird("ostrich", canFly: false),
            new Bird("pigeon", canFly: true),
            new Mammal("rat", canFly: false),
            new Mammal("bat", canFly: true),
            new Fish("Flying fish", canFly: true),
        ];
        foreach (var animal in animals) animal.Talk();
    }
}
