// Passes the arguments and console streams to Launcher and exits with its code.
return Zemble.Samples.Launcher.Run(args, Console.Out, Console.Error);
