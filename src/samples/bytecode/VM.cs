namespace Zemble.Samples.BytecodePattern;

/// <summary>A stack machine. It knows four of the instructions, and reports and skips any other.</summary>
public sealed class VM(GameController gameController)
{
    private const int MAX_STACK = 128;

    private readonly Stack<int> stackMachine = new();

    public void Interpret(int[] bytecode)
    {
        stackMachine.Clear();
        for (var i = 0; i < bytecode.Length; i++)
        {
            switch ((Instruction)bytecode[i])
            {
                case Instruction.INST_SET_HEALTH:
                    var amount = Pop();
                    gameController.SetHealth(Pop(), amount);
                    break;
                case Instruction.INST_LITERAL when i + 1 == bytecode.Length:
                    Log.Error("The program ends with a literal that has no value");
                    return;
                case Instruction.INST_LITERAL:
                    Push(bytecode[++i]);
                    break;
                case Instruction.INST_GET_HEALTH:
                    Push(gameController.GetHealth(Pop()));
                    break;
                case Instruction.INST_ADD:
                    Push(Pop() + Pop());
                    break;
                case var unknown:
                    Log.Info($"The VM couldn't find the instruction {unknown} :(");
                    break;
            }
        }
    }

    /// <summary>A full stack is reported, but takes the value all the same.</summary>
    public void Push(int value)
    {
        if (stackMachine.Count >= MAX_STACK) Log.Error("Stack overflow is not just a place where you copy and paste code!");
        stackMachine.Push(value);
    }

    /// <summary>An empty stack is reported and yields 0.</summary>
    public int Pop()
    {
        if (!stackMachine.TryPop(out var value)) Log.Error("The stack is empty :(");
        return value;
    }
}
