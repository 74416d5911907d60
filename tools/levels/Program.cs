/*
 * Runs the generator on the folder given as the first argument, or on the repository found by
 * walking up from the binary, and turns content and file errors into a message and exit code 1.
 */
using Zemble.Levels;

try
{
    Console.WriteLine(Generator.Run(args.Length > 0 ? args[0] : FindRepositoryRoot()));
    return 0;
}
catch (Exception e) when (e is ContentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static string FindRepositoryRoot()
{
    for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Zemble.slnx")))
            return folder.FullName;
    }
    throw new ContentException("Zemble.slnx was not found above the generator. Give the repository's folder as the argument.");
}
