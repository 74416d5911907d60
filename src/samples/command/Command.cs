/*
 * Wraps each step of a MoveObject in an object that can do it and take it back. GameController
 * binds these to keys and keeps them on its undo and redo stacks. One instance may lie on a stack
 * many times, since it holds only its target and no record of a particular step.
 */
using Zemble.Samples.CommandPattern.RebindKeys;

namespace Zemble.Samples.CommandPattern;

public abstract class Command
{
    public abstract void Execute();

    /// <summary>
    /// Must exactly reverse Execute, as no earlier position is stored.
    /// </summary>
    public abstract void Undo();
}

/// <summary>An empty binding, which spares the caller a check for null.</summary>
public sealed class DoNothingCommand : Command
{
    public override void Execute() { }

    public override void Undo() { }
}

public sealed class MoveForwardCommand(MoveObject moveObject) : Command
{
    public override void Execute() => moveObject.MoveForward();

    public override void Undo() => moveObject.MoveBack();
}

public sealed class MoveBackCommand(MoveObject moveObject) : Command
{
    public override void Execute() => moveObject.MoveBack();

    public override void Undo() => moveObject.MoveForward();
}

public sealed class TurnLeftCommand(MoveObject moveObject) : Command
{
    public override void Execute() => moveObject.TurnLeft();

    public override void Undo() => moveObject.TurnRight();
}

public sealed class TurnRightCommand(MoveObject moveObject) : Command
{
    public override void Execute() => moveObject.TurnRight();

    public override void Undo() => moveObject.TurnLeft();
}
