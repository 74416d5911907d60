/*
 * Calls each singleton twice in a row, so that equal numbers in the log show one object; OnStart
 * runs the plain test.
 */
namespace Zemble.Samples.SingletonPattern;

public sealed class GameController : Component
{
    public void TestPlainSingleton()
    {
        SingletonPlain.Instance.TestSingleton();
        SingletonPlain.Instance.TestSingleton();
    }

    public void TestSceneSingleton()
    {
        SingletonScene.Instance?.TestSingleton();
        SingletonScene.Instance?.TestSingleton();
    }

    protected override void OnStart() => TestPlainSingleton();
}
