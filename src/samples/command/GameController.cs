/*
 * Turns key presses into commands on two stacks, so that a step can be undone, redone or replayed.
 * A new command runs, goes on the undo stack and clears the redo stack; Undo and Redo then move
 * commands between the two. Replay walks the undo stack from the start position without changing
 * it, and isReplaying shuts out the keys meanwhile.
 */
namespace Zemble.Samples.CommandPattern.RebindKeys;

public sealed class GameController(MoveObject objectThatMoves) : Component
{
    private const float REPLAY_PAUSE_TIMER = 0.5f;

    private readonly Stack<Command> undoCommands = new();
    private readonly Stack<Command> redoCommands = new();
    private Command buttonW = null!, buttonA = null!, buttonS = null!, buttonD = null!;
    private bool isReplaying;
    private Vector3 startPos;

    internal string Status => isReplaying
        ? "Replaying…"
        : $"{undoCommands.Count} to undo  ·  {redoCommands.Count} to redo  ·  A goes {(buttonA is TurnLeftCommand ? "left" : "right")}";

    protected override void OnStart()
    {
        buttonW = new MoveForwardCommand(objectThatMoves);
        buttonA = new TurnLeftCommand(objectThatMoves);
        buttonS = new MoveBackCommand(objectThatMoves);
        buttonD = new TurnRightCommand(objectThatMoves);
        startPos = objectThatMoves.Transform.Position;
    }

    protected override void OnUpdate()
    {
        if (isReplaying) return;

        // The chain lets at most one command through per update.
        if (Input.KeyDown(Key.W)) ExecuteNewCommand(buttonW);
        else if (Input.KeyDown(Key.A)) ExecuteNewCommand(buttonA);
        else if (Input.KeyDown(Key.S)) ExecuteNewCommand(buttonS);
        else if (Input.KeyDown(Key.D)) ExecuteNewCommand(buttonD);
        else if (Input.KeyDown(Key.U)) Undo();
        else if (Input.KeyDown(Key.R)) Redo();

        // Only the bindings change; the stacks hold the commands themselves, so earlier steps
        // still undo and replay as they were made.
        if (Input.KeyDown(Key.Space)) SwapKeys(ref buttonA, ref buttonD);
        if (!Input.KeyDown(Key.Enter)) return;
        StartRoutine(Replay());
        isReplaying = true;
    }

    private static void SwapKeys(ref Command first, ref Command second) => (first, second) = (second, first);

    private void ExecuteNewCommand(Command command)
    {
        command.Execute();
        undoCommands.Push(command);
        // The undone steps led on from a position that this step has left, so redoing them would
        // no longer fit.
        redoCommands.Clear();
    }

    private void Undo()
    {
        if (!undoCommands.TryPop(out var command))
        {
            Log.Info("Can't undo because we are back where we started");
            return;
        }

        command.Undo();
        redoCommands.Push(command);
    }

    private void Redo()
    {
        if (!redoCommands.TryPop(out var command))
        {
            Log.Info("Can't redo because we are at the end");
            return;
        }

        command.Execute();
        undoCommands.Push(command);
    }

    private IEnumerator<Wait> Replay()
    {
        objectThatMoves.Transform.Position = startPos;
        yield return Wait.Seconds(REPLAY_PAUSE_TIMER);
        // A stack lists its newest item first, so it is reversed to replay the oldest step first.
        foreach (var command in undoCommands.Reverse())
        {
            command.Execute();
            yield return Wait.Seconds(REPLAY_PAUSE_TIMER);
        }

        isReplaying = false;
    }
}
