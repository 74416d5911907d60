/*
 * Runs one fixed spell on start through a VM, which calls back into these methods; the setters and
 * effects only write a log line.
 */
namespace Zemble.Samples.BytecodePattern;

/// <summary>The host: all that a program can do to the game.</summary>
public sealed class GameController : Component
{
    private const int EveryWizardsHealth = 50;

    public void SetHealth(int wizardID, int amount) => Log.Info($"Wizard {wizardID} gets health {amount}");

    public void SetWizdom(int wizardID, int amount) => Log.Info($"Wizard {wizardID} gets wisdom {amount}");

    public void SetAgility(int wizardID, int amount) => Log.Info($"Wizard {wizardID} gets agility {amount}");

    public void PlaySound(int soundID) => Log.Info($"Play sound {soundID}");

    public void SpawnParticles(int particleType) => Log.Info($"Spawn particle {particleType}");

    public int GetHealth(int wizardID) => EveryWizardsHealth;

    /// <summary>
    /// Traced: 0 is pushed, then 75; the last instruction pops 75 as the amount and 0 as the
    /// wizard, so wizard 0 gets health 75.
    /// </summary>
    protected override void OnStart() =>
        new VM(this).Interpret([(int)Instruction.INST_LITERAL, 0, (int)Instruction.INST_LITERAL, 75, (int)Instruction.INST_SET_HEALTH]);
}
