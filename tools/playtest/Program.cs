/*
 * Gathers the playtest subcommands under one root command, runs the one named in the arguments and
 * returns its exit code.
 */
using System.CommandLine;
using Zemble.Playtest;
using Zemble.Playtest.Bench;
using Zemble.Playtest.Monkeys;

var root = new RootCommand("Plays Zemble by script, with no window");
root.Add(ShotsCommand.Create());
root.Add(BenchCommand.Create());
root.Add(CampaignCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(KillsCommand.Create());
root.Add(VictimCommand.Create());
root.Add(RubbishCommand.Create());
try
{
    // The library's own handler is off so that a PlaytestException reaches the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    if (failure.InnerException is { } cause) Console.Error.WriteLine(cause);
    return 1;
}
